/*
 * Tests the upgrade of the factory: when its button shows, what a level costs, what the window
 * displays and when diamonds are awarded. `Opened` starts a prepared game and opens the window,
 * after which a tap on the upgrade button buys one level if the coins suffice. Price tests skip
 * the window and read `UpgradePrice`, which combines the old or the remote table with the
 * discounts. The award tests leave the game during the animation to show that payment does not
 * depend on seeing it.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Factory.Line;

public sealed class FactoryUpgradeTests
{
    private const string Window = "ProdLineUpWindow_2_0";

    /// <summary>
    /// The first upgrade costs 120, so 119 coins leave the button hidden. At level 2 it stays
    /// visible even when the coins fall short, but is marked as unavailable.
    /// </summary>
    [Theory]
    [InlineData(1, 119, false, false)]
    [InlineData(1, 120, true, true)]
    [InlineData(2, 149, true, false)]
    public void The_button_is_hidden_only_until_the_first_upgrade_can_be_paid(int level, int coins, bool shown, bool available)
    {
        using var game = LineSetup.Quiet(level).Set("budget", coins).Start();
        var button = game.Line.UpgradeButton.Button;
        // The look of the button is only asked for when it is expected to show.
        Assert.Equal((shown, available), (game.CanTap("FabricUpgradeButton"), shown && button.Get<ButtonLook>().IsAvailable));
    }

    [Fact]
    public void The_window_sells_what_the_coins_cover_and_shows_the_new_figures()
    {
        using var game = Opened(LineSetup.Quiet(13).Set("budget", 1800));
        string[] keys = ["level", "upgrade_price", "act_production", "add_production", "act_capacity", "add_capacity", "act_speed", "next_award"];

        game.Tap("ProdLineUpgradeButton");
        // The first tap spends all 1800 coins. The second finds none and must change nothing, so
        // the level stops at 14.
        game.Tap("ProdLineUpgradeButton");
        game.Wait(0.3);

        Assert.Equal((14, 0), (game.Get("prodlevel")?.GetInt32(), GameManager.Instance.ActBudget));
        Assert.Equal(
            ["Factory level 14", "<sprite=0>2.4K", "<sprite=0>44/s", "+17", "<sprite=0>130", "+50", "113%", "Next gift at level 20"],
            keys.Select(key => game.Text($"prodline_{key}")));
        Assert.Equal("Lvl 14", game.Text("fabric_level"));
        // After 0.3 seconds the button is back at its place and size, with no movement left over
        // from the taps.
        Assert.Equal((0, Vector2.One), (game.Play.FactoryWindow.Button.Owner.X, game.Play.FactoryWindow.Button.Owner.Scale));

        Assert.False(game.Play.FactoryWindow.Button.Arrow.Active);
        // Exactly the next price, shown above as 2.4K, which is enough for the arrow to appear.
        game.Play.Hud.AddToBudget(2400, addGlobalGains: false);
        Assert.True(game.Play.FactoryWindow.Button.Arrow.Active);

        game.Tap("nonClickableWindowArea");
        Assert.Null(game.Window);
    }

    /// <summary>
    /// The booster takes 30 percent off. From "500.5" the fraction goes first, so 500 becomes 350
    /// and not 350.35. A first value of 0 is not used, and the old price of 120 becomes 84.
    /// </summary>
    [Theory]
    [InlineData("""{"firstValues": "500.5"}""", 350)]
    [InlineData("""{"firstValues": "0"}""", 84)]
    public void The_price_follows_the_remote_table_or_the_old_one_less_the_booster(string table, double price)
    {
        using var game = LineSetup.Quiet().Remote("new_economy_factory_upgrades", "true").Remote("factory_upgrades", table).Start();
        game.Boost(BoosterIndex.CheaperUpgrades);
        Assert.Equal(price, game.Line.UpgradePrice, precision: 3);
    }

    // A discount is taken in whole percent, at most 90, by a factor in single precision.
    [Theory]
    [InlineData(1, 0, false, 120)]
    [InlineData(10, 0, false, 1000)]
    [InlineData(19, 0, false, 8500)]
    [InlineData(25, 0, false, 35000)]
    [InlineData(1, 1.5, false, 118.80000114440918)]
    [InlineData(1, 75.9, false, 30)]
    [InlineData(1, 75.9, true, 12.000000178813934)]
    public void The_old_price_climbs_tenfold_every_ten_levels_and_a_discount_leaves_at_least_a_tenth(
        int level, double aquariumPercent, bool booster, double price)
    {
        const string Fish = "butterfly_koi";
        // Formatted with the invariant culture, because a decimal comma would break the JSON on
        // some machines.
        var record = FormattableString.Invariant($$"""[{ "id": "{{Fish}}", "BoosterType": 2, "boosterValue": {{aquariumPercent}} }]""");
        // The fish is owned only in the rows with a percentage. Its 75.9 counts as 75 and brings
        // 120 down to 30; with the booster's 30 the total of 105 is held at 90, which leaves 12.
        using var game = LineSetup.Quiet(level).Remote("aquarium_premium_fish", record).Set($"uf_{Fish}", aquariumPercent > 0).Start();
        if (booster)
            game.Boost(BoosterIndex.CheaperUpgrades);

        // Nine decimals are fine enough to see the small remainder that the single precision
        // factor leaves.
        Assert.Equal(price, game.Line.UpgradePrice, precision: 9);
    }

    /// <summary>
    /// With a frequency of 10, going from 8 to 9 pays nothing and from 9 to 10 pays 5 diamonds. A
    /// frequency of 0 does not divide by zero or stop the awards: level 5 pays and the next gift is
    /// at 6.
    /// </summary>
    [Theory]
    [InlineData("10", 8, 0, 10)]
    [InlineData("10", 9, 5, 20)]
    [InlineData("0", 4, 5, 6)]
    public void Every_few_levels_pay_diamonds(string frequency, int level, int diamonds, int nextAward)
    {
        using var game = Opened(LineSetup.Quiet(level).Set("budget", 1000).Remote("factory_award_level_frequency", frequency));

        game.Tap("ProdLineUpgradeButton");
        game.Wait(2);

        // The piggy bank receives the same amount in addition to the diamonds.
        Assert.Equal((diamonds, diamonds), (GameManager.Instance.ActHC, GameManager.Instance.PiggyBank));
        Assert.Equal((Window, $"Next gift at level {nextAward}"), (game.Window, game.Text("prodline_next_award")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.6, true)]
    [InlineData(0, false)]
    public void An_award_is_paid_exactly_once_when_the_player_leaves_during_its_animation(double after, bool quits)
    {
        // The purchase leads from level 9 to 10, which pays an award. The player leaves right
        // after the tap or during the animation, and a total of 5 rules out both a lost and a
        // repeated payment.
        using var game = Opened(LineSetup.Quiet(9).Set("budget", 1000));
        game.Tap("ProdLineUpgradeButton");
        game.Wait(after);

        if (quits)
            game.Restart();
        else
            game.Away(1);
        game.Wait(2);

        Assert.Equal((5, 5), (GameManager.Instance.ActHC, GameManager.Instance.PiggyBank));
    }

    [Fact]
    public void The_level_text_changes_at_the_height_of_its_pulse()
    {
        using var game = LineSetup.Quiet().Launch();
        var text = game.Line.LevelText;
        // Raises the level only; the text follows with the pulse.
        GameManager.Instance.AddProdLineUpgradeLevel();

        game.Line.PulseFabricLevel();
        // Stops as soon as the new text appears, so the scale read next is the one at the moment
        // of change: 1.5, the peak. Afterwards it returns to 1.
        game.Until(() => text.Text == "Lvl 2", 0.6);
        Assert.Equal(1.5f, text.Owner.Scale.X);
        game.Wait(0.6);
        Assert.Equal(1, text.Owner.Scale.X);
    }

    /// <summary>
    /// Expects a game that has not started, so that callers can still set saved and remote values.
    /// The wait lets the window finish opening before it is tapped.
    /// </summary>
    private static GameDriver Opened(GameDriver game)
    {
        game.Start().Tap("FabricUpgradeButton");
        game.Wait(0.5);
        return game;
    }
}
