/*
 * Goes through the offer windows and checks what each pays for a video or for diamonds, what it
 * reports and how it behaves when refused. OfferRig supplies a player with 100 diamonds and opens
 * the window; the test taps one of its two buttons and waits until the window or its coins are
 * gone. Money, timers and boosts are then read from GameManager, and events from the scripted
 * analytics. Other tests replace window definitions through remote JSON, which must be set before
 * Start.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Monetization.Offers;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Game.Monetization.Visitors;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Monetization;

public sealed class OfferTests
{
    private const string Ad = "AdOfferButton", Pay = "DiamondOfferButton";

    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// Rewards are stated as seconds of income, so they hold whatever the factory earns. For
    /// levelling up the video gives 210 seconds and 25 diamonds give 420.
    /// </summary>
    [Theory]
    [InlineData(TileTypes.LevelUp, Ad, 0, 3 * 70)]
    [InlineData(TileTypes.LevelUp, Pay, 25, 6 * 70)]
    [InlineData(TileTypes.OfflineRevenue, Ad, 0, 2 * 120)]
    [InlineData(TileTypes.OfflineRevenue, Pay, 50, 4 * 120)]
    [InlineData(TileTypes.GoldenFish, Ad, 0, 180)]
    [InlineData(TileTypes.GoldenFish, Pay, 30, 540)]
    public void A_coin_tile_pays_seconds_of_income(string offer, string button, int price, double seconds)
    {
        using var game = OfferRig.Player().Start().OpenOffer(offer);
        // Taken before the tap, so the reward is divided by the income that was current when the
        // offer was made.
        var income = game.Play.Income.CalcGameTotalProductionPerSecond();

        Assert.Equal(seconds, game.RewardedCoins(() => game.Tap(button)) / income, 0.01);
        Assert.Equal(OfferRig.Diamonds - price, State.ActHC);
        Assert.Equal(button == Ad ? 1 : 0, State.AdsWatched);
        Assert.Single(game.Sent(button == Ad ? $"ad_reward_{offer}" : $"hc_buy_{offer}"));
    }

    /// <summary>
    /// The gap until the next flight depends on the kind of offer and is the same for both buttons,
    /// while the booster lasts longer when paid for. A paid speed-up also runs on a timer of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(TileTypes.AutoPipe, Ad, 0, BoosterIndex.AutoPipe, 121, FlyBooster.AutoCatapult, 240)]
    [InlineData(TileTypes.AutoPipe, Pay, 15, BoosterIndex.AutoPipe, 481, FlyBooster.AutoCatapult, 240)]
    [InlineData(TileTypes.GoldCylinders, Ad, 0, BoosterIndex.GoldBottles, 61, FlyBooster.GoldBottles, 300)]
    [InlineData(TileTypes.GoldCylinders, Pay, 25, BoosterIndex.GoldBottles, 241, FlyBooster.GoldBottles, 300)]
    [InlineData(TileTypes.SpeedUp, Ad, 0, BoosterIndex.FasterWork, 91, FlyBooster.SpeedUp, 360)]
    [InlineData(TileTypes.SpeedUp, Pay, 25, BoosterIndex.FasterWorkStrong, 241, FlyBooster.SpeedUp, 360)]
    public void A_booster_tile_runs_its_timer_and_puts_off_the_next_flight(string offer, string button,
        int price, int timer, int seconds, FlyBooster flyer, int gap)
    {
        using var game = OfferRig.Player().Start().OpenOffer(offer);
        game.Tap(button);
        game.Until(() => game.Window is null, 6);

        Assert.Equal(seconds, (State.GetBoosterEndTime(timer) - game.Now).TotalSeconds, 0.1);
        // The gap counts from the moment of the answer, and the 0.1 tolerance absorbs the frames
        // spent waiting for the window to close.
        Assert.Equal(game.World.Time.Real + gap, game.Play.FlyBoosters.Times[flyer], 0.1);
        Assert.Equal(OfferRig.Diamonds - price, State.ActHC);
    }

    [Fact]
    public void The_diamond_fish_pays_into_the_purse_and_the_piggy_bank()
    {
        using var game = OfferRig.Player(7).Remote("diamond_fish_first_time", "1").Start();
        game.Until("DiamondFish", 10);
        game.Tap("DiamondFish");
        // Used here only for its waiting; the diamonds must have landed before the purse is read.
        game.RewardedCoins(() => game.TapWhenReady(Ad));

        // The piggy bank gains the same 10 that are added to the 100 in the purse.
        Assert.Equal((OfferRig.Diamonds + 10, 10), (State.ActHC, State.PiggyBank));
        Assert.Equal(["Diamond Fish", "yes", "ad", "fly"], Report(game));
    }

    /// <summary>
    /// The remote id fixes which boost is offered, and 7 comes out as kind 1. Closing the window
    /// leaves kind and value at 0.
    /// </summary>
    [Theory]
    [InlineData("2", Ad, 2, 10)]
    [InlineData("3", Pay, 3, 20)]
    [InlineData("7", Pay, 1, 25)]
    [InlineData("2", "CloseButton", 0, 0)]
    public void The_stage_keeps_the_booster_that_was_chosen(string fixedKind, string button, int kind, int value)
    {
        using var game = OfferRig.Player().Remote("stage_booster_fixed_id", fixedKind).Start().OpenOffer(TileTypes.StageBooster);
        game.Tap(button);
        game.Until(() => !game.Play.StageBoosterOffer.StageBoosterIsChoosing, 6);

        var stage = game.Play.Stages[2].Formulas;
        // The saved state and the formulas of the running stage must agree, or the boost would
        // take effect only in one of them.
        Assert.Equal((kind, value, kind, value), (State.GetStageBoostType(2), State.GetStageBoostValue(2), stage.BoostType, stage.BoostValue));
        Assert.Null(game.Window);
    }

    [Fact]
    public void No_offer_pays_for_a_skipped_advert_or_starts_one_that_cannot_be_had()
    {
        // The loop opens eight windows and takes long enough for fish and flyers to arrive, so
        // their first visits are put off.
        using var game = OfferRig.Player().Remote("golden_fish_first_time", "9999").Remote("speed_up_first_time", "9999")
            .Remote("gold_bottles_first_time", "9999").Start();
        foreach (var offer in game.Play.Offers.OfferWindows.Keys)
        {
            var window = game.OpenOffer(offer).Window;
            game.Services.Adverts.Outcome = AdvertOutcome.Skipped;
            game.Tap(Ad);
            game.Wait(2);

            // With no advert to be had, the tap only shows a message.
            game.Services.Adverts.Outcome = AdvertOutcome.None;
            game.Tap(Ad);
            Assert.Equal(Localization.GetTranslation("no_available_ads"), game.Text("info_msg"));

            // The advert is still unavailable at this point, so the changed message shows that the
            // connection is checked first.
            SetNetwork(game, connected: false);
            game.Tap(Ad);
            Assert.Equal(Localization.GetTranslation("no_internet"), game.Text("info_msg"));
            Assert.Equal(window, game.Window);

            SetNetwork(game, connected: true);
            // The network is restored before the window is closed, and waiting for the effects
            // leaves a clean screen for the next offer.
            game.RewardedCoins(game.Back);
        }

        Assert.Equal((0, OfferRig.Diamonds), (State.AdsWatched, State.ActHC));
        Assert.DoesNotContain(Enumerable.Range(0, GameManager.BoosterCount), State.IsBoosterActive);
        // Each of the eight offers sends one failed ad_watch, from the skipped advert. The two
        // refused taps start none and so send none. Lower-casing lets the value be a boolean or a
        // text.
        Assert.Equal(Enumerable.Repeat<object>("false", 8), game.Sent("ad_watch").Select(sent => $"{sent.Params["success"]}".ToLowerInvariant()));
    }

    [Fact]
    public void A_refused_fish_is_reported_once_and_comes_again()
    {
        using var game = OfferRig.Player().Remote("golden_fish_first_time", "1").Start();
        game.Until("GoldenFish", 10);
        game.Tap("GoldenFish");
        game.Wait(0.3);
        // The close button comes late: it cannot be tapped after 0.3 seconds but can within the
        // next one.
        Assert.False(game.CanTap("CloseButton"));
        game.TapWhenReady("CloseButton", 1);

        Assert.Equal(["Golden Fish", "yes", "close", "fly"], Report(game));
        // The next golden fish is planned 125 seconds after the refusal.
        Assert.Equal(game.World.Time.Real + 125, game.Play.SpecialFish.Times[SpecialFishKind.Golden], 0.1);
    }

    [Fact]
    public void A_remote_definition_changes_the_layout_and_the_tiles()
    {
        // The first tile sells for diamonds and goes to the right; the second is priced as "iap"
        // and leaves the blue tile without an offer. The other window names a type that is no
        // tile, so its definition is not taken over.
        using var game = OfferRig.Player().Remote("window_speed_up", """
            { "closeLayout": "random", "randomCloseWithBasic": false, "closeTextKey": "", "diamondTileLayout": "right", "tiles": [
              { "$type": "SpeedUpOfferTile, Brinefold", "tileType": "speedup_fly", "purchaseType": "diamonds", "price": 100, "speedMultiplier": 1, "duration": 7 },
              { "$type": "SpeedUpOfferTile, Brinefold", "tileType": "speedup_fly", "purchaseType": "iap", "duration": 9 } ] }
            """).Remote("window_gold_bottle", """{ "tiles": [ { "$type": "System.Object, Brinefold" } ] }""").Start().OpenOffer(TileTypes.SpeedUp);
        var window = game.Play.Offers.OfferWindows[TileTypes.SpeedUp];
        var tile = window.GoldTile;

        Assert.Equal((2.82f, "Speed x1", "7s", "<sprite=1> 100"), (tile.Owner.X, tile.Header.Text, tile.Value.Text, tile.Price!.Text));
        Assert.Equal(("No, thanks", false), (window.TextCloseCaption!.Text, window.CloseButtons["basic"].Active));
        Assert.Null(window.BlueTile.Offer);
        // Two tiles are still defined for the gold cylinders, although the remote text listed one.
        Assert.Equal(2, OfferWindowsManager.Instance.Definitions[TileTypes.GoldCylinders].Tiles.Count);

        // The price takes all 100 diamonds, yet a multiplier of 1 starts no booster.
        game.Tap(Pay);
        Assert.Equal((null, 0), (game.Window, State.ActHC));
        Assert.DoesNotContain(Enumerable.Range(0, GameManager.BoosterCount), State.IsBoosterActive);
    }

    [Fact]
    public void The_diamond_fish_shows_a_remote_diamond_tile_under_its_own_title_and_reports_it_as_a_video()
    {
        // The player is at level 6, and the minimum level is lowered to 1 so that the fish comes
        // within seconds.
        using var game = OfferRig.Player().Remote("window_diamond_fish", """
            { "tiles": [ { "$type": "DiamondFishOfferTile, Brinefold", "purchaseType": "diamonds", "price": 5, "diamonds": 30 } ] }
            """).Remote("diamond_fish_min_level", "1").Remote("diamond_fish_first_time", "1").Start();
        game.Until("DiamondFish", 5);
        game.Tap("DiamondFish");
        game.Wait(0.5);
        Assert.Equal("Diamond fish!", game.Play.Offers.OfferWindows[TileTypes.DiamondFish].Header.Text);

        game.Tap(Pay);
        game.Wait(4);
        // 100 less the price of 5 plus the 30 from the tile makes 125.
        Assert.Equal(OfferRig.Diamonds + 25, State.ActHC);
        // The variant is reported as "ad" even though the tile was paid for with diamonds.
        Assert.Equal(["Diamond Fish", "yes", "ad", "fly"], Report(game));
    }

    [Fact]
    public void Too_few_diamonds_lead_to_the_shop_and_back_to_the_offer()
    {
        // One diamond less than the 25 that this tile costs. Set replaces the 100 that Player had
        // put in.
        using var game = OfferRig.Player().Set("hc", 24).Start().OpenOffer(TileTypes.LevelUp);
        game.Tap(Pay);
        Assert.StartsWith("ShopWindow", game.Window);

        game.Wait(4);
        // Leaving the shop must bring the unanswered offer back with the diamonds untouched.
        game.Back();
        Assert.Equal(("LevelUpWindow", 6, 24), (game.Window, State.ActLevel, State.ActHC));
    }

    private static void SetNetwork(GameDriver game, bool connected)
    {
        game.Services.Network.Connected = connected;
        // Changing the service alone is not enough: the checker has to look again, and the wait
        // gives it time to take in the result.
        InternetConnectionChecker.Instance.ForceSingleCheck();
        game.Wait(1.6);
    }

    private static IEnumerable<object> Report(GameDriver game)
    {
        // Also requires that exactly one ad_offer was sent, so a doubled report fails here. The
        // values come in the order name, caught, variant and type.
        var sent = Assert.Single(game.Sent("ad_offer")).Params;
        return [sent["offer_name"], sent["offer_catched"], sent["chosen_variant"], sent["type"]];
    }
}
