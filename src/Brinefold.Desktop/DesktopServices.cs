using Brinefold.Content.Adverts;
using Brinefold.Content.Shop;
using Brinefold.Desktop.Services;
using Brinefold.Desktop.Startup;
using Brinefold.Desktop.Window;
using Brinefold.Engine.Storage;
using Brinefold.Game.Services;

namespace Brinefold.Desktop;

/// <summary>The one place where a world is given its outside services.</summary>
internal sealed class DesktopServices : IDisposable
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromMinutes(5);
    /// <summary>
    /// A reminder can appear up to about this much late, and a changed schedule waits as long
    /// before it is written to disk.
    /// </summary>
    private static readonly TimeSpan ReminderCheckPeriod = TimeSpan.FromSeconds(2);

    private readonly World _world;
    private readonly Stack<IDisposable> _owned = new();

    public DesktopServices(World world, Options options, Settings settings, DataFolder data)
    {
        _world = world;
        Provide(new SaveStore(data.Path));
        Provide<IDevice>(new DesktopDevice(data, UserDesktop.Language(), options.Dev));
        Provide<ILinks>(new BrowserLinks(settings, UserDesktop.Browse, world.Log));
        Provide(new BuildSettings
        {
            CloudBucket = settings.CloudBucket,
            PromotedGame = settings.PromotedGame,
            AppStorePage = settings.StorePage,
            SupportPage = settings.SupportPage,
            AttributionKey = settings.AttributionKey,
            StoreAppId = settings.StoreAppId,
            AdvertKey = settings.AdvertKey,
        });
        Provide(HardwareSurvey.Take());
        // AlwaysReachable calls back inside Probe itself, so a caller must be ready for the answer
        // before Probe returns.
        Provide<IReachability>(settings.ReachabilityHost is "" ? new AlwaysReachable() : new HttpReachability(settings.ReachabilityHost, ProbeTimeout));
        Provide<IRemoteConfigService>(settings.RemoteConfig is "" ? new EmptyRemoteConfig() : new JsonRemoteConfig(settings.RemoteConfig, FetchTimeout));
        Provide<ICloudFiles>(new HttpCloudFiles(data.Path, DownloadTimeout));
        Provide<IVideoPlayer>(new FfmpegPlayer(data.Path));
        Provide<IInstalledApps>(new NoInstalledApps());
        Provide<IPreferences>(new FilePreferences(data.Path));
        Provide<INotificationService>(new DesktopNotifications(data.Path, ReminderCheckPeriod, DesktopNotifications.NotifySend));
        Provide<IAnalyticsService>(new FileAnalytics(new(data.PathOf("analytics.jsonl"))));
        Provide<IAttributionService>(new FileAttribution(new(data.PathOf("attribution.jsonl"))));
        Provide<IAppEventsService>(new FileAppEvents(new(data.PathOf("app-events.jsonl"))));
        Provide<IStore>(new SheetStore());
        Provide<IWebTime>(settings.WebTimeHost is "" ? new NoWebTime() : new HttpWebTime(settings.WebTimeHost, FetchTimeout));
        Provide<IAdvertService>(new HouseAdverts());
        Provide<ICrashLog>(new FileCrashLog(new(data.PathOf("crash-log.jsonl"))));
        // The crash log is looked up when a fault comes, not now. Faults logged before this line
        // do not reach it.
        world.Log.Faulted += error => world.Service<ICrashLog>().Log(error.ToString());
    }

    public void Dispose()
    {
        // The last service provided goes first. Popping empties the stack, so a second call does
        // nothing.
        while (_owned.TryPop(out var service))
            service.Dispose();
    }

    /// <summary>Provides a service, and disposes of it when the game ends.</summary>
    private void Provide<T>(T service) where T : class
    {
        _world.Provide(service);
        // Tests the object and not T, so a service provided under an interface that is not
        // disposable, such as INotificationService, is still released.
        if (service is IDisposable owned)
            _owned.Push(owned);
    }
}
