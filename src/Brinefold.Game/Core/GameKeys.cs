/*
 * Binds each piece of stored progress to its text key, its value type and the value it defaults
 * to. The entries hold no logic: GameManager and FunFacts load, add to and save through them. A
 * key's text identifies the entry in the save, so changing it cuts existing saves off from their
 * value, while renaming the C# field changes nothing there. Lists, timers and consent flags are
 * also held in PlayerRecords, so a direct write here leaves that copy behind.
 */
namespace Brinefold.Game.Core;

/// <summary>The save entries of the player's core progress. The game changes them through <see cref="GameManager"/>.</summary>
public static class GameKeys
{
    public static readonly SaveKey<int> Level = new("level", 0);
    public static readonly SaveKey<double> Gains = new("gains", 0);
    public static readonly SaveKey<int> ProdLevel = new("prodlevel", 0);

    /// <summary>
    /// Budget falls when coins are spent, while MaxBudget only follows it upward in AddToBudget. HC
    /// and MaxHC pair up the same way.
    /// </summary>
    public static readonly SaveKey<double> Budget = new("budget", 0);
    public static readonly SaveKey<double> MaxBudget = new("max_budget", 0);
    public static readonly SaveKey<double> HC = new("hc", 0);
    public static readonly SaveKey<double> MaxHC = new("max_hc", 0);
    public static readonly SaveKey<double> GlobalHC = new("global_hc", 0);
    public static readonly SaveKey<int> HcSpendCount = new("hc_spend_count", 0);
    public static readonly SaveKey<int> HcSpendValue = new("hc_spend_value", 0);

    public static readonly SaveKey<int> PiggyBank = new("piggy_bank", 0);
    public static readonly SaveKey<int> PiggyAdCounter = new("piggy_ad_counter", 0);
    public static readonly SaveKey<int> PiggyTickets = new("piggy_tickets", 0);

    /// <summary>
    /// Saved as one whole list on every stage change, so a single stage written here by other means
    /// would be overwritten by the next GameManager.ChangeStage.
    /// </summary>
    public static readonly SaveKey<List<StageSave>?> Slots = new("slots", null);
    public static readonly SaveKey<List<int>?> AdsCounter = new("adscounter", null);
    public static readonly SaveKey<List<string>?> FishNames = new("fish_names", null);
    /// <summary>
    /// Lags behind the running timers when GameManager sets one without forceSave, until
    /// SaveBoostTimers is called.
    /// </summary>
    public static readonly SaveKey<DateTime[]?> BoostTimers = new("boost_timers", null);

    public static readonly SaveKey<DateTime> ActivityTime = new("activitytime", default);
    public static readonly SaveKey<DateTime> WelcomeOfferTime = new("welcome_offer_time", default);
    /// <summary>
    /// Saved together with FunFactIdx when a fact is shown; the day and month of this time hold
    /// back the next one.
    /// </summary>
    public static readonly SaveKey<DateTime> FunFactTime = new("funfact_time", default);
    public static readonly SaveKey<int> FunFactIdx = new("funfact_idx", 0);
    public static readonly SaveKey<DateTime> IapTime = new("iaptime", default);
    public static readonly SaveKey<int> IapTimeId = new("iaptime_id", 0);
    public static readonly SaveKey<int> LastIapTimeId = new("last_iaptime_id", 0);

    public static readonly SaveKey<bool> NoAds = new("noads", false);
    public static readonly SaveKey<bool> IapMoney = new("iap_money", false);
    public static readonly SaveKey<bool> IapSpeedUp = new("iap_speedup", false);
    public static readonly SaveKey<bool> IapUpgrades = new("iap_upgrades", false);
    public static readonly SaveKey<bool> FishRename = new("fish_rename", false);

    public static readonly SaveKey<bool> Vibra = new("vibra", false);
    public static readonly SaveKey<bool> Music = new("music", true);
    public static readonly SaveKey<bool> Effects = new("effects", true);

    public static readonly SaveKey<bool> GdprSet = new("gdpr_set", false);
    public static readonly SaveKey<bool> AdsConsent = new("ads_consent", false);
    public static readonly SaveKey<bool> AllowAnalytics = new("allow_analytics", false);

    public static readonly SaveKey<bool> Rated = new("rated", false);
    public static readonly SaveKey<int> RateCounter = new("rate_counter", 0);
    public static readonly SaveKey<int> RateLevel = new("rate_level", 0);
    public static readonly SaveKey<int> RateReply = new("rate_reply", 0);

    public static readonly SaveKey<int> PlayCount = new("play_count", 0);
    /// <summary>
    /// Grows by one for each second that GameManager.CountPlayTime waits out.
    /// </summary>
    public static readonly SaveKey<int> TimeElapsed = new("time_elapsed", 0);
    public static readonly SaveKey<int> AdsWatched = new("ads_watched", 0);
    public static readonly SaveKey<int> Interstitials = new("interstitials", 0);
    public static readonly SaveKey<int> PurchasesCount = new("purchases_count", 0);

    public static readonly SaveKey<string> BuildVersion = new("build_version", "");
    public static readonly SaveKey<int> SkinNumber = new("skin_number", 0);

    // These two count by their presence: only a game created from nothing has them.
    public static readonly SaveKey<bool> NewEconomyAllowed = new("new_economy_allowed", false);
    /// <summary>
    /// The text is spelled differently from the field, and it is the text that finds the entry, so
    /// tidying it would make existing entries look absent.
    /// </summary>
    public static readonly SaveKey<bool> GachaFreshUser = new("gatcha_fresh_user", false);
}
