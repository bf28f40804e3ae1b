/*
 * Handles both ends of a flying booster's offer. Catching the booster leads to Open, which draws
 * the offer, marks it as caught and opens its window; taking the offer leads to Grant, which
 * reschedules the booster, records the chosen variant, adds the time and closes the window. The
 * public methods only supply what differs between the boosters.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Game.Monetization.Visitors;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>The offers that the three flying boosters carry.</summary>
public sealed class BoosterOffers : Feature
{
    // A timer shows whole seconds rounded down, so one more lets it start on the promised number.
    private const int GraceSeconds = 1;

    public void OpenAutoCatapultWindow() =>
        Open(FlyBooster.AutoCatapult, AdOfferName.AutoPipe, TileTypes.AutoPipe, "catch_auto_pipe_boost", "auto_catapult_window");

    public void OpenGoldenBottleWindow() =>
        Open(FlyBooster.GoldBottles, AdOfferName.GoldBottles, TileTypes.GoldCylinders, "catch_gold_bottles_boost", "gold_bottle_window");

    public void OpenSpeedUpWindow() =>
        Open(FlyBooster.SpeedUp, AdOfferName.SpeedUp, TileTypes.SpeedUp, "catch_speedup_boost", "speedup_window");

    public void RunActionAfterBuyAutoPipe(int duration, string variant) =>
        Grant(FlyBooster.AutoCatapult, AdOfferName.AutoPipe, BoosterIndex.AutoPipe, duration, variant);

    public void RunActionAfterBuyGoldCylinders(int duration, string variant) =>
        Grant(FlyBooster.GoldBottles, AdOfferName.GoldBottles, BoosterIndex.GoldBottles, duration, variant);

    public void RunActionAfterBuySpeedUpFly(int multiplier, int duration, string variant)
    {
        // A multiplier of 3 or more runs on the strong timer and 2 on the ordinary one. Anything
        // lower adds no time, yet the rest of Grant still happens: the variant is recorded and the
        // window closes.
        int? timer = multiplier switch
        {
            >= 3 => BoosterIndex.FasterWorkStrong,
            2 => BoosterIndex.FasterWork,
            _ => null,
        };
        Grant(FlyBooster.SpeedUp, AdOfferName.SpeedUp, timer, duration, variant);
    }

    private static void Open(FlyBooster booster, AdOfferName offer, string tileType, string eventName, string windowKey)
    {
        VibraManager.Instance.PlayVibraLight();
        Play.FlyBoosters.Catch(booster);
        // Drawn before the window opens, so that it appears with the texts and tiles of this
        // offer.
        Play.Offers.Render(tileType);
        AnalyticsManager.SendAnalyticsEventNoParam(eventName);
        AdOfferManager.SetOfferCaught(offer, Caught.Yes);
        Play.Windows.Open(windowKey);
        MusicController.Instance.PlayButtonTapClip();
    }

    private static void Grant(FlyBooster booster, AdOfferName offer, int? timer, int duration, string variant)
    {
        Play.FlyBoosters.Reschedule(booster);
        AdOfferManager.SetChosenVariant(offer, variant);
        // A duration of 60 adds 61 seconds. The cast comes before the addition, so a duration at
        // the top of the int range does not wrap round to a negative time.
        if (timer is { } index)
            State.AddTimeToBooster(index, TimeSpan.FromSeconds((double)duration + GraceSeconds), forceActualize: false, forceSave: true);
        MusicController.Instance.PlayBoosterReceiveClip();
        // Passing false keeps this from counting as a refusal, which would record the close
        // variant and might bring up an interstitial.
        Play.Windows.CloseOpenWindow(closeByX: false);
    }
}
