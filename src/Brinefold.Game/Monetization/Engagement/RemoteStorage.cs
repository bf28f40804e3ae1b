using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>Fetches videos from a bucket into the cache. What fails is tried again in the next run.</summary>
internal sealed class RemoteStorage(string bucket)
{
    /// <summary>The cache, within the data folder.</summary>
    public const string SmallAdsDatapath = "MoreGamesArt/smallAds/";

    private const string StorageMoreGamesSmallAdPath = "MoreGamesAssets/smallAds/";

    private static ICloudFiles Cloud => World.Current.Service<ICloudFiles>();

    /// <summary>Nothing waits for it: a bucket that needs it refuses the download.</summary>
    public static void AuthenticateAnonymously() =>
        Cloud.SignInAnonymously(succeeded => World.Current.Service<ICrashLog>().Log($"[AuthenticateAnonymously] {(succeeded ? "SUCCESS" : "FAILED")}"));

    public void DownloadSmallAdVideo(string name) => Cloud.FindDownloadAddress(bucket, StorageMoreGamesSmallAdPath + name, address =>
    {
        if (!string.IsNullOrEmpty(address))
            Cloud.Download(address, SmallAdsDatapath + name, LogFailure);
    });

    private static void LogFailure(DownloadFailure? failure)
    {
        if (failure is not null)
            World.Current.Log.Info($"Network: {!failure.IsHttpError} http: {failure.IsHttpError} msg: {failure.Message}");
    }
}
