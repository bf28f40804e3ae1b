/*
 * Forwards app events and purchases to the social client, which OnCreate finds and, if needed,
 * initialises. Allowed checks consent and client afresh at each send, so a change of consent takes
 * effect with the next event. Events sent too early are dropped, not queued.
 */
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Analytics;

/// <summary>The door to the social network's app events. A send is dropped unless the client runs and the player allows it.</summary>
public sealed class SocialEventsManager : Manager<SocialEventsManager>
{
    /// <summary>Null until the client reports itself initialised.</summary>
    private IAppEventsService? _client;

    private static IAppEventsService? Allowed => AnalyticsManager.AnalyticsConsent ? InstanceOrNull?._client : null;

    public static void SendCustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null) =>
        Allowed?.LogEvent(eventName, null, parameters);

    public static void SendCustomEventWithPrice(string eventName, float price, IReadOnlyDictionary<string, object>? parameters = null) =>
        Allowed?.LogEvent(eventName, price, parameters);

    public static void SendPurchaseEvent(string currency, float price, IReadOnlyDictionary<string, object>? parameters = null) =>
        Allowed?.LogPurchase(price, currency, parameters);

    public static void SetAutoLogEventsFlag(bool value)
    {
        // Goes to the client directly instead of through Allowed, so that automatic events can
        // still be switched off once consent is gone.
        if (InstanceOrNull?._client is not { } client)
            return;

        client.SetAutoLogEvents(value);
        World.Log.Info($"[Social] Automatic app events: {value}");
    }

    protected override void OnCreate()
    {
        if (World.ServiceOrNull<IAppEventsService>() is not { } client)
            return;

        if (client.IsInitialized)
            InitCallback(client);
        else
            client.Initialize(() => InitCallback(client));
    }

    private void InitCallback(IAppEventsService client)
    {
        // The callback also arrives when initialisation failed; leaving _client null then keeps
        // sends off.
        if (!client.IsInitialized)
        {
            World.Log.Info("[Social] The client did not initialise; app events stay off.");
            return;
        }

        // Must come before the next two calls, since both read _client.
        _client = client;
        Allowed?.ActivateApp();
        SetAutoLogEventsFlag(AnalyticsManager.AnalyticsConsent);
    }
}
