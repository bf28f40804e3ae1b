/*
 * Covers time away from the game and the steps of progress: offline income, how its window shares
 * the screen with others, level-ups and the end of the game. Away leaves and returns within one
 * run, while Quit and Launch go through a new start with the loading curtain up. Rewards are
 * measured with RewardedCoins and divided by the income per second, so the expected values are
 * seconds of income and do not depend on the economy's numbers.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Playtest;
using Brinefold.Tests.Game.Monetization;

namespace Brinefold.Tests.Game.Flow;

public sealed class ProgressTests
{
    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// One second is paid for thirty away: 180 / 30 = 6. Ten hours count as five, so 18000 / 30 =
    /// 600, and 179 seconds bring no window at all.
    /// </summary>
    [Theory]
    [InlineData(179, 0)]
    [InlineData(180, 6)]
    [InlineData(36000, 600)]
    public void Time_away_is_paid_from_three_minutes_up_to_five_hours(int away, double secondsOfIncome)
    {
        using var game = OfferRig.Player().Start();
        game.Away(away);
        Assert.Equal(secondsOfIncome > 0, game.Window == "OfflineWindow");
        if (secondsOfIncome == 0)
            return;

        var income = ProdLine.Instance.GetBaseTotalProductionPerSecond();
        Assert.Equal(CalcUtils.FormatOfflineTime(away), game.Text("offline_window_timer"));
        Assert.Equal(secondsOfIncome, game.RewardedCoins(game.Back) / income, 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_behind_the_loading_curtain_does_not_cost_the_absence_before_it(bool quits)
    {
        // Launch returns while the curtain is still up, so the second departure comes before the
        // two hours have been paid.
        using var game = GameDriver.Player(4).Start().Quit(seconds: 7200).Launch();
        if (quits)
            game.Quit().Launch();
        else
            game.Away(1);

        // Long enough for the curtain to lift. Had the brief departure replaced the time of the
        // first one, no window would come.
        game.Wait(6);

        Assert.Equal(("OfflineWindow", "2h"), (game.Window, game.Text("offline_window_timer")));
    }

    [Fact]
    public void A_second_absence_adds_to_a_reward_that_was_not_yet_taken()
    {
        using var game = OfferRig.Player().Start().Restart(3000);
        game.Until("OfflineBonusCloseButton", 2);
        game.Away(6000);

        var coins = game.RewardedCoins(() => game.TapWhenReady("OfflineBonusCloseButton"));
        // 3000 / 30 + 6000 / 30 = 300 seconds of income, paid together.
        Assert.Equal(300, coins / game.Play.Income.CalcGameTotalProductionPerSecond(), 0.3);
    }

    [Fact]
    public void The_offline_price_starts_from_the_full_one_each_time()
    {
        using var game = OfferRig.Player().Remote("offline_hc_fixed_price", "false").Start();
        // One game serves all three absences, so a price scaled down from the previous one would
        // show. 9000 seconds is half of five hours and costs half of 50; 1800 costs 10, more than
        // the 5 its share would give.
        foreach (var (away, price) in new[] { (1800, 10), (9000, 25), (20000, 50) })
        {
            var diamonds = State.ActHC;
            game.Away(away);
            game.RewardedCoins(() => game.TapWhenReady("DiamondOfferButton"));
            Assert.Equal(price, diamonds - State.ActHC);
        }
    }

    [Fact]
    public void A_return_closes_an_ordinary_window_and_covers_one_that_waits_for_an_answer()
    {
        using var game = OfferRig.Player().Start();
        // The options are an ordinary window, so nothing may be left once the offline window is
        // closed.
        game.Play.Options.OpenOptionsWindow();
        game.OpenOffer(TileTypes.OfflineRevenue).Back();
        Assert.Null(game.Window);

        // The booster offer waits for an answer: it must still be there underneath, and its button
        // must still work for stage 2.
        game.OpenOffer(TileTypes.StageBooster).OpenOffer(TileTypes.OfflineRevenue).Back();
        game.TapWhenReady("DiamondOfferButton");
        Assert.NotEqual(0, State.GetStageBoostValue(2));

        // An hour away is enough for the offline window, yet the level-up stays in front.
        game.OpenOffer(TileTypes.LevelUp).Away(3600);
        Assert.Equal("LevelUpWindow", game.Window);
    }

    [Theory]
    [InlineData("FishFood")]
    [InlineData("FishShop")]
    public void A_return_to_a_window_of_the_aquarium_loses_none_of_its_buttons(string button)
    {
        // The level of 1000 keeps the welcome offer from appearing in the middle of the test.
        using var game = GameDriver.Player(12, aquarium: true).Remote("welcome_offer_level", "1000").Start();
        game.Tap("AquariumButton");
        game.TapWhenReady(button);

        game.OpenOffer(TileTypes.OfflineRevenue).Back();
        // Closing the offline window may lead back to the covered window or to none, so a second
        // step back is taken only if one is open.
        if (game.Window is not null)
            game.Back();

        game.Until(button, 2);
    }

    [Fact]
    public void The_welcome_offer_does_not_come_between_a_video_and_its_reward()
    {
        using var game = OfferRig.Player().Remote("welcome_offer_level", "1").Start();
        // The diamond offer is covered and uncovered again, so the welcome offer has a chance to
        // push in before the video is tapped.
        game.OpenOffer(TileTypes.DiamondFish).OpenOffer(TileTypes.OfflineRevenue).Back();

        game.Tap("AdOfferButton");
        game.Wait(6);
        Assert.Equal(WelcomeOffer.WindowName, game.Window);
        game.Back();

        // Nothing may be left under the welcome offer, which shows that the diamond offer was
        // finished first.
        Assert.Null(game.Window);
    }

    [Fact]
    public void A_return_does_not_lift_the_forced_update()
    {
        using var game = OfferRig.Player().Remote("force_update_min_version", "99999999").Start();
        game.Until(() => game.Window == "OutdatedWindow", 5);
        // An hour would normally bring the offline window, which must not take the place of this
        // one.
        game.Away(3600);
        Assert.Equal("OutdatedWindow", game.Window);
    }

    [Fact]
    public void A_level_up_waits_for_calm_gives_one_level_and_readies_the_next_stage()
    {
        using var game = OfferRig.Player(9).Start();
        // Stepping back with no window open asks whether to leave, and that question is what holds
        // the level-up back.
        game.Back();
        game.EarnLevel();
        game.Wait(4);
        Assert.Equal(("ExitWindow", true), (game.Window, game.Play.IWantOpenLevelUpWindow));

        game.Back();
        game.Until(() => game.Window == "LevelUpWindow", 1);
        game.Back();
        // Stepping back does not dismiss a level-up; it has to be taken with its button.
        Assert.Equal("LevelUpWindow", game.Window);

        var coins = game.RewardedCoins(() => game.TapWhenReady("LevelUpCloseButton"));
        // The plain close button pays 70 seconds of income, and the event below records that
        // choice as "free".
        Assert.Equal(70, coins / game.Play.Income.CalcGameTotalProductionPerSecond(), 0.01);
        game.Wait(4);
        Assert.Equal((10, SlotState.ReadyToUnlock, null), (State.ActLevel, State.GetStageState(3), game.Window));
        Assert.True(game.CanTap("chest_01"));
        Assert.Single(game.Services.AppEvents.Events, sent => sent.Name == "completed_10");
        Assert.Equal("free", Assert.Single(game.Sent("ad_offer")).Params["chosen_variant"]);
    }

    [Fact]
    public void The_top_level_is_celebrated_once_and_then_holds_nothing_back()
    {
        using var game = OfferRig.Player(374).Remote("golden_fish_first_time", "8").Start();
        game.EarnLevel();
        game.Until(() => game.Window == "GameCompleteWindow", 4);
        game.TapWhenReady("CloseButton");

        // The fish is set to come early enough for this wait. Its arrival shows that no pending
        // level-up blocks the game, since level 374 has no next one.
        game.Until("GoldenFish", 15);
        Assert.Equal((374, null, false), (State.ActLevel, game.Window, game.Play.IWantOpenLevelUpWindow));
    }
}
