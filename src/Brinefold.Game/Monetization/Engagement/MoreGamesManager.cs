using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>Cross-promotion: keeps videos of other games at hand, if the remote configuration switches it on.</summary>
public sealed class MoreGamesManager : Manager<MoreGamesManager>
{
    /// <summary>Null for the whole run unless the switch is on.</summary>
    private AdSetsManager? _videos;

    public static bool MoreGamesEnabled => RemoteConfigMgr.MoreGamesEnabledStateAndroid.Value;

    public required SmallMoreGamesAd Panel { get; init; }

    /// <summary>The player's answer about analytics. The events themselves go through the game's own gate.</summary>
    public bool MoreGamesConsent { get; set; } = true;

    /// <summary>The switch has been looked at, whatever it said.</summary>
    public bool IsMoreGamesReadRemoteConfig { get; private set; }

    public bool IsMoreGamesSet => _videos is not null;
    public bool IsAnyAdAvailable => _videos?.GetSmallAdSetToShow() is not null;
    public bool IsPromotedGameInstalled => World.Service<IInstalledApps>().IsInstalled(World.Service<BuildSettings>().PromotedGame);

    /// <summary>Plays a video, if there is one, until the panel is closed or for two or more <paramref name="loops"/>.</summary>
    public void ShowSmallAd(int loops = 0, string placement = "")
    {
        if (_videos?.GetSmallAdSetToShow(placement) is { } video)
            Panel.ShowSmallAd(video, loops < 2 ? SmallMoreGamesAd.UntilClosed : loops);
    }

    public void CloseSmallAd() => Panel.Close();

    /// <summary>The panel keeps its share of the screen's width at every size, as all in the world does, so it needs no scaling.</summary>
    public void SetTvPosition(Vector2 worldPoint) => Panel.Owner.WorldPosition = worldPoint;

    protected override void OnStart()
    {
        MoreGamesConsent = AnalyticsManager.AnalyticsConsent;
        if (RemoteConfigMgr.IsLoaded)
            CheckMoreGamesToRun();
        else
            RemoteConfigMgr.OnConfigLoaded += CheckMoreGamesToRun;
    }

    private void CheckMoreGamesToRun()
    {
        IsMoreGamesReadRemoteConfig = true;
        if (!MoreGamesEnabled)
            return;

        _videos = new AdSetsManager(MoreGamesConfig.GetMoreGamesConfig(RemoteConfigMgr.GetRemoteValueForKey("MoreGamesConfig")));
        RemoteStorage.AuthenticateAnonymously();
        After(RemoteConfigMgr.MoreGamesFetchDelay.Value, FetchSmallAd);
    }

    private void FetchSmallAd() => _videos?.DownloadSmallAdSets(new RemoteStorage(RemoteConfigMgr.MoreGamesStorageRef.Value));
}
