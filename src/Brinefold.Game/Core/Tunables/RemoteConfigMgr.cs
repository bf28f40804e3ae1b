using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Json;
using Brinefold.Game.Monetization.EarlyUnlock;
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Tunables;

/// <summary>Owns the tunables: starts them from the save's cache and fetches their remote values once a run.</summary>
public sealed partial class RemoteConfigMgr : Manager<RemoteConfigMgr>
{
    private const int MaxAttempts = 3;
    private const float OfflineRetrySeconds = 2;
    private const float FetchPollSeconds = 1;

    private bool _fetchCompleted;

    /// <summary>Raised at most once a run. A subscriber tests <see cref="IsLoaded"/> first and acts at once when it is set.</summary>
    public static event Action? OnConfigLoaded
    {
        add => TunableRegistry.Current.ConfigLoaded += value;
        remove => TunableRegistry.Current.ConfigLoaded -= value;
    }

    /// <summary>A fetch succeeded in this run.</summary>
    public static bool IsLoaded => TunableRegistry.Current.IsLoaded;

    public static bool RemoteKeysReceived => TunableRegistry.Current.RemoteKeysReceived;

    /// <summary>Lets a server key with "dev_" in front take the place of the plain one.</summary>
    public bool DevMode { get; init; }

    /// <summary>
    /// Makes a member a tunable; its owner calls this once, when it is created:
    /// <c>RemoteConfigMgr.Bind("shop_order", () => ShopOrder, value => ShopOrder = value)</c>.
    /// The member keeps its scene value until a cached, default-resource or remote one exists, be that now or later.
    /// </summary>
    public static void Bind<T>(string key, Func<T> get, Action<T> set)
        where T : notnull => TunableRegistry.Current.Add(new BoundVar<T>(key, get, set));

    public static string GetRemoteValueForKey(string key) => key == MoreGamesConfig.Name ? MoreGamesConfig.Value : "";

    /// <summary>Applies a JSON object of key to text to the tunables that have no cached value.</summary>
    public static void LoadRemoteConfigDefaults(string resource)
    {
        if (RecordJson.TryRead(resource, out Dictionary<string, string>? defaults))
            TunableRegistry.Current.ApplyDefaults(defaults);
    }

    protected override void OnCreate()
    {
        OnConfigLoaded += Aquarium.OnRemoteConfigRead;
        TunableRegistry.Current.LoadCache();
        World.Log.Info("*** InitializeRemoteParams ENDED ***");
    }

    protected override void OnStart()
    {
        if (AnalyticsManager.AnalyticsInitialized)
            RunRemoteConfigRead();
        else if (AnalyticsManager.InstanceOrNull is { } analytics)
            analytics.OnAnalyticsInited += RunRemoteConfigRead;
    }

    private void RunRemoteConfigRead()
    {
        AnalyticsManager.Instance.OnAnalyticsInited -= RunRemoteConfigRead;
        World.Log.Info("*** [RunReadRemoteConfig] ***");
        if (World.ServiceOrNull<IRemoteConfigService>() is { } service)
            Run(Fetch(service));
    }

    private IEnumerator<Wait> Fetch(IRemoteConfigService service)
    {
        for (int attempt = 0; attempt < MaxAttempts && !IsLoaded; attempt++)
        {
            if (!InternetConnectionChecker.CheckInternetConnection(showMsg: false))
            {
                yield return Wait.Seconds(OfflineRetrySeconds);
                continue;
            }

            _fetchCompleted = false;
            service.Fetch(FetchComplete);
            while (!_fetchCompleted)
                yield return Wait.Seconds(FetchPollSeconds);
        }
    }

    private void FetchComplete(IReadOnlyDictionary<string, string>? values)
    {
        _fetchCompleted = true;
        if (values is not null)
            ReadRemoteConfig(values);
    }

    private void ReadRemoteConfig(IReadOnlyDictionary<string, string> values)
    {
        var log = World.Log;
        log.Info("*** [ReadRemoteConfig] READY ***");
        log.Info("*** [ReadQueuedValues] Odpalam ***");
        log.Info($"*** [ReadQueuedValues] - allKeys count: {values.Count}");
        TunableRegistry.Current.ApplyRemote(values, DevMode);
        log.Info($"*** [ReadRemoteConfig] FINISHED ***  IsLoaded = {IsLoaded}");

        AdMgr.Process(force: true);
        World.Log.Raise(TunableRegistry.Current.ConfigLoaded);
    }
}
