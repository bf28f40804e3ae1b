/*
 * Describes the tour as data: legs that each prepare a save, and stops that each lead the running
 * game to one more screen. The set-ups and steps are delegates, so building the list starts no
 * game; Leg.Walk makes a game from the set-up and runs the stops on it in order. Each stop
 * therefore starts from the windows the one before left open, and moving or removing one can break
 * those after it. Album numbers the pictures across all legs and puts the stop's name in the file
 * name, so a new stop shifts the numbers that follow.
 */
using Brinefold.Game.Flow.Tutorial;

namespace Brinefold.Playtest.Gallery;

/// <summary>Every window and view of the game, reached as a player reaches it. The screenshots and the content lint both follow it.</summary>
public static class Tour
{
    /// <summary>
    /// Text, because remote values are passed as strings. Player gives it to the first time of
    /// every name in Visitors and to the level of the welcome offer, where it lies far above the
    /// 374 that is the highest level used here. A leg that wants one of these after all sets the
    /// same key again after calling Player, and the order matters: Visit replaces it with "1" for
    /// its own visitor, and the welcome offer's leg with "9".
    /// </summary>
    private const string Never = "100000";

    /// <summary>
    /// The saved missions for the leg that shows the mission window. Two tasks are already
    /// complete, at 50 of 50 and 20 of 20, and the remaining one is open but can be skipped. The
    /// taps depend on this mix: "missions" claims one reward, then "missions-done" claims another,
    /// skips the open task and claims that too, after which the big reward appears. Each $type
    /// names a class and its assembly, so renaming or moving one of those classes must be followed
    /// here.
    /// </summary>
    private const string Mission = """
        { "tasks": [
            { "$type": "Missions.Tasks.FeedAquariumTask, Brinefold", "feedTimesRequired": { "value": 2 }, "canBeSkipped": true },
            { "$type": "Missions.Tasks.TapFishesTask, Brinefold", "fishesToTap": { "value": 50 }, "fishesTapped": 50, "isCompleted": true },
            { "$type": "Missions.Tasks.TapFishesTask, Brinefold", "fishesToTap": { "value": 20 }, "fishesTapped": 20, "isCompleted": true } ] }
        """;

    /// <summary>
    /// The prefixes of the remote keys that Player holds back, so "golden_fish" becomes
    /// "golden_fish_first_time". A visitor missing from this list could turn up during an unrelated
    /// leg and get in the way of its taps. The names must match those passed to Visit, which lets a
    /// single one through again. "more_games_fish" is not held back here; its leg switches it on
    /// with remote values of its own.
    /// </summary>
    private static readonly string[] Visitors = ["golden_fish", "diamond_fish", "teacher_fish", "speed_up", "gold_bottles", "auto_catapult"];

