/*
 * Checks when a rewarded video pays, how the house card holds the game, and when an interstitial
 * may follow a refused offer. The first test raises the advert notices by hand, the next two play
 * adverts through offer windows, and the last asks AdAIManager directly. Outcomes are read from
 * callbacks, the counters in GameManager and the end times of boosters.
 */
using Brinefold.Engine.Audio;
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Game.Services;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Monetization;

public sealed class AdvertTests
{
    /// <summary>
    /// A property, not a field, so that each use reads the instance of the game running at that
    /// moment.
    /// </summary>
    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// Rewarded or Ended marks a video as watched, whether it comes before or after Closed, and
    /// Closed alone is a refusal. ShowFailed turns the result into a refusal if none has been given
    /// yet: it does so after Ended Closed, but comes too late after Rewarded Closed.
    /// </summary>
    [Fact]
    public void Every_order_of_notices_gives_exactly_one_result()
    {
        (string Notices, bool Watched)[] orders =
        [
            ("Rewarded Closed", true), ("Closed Rewarded", true), ("Ended Closed", true), ("Closed Ended", true), ("Closed", false),
            ("ShowFailed Rewarded Closed", false), ("Rewarded ShowFailed Closed", false), ("Ended Closed ShowFailed", false),
            ("Rewarded Closed ShowFailed Closed", true), ("Closed Closed Rewarded Rewarded", true),
        ];
        using var game = OfferRig.Player(3).Start();
        foreach (var (notices, watched) in orders)
        {
            var results = new List<bool>();
            Assert.True(RewardedVideo.Watch("test", () => results.Add(true), () => results.Add(false)));
            // A second request is turned down while the first is open. Its callback adds to the
            // same list, so if it ever ran, Assert.Single would fail.
            Assert.False(RewardedVideo.Watch("second", () => results.Add(true)));
            foreach (var notice in notices.Split(' '))
            {
                game.Services.Adverts.Raise(Enum.Parse<AdvertNotice>($"RewardedVideo{notice}"));
                game.Wait(0.1);
            }

            // The scripted advert then ends as well, with notices that come too late.
            game.Wait(5);
            // The notices stand on both sides only to name the order in a failure message.
            Assert.Equal((notices, watched), (notices, Assert.Single(results)));
        }

        // One game plays all ten orders, so the counter must end at 6, the number marked as
        // watched.
        Assert.Equal(orders.Count(order => order.Watched), State.AdsWatched);
    }

    [Fact]
    public void The_house_card_holds_the_game_and_pays_only_when_it_runs_to_its_end()
    {
        using var game = OfferRig.Player();
        game.Services.HouseAdverts = true;
        game.Start().OpenOffer(TileTypes.AutoPipe);
        // Gives the game a 60 s clock to watch, used at the end to show that time stood still
        // behind the card.
        State.AddTimeToBooster(BoosterIndex.DoubleMoney, TimeSpan.FromSeconds(60), forceActualize: true, forceSave: true);
        // Taken before the card covers the button. Touching this spot during the advert must not
        // reach it, which the unchanged diamonds confirm.
        var pay = game.Target("DiamondOfferButton").Position;

        foreach (var dismiss in new Action[] { game.Back, () => game.Tap("AdvertCloseButton") })
        {
            game.Tap("AdOfferButton");
            game.Wait(2);
            game.Touch(pay);
            Assert.True(AdManager.Instance.AnyActiveAd && game.World.Local<Mixer>().Paused);
            dismiss();
            game.Wait(0.7);
            Assert.Equal(("AutoCatapultWindow", 0, OfferRig.Diamonds), (game.Window, State.AdsWatched, State.ActHC));
        }

        game.Tap("AdOfferButton");
        // The card lasts about 5 s: at 4.8 s nothing has been paid, and at 5.2 s the booster runs.
        game.Wait(4.8);
        Assert.False(State.IsBoosterActive(BoosterIndex.AutoPipe));
        game.Wait(0.4);
        Assert.True(State.IsBoosterActive(BoosterIndex.AutoPipe));
        Assert.False(game.World.Local<Mixer>().Paused || game.CanTap("AdvertCloseButton"));
        // About 10.6 s of waiting lie behind, yet at least 56 of the 60 s must remain, so time
        // spent on the card is not taken from the booster.
        Assert.InRange((State.GetBoosterEndTime(BoosterIndex.DoubleMoney) - game.Now).TotalSeconds, 56, 60);
    }

