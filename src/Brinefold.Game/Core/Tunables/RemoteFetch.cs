/*
 * Runs as a coroutine that tries up to three times to fetch the remote values. FetchDataAsync
 * starts a request and FetchComplete ends it, which the coroutine learns only by polling
 * _fetchCompleted. Values that arrive go to the registry first, so that the adverts and the
 * ConfigLoaded listeners run after they are applied.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Monetization.EarlyUnlock;
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Tunables;

/// <summary>A run's few attempts to get the remote values, and what follows when they come.</summary>
internal sealed class RemoteFetch(IRemoteConfigService service, bool devMode)
{
    private const int MaxAttempts = 3;
    private const float OfflineRetrySeconds = 2;
    private const float PollSeconds = 1;

    private bool _fetchCompleted;

    private static Log Log => World.Current.Log;

    public IEnumerator<Wait> KeepTrying()
    {
        for (var attempt = 0; attempt < MaxAttempts && !RemoteConfigMgr.IsLoaded; attempt++)
        {
            // Being offline uses up an attempt, so three such checks end the run after about six
            // seconds.
            if (!InternetConnectionChecker.CheckInternetConnection(showMsg: false))
            {
                yield return Wait.Seconds(OfflineRetrySeconds);
                continue;
            }

            FetchDataAsync();
            while (!_fetchCompleted)
                yield return Wait.Seconds(PollSeconds);
        }
    }

    private void FetchDataAsync()
    {
        // Cleared before the request: a callback made within Fetch would otherwise have its true
        // overwritten, and the polling would not end.
        _fetchCompleted = false;
        service.Fetch(FetchComplete);
    }

    private void FetchComplete(IReadOnlyDictionary<string, string>? values)
    {
        _fetchCompleted = true;
        // Null applies nothing, and the loop goes on to its next attempt if one is left.
        if (values is not null)
            ReadRemoteConfig(values);
    }

    private void ReadRemoteConfig(IReadOnlyDictionary<string, string> values)
    {
        Log.Info("*** [ReadRemoteConfig] READY ***");
        ReadQueuedValues(values);
        Log.Info($"*** [ReadRemoteConfig] FINISHED ***  IsLoaded = {RemoteConfigMgr.IsLoaded}");

        AdMgr.Process(force: true);
        Log.Raise(TunableRegistry.Current.ConfigLoaded);
    }

    private void ReadQueuedValues(IReadOnlyDictionary<string, string> values)
    {
        Log.Info("*** [ReadQueuedValues] Odpalam ***");
        Log.Info($"*** [ReadQueuedValues] - allKeys count: {values.Count}");
        TunableRegistry.Current.ApplyRemote(values, devMode);
    }
}
