/*
 * Tells WindowFlow how a window departs from the usual when it is opened, placed, closed or
 * uncovered. WindowFlow passes the window to For, which returns the first entry of Table whose
 * prefix begins the window's name, or Ordinary when none does. WindowFlow then reads the rule's
 * heights and runs its effects at the matching moment. Most entries reach the running game through
 * Play inside a function, so they see its state at the time of the call and not when the table was
 * built.
 */
using Brinefold.Game.Factory.Upgrades;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Visitors;

namespace Brinefold.Game.Flow.Windows;

/// <summary>The table of what is special about each window.</summary>
internal static class WindowRules
{
    /// <summary>
    /// Holds only the defaults: rests at 0, parks at -27, stays open on a tap outside and runs no
    /// effects.
    /// </summary>
    private static readonly WindowRule Ordinary = new("");

    /// <summary>
    /// The first fitting prefix wins, so a longer prefix must stand before a shorter one that it
    /// begins with. With UnderTopMenu set, WindowFlow rests the window at the top menu's edge and
    /// does not ask RestingHeight.
    /// </summary>
    private static readonly WindowRule[] Table =
    [
        // The shell.
        new("OptionsWindow") { ClosesOnTapOutside = () => true, Closing = _ => Play.Options.ReportChangedSettings() },
        new("ExitWindow") { ClosesOnTapOutside = () => true },

        // Upgrades and boosters.
        UpgradeWindow("ProdLineUpWindow", "factory_upgrade", () => Play.FactoryWindow.Mode),
        UpgradeWindow("SlotUpWindow", "stage_upgrade", () => Play.StageWindow.Mode),
        new("BoostersWindow") { UnderTopMenu = true, ParkedHeight = -18 },

        // Offers and progress.
        new("GameCompleteWindow") { ClosesOnTapOutside = () => true },
        Offer("GoldFishWindow", AdOfferName.GoldenFish, TileTypes.GoldenFish, () => Play.SpecialFish.StampAndReschedule()),
        Offer("DiamondFishWindow", AdOfferName.DiamondFish, TileTypes.DiamondFish, () => Play.SpecialFish.StampAndReschedule()),
        Offer("AutoCatapultWindow", AdOfferName.AutoPipe, TileTypes.AutoPipe, () => Play.FlyBoosters.Reschedule(FlyBooster.AutoCatapult)),
        Offer("GoldCylindersWindow", AdOfferName.GoldBottles, TileTypes.GoldCylinders, () => Play.FlyBoosters.Reschedule(FlyBooster.GoldBottles)),
        Offer("SpeedUpWindow", AdOfferName.SpeedUp, TileTypes.SpeedUp, () => Play.FlyBoosters.Reschedule(FlyBooster.SpeedUp)),
        Offer("StageBoostersWindow", AdOfferName.StageBooster, TileTypes.StageBooster, () => Play.StageBoosterOffer.Refuse()),

        // The shop and engagement.
        new(ShopFront.WindowName) { UnderTopMenu = true, Scrolls = true, Closing = _ => Play.Shop.Leave() },
        new("PiggyWindow") { UnderTopMenu = true, ParkedHeight = -18, Uncovered = () => Play.PiggyBank.ActualizePiggyBankWindow() },
        new("MoreGamesWindow") { Closed = _ => Play.MoreGames.AfterWindowClosed() },

        // The aquarium.
        new("FishFoodWindow") { RestingHeight = RaisedOnTallScreens, Closing = byX => Play.AquariumWindows.FoodWindowClosed(byX) },
        new("AquariumDecorationsWindow") { RestingHeight = () => -1, Closing = byX => Play.AquariumWindows.DecorWindowClosed(byX) },
        new("FishShopWindow")
        {
            Scrolls = true,
            RestingHeight = RaisedOnTallScreens,
            Closing = _ => Play.AquariumWindows.FishShopClosed(),
            Uncovered = () => Play.MainScroller.SetScrollerType(ScrollerType.FishShop),
        },
    ];

    private static PlayManager Play => PlayManager.Instance;

    /// <summary>
    /// Case counts, and only the start has to match: SlotUpWindow2 would get the SlotUpWindow rule,
    /// slotUpWindow would get Ordinary.
    /// </summary>
    public static WindowRule For(SceneObject window) =>
        Array.Find(Table, rule => window.Name.StartsWith(rule.Prefix, StringComparison.Ordinal)) ?? Ordinary;

    /// <summary>
    /// A ratio of exactly 2 already gives 1.5. The height is worked out at each call, so
    /// WindowFlow.Settle picks up a changed screen.
    /// </summary>
    private static float RaisedOnTallScreens() => CameraSettingsNew.Instance.Ratio >= 2 ? 1.5f : 0;

    /// <summary>
    /// The refusal hangs on Closed, which CloseOpenWindow runs but Dismiss does not, so an offer
    /// window can be taken away without counting as refused.
    /// </summary>
    private static WindowRule Offer(string prefix, AdOfferName offer, string adPlacement, Action refused) =>
        new(prefix) { Closed = OfferFlow.Refusal(offer, adPlacement, refused) };

    /// <summary>
    /// A tap outside runs ClosedFromOutside in place of Closed, so both carry the advert check. The
    /// mode is passed as a function because the table is built once, while IsModal is asked at each
    /// tap.
    /// </summary>
    private static WindowRule UpgradeWindow(string prefix, string adPlacement, Func<UpgradeWindowMode> mode) => new(prefix)
    {
        RestingHeight = () => CameraSettingsNew.Instance.IsTablet ? -0.4f : 0,
        ClosesOnTapOutside = () => !mode().IsModal,
        Closed = _ => Play.Interstitials.CheckInterstitialToShow(adPlacement),
        ClosedFromOutside = () => Play.Interstitials.CheckInterstitialToShow(adPlacement),
    };
}
