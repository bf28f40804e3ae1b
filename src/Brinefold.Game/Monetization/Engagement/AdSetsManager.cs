using Brinefold.Game.Core;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>Knows which of the listed videos are in the cache, and picks one. The folder is the whole index, so every question lists it anew.</summary>
internal sealed class AdSetsManager(MoreGamesConfig config)
{
    public static string? GetSmallAdUrl(string name) => CheckDownloadedAssets().Contains(name) ? RemoteStorage.SmallAdsDatapath + name : null;

    public void DownloadSmallAdSets(RemoteStorage storage)
    {
        foreach (var name in config.SmallAdsConfigs.Select(video => video.SmallAdName).Except(CheckDownloadedAssets()))
            storage.DownloadSmallAdVideo(name);
    }

    /// <summary>A cached video, by weight. The empty placement stands for any.</summary>
    public SmallAdConfig? GetSmallAdSetToShow(string placement = "")
    {
        var cached = CheckDownloadedAssets();
        return config.SmallAdsConfigs
            .Where(video => video.AdProbability > 0 && cached.Contains(video.SmallAdName) && (placement is "" || video.AdPlacement == placement))
            .RandomElementByWeight(video => video.AdProbability);
    }

    private static HashSet<string> CheckDownloadedAssets() =>
        [.. World.Current.Service<ICloudFiles>().FilesIn(RemoteStorage.SmallAdsDatapath).Where(name => name.EndsWith(".webm", StringComparison.Ordinal))];
}
