/*
 * Holds the scripted services and settings of a playtest and registers them with a game world. A
 * script changes these objects between or during runs, and Provide hands the same instances to
 * whichever world it is given, so recorded events, preferences and the like carry over from one
 * world to the next. Provide reads the replaceable properties at the moment it runs, so a
 * replacement made later does not reach a world already provided for.
 */
using Brinefold.Content.Adverts;
using Brinefold.Engine.Storage;
using Brinefold.Game.Services;
using Brinefold.Playtest.Services;

namespace Brinefold.Playtest;

/// <summary>The outside world of a playtest. It outlives a restart of the game.</summary>
public sealed class ScriptedServices
{
    public ScriptedDevice Device { get; } = new();
    public ScriptedLinks Links { get; } = new();
    public ScriptedNetwork Network { get; } = new();
    public ScriptedRemoteConfig RemoteConfig { get; } = new();
    public ICloudFiles CloudFiles { get; set; } = new ScriptedCloudFiles();
    public IVideoPlayer VideoPlayer { get; set; } = new ScriptedVideoPlayer();
    public ScriptedInstalledApps InstalledApps { get; } = new();
    public ScriptedPreferences Preferences { get; } = new();
    public ScriptedNotifications Notifications { get; } = new();
    public ScriptedAnalytics Analytics { get; } = new();
    public ScriptedAttribution Attribution { get; } = new();
    public ScriptedAppEvents AppEvents { get; } = new();
    public ScriptedCrashLog CrashLog { get; } = new();
    public ScriptedWebTime WebTime { get; } = new();
    public ScriptedAdverts Adverts { get; } = new();

    public IStore Store { get; set; } = new ScriptedStore();

    /// <summary>Shows the desktop's own advert card in place of the scripted adverts.</summary>
    public bool HouseAdverts { get; set; }

    public BuildSettings Settings { get; set; } = new();
    public Hardware Hardware { get; set; } = new();

    /// <summary>None, as on the desktop, unless set.</summary>
    public IHaptics? Haptics { get; set; }

    internal void Provide(World world, string dataFolder)
    {
        world.Provide<IDevice>(Device);
        world.Provide<ILinks>(Links);
        world.Provide<IReachability>(Network);
        world.Provide<IRemoteConfigService>(RemoteConfig);
        // The type argument is inferred from the property's declared type, so a replacement is
        // still registered as ICloudFiles. The properties declared as scripted classes need the
        // interface spelled out, or they would be registered under the class.
        world.Provide(CloudFiles);
        world.Provide(VideoPlayer);
        world.Provide<IInstalledApps>(InstalledApps);
        world.Provide<IPreferences>(Preferences);
        world.Provide<INotificationService>(Notifications);
        world.Provide<IAnalyticsService>(Analytics);
        world.Provide<IAttributionService>(Attribution);
        world.Provide<IAppEventsService>(AppEvents);
        world.Provide<ICrashLog>(CrashLog);
        // The scripted adverts are one object for all worlds, reset here, while the house adverts
        // are created anew.
        world.Provide<IAdvertService>(HouseAdverts ? new HouseAdverts() : Adverts.ForNewRun());
        world.Provide<IWebTime>(WebTime);
        world.Provide(Store);
        world.Provide(Settings);
        world.Provide(Hardware);
        // A new store object for each call, so saves carry over only through the contents of
        // dataFolder.
        world.Provide(new SaveStore(dataFolder));
        // Null means that nothing is registered for IHaptics here.
        if (Haptics is not null)
            world.Provide(Haptics);
    }
}