    [Fact]
    public void An_interstitial_follows_the_third_refusal_and_then_keeps_its_distance()
    {
        using var game = OfferRig.Player()
            .Remote("interstitials_factors", """{ "placementsEnabled": ["auto_pipe", "levelup"], "gapAfterStart": 0, "gapAfterIS": 15 }""").Start();
        bool Refuse(string offer)
        {
            game.OpenOffer(offer).RewardedCoins(game.Back);
            var shown = AdManager.Instance.AnyActiveAd;
            // The next offer can be opened only when the window and any advert are gone.
            game.Until(() => game.Play.ScreenIsClear, 6);
            return shown;
        }

        // The third refusal brings an advert and the fourth falls within the 15 s gap. After the
        // wait SpeedUp still shows none, as its placement is not in the list, and LevelUp shows
        // the second.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => Refuse(TileTypes.AutoPipe)).ToList());
        game.Wait(15);
        Assert.False(Refuse(TileTypes.SpeedUp));
        Assert.True(Refuse(TileTypes.LevelUp));
        Assert.Equal(2, State.InterstitialsWatched);
        Assert.Single(game.Sent("ad_is_levelup"));
    }

    [Fact]
    public void Each_pacing_rule_alone_holds_an_interstitial_back()
    {
        // Each entry changes one factor so that it alone forbids the advert. Several sit right at
        // the edge of the state set up below: minimum level 9 against level 8, or a limit of 4
        // against 4 videos watched. "LevelUp" fails because placement names are compared with
        // their case.
        Action<InterstitialFactors>[] rules =
        [
            factors => factors.PayerIsSafe = true,
            factors => factors.PlacementsEnabled = ["LevelUp"],
            factors => factors.IsMinLevel = 9,
            factors => factors.RvWhaleLimit = 4,
            factors => factors.RvPerLevels[0].RvFactor = 0.5f,
            factors => factors.GapAfterStart = 60,
            factors => factors.GapAfterRV = 3700,
            factors => factors.GapAfterHC = 3700,
            factors => factors.GapAfterIS = 3700,
            factors => factors.RvDenyAtRow = 2,
            factors => factors.IsPerSession = 0,
            factors => factors.RvPerSession = 1,
        ];
        using var game = OfferRig.Player(8).Set("ads_watched", 4).Set("purchases_count", 1).Start();
        var pacing = AdAIManager.Instance;
        // These calls leave one video watched and one offer refused, enough for the base value
        // RvDenyAtRow = 1 but not for 2, and enough to use up RvPerSession = 1.
        AdOfferManager.SetChosenVariant(AdOfferName.LevelUp, Variant.Free);
        pacing.WatchedRV();
        AdOfferManager.SetChosenVariant(AdOfferName.GachaDraw, Variant.Free);
        AdOfferManager.SetOfferCaught(AdOfferName.SpeedUp, Caught.No);

        Assert.All(rules, rule =>
        {
            // Built anew for each rule so that no change carries over. Level 8 lies in both level
            // ranges, and the first entry decides, since lowering its factor alone blocks the
            // advert.
            pacing.Factors = new()
            {
                PlacementsEnabled = ["levelup"],
                RvPerLevels = [new() { LvlFrom = 1, LvlTo = 8, RvFactor = 0.6f }, new() { LvlFrom = 5, LvlTo = 20, RvFactor = 0.1f }],
                PayerIsSafe = false,
                GapAfterStart = 0,
                RvDenyAtRow = 1,
            };
            // Without this check a false answer below could come from the base values and prove
            // nothing about the rule.
            Assert.True(pacing.InterstitialAllowed("levelup"));
            rule(pacing.Factors);
            Assert.False(pacing.InterstitialAllowed("levelup"));
        });
    }
}
