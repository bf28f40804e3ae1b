/*
 * Declares the named tunables and brings their values in from three places: the save's cache, a
 * default-values resource and a remote fetch. Each declaration adds itself to Named, and static
 * fields are initialised from top to bottom, so the list has to stay above them. The values
 * themselves live in the current world's TunableRegistry, to which the static members forward.
 * OnCreate loads the cache; OnStart then starts the fetch, or leaves it to wait for analytics.
 * RemoteConfigFixer calls LoadRemoteConfigDefaults separately, and only while no remote keys have
 * been received.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Json;
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Tunables;

/// <summary>
/// Owns the tunables: starts them from the save's cache and has their remote values fetched once a run.
/// One line of its table declares a named one, which is read as <c>RemoteConfigMgr.StageAward.Value</c>.
/// </summary>
public sealed class RemoteConfigMgr : Manager<RemoteConfigMgr>
{
    /// <summary>Filled by the declarations below, in their order, and never changed afterwards.</summary>
    internal static readonly List<RemoteConfigVarAbstract> Named = [];

    // Seasons
    public static readonly RemoteConfigBool ValentineDays = new(Named, "valentine_days", false);

    // Cross-promotion
    public static readonly RemoteConfigString MoreGamesStorageRef = new(Named, "more_games_storage_ref", settings => settings.CloudBucket);
    /// <summary>
    /// The text in quotes is the key and the field name is only for C#, so a field can be renamed
    /// freely while a changed key no longer matches the one used outside. Key styles are mixed in
    /// this table for that reason and are not to be evened out.
    /// </summary>
    public static readonly RemoteConfigBool MoreGamesEnabledStateIOS = new(Named, "MoreGamesEnabledStateIOS", false);
    public static readonly RemoteConfigBool MoreGamesEnabledStateAndroid = new(Named, "MoreGamesEnabledStateAndroid", false);
    public static readonly RemoteConfigInt MoreGamesMinLevel = new(Named, "more_games_min_level", 6);
    public static readonly RemoteConfigInt MoreGamesFetchDelay = new(Named, "more_games_fetch_delay", 3); // seconds
    /// <summary>
    /// The one tunable that GetRemoteValueForKey can also return by its key. It is empty until a
    /// value arrives.
    /// </summary>
    public static readonly RemoteConfigString MoreGamesConfig = new(Named, "MoreGamesConfig", "");

    // Aquarium water, welcome offer, pipe and first chest
    public static readonly RemoteConfigDouble AquariumGlonesTime = new(Named, "min_time_for_glones", 10790); // seconds until algae grow
    /// <summary>
    /// The whole number is converted to double by the constructor's parameter, so the slot holds a
    /// double and Value can unbox it. The same goes for the other double tunables written without a
    /// decimal point.
    /// </summary>
    public static readonly RemoteConfigDouble WelcomeOfferCloseDelay = new(Named, "welcome_offer_close_delay", 2); // seconds
    public static readonly RemoteConfigDouble PipeLoadingTime = new(Named, "pipe_loading_time", 3); // seconds
    public static readonly RemoteConfigBool PipeLoadingEnabled = new(Named, "pipe_loading_enabled", true);
    public static readonly RemoteConfigBool TutorialChestEnabled = new(Named, "ftux_chest_enabled", true);

    // Notifications
    public static readonly RemoteConfigBool NotificationsEnabled = new(Named, "notifications_enabled", true);
    public static readonly RemoteConfigBool NotificationsDevModeEnabled = new(Named, "notifications_dev_mode", false);

    // Timed offers
    public static readonly RemoteConfigInt IapTimeOfferDuration = new(Named, "iap_time_offer_duration", 60);
    public static readonly RemoteConfigInt IapNextTimeOfferGap = new(Named, "iap_next_time_offer_gap", 24);
    /// <summary>
    /// The default of 180 minutes is three hours; most other waits in this table are in seconds, so
    /// convert before comparing.
    /// </summary>
    public static readonly RemoteConfigDouble NextWelcomeOfferGap = new(Named, "next_welcome_offer_gap", 180); // minutes

    // Diamond awards
    public static readonly RemoteConfigInt MoreGamesAward = new(Named, "more_games_award", 3);
    public static readonly RemoteConfigInt MoreGamesAwardTime = new(Named, "more_games_award_time", 10); // seconds of video
    public static readonly RemoteConfigInt FactoryAward = new(Named, "factory_award", 5);
    /// <summary>
    /// The savePersistent flag is off unless it is given, so a tunable that needs it has to say so
    /// in its own line, as this one does and its neighbours do not.
    /// </summary>
    public static readonly RemoteConfigInt FactoryAwardLevelFrequency = new(Named, "factory_award_level_frequency", 10, savePersistent: true);
    public static readonly RemoteConfigInt StageAward = new(Named, "stage_award", 4);

    // Updates
    public static readonly RemoteConfigInt ForceUpdateMinVersion = new(Named, "force_update_min_version", 0);
    public static readonly RemoteConfigString ForceUpdateBlackList = new(Named, "force_update_black_list", "");
    public static readonly RemoteConfigInt ActBuildNumber = new(Named, "act_build_number", 0);
    public static readonly RemoteConfigString ActGameVersion = new(Named, "act_version", "");
    public static readonly RemoteConfigBool ShowGameUpdateWindow = new(Named, "show_update_window", false);

    // Special fish and flying boosters: seconds between showings, and before the first
    public static readonly RemoteConfigInt GoldenFishInterval = new(Named, "ad_reward_golden_fish_interval", 125);
    /// <summary>
    /// An interval and a first time are separate waits: with the defaults the diamond fish has 150
    /// seconds before its first showing and 180 between later ones.
    /// </summary>
    public static readonly RemoteConfigInt DiamondFishInterval = new(Named, "diamond_fish_interval", 180);
    public static readonly RemoteConfigInt MoreGamesFishInterval = new(Named, "more_games_fish_interval", 210);
    public static readonly RemoteConfigInt TeacherFishInterval = new(Named, "teacher_fish_interval", 300);
    /// <summary>
    /// The three flying boosters have only their first times here. The waits between their later
    /// showings are the GapTime entries further down: 140 seconds and then 240 for the auto
    /// catapult.
    /// </summary>
    public static readonly RemoteConfigInt AutoCatapultFirstTime = new(Named, "auto_catapult_first_time", 140);
    public static readonly RemoteConfigInt GoldBottlesFirstTime = new(Named, "gold_bottles_first_time", 90);
    public static readonly RemoteConfigInt SpeedUpFirstTime = new(Named, "speed_up_first_time", 100);
    public static readonly RemoteConfigInt GoldenFishFirstTime = new(Named, "golden_fish_first_time", 80);
    public static readonly RemoteConfigInt DiamondFishFirstTime = new(Named, "diamond_fish_first_time", 150);
    public static readonly RemoteConfigInt MoreGamesFishFirstTime = new(Named, "more_games_fish_first_time", 200);
    /// <summary>
    /// Here the first wait is much shorter than the interval, 20 seconds against 300, so code must
    /// not assume that the two are close.
    /// </summary>
    public static readonly RemoteConfigInt TeacherFishFirstTime = new(Named, "teacher_fish_first_time", 20);

    // Diamond prices and booster lengths
    public static readonly RemoteConfigInt LongBoostersDiamondPrice = new(Named, "long_boosters_diamond_price", 1000, savePersistent: true);
    public static readonly RemoteConfigInt ShortBoostersDiamondPrice = new(Named, "short_boosters_diamond_price", 200, savePersistent: true);
    public static readonly RemoteConfigInt FishRenameDiamondPrice = new(Named, "fish_rename_diamond_price", 20);
    public static readonly RemoteConfigInt PickAgainDiamondPrice = new(Named, "pick_again_diamond_price", 25);
    public static readonly RemoteConfigInt BoostersForAdTime = new(Named, "boosters_for_ad_time", 3, savePersistent: true); // minutes
    public static readonly RemoteConfigInt ShortBoostersForDiamondsTime =
        new(Named, "short_boosters_for_diamonds_time", 30, savePersistent: true); // minutes
    /// <summary>
    /// In hours, while the two lengths above are in minutes: 24 here is 1440 minutes. Code that
    /// handles the three alike has to convert first.
    /// </summary>
    public static readonly RemoteConfigInt LongBoostersForDiamondsTime =
        new(Named, "long_boosters_for_diamonds_time", 24, savePersistent: true); // hours

    // Flying boosters, offers and looks
    public static readonly RemoteConfigBool FlyBoostersPauseWhileWindowOpen = new(Named, "fly_boosters_pause", true);
    public static readonly RemoteConfigDouble FlyBoosterAnimSpeed = new(Named, "fly_booster_anim_speed", 1);
    public static readonly RemoteConfigInt WelcomeOfferLevel = new(Named, "welcome_offer_level", 3);
    public static readonly RemoteConfigInt NextSpecialFishGap = new(Named, "next_special_fish_gap", 40); // seconds
    public static readonly RemoteConfigInt SkinNumber = new(Named, "skin_number", 0, savePersistent: true);

    // Rating the game
    public static readonly RemoteConfigString RateUsAppStoreURL = new(Named, "RateUsAppStoreURL", settings => settings.AppStorePage);
    /// <summary>
    /// The default is a function and not a text because the declaration runs once, when no world's
    /// settings need exist yet. The function is called when the default is asked for, and the
    /// default is empty if there are no BuildSettings.
    /// </summary>
    public static readonly RemoteConfigString RateUsNoURL = new(Named, "RateUsNoURL", settings => settings.SupportPage);
    public static readonly RemoteConfigBool IsRateUsEnabled = new(Named, "IsRateUsEnabled", true);
    public static readonly RemoteConfigInt RateUsMaxShow = new(Named, "rate_us_max_show", 3);
    public static readonly RemoteConfigInt RateUsMinLevel = new(Named, "rate_us_min_level", 7);
    public static readonly RemoteConfigInt RateUsLevelGap = new(Named, "rate_us_lvl_gap", 7);
    public static readonly RemoteConfigDouble RateUsCloseDelay = new(Named, "rate_us_close_delay", 1.5); // seconds

    // Device rating: pixels, then gigabytes
    public static readonly RemoteConfigInt DeviceResMin = new(Named, "res_min", 400000);
    public static readonly RemoteConfigInt DeviceResMax = new(Named, "res_max", 6000000);
    /// <summary>
    /// The lower bounds for memory and storage are doubles and can hold a fraction of a gigabyte,
    /// while the upper ones are whole numbers. A fractional upper bound would need its type changed
    /// as well as its value.
    /// </summary>
    public static readonly RemoteConfigDouble DeviceRamMin = new(Named, "ram_min", 1);
    public static readonly RemoteConfigInt DeviceRamMax = new(Named, "ram_max", 16);
    public static readonly RemoteConfigDouble DeviceStorageMin = new(Named, "storage_min", 4);
    public static readonly RemoteConfigInt DeviceStorageMax = new(Named, "storage_max", 512);

    // Offline earnings: seconds away
    public static readonly RemoteConfigInt MinOfflineTime = new(Named, "min_offline_time", 180);
    /// <summary>
    /// The defaults span three minutes, 180 seconds, to five hours, 18000 seconds.
    /// </summary>
    public static readonly RemoteConfigInt MaxOfflineTime = new(Named, "max_offline_time", 18000);

    // Special fish speed, and the levels at which features appear
    public static readonly RemoteConfigDouble SpecialFishSpeedFactor = new(Named, "special_fish_speed_factor", 0.09f);
    /// <summary>
    /// These levels are independent numbers, and nothing here keeps them in order: by default the
    /// aquarium's is 10, while the special fish have 6, 7 and 8 and the flying boosters 4.
    /// </summary>
    public static readonly RemoteConfigInt AquariumMinLevel = new(Named, "aquarium_min_level", 10);
    public static readonly RemoteConfigInt GoldFishMinLevel = new(Named, "gold_fish_min_level", 6);
    public static readonly RemoteConfigInt DiamondFishMinLevel = new(Named, "diamond_fish_min_level", 7);
    public static readonly RemoteConfigInt TeacherFishMinLevel = new(Named, "teacher_fish_min_level", 8);
    public static readonly RemoteConfigInt SpeedUpMinLevel = new(Named, "speed_up_min_level", 4);
    public static readonly RemoteConfigInt GoldenBottlesMinLevel = new(Named, "golden_bottles_min_level", 4);
    public static readonly RemoteConfigInt AutoCatapultMinLevel = new(Named, "auto_catapult_min_level", 4);

    // Rewards reckoned from income
    public static readonly RemoteConfigInt InstantCashDivider = new(Named, "instant_cash_divider", 1);
    public static readonly RemoteConfigInt OfflineBonusDivider = new(Named, "offline_bonus_divider", 30);
    /// <summary>
    /// A length of time and not an amount: at an income of 10 a second, 70 seconds come to 700.
    /// </summary>
    public static readonly RemoteConfigInt LevelUpIpsTime = new(Named, "levelup_ips_time", 70); // seconds of income

    // Aquarium
    public static readonly RemoteConfigBool AquariumSpecialFishEnabled = new(Named, "aquarium_special_fish_enabled", false);
    public static readonly RemoteConfigBool AquariumFlyBoostersEnabled = new(Named, "aquarium_fly_boosters_enabled", false);
    public static readonly RemoteConfigBool AquariumLevelUpEnabled = new(Named, "aquarium_levelup_enabled", true);
    /// <summary>
    /// This and the next two hold JSON as plain text. Value returns the text unparsed, so a reader
    /// on a hot path should keep its parsed result and not parse at each read.
    /// </summary>
    public static readonly RemoteConfigString AquariumDecorations = new(Named, "aquarium_decorations", BuiltInTables.AquariumDecorations);
    public static readonly RemoteConfigString AquariumSegments = new(Named, "aquarium_segments", BuiltInTables.AquariumSegments);
    public static readonly RemoteConfigString AquariumFood = new(Named, "aquarium_food", BuiltInTables.AquariumFood);

    // Missions
    public static readonly RemoteConfigString MissionGroups = new(Named, "mission_groups", BuiltInTables.MissionGroups);
    public static readonly RemoteConfigInt MissionReward = new(Named, "mission_diamonds", 6);
    public static readonly RemoteConfigInt MissionTaskReward = new(Named, "task_diamonds", 2);
    public static readonly RemoteConfigInt MissionsMinLevel = new(Named, "missions_min_level", 8);

    // Seconds between one interruption and the next
    public static readonly RemoteConfigDouble FishAfterFlyBoosterGapTime = new(Named, "fish_after_fly_gap_time", 30);
    /// <summary>
    /// The gaps are directional: this one counts from a fish to the next flying booster, and the
    /// entry above from a booster to the next fish. Changing one leaves the other as it was.
    /// </summary>
    public static readonly RemoteConfigDouble FlyBoosterAfterFishGapTime = new(Named, "fly_after_fish_gap_time", 30);
    public static readonly RemoteConfigDouble FishAfterRewardedGapTime = new(Named, "fish_after_rv_gap_time", 30);
    public static readonly RemoteConfigDouble FlyBoosterAfterRewardedGapTime = new(Named, "fly_after_rv_gap_time", 30);
    /// <summary>
    /// Counts between any two flying boosters, whereas the three entries below are per kind. With
    /// the defaults the shared gap of 90 seconds is shorter than each of those, 240 being the
    /// least.
    /// </summary>
    public static readonly RemoteConfigDouble NextFlyBoosterGapTime = new(Named, "next_fly_booster_gap_time", 90);
    public static readonly RemoteConfigDouble SpeedUpGapTime = new(Named, "speed_up_gap_time", 360);
    public static readonly RemoteConfigDouble GoldenBottlesGapTime = new(Named, "gold_bottles_gap_time", 300);
    public static readonly RemoteConfigDouble AutoCatapultGapTime = new(Named, "auto_catapult_gap_time", 240);

    // Fish draw
    public static readonly RemoteConfigBool GachaRepetitions = new(Named, "gacha_repetitions", false);
    public static readonly RemoteConfigBool GachaNextDiffPrev = new(Named, "gacha_next_diff_prev", true);

    // Stage boosters: the fixed type (0 draws one), then percentages for an advert and for diamonds
    public static readonly RemoteConfigInt StageBoosterFixedId = new(Named, "stage_booster_fixed_id", 0);
    /// <summary>
    /// Each kind of booster has a pair, Ad for the advert and HC for diamonds, in whole percent. By
    /// default the diamond figure is the larger in each pair, 25 against 10 here. StageSave keeps
    /// the chosen type and its percentage, so a later change of these numbers does not alter what a
    /// stage has already stored.
    /// </summary>
    public static readonly RemoteConfigInt StageBoosterSpeedAd = new(Named, "stage_booster_speed_ad", 10);
    public static readonly RemoteConfigInt StageBoosterSpeedHC = new(Named, "stage_booster_speed_hc", 25);
    public static readonly RemoteConfigInt StageBoosterRevenueAd = new(Named, "stage_booster_revenue_ad", 10);
    public static readonly RemoteConfigInt StageBoosterRevenueHC = new(Named, "stage_booster_revenue_hc", 20);
    public static readonly RemoteConfigInt StageBoosterCheaperUpgradesAd = new(Named, "stage_booster_cheaper_ad", 10);
    public static readonly RemoteConfigInt StageBoosterCheaperUpgradesHC = new(Named, "stage_booster_cheaper_hc", 20);

    // Offline bonus offer
    public static readonly RemoteConfigBool OfflineBonusFixedDiamondsPrice = new(Named, "offline_hc_fixed_price", true);
    public static readonly RemoteConfigInt OfflineBonusMinDiamondsPrice = new(Named, "offline_hc_min_price", 10);

    // Pipe and belt
    public static readonly RemoteConfigBool AutoPipeHapticEnabled = new(Named, "auto_pipe_haptic", false);
    public static readonly RemoteConfigInt MaxPipeHolds = new(Named, "max_pipe_holds", 3);
    public static readonly RemoteConfigInt MaxProdLineSwipes = new(Named, "max_prodline_swipes", 3);

    // Economy tables
    public static readonly RemoteConfigBool NewEconomyExpEnabled = new(Named, "new_economy_exp", false);
    /// <summary>
    /// Separate from the flag above, so the four combinations are possible. RemoteConfigFixer has
    /// the stages recalculate the new economy after it has dealt with the defaults.
    /// </summary>
    public static readonly RemoteConfigBool NewEconomyFactoryUpgradesEnabled = new(Named, "new_economy_factory_upgrades", false);

    // Adverts
    public static readonly RemoteConfigBool InterstitialsEnabled = new(Named, "interstitials_enabled", true);
    /// <summary>
    /// JSON text with one row per range of stages, handled like the aquarium tables.
    /// </summary>
    public static readonly RemoteConfigString AdvertisingSegments = new(Named, "advertising_segments", BuiltInTables.AdvertisingSegments);

    /// <summary>Raised at most once a run. A subscriber tests <see cref="IsLoaded"/> first and acts at once when it is set.</summary>
    public static event Action? OnConfigLoaded
    {
        // The handler is kept by the registry of the world that is current at this moment.
        // Removing it works only while the same world is current, and a handler added in one world
        // is not called for another.
        add => TunableRegistry.Current.ConfigLoaded += value;
        remove => TunableRegistry.Current.ConfigLoaded -= value;
    }

    /// <summary>A fetch succeeded in this run.</summary>
    public static bool IsLoaded => TunableRegistry.Current.IsLoaded;

    /// <summary>
    /// Distinct from IsLoaded: RemoteConfigFixer tests this one to decide whether the
    /// default-values resource may still be applied, so that late defaults do not overwrite what
    /// the server sent.
    /// </summary>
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

    /// <summary>
    /// Answers for a single key; any other key, null included, gives an empty text and no error. A
    /// caller cannot tell an unknown key from a MoreGamesConfig that is still empty.
    /// </summary>
    public static string GetRemoteValueForKey(string key) => key == MoreGamesConfig.Name ? MoreGamesConfig.Value : "";

    /// <summary>Applies a JSON object of key to text to the tunables that have no cached value.</summary>
    public static void LoadRemoteConfigDefaults(string resource)
    {
        // If the text cannot be read as an object of texts, nothing is applied and the tunables
        // keep the values they have. No exception or log entry is made at this point.
        if (RecordJson.TryRead(resource, out Dictionary<string, string>? defaults))
            TunableRegistry.Current.ApplyDefaults(defaults);
    }

    protected override void OnCreate()
    {
        // Subscribed before OnStart can begin a fetch, so the aquarium does not miss the event,
        // which is raised at most once.
        OnConfigLoaded += Aquarium.OnRemoteConfigRead;
        // The cache goes in before the resource or the server is heard, so play can begin on the
        // last known values without waiting for the network. The resource later passes over
        // tunables that got a cached value here.
        TunableRegistry.Current.LoadCache();
        World.Log.Info("*** InitializeRemoteParams ENDED ***");
    }

    /// <summary>
    /// The fetch waits for analytics. If analytics is ready it starts at once; if its manager
    /// exists but is not ready, the event starts it later; if there is no manager, no fetch starts
    /// and the values already held stay in use.
    /// </summary>
    protected override void OnStart()
    {
        if (AnalyticsManager.AnalyticsInitialized)
            RunRemoteConfigRead();
        else if (AnalyticsManager.InstanceOrNull is { } analytics)
            analytics.OnAnalyticsInited += RunRemoteConfigRead;
    }

    private void RunRemoteConfigRead()
    {
        // Stops a second raising of the event from starting a second fetch. When OnStart called
        // directly there is no subscription, and removing a handler that was not added does
        // nothing.
        AnalyticsManager.Instance.OnAnalyticsInited -= RunRemoteConfigRead;
        World.Log.Info("*** [RunReadRemoteConfig] ***");
        // Without a registered service no fetch is started, and the game goes on with cached,
        // resource or code values. DevMode is handed over here and can be set only while the
        // manager is being constructed, so it holds for the whole fetch.
        if (World.ServiceOrNull<IRemoteConfigService>() is { } service)
            Run(new RemoteFetch(service, DevMode).KeepTrying());
    }
}