    /// <summary>
    /// Set-ups bring about states that would take long to play to: Forget drops a completion entry
    /// so that its hint shows again, and DueForLevel readies a level-up. Visit makes two stops from
    /// one visitor, so "speed_up" gives "speed-up" and "speed-up-window". A leg with a single stop
    /// must spell out new Stop, because a lone new(...) would be taken for the whole params array.
    /// Album walks these same delegates for several editions at once, so a step should keep its
    /// state in the game it is handed, not in anything shared.
    /// </summary>
    public static IReadOnlyList<Leg> Legs { get; } =
    [
        new(GameDriver.NewGame,
            new("curtain", game => game.Launch().Wait(2.5)),
            new("consent", game => game.Await("AcceptScreenOne")),
            new("consent-details", game => game.Taps("SettingsScreenOne")),
            new("consent-choice", game => game.Taps("SettingsScreenTwo", "AdsToggle")),
            new("hint-fish", game => game.Taps("AcceptScreenThree").Wait(2)),
            new("toast", game => game.Taps("AquariumButton"))),

        new(() => Player(1).Stage(1, 2).Set("budget", 120).Forget("tutorial_completed").Set("main_tutorial_currentStageName", StageNames.FirstFactoryOpen),
            new("hint-factory", game => game.Start().Wait(2)),
            new("hint-upgrade", game => game.Taps("FabricUpgradeButton")),
            new("hint-close", game => game.Taps("ProdLineUpgradeButton"))),

        new(() => Player(4).Stage(1, 2).Set("budget", 5000).Set("hc", 300).WithHaptics(),
            new("factory", game => game.Start().Wait(3)),
            new("options", game => game.Taps("OptionsButton")),
            new("exit", game => game.Taps("CloseButton").Escape()),
            new("factory-upgrade", game => game.Taps("ExitNoButton", "FabricUpgradeButton")),
            new("stage-upgrade", game => game.Taps("CloseButton", "slot_upgrade_button")),
            new("rename", game => game.Taps("FishEditIcon").Type("Finn")),
            new("boosters", game => game.Escape().Escape().Taps("ButtonBoosters")),
            new("banner", game => game.Taps("BoosterMiddle")),
            new("booster-running", game => game.Taps("CloseButton"))),

        new(() => Player(4).Set("fish_rename", true).Forget("PipeHolds_completed"),
            new("hint-pipe", game => game.Start().AwaitHoldHint()),
            new("stage-full", game => game.Taps("slot_upgrade_button")),
            new("rename-unlimited", game => game.Taps("FishEditIcon"))),

        new(() => Player(9).Set("hc", 100).Remote("advertising_segments", """[{ "location": 1, "minStage": 3, "maxStage": 3, "ads": 0, "diamonds": 50 }]"""),
            new("stage-locked", game => game.Start().Swipe(0, 4)),
            new("chest", game => game.Taps("BuyStageByDiamondsButton")),
            new("draw", game => game.Taps("chest_01")),
            new("draw-picked", game => game.Taps("GatchaCard").Wait(1)),
            new("presentation", game => game.Taps("ClaimGatchaFree")),
            new("stage-booster", game => game.Await("AdOfferButton"))),

        new(() => Player(6).WithHouseServices(),
            new("offline", game => game.Start().Absent(3600).Await("OfflineBonusCloseButton")),
            new("advert", game => game.Taps("AdOfferButton"))),

        new(() => Player(6).Set("rated", false).DueForLevel(),
            new("level-up", game => game.Start().Await("LevelUpCloseButton")),
            new("rate", game => game.Taps("LevelUpCloseButton").Await("HappyRateButton")),
            new("stage-for-videos", game => game.Escape().Swipe(0, 4))),

        new(() => Player(8).Remote("welcome_offer_level", "9").Remote("next_welcome_offer_gap", "0").DueForLevel(),
            new Stop("welcome-offer", game => game.Start().Await("LevelUpCloseButton").Taps("LevelUpCloseButton").Await("ShopBuyBundleButton"))),

        new(() => Player(374).DueForLevel(),
            new("complete", game => game.Start().Await("CloseButton")),
            new("depths", game => game.Taps("CloseButton"))),

        Visit("golden_fish", "GoldenFish"),
        Visit("diamond_fish", "DiamondFish"),
        Visit("teacher_fish", "TeacherFish"),
        Visit("speed_up", "SpeedBonus"),
        Visit("gold_bottles", "GoldenBottle"),
        Visit("auto_catapult", "AutoCatapult"),
        Visit("more_games_fish", "MoreGamesFish", game => game
            .Remote("MoreGamesEnabledStateAndroid", "true")
            .Remote("more_games_storage_ref", "bucket")
            .Remote("MoreGamesConfig", """{ "SmallAdsConfigs": [{ "smallAdName": "trailer.webm", "adProbability": 1 }] }""")),

        new(() => Player(32).Set("prodlevel", 40).Set("piggy_bank", 40).Set("piggy_tickets", 3).WithHouseServices(),
            new("piggy-bank", game => game.Start().Taps("PiggyBankButton")),
            new("shop", game => game.Taps("CloseButton", "ShopButton")),
            new("shop-middle", game => game.Swipe(0, 12)),
            new("shop-end", game => game.Swipe(0, 12).Swipe(0, 12).Swipe(0, 12)),
            new("store-sheet", game => game.Taps("ShopBuyBundleButton"))),

        new(() => Player(12).Set("currentMissions", Mission).Forget("FirstMissionsOpen_completed", "FirstAquariumOpen_completed"),
            new("hint-menus", game => game.Start().Wait(2)),
            new("missions", game => game.Taps("MissionsButton", "ClaimMissionButton").Wait(2)),
            new("missions-done",
                game => game.Taps("ClaimMissionButton", "SkipMissionButton", "ClaimMissionButton").Await("ClaimMissionBigRewardButton"))),

        new(() => Player(10),
            new("aquarium-welcome", game => game.Start().Taps("AquariumButton").Await("AquariumWelcomeButton")),
            new("aquarium-hint-unlock", game => game.Taps("AquariumWelcomeButton")),
            new("aquarium-hint-slot", game => game.Taps("AquariumStageUnlockButton")),
            new("aquarium-hint-decoration", game => game.Taps("StoneButton")),
            new("aquarium-hint-food", game => game.Taps("DecorationFirst", "FishFood")),
            new("feeding", game => game.Taps("FishFoodFreeButton")),
            new("aquarium-navigation", game => game.ShakeFood().Await("AquariumNavigationButton"))),

        new(() => Player(10, aquarium: true).Set("hc", 2000).Set("aq_isDirty", true),
            new("aquarium-dirty", game => game.Start().Taps("AquariumButton")),
            new("cleaning", game => game.Taps("AquariumCleaning").Scrub(5, 1)),
            new("cleaning-done", game => game.Scrub(8, -3, -7, -9).Wait(1)),
            new("decorations", game => game.Await("FishShop").Taps("Decoration_01")),
            new("fish-shop", game => game.Taps("CloseButton", "FishShop")),
            new("food", game => game.Taps("CloseButton", "FishFood")),
            new("aquarium-locked", game => game.Taps("CloseButton").Swipe(-7.2f, 0).Swipe(-7.2f, 0))),

        new(() => Player(10, aquarium: true).Set("aqo_iu_submarine", true).Set("ads_slot_1", 1),
            new Stop("aquarium", game => game.Start().Taps("AquariumButton"))),

        new(() => Player(4).Remote("act_build_number", "99999").Remote("act_version", "2.0.0").Remote("show_update_window", "true"),
            new Stop("new-version", game => game.Start().Await("GameUpdateButton"))),

        new(() => Player(4).Remote("force_update_min_version", "99999"),
            new Stop("outdated", game => game.Start().Await("ForceGameUpdateButton"))),

        new(() => Player(4).WithFullStorage(),
            new Stop("low-storage", game => game.Start().Await("LowMemoryOkButton"))),
    ];

    /// <summary>A player whom no visitor and no pop-up disturbs.</summary>
    private static GameDriver Player(int level, bool aquarium = false) =>
        Visitors.Aggregate(GameDriver.Player(level, aquarium), (game, visitor) => game.Remote($"{visitor}_first_time", Never))
            .Set("rated", true).Remote("welcome_offer_level", Never);

    /// <summary>A visitor on its way across the screen, and the window that catching it opens.</summary>
    private static Leg Visit(string visitor, string name, Func<GameDriver, GameDriver>? invite = null) =>
        new(() => (invite?.Invoke(Player(9)) ?? Player(9)).Remote($"{visitor}_first_time", "1"),
            new(visitor.Replace('_', '-'), game => game.Start().Await(name).Wait(1)),
            new($"{visitor.Replace('_', '-')}-window", game => game.Taps(name)));
}
