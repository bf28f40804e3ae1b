/*
 * Drives the factory's boosters as a player meets them: cards bought with diamonds or won by
 * adverts, their timers, and their effect on money, speed and prices. Tests that buy open the
 * booster window with `AtTheWindow`, tap a card, let game time pass and compare `SecondsLeft` with
 * a narrow range. `Grant` gives time directly where a booster must already be running. Ranges are
 * used because the game clock goes on during taps and waits. Restarts, absences and adverts are
 * placed in the middle of a purchase to show that time is neither lost nor given twice.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Factory.Line;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Factory;

public sealed class BoosterTests
{
    /// <summary>
    /// Below an hour the form is minutes and seconds. Above it, a unit that is zero is skipped, so
    /// two days and 35 minutes read "2d35m". Minutes are padded after hours, as in "9h05m", but the
    /// hours are not.
    /// </summary>
    [Theory]
    [InlineData("00:59:59", "59:59")]
    [InlineData("09:05:00", "9h05m")]
    [InlineData("23:05:00", "23h05m")]
    [InlineData("2.03:00:00", "2d3h")]
    [InlineData("2.00:35:00", "2d35m")]
    [InlineData("100.00:00:01", "Endless")]
    public void The_time_left_is_shown_in_its_two_largest_units(string left, string shown) =>
        Assert.Equal(shown, BoostTimer.Format(TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture)));

    [Fact]
    public void Boosters_add_up_reach_the_factory_outlast_a_restart_and_end()
    {
        using var game = GameDriver.Player(3).Start();
        var fullPrice = ProdLine.Instance.UpgradePrice;
        for (var index = 0; index < GameManager.BoosterCount; index++)
            Grant(game, index, seconds: 20);

        game.Restart();
        var play = game.Play;
        // Money is 5 because the bonuses are summed: gold bottles alone give 3 and double money
        // alone gives 2, as other tests here show. A product would give 6.
        Assert.Equal((5f, 4f, true, true, true),
            (play.MoneyMultiplier, play.SpeedMultiplier, play.AutoPipeMode, ProdLine.Instance.GoldBottles, play.CheaperUpgrades));
        // The speed has to arrive in two places, the production line and the single fish.
        Assert.Equal((4f, 4f), (ProdLine.Instance.Pace.BonusSpeed, play.Slots[0].Shoal.Fishes[0].BonusSpeed));
        Assert.Equal(0.7 * fullPrice, ProdLine.Instance.UpgradePrice, precision: 3);
        // Counting distinct positions shows that no two timer panels lie on top of each other.
        Assert.Equal(GameManager.BoosterCount, ShownPanels(game).DistinctBy(panel => panel.Position).Count());

        // The wait is shorter than the 20 seconds granted, as the restart has used up the rest.
        game.Wait(16);
        Assert.Equal((1f, 1f, false, false, false),
            (play.MoneyMultiplier, play.SpeedMultiplier, play.AutoPipeMode, ProdLine.Instance.GoldBottles, play.CheaperUpgrades));
        Assert.Equal(fullPrice, ProdLine.Instance.UpgradePrice);
        Assert.Empty(ShownPanels(game));
    }

    /// <summary>
    /// Each card is tried on a booster that already has 600 seconds, so that extending is tested
    /// and not just starting. For the 30 minute card the end value is 600 + 1800, less the two to
    /// five seconds that have passed.
    /// </summary>
    [Theory]
    [InlineData("BoosterMiddle", 1, BoosterIndex.DoubleMoney, 30, 200, "+30 min")]
    [InlineData("BoosterRight", 2, BoosterIndex.FasterWork, 24 * 60, 1000, "+24h")]
    [InlineData("BoosterForAd", 3, BoosterIndex.CheaperUpgrades, 3, 0, "+3 min")]
    public void A_card_extends_its_booster_as_the_banner_ends(string button, int row, int index, int minutes, int price, string caption)
    {
        using var game = AtTheWindow(diamonds: 1000);
        Grant(game, index, seconds: 600);

        game.Tap(button, row);
        // When the banner appears the booster still has its old time, even if an advert ran first.
        // The purchase is added only as the banner ends, which is why the next check waits three
        // seconds more.
        game.Until(() => game.Play.GetObjectForName("new_booster_effect").Active, 7);
        Assert.Equal($"<color=red>{caption}</color>", game.Text("new_booster_time"));
        Assert.InRange(SecondsLeft(game, index), 598, 600);

        game.Wait(3);
        Assert.InRange(SecondsLeft(game, index) - minutes * 60, 595, 598);
        Assert.Equal(1000 - price, game.Get("hc")?.GetDouble());
        Assert.True(game.CanTap(button));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paid_booster_is_granted_once_though_the_game_is_left_during_its_banner(bool closed)
    {
        using var game = AtTheWindow(diamonds: 200);
        game.Tap("BoosterMiddle");
        // Half a second after the tap the banner is still up and the time not yet granted, so
        // leaving here hits the gap between paying and receiving.
        game.Wait(0.5);
        if (closed)
            game.Restart();
        else
            game.Away(1);
        game.Wait(3);

        // One grant is 1800 seconds. A lost one would leave nothing and a doubled one about 3600,
        // both far outside the range.
        Assert.InRange(SecondsLeft(game, BoosterIndex.DoubleMoney), 1785, 1800);
    }

    [Fact]
    public void An_absurdly_long_booster_runs_for_a_century_however_often_it_is_bought()
    {
        // The duration is the largest `int`, so adding it up without a limit would soon leave the
        // range of dates.
        using var game = GameDriver.Player(3).Set("hc", 100).Remote("long_boosters_for_diamonds_time", "2147483647")
            .Remote("long_boosters_diamond_price", "10").Start();
        game.Tap("ButtonBoosters");
        for (var bought = 0; bought < 3; bought++)
        {
            game.Wait(0.5);
            game.Tap("BoosterRight", 2);
            // Four seconds let the banner end and the grant land before the next purchase.
            game.Wait(4);
        }

        var century = GameManager.LongestBooster.TotalSeconds;
        Assert.InRange(SecondsLeft(game, BoosterIndex.FasterWork), century - 60, century);
        // Each of the three purchases still costs its 10 diamonds, although the time stays at the
        // limit after the first.
        Assert.Equal((70, "Endless"), (game.Get("hc")?.GetDouble(), game.Play.Boosters.BoostTimers[BoosterIndex.FasterWork].TimerText.Text));
    }

    [Fact]
    public void A_card_that_cannot_be_paid_for_leads_to_the_shop_and_back()
    {
        // With 150 diamonds the card's price of 200 is out of reach. The shop opens, and neither
        // diamonds nor multiplier change.
        using var game = AtTheWindow(diamonds: 150);
        game.Tap("BoosterMiddle");
        game.Wait(3);
        Assert.Equal(("ShopWindow_2_0", 150, 1), (game.Window, game.Get("hc")?.GetDouble(), game.Play.MoneyMultiplier));

        game.Back();
        Assert.True(game.CanTap("BoosterMiddle"));
    }

    [Fact]
    public void A_booster_won_by_an_advert_is_reported_before_the_advert()
    {
        using var game = AtTheWindow(diamonds: 0);
        // Takes out whatever was reported up to now, since the list below must match exactly and
        // in order.
        game.Services.Analytics.TakeEvents();

        game.Tap("BoosterForAd");
        game.Wait(6);

        Assert.Equal(["run_booster", "ad_reward_double_money", "ad_reward_shown", "ad_watch"],
            game.Services.Analytics.Events.Select(sent => sent.Name));
    }

    [Fact]
    public void A_skipped_advert_grants_nothing_and_takes_no_time_from_a_running_booster()
    {
        using var game = AtTheWindow(diamonds: 0);
        Grant(game, BoosterIndex.GoldBottles, seconds: 30);
        game.Services.Adverts.Outcome = AdvertOutcome.Skipped;

        game.Tap("BoosterForAd");
        // Being away for 100 seconds would end the 30 second booster if that time counted. It is
        // given back, and the multiplier of 3 comes from the gold bottles alone, so the skipped
        // advert added no double money.
        game.Away(100);
        game.Wait(5);

        Assert.InRange(SecondsLeft(game, BoosterIndex.GoldBottles), 24, 30);
        Assert.Equal(3, game.Play.MoneyMultiplier);
    }

    [Fact]
    public void Time_that_is_granted_during_an_advert_is_kept()
    {
        using var game = AtTheWindow(diamonds: 200);
        Grant(game, BoosterIndex.DoubleMoney, seconds: 60);
        game.Tap("BoosterMiddle");

        // The situation is saved while the purchase is still behind its banner, so the 30 minutes
        // arrive between saving and restoring. The expected 1860 is 60 + 1800 with the 20 seconds
        // given back. Putting the saved value back unchanged would leave 60, and not returning the
        // time about 1840.
        game.Play.Boosters.SaveBoostersSituationBeforeAd();
        game.Wait(20);
        game.Play.Boosters.ActualizeBoostersSituationAfterAd();

        Assert.InRange(SecondsLeft(game, BoosterIndex.DoubleMoney), 1858, 1860);
    }

    [Fact]
    public void A_permanent_purchase_is_wound_up_at_every_start()
    {
        // The game is closed for 2000 days, and the bought booster must still run and read
        // "Endless" after the next start.
        using var game = GameDriver.Player(3).Set("iap_money", true).Start().Restart(TimeSpan.FromDays(2000).TotalSeconds);
        Assert.Equal((2f, "Endless"), (game.Play.MoneyMultiplier, game.Play.Boosters.BoostTimers[BoosterIndex.DoubleMoney].TimerText.Text));
    }

    [Theory]
    [InlineData("59", "59 min")]
    [InlineData("90", "1h30m")]
    [InlineData("120", "2h")]
    public void Cards_follow_their_tunables(string minutes, string shown)
    {
        using var game = GameDriver.Player(3).Remote("short_boosters_for_diamonds_time", minutes)
            .Remote("short_boosters_diamond_price", "75").Start();
        game.Tap("ButtonBoosters");
        // The tunable is in minutes. Below 60 it is shown as such, and from there on in hours,
        // with the minutes left out when they are zero.
        var card = game.Play.BoosterSales.Boosters[4];
        Assert.Equal((shown, "75"), (card.PeriodText.Text, card.PriceText?.Text));
    }

    [Fact]
    public void Every_card_can_be_reached_on_every_screen_and_resizing_back_restores_the_layout()
    {
        using var game = AtTheWindow(diamonds: 0);
        var before = game.Targets("BoosterRight");
        // The list has to end with the height at which `before` was taken, or the final comparison
        // would be between two different screens.
        foreach (var height in new[] { 1242, 702, 757, 972, 960 })
        {
            game.Screen(540, height).Wait(0.1);
            Assert.Equal(3, game.Targets("BoosterRight").Count(target => target.Position.Y > 20));
        }

        Assert.Equal(before, game.Targets("BoosterRight"));
    }

    [Fact]
    public void Fed_aquarium_fish_add_to_the_speed_until_their_food_runs_out()
    {
        using var game = GameDriver.Player(3).Start();
        // The hour of faster work has to outlast the fish food, so that the second reading shows
        // the booster alone. Feeding adds 0.4 to its 1.7.
        Grant(game, BoosterIndex.FasterWork, seconds: 3600);
        Aquarium.Instance.Food.Fed();
        game.Wait(0.5);
        Assert.Equal(2.1, game.Play.SpeedMultiplier, precision: 3);

        game.Away(Aquarium.Instance.CurrentFood);
        game.Wait(0.5);
        Assert.Equal(1.7, game.Play.SpeedMultiplier, precision: 3);
    }

    [Fact]
    public void A_flyer_can_be_held_only_once_it_has_flown_in_and_then_keeps_its_tuned_speed()
    {
        // The tests below touch only the control, but the started game supplies the tuned speed
        // that it reads.
        using var game = GameDriver.Player(3).Remote("fly_booster_anim_speed", "0.5").Start();
        var flight = new Animator();
        var control = new BoosterSpeedControl(flight);
        Action[] steps = [control.ShowBooster, control.PauseAnimation, control.SetRemoteAnimSpeed,
            control.PauseAnimation, control.UnPauseAnimation, control.HideBooster];

        // `ConvertAll` runs the steps in order and notes the speed after each. The first pause
        // leaves it at 1, as the flyer is still coming in. Once the tuned 0.5 is set, a pause
        // gives 0, resuming returns to 0.5 and not to 1, and hiding resets it to 1.
        Assert.Equal([1, 1, 0.5f, 0, 0.5f, 1], Array.ConvertAll(steps, step =>
        {
            step();
            return flight.Speed;
        }));
    }

    private static GameDriver AtTheWindow(int diamonds)
    {
        // The diamonds are written to the save before the start, which reads them. The wait lets
        // the window open before a card is tapped.
        var game = GameDriver.Player(3).Set("hc", diamonds).Start();
        game.Tap("ButtonBoosters");
        game.Wait(0.5);
        return game;
    }

    private static IEnumerable<SceneObject> ShownPanels(GameDriver game) =>
        game.Play.Boosters.BoostTimers.Select(timer => timer.BoostPanel).Where(panel => panel.IsActiveInScene);

    /// <summary>
    /// Looks up the manager at each call, so it also works after a restart has built a new scene.
    /// The forced save lets the grant survive a restart, but the effects are not refreshed at once,
    /// so callers let time pass before they check them.
    /// </summary>
    private static void Grant(GameDriver game, int index, int seconds) =>
        game.World.Scene.Find<GameManager>().AddTimeToBooster(index, TimeSpan.FromSeconds(seconds), forceActualize: false, forceSave: true);

    /// <summary>
    /// Measured on the game's own clock, which waits and absences move forward.
    /// </summary>
    private static double SecondsLeft(GameDriver game, int index) =>
        (game.World.Scene.Find<GameManager>().GetBoosterEndTime(index) - game.Now).TotalSeconds;
}
