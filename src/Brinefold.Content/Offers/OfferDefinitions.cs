/*
 * Describes as plain data what each offer window gives, what it costs in diamonds and which texts
 * it uses. All makes the entries through Window and the helpers built on it, and For puts a price
 * on a tile. OfferScene uses the result twice, to build the windows and to supply
 * OfferWindowsManager.
 */
using Brinefold.Game.Monetization.Offers;
using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Content.Offers;

/// <summary>What the offer windows offer. Diamonds always buy more than a video does.</summary>
internal static class OfferDefinitions
{
    // Long enough that the tap which caught a fish cannot also dismiss its offer.
    private const float CloseDelay = 0.4f;

    /// <summary>
    /// The key is the type of a window's first tile, so a window needs at least one tile, and two
    /// windows whose first tiles share a type make ToDictionary throw. Where there are two tiles,
    /// the second carries the price: the golden fish gives an IpsTime of 180, or 540 for 30
    /// diamonds.
    /// </summary>
    public static Dictionary<string, FullOfferWindow> All() => new FullOfferWindow[]
    {
        WithBasicReward("offer_level_up", new LevelUpOfferTile { EarnMultiplier = 3 }, new LevelUpOfferTile { EarnMultiplier = 6 }.For(25)),
        WithBasicReward("offer_offline", new OfflineRevenueOfferTile { EarnMultiplier = 2 },
            new OfflineRevenueOfferTile { EarnMultiplier = 4 }.For(50)),
        Choice("offer_golden_fish", new GoldenFishOfferTile { IpsTime = 180 }, new GoldenFishOfferTile { IpsTime = 540 }.For(30)),
        Window("offer_diamond_fish", "offer_one_video", new DiamondFishOfferTile { Diamonds = 10 }),
        Choice("offer_auto_pipe",
            new AutoPipeOfferTile { Duration = 120, HeaderTextKey = "offer_auto_pipe_short" },
            new AutoPipeOfferTile { Duration = 480, HeaderTextKey = "offer_auto_pipe_long" }.For(15)),
        Choice("offer_gold_bottles",
            new GoldCylindersOfferTile { EarnMultiplier = 3, Duration = 60 },
            new GoldCylindersOfferTile { EarnMultiplier = 3, Duration = 240 }.For(25)),
        Choice("offer_speed_up",
            new SpeedUpOfferTile { SpeedMultiplier = 2, Duration = 90 },
            new SpeedUpOfferTile { SpeedMultiplier = 3, Duration = 240 }.For(25)),
        StageBooster(),
    }.ToDictionary(window => window.Tiles[0].TileType);

    /// <summary>
    /// The title and information keys grow from one prefix: offer_offline gives offer_offline_title
    /// and offer_offline_info.
    /// </summary>
    private static FullOfferWindow Window(string texts, string betterRewardKey, params List<OfferTile> tiles) => new()
    {
        WindowHeaderKey = $"{texts}_title",
        WindowInfoKey = $"{texts}_info",
        BetterRewardKey = betterRewardKey,
        CloseDelay = CloseDelay,
        Tiles = tiles,
    };

    private static FullOfferWindow Choice(string texts, params List<OfferTile> tiles) => Window(texts, "choose_reward", tiles);

    private static FullOfferWindow WithBasicReward(string texts, params List<OfferTile> tiles)
    {
        // Window has already set a CloseDelay of 0.4, so the 0 assigned below has to come after
        // this call.
        var window = Window(texts, "better_reward", tiles);
        (window.BasicRewardKey, window.CloseLayout, window.CloseTextKey, window.CloseDelay) =
            ("your_reward", FullOfferWindow.TextLayout, "collect", 0);
        return window;
    }

    // The booster that was drawn writes the information itself.
    private static FullOfferWindow StageBooster()
    {
        var window = Window("offer_stage_booster", "offer_only_now", new StageBoosterOfferTile(), new StageBoosterOfferTile().For(20));
        // Drops the offer_stage_booster_info key that Window has just derived.
        window.WindowInfoKey = null;
        return window;
    }

    /// <summary>
    /// Changes the tile it is given and returns that same object, so it can follow an initialiser;
    /// a tile shared by two windows would be priced in both.
    /// </summary>
    private static OfferTile For(this OfferTile tile, int diamonds)
    {
        (tile.PurchaseType, tile.Price) = (PurchaseTypes.Diamonds, diamonds);
        return tile;
    }
}
