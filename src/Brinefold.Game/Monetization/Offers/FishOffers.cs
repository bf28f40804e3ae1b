/*
 * Covers the catching and the paying out of the two special fish. Open hides the fish, draws its
 * offer, marks it as caught and shows the window; the RunActionAfterBuy methods reschedule the
 * fish, record the chosen variant, send the reward flying and close the window as taken, not
 * refused.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>The offers that the golden fish and the diamond fish carry.</summary>
public sealed class FishOffers : Feature
{
    /// <summary>
    /// Two scene objects stand for this offer, and both are switched off when it is caught.
    /// </summary>
    public void OpenGoldenFishWindow() =>
        Open(TileTypes.GoldenFish, AdOfferName.GoldenFish, "catch_golden_fish", "goldfish_window", "golden_fish", "valentine_fish");

    public void OpenDiamondFishWindow() =>
        Open(TileTypes.DiamondFish, AdOfferName.DiamondFish, "catch_diamond_fish", "diamondfish_window", "diamond_fish");

    public void RunActionAfterBuyGoldenFish(CoinReward reward)
    {
        Play.SpecialFish.StampAndReschedule();
        AdOfferManager.SetChosenVariant(AdOfferName.GoldenFish, reward.ChosenVariant);
        // The reward brings its own starting point and picks the number of flying pieces from its
        // variant.
        reward.Fly();
        Play.Windows.CloseOpenWindow(closeByX: false);
    }

    public void RunActionAfterBuyDiamondFish(int diamonds, string variant)
    {
        Play.SpecialFish.StampAndReschedule();
        AdOfferManager.SetChosenVariant(AdOfferName.DiamondFish, variant);
        // Diamonds have no reward record of their own, so they borrow the tile's starting point
        // from the coins.
        Play.Rewards.ShowDiamondsEffect(CoinReward.TileStart, diamonds, addToPiggyBank: true);
        EventsManager.EarnVirtualCurrency(EventsManager.HardCurrency, diamonds);
        Play.Windows.CloseOpenWindow(closeByX: false);
    }

    private static void Open(string tileType, AdOfferName offer, string eventName, string windowKey, params ReadOnlySpan<string> fishKeys)
    {
        VibraManager.Instance.PlayVibraHeavy();
        foreach (var key in fishKeys)
            Play.GetObjectForName(key).Active = false;
        MusicController.Instance.PlayGoldenFishClip();
        Play.Offers.Render(tileType);
        AnalyticsManager.SendAnalyticsEventNoParam(eventName);
        AdOfferManager.SetOfferCaught(offer, Caught.Yes);
        // Notes the moment of the catch in real time, for the schedule that the special fish
        // share.
        Play.SpecialFish.AnyFishLastShowedTime = Time.Real;
        Play.Windows.Open(windowKey);
    }
}
