/*
 * Builds the advert events and decides which services hear of each. Send goes to product analytics
 * with the play-time and launch stamps, Attribute to attribution and Social to the social service.
 * Watched videos and interstitials go out under specific names and once more as the common
 * ad_watch, which tells them apart by its placement parameter.
 */
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Core.Analytics;

// Adverts, the offers that lead to them, and cross-promotion.
public static partial class EventsManager
{
    public static void AdOffer(int timestamp, string offerName, string caught, string chosenVariant, string type) =>
        Send(
            "ad_offer",
            new("timestamp", timestamp),
            new("offer_name", offerName),
            new("offer_catched", caught),
            new("chosen_variant", chosenVariant),
            new("type", type));

    /// <param name="context">The video's placement.</param>
    public static void WatchRewarded(string context, bool success)
    {
        // A failed video sends just ad_watch with success "false". A successful one with context
        // "food" sends ad_reward_food to the social service and to analytics, and the general
        // names besides.
        if (success)
        {
            AdAIManager.InstanceOrNull?.WatchedRV();
            Social($"ad_reward_{context}");
            Attribute("ad_reward");
            Attribute("ad_show");
            Send($"ad_reward_{context}");
            Send("ad_reward_shown");
        }

        SendAdWatch("reward", success, context);
    }

    /// <summary>
    /// Takes no success flag and reports success each time, so call it only once an interstitial
    /// has really been shown.
    /// </summary>
    public static void WatchInterstitial(string context)
    {
        AdAIManager.InstanceOrNull?.WatchedInterstitial();
        Send($"ad_is_{context}");
        Send("ad_is_shown");
        SendAdWatch("interstitial", success: true, context);
    }

    /// <param name="amount">The round number of rewarded videos that the player has reached.</param>
    public static void AdWatched(int amount)
    {
        // The amount is part of the name, so 10 gives ad_watched_10, a separate event for each
        // milestone. Product analytics is not told here.
        Attribute($"ad_watched_{amount}");
        Social($"ad_watched_{amount}");
    }

    public static void MoreGamesShowedVideo(string videoConfigName) => SendSmallAd("smallAdShowed", videoConfigName);

    public static void MoreGamesClickedVideo(string videoConfigName) => SendSmallAd("smallAdClicked", videoConfigName);

    private static void SendAdWatch(string placement, bool success, string context) =>
        Send("ad_watch", new("placement", placement), new("success", success), new("type", context));

    /// <summary>
    /// Sends the config to analytics without stamps and to attribution as a dictionary, under the
    /// same event name.
    /// </summary>
    private static void SendSmallAd(string name, string config)
    {
        SendUnstamped(name, new EventParam("config", config));
        AnalyticsManager.SendAttributionEvent(name, new Dictionary<string, string> { ["config"] = config });
    }
}
