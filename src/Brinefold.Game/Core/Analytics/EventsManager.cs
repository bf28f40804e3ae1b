/*
 * Turns game moments into analytics events: callers pass plain values, and the methods here choose
 * the event name, build the parameters and hand them to the helpers imported from EventSenders.
 * Which helper is called decides the route, and one moment may take several, as a level-up does.
 * Values that callers don't pass, such as consent and settings, are read from the managers at the
 * moment of the call, so state must be updated before reporting. Some methods do more than report:
 * SpendVirtualCurrency records the spend in GameManager, and the watch methods notify AdAIManager.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;
using static Brinefold.Game.Core.Analytics.EventSenders;

namespace Brinefold.Game.Core.Analytics;

/// <summary>The catalogue of analytics events: one operation for each, so that no feature builds parameters itself.</summary>
public static class EventsManager
{
    /// <summary>The currency name of diamonds.</summary>
    public const string HardCurrency = "HC";

    // The app

    /// <summary>Once a run, when the service is ready and the consent question has been answered.</summary>
    public static void CallInitialEvents()
    {
        World.Current.Log.Info("*** [CallInitialEvents] ***");
        // Keeping this to once a run is up to the caller: a second call would send config_init and
        // settings again, while unique_user goes through SendOnce.
        CallInitEvent();
        SaveSettings();
        SendUniqueUser();
        SendNewEconomyStatusEvent();
    }

    public static void CallInitEvent() => SendUnstamped("config_init", DeviceReport.ToParams());

    public static void SaveSettings()
    {
        var game = GameManager.Instance;
        Send("settings", new("music", game.Music), new("sfx", game.SoundEffects), new("vibra", game.Vibra));
    }

    /// <summary>
    /// The version is read at the call, so the event carries the one running when SendOnce lets it
    /// through.
    /// </summary>
    public static void SendUniqueUser() => SendOnce("unique_user", new EventParam("app_version", VersionNumberAsset.Current.Version));

    public static void SendNewEconomyStatusEvent()
    {
        // There is no event for the opposite case; a player without the new economy simply sends
        // nothing.
        if (GameManager.Instance.IsNewEconomyAllowed)
            Send("new_economy_allowed");
    }

    public static void SendGDPRInstantAccept() => Send("gdpr_instant_accept");

    /// <summary>
    /// Reads the stored answers rather than taking them as arguments, so it must run after they are
    /// saved; GdprManager applies them first and then calls this.
    /// </summary>
    public static void GDPRConsentChoice() =>
        Send("gdpr_consent_choice", new("ads_consent", GameManager.Instance.AdsConsent), new("analytics_consent", AnalyticsManager.AnalyticsConsent));

    public static void RateUs() =>
        Send("rate_us", new("level", GameManager.Instance.ActLevel), new("rate_counter", GameManager.Instance.Rating.RateCounter));

    public static void GameUpdate(string actVersion, string newVersion, bool forceUpdate) =>
        Send("game_update", new("actVersion", actVersion), new("newVersion", newVersion), new("forceUpdate", forceUpdate));

    // Levels, fish, the aquarium and the tutorial

    public static void PlayerLevelUp(int newLevel)
    {
        Social("level_achieved");
        Social("achieved_level", "level", newLevel);
        // Reaching level 2 means level 1 is done, so a call with 1 sends level_up but not
        // first_level_completed.
        if (newLevel > 1)
            SendFirst("first_level_completed");
        Send("level_up", new EventParam("level", newLevel));
    }

    public static void CompletedGroupLevels(int groupLevel)
    {
        // Names are built from the number, so group 50 gives the attribute level_50 and the event
        // completed_50; a new group means new names.
        Attribute($"level_{groupLevel}");
        Send($"completed_{groupLevel}", CompletedAddInfo.Current.ToParams());
    }

    public static void FishUnlock(int fishId, int stageNum, int adsCounter, int adsGatcha, int hcGatcha)
    {
        Send(
            "fish_unlocked",
            new("fish_id", fishId),
            new("stage", stageNum),
            new("ads_gatcha", adsGatcha),
            new("hc_gatcha", hcGatcha),
            new("ads_counter", adsCounter));
        Social("fish_unlocked");
        // An unlock on stage 1 is still sent as fish_unlocked, but does not count as the first
        // one.
        if (stageNum > 1)
            SendFirst("first_fish_unlocked");
    }

    public static void FishGachaPickAgain(string type, bool repetitionsMode, bool nextDiffPrev, int hcPrice) =>
        Send("fish_pick_again", new("type", type), new("repetitions", repetitionsMode), new("nextDiffPrev", nextDiffPrev), new("hcPrice", hcPrice));

    public static void FishRename(int stageNum, string confirmType) => Send("fish_rename", new("stage", stageNum), new("confirm", confirmType));

    public static void FishRenameWindowOpened() => Send("open_fish_rename");

    public static void FishRenameFirstWindowOpened() => Send("open_first_fish_rename");

    public static void FishRenameFirstCompleted() => Send("fish_rename_completed");

    public static void FishFed(string type) => Send("fish_fed", new EventParam("type", type));

    public static void AquariumCleaned() => Send("aquarium_cleaned");

    public static void TutorialCompleted()
    {
        // SendOnce returns false on a repeat, which keeps the social event from being sent again.
        if (SendOnce("tutorial_completed"))
            Social("tutorial_complete");
        else
            World.Current.Log.Info("[Tutorial] - tutorial already completed!");
    }

    public static void TutorialAsyncCompleted()
    {
        if (!SendOnce("tutorial_async_completed"))
            World.Current.Log.Info("[Tutorial] - tutorial async already completed!");
    }

    public static void TutorialStageCompleted(string stageName)
    {
        Send("tutorial_stage", new EventParam("stage", stageName));
        SendSocialCompletedTutorial(stageName);
    }

    public static void TutorialAsyncStageCompleted(string stageName)
    {
        Send("tutorial_stage_async", new EventParam("stage", stageName));
        SendSocialCompletedTutorial(stageName);
    }

    /// <summary>
    /// Shared by both tutorials, so a stage name used in each gives the same content_id on the
    /// social side; only tutorial_stage and tutorial_stage_async tell them apart.
    /// </summary>
    public static void SendSocialCompletedTutorial(string step) => Social("completed_tutorial", "content_id", step);

    // Diamonds, boosters and the shop

    public static void EarnVirtualCurrency(string currency, int value)
    {
        // Zero and negative amounts are dropped. This only reports; unlike SpendVirtualCurrency,
        // it changes no game state.
        if (value > 0)
            SendUnstamped("earn_virtual_currency", new("virtual_currency_name", currency), new("value", value));
    }

    /// <summary>Every diamond spend comes through here, and is counted whatever the consent.</summary>
    public static void SpendVirtualCurrency(string currency, string itemName, int value)
    {
        // A free item, with value 0, leaves the buy time, the spend count and the events
        // untouched.
        if (value <= 0)
            return;

        // A spend may happen while no PlayManager exists; the buy time is then skipped, but the
        // spend is still recorded and reported.
        PlayManager.InstanceOrNull?.SetLastHCBuyTime();
        // The currency name only labels the event. DiamondsSpend receives the value whatever the
        // name says, so pass only amounts in diamonds.
        GameManager.Instance.DiamondsSpend(value);
        SendUnstamped("spend_virtual_currency", new("item_name", itemName), new("virtual_currency_name", currency), new("value", value));
    }

    /// <summary>
    /// The context ends up in the event name, so "shop" gives hc_buy_shop; keep it to a small set
    /// of fixed words.
    /// </summary>
    public static void HardCurrencyBuy(string context) => Send($"hc_buy_{context}");

    public static void RunBooster(string type, string time, string source) =>
        Send("run_booster", new("type", type), new("time", time), new("source", source));

    public static void BreakPiggyBank(int usedTickets, int diamondsInPiggy) =>
        Send("break_piggy_bank", new("tickets", usedTickets), new("diamonds", diamondsInPiggy));

    /// <param name="iapTimeOffer">1 while a timed offer runs, else 0.</param>
    public static void ShopOpen(int iapTimeOffer) => Send("open_shop", new EventParam("time_offer", iapTimeOffer));

    /// <summary>
    /// Trimming keeps a name with stray outer spaces from being counted as another bundle. The name
    /// must not be null.
    /// </summary>
    public static void BuyBundle(string bundleName, string buySource) => Send("buy_bundle", new("name", bundleName.Trim()), new("source", buySource));

    // Adverts, the offers that lead to them, and cross-promotion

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
        // A video that failed or was broken off skips all of this and is reported solely by
        // ad_watch, with success false.
        if (success)
        {
            AdAIManager.InstanceOrNull?.WatchedRV();
            Social($"ad_reward_{context}");
            Attribute("ad_reward");
            Attribute("ad_show");
            // Sent twice on purpose of counting: with the context "piggy", ad_reward_piggy counts
            // that placement and ad_reward_shown counts the total over all placements.
            Send($"ad_reward_{context}");
            Send("ad_reward_shown");
        }

        SendAdWatch("reward", success, context);
    }

    /// <summary>
    /// Takes no success flag and reports success as true, so call it only once an interstitial has
    /// been shown.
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
        // The amount is part of the name, so 10 gives ad_watched_10. Calling this for each video
        // instead of at round numbers would create a new name every time.
        Attribute($"ad_watched_{amount}");
        Social($"ad_watched_{amount}");
    }

    public static void MoreGamesShowedVideo(string videoConfigName) => SendSmallAd("smallAdShowed", videoConfigName);

    public static void MoreGamesClickedVideo(string videoConfigName) => SendSmallAd("smallAdClicked", videoConfigName);

    /// <summary>
    /// Mind the keys: "placement" carries the kind of advert, reward or interstitial, while the
    /// caller's context travels under "type".
    /// </summary>
    private static void SendAdWatch(string placement, bool success, string context) =>
        Send("ad_watch", new("placement", placement), new("success", success), new("type", context));

    private static void SendSmallAd(string name, string config)
    {
        // The same name goes to analytics and to attribution, so renaming one of these events
        // changes it in both.
        SendUnstamped(name, new EventParam("config", config));
        AnalyticsManager.SendAttributionEvent(name, new Dictionary<string, string> { ["config"] = config });
    }
}
