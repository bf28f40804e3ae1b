using System.Text.Json;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>The remote list of promotional videos. Unlike the game's own records it matches members by exact name and knows no type tags.</summary>
public sealed record MoreGamesConfig
{
    private const string CrashKey = nameof(GetMoreGamesConfig);

    public IReadOnlyList<SmallAdConfig> SmallAdsConfigs { get; init; } = [];

    /// <summary>Keeps only the entries that are safe to fetch. A text that cannot be read gives an empty list.</summary>
    public static MoreGamesConfig GetMoreGamesConfig(string text)
    {
        if (text.Length == 0)
            return new MoreGamesConfig();

        var crashLog = World.Current.Service<ICrashLog>();
        try
        {
            crashLog.SetCustomKey(CrashKey, "before_json");
            var entries = JsonSerializer.Deserialize<MoreGamesConfig>(text)?.SmallAdsConfigs ?? [];
            crashLog.SetCustomKey(CrashKey, "after_json");
            return new MoreGamesConfig { SmallAdsConfigs = [.. entries.Where(entry => entry is { HasPlainName: true })] };
        }
        catch (JsonException error)
        {
            World.Current.Log.Error(error.ToString());
            crashLog.Log($"[{CrashKey}] exception: {error.Message}");
            return new MoreGamesConfig();
        }
    }
}
