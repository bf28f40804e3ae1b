using Brinefold.Game.Core.Json;
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Monetization.EarlyUnlock;

/// <summary>What it costs to open a stage before its level is reached. The first row that covers a stage counts.</summary>
public static class AdMgr
{
    /// <summary>The location of the factory's stages.</summary>
    public const int Factory = 1;

    private const int NoStage = 1000;

    private static readonly StageAdvertisingInformation Default = new(Location: 0, Stage: 0, Diamonds: 50, Ads: 2);

    private static Table Parsed => World.Current.Local<Table>();

    private static List<AdvertisingSegment> Segments
    {
        get
        {
            Process(force: false);
            return Parsed.Segments!;
        }
    }

    /// <summary>Reads the tunable's table. One that cannot be read leaves the previous one, or else the built-in one, in force.</summary>
    public static void Process(bool force)
    {
        if (force || Parsed.Segments is null)
            Parsed.Segments = Parse(RemoteConfigMgr.AdvertisingSegments) ?? Parsed.Segments ?? Parse(BuiltInTables.AdvertisingSegments);
    }

    public static StageAdvertisingInformation GetPricesFor(int location, int stage) =>
        Segments.Find(row => row.Location == location && row.MinStage <= stage && stage <= row.MaxStage) is { } first
            ? new(location, stage, first.Diamonds, first.Ads)
            : Default;

    public static int GetAdsPriceFor(int location, int stage) => GetPricesFor(location, stage).Ads;

    public static int GetDiamondsPriceFor(int location, int stage) => GetPricesFor(location, stage).Diamonds;

    public static int GetLowestStageIdWithAds() => LowestStage(row => row.Ads > 0);

    public static int GetLowestStageIdWithDiamonds() => LowestStage(row => row.Diamonds > 0);

    private static int LowestStage(Func<AdvertisingSegment, bool> qualifies) =>
        Segments.Where(qualifies).Min(row => (int?)row.MinStage) ?? NoStage;

    private static List<AdvertisingSegment>? Parse(string text) =>
        text.Trim() == "null" ? [] : RecordJson.TryRead(text, out List<AdvertisingSegment>? rows) ? rows : null;

    private sealed class Table
    {
        public List<AdvertisingSegment>? Segments { get; set; }
    }
}
