/*
 * Joins each offer's definition to its look, builds the windows from the pairs and sets them in
 * the scene beside the components that run the offers. Looks and OfferDefinitions.All are both
 * keyed by tile type, and that key is all that ties them together. The finished renderers go to
 * OfferFlow under the same keys.
 */
using Brinefold.Game.Flow.Progress;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Offers;
using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Content.Offers;

/// <summary>The eight offer windows, the window at the end of the game, and the rules that open them.</summary>
internal static class OfferScene
{
    /// <summary>
    /// Each name leads to two pictures, the icon itself and one with _big added, which
    /// StageBoosterOn looks up.
    /// </summary>
    private static readonly string[] StageBoosterIcons = ["boosters/stage_speed", "boosters/stage_oxygen", "boosters/stage_cheaper"];

    public static IEnumerable<SceneObject> Build(Kit ui)
    {
        var definitions = OfferDefinitions.All();
        // A look whose key has no definition throws here, so a new offer needs an entry in both
        // tables. ToDictionary builds the windows at once, before the list below is put together,
        // so the stage booster can pick its window by key. Each renderer holds the same definition
        // object that OfferWindowsManager receives.
        var windows = Looks(ui).ToDictionary(look => look.Key, look => look.Value.Build(ui, definitions[look.Key]));
        return
        [
            .. windows.Values.Select(window => window.Owner),
            GameComplete(ui),
            ui.Group("OfferWindowsManager").With(new OfferWindowsManager { Definitions = definitions }),
            ui.Group("Offers").With(
                new OfferFlow { OfferWindows = windows },
                new FishOffers(),
                new BoosterOffers(),
                new StageBoosterOffer { StageBooster = StageBoosterOn(windows[TileTypes.StageBooster]) },
                new Income(),
                new OfflineEarnings(),
                new LevelUp()),
        ];
    }

    /// <summary>
    /// CollectButton is set for the same two offers that OfferDefinitions makes with
    /// WithBasicReward, and the two must agree: the look creates the reward's row and button, while
    /// the definition brings the row's text key and the close layout.
    /// </summary>
    private static Dictionary<string, OfferWindow> Looks(Kit ui) => new()
    {
        [TileTypes.LevelUp] = new("LevelUpWindow", "levelup_window", Showcases.LevelUp(ui), "shop/coins_2", "shop/coins_3") { CollectButton = "LevelUpCloseButton" },
        [TileTypes.OfflineRevenue] = new("OfflineWindow", "offline_window", Showcases.Offline(ui), "shop/coins_2", "shop/coins_3")
        {
            CollectButton = "OfflineBonusCloseButton",
        },
        [TileTypes.GoldenFish] = new("GoldFishWindow", "goldfish_window", Showcases.GoldenFish(ui), "shop/coins_2", "shop/coins_3"),
        [TileTypes.DiamondFish] = new("DiamondFishWindow", "diamondfish_window", Showcases.DiamondFish(ui), "shop/diamonds_2", "shop/diamonds_3"),
        [TileTypes.AutoPipe] = new("AutoCatapultWindow", "auto_catapult_window", Showcases.AutoPipe(ui), "boosters/auto_pipe", "boosters/auto_pipe"),
        [TileTypes.GoldCylinders] = new("GoldCylindersWindow", "gold_bottle_window", Showcases.GoldBottles(ui),
            "boosters/gold_bottles", "boosters/gold_bottles"),
        [TileTypes.SpeedUp] = new("SpeedUpWindow", "speedup_window", Showcases.SpeedUp(ui), "boosters/speed_x2", "boosters/speed_x3"),
        [TileTypes.StageBooster] = new("StageBoostersWindow", "stage_boosters_window",
            Showcases.StageBooster(ui), StageBoosterIcons[0], StageBoosterIcons[0]),
    };

    /// <summary>
    /// Each icon is followed by its big version, so icon i lands at 2i and its big one at 2i + 1:
    /// stage_oxygen takes places 2 and 3 of the six.
    /// </summary>
    private static StageBooster StageBoosterOn(OfferWindowRenderer window) => window.Owner.Add(new StageBooster
    {
        BoostDescText = window.Info,
        AdCard = window.BlueTile,
        HcCard = window.GoldTile,
        Icons = [.. StageBoosterIcons.SelectMany(icon => new[] { Art.Get(icon), Art.Get($"{icon}_big") })],
    });

    /// <summary>
    /// Has no tiles and no definition, so it stays out of the windows dictionary. The trophy scene
    /// shrinks from 11 by 4.8 to about 10.2 by 4.5.
    /// </summary>
    private static SceneObject GameComplete(Kit ui) =>
        ui.Window("GameCompleteWindow", key: "complete_window", title: "complete_title", height: 12.6f,
            Showcases.Trophy(ui).Scaled(0.93f).At(0, 2.1f),
            ui.Paragraph("complete_info").At(0, -1.6f),
            ui.Button("CloseButton", "complete_continue", ButtonAction.Do, width: 6.4f).At(0, -4.2f));
}
