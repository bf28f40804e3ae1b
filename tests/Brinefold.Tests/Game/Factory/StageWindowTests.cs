/*
 * Checks the window that sells fish for a stage: its figures, the purchase, the award for the last
 * fish and the guided first visit. Opened seeds a player and opens stage 1's window by its button;
 * Completed goes on to buy the sixteenth and last fish. The award tests start from there, because
 * the window closes itself only about a second and a half later and the player can do other things
 * meanwhile.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Factory;

public sealed class StageWindowTests
{
    private const string StageWindow = "SlotUpWindow_2_0";

    private static readonly string[] Figures = ["total_production", "fishes", "bubble_price", "speed"];

    [Fact]
    public void It_sells_a_fish_for_the_price_shown_and_refuses_the_next()
    {
        // The coins cover the 240 for the third fish but not the 360 for the fourth.
        using var game = Opened(fish: 2, coins: 300);
        Assert.Equal(("Stage 1 · Level 2", "<sprite=0>240"), (game.Text("slotup_level"), game.Text("slotup_upgrade_price")));
        // The figures are shown shortened, so 8/s and +9 lead to 18/s below and not to 17/s.
        Assert.Equal(["<sprite=0>8/s", "2", "<sprite=0>30", "110%"], Column(game, "act"));
        Assert.Equal(["+9", "+1", "+10", "+10%"], Column(game, "add"));

        var coins = GameManager.Instance.ActBudget;
        game.Tap("SlotUpgradeButton");
        // A range, because the stage may earn a few coins while the tap is carried out.
        Assert.InRange(coins - GameManager.Instance.ActBudget, 230, 240);
        game.Tap("SlotUpgradeButton");
        Assert.Equal(("3", "<sprite=0>360"), (game.Text("slotup_act_fishes"), game.Text("slotup_upgrade_price")));
        Assert.Equal((1, "18/s"), (game.Play.UpgradesQuantity, game.Play.Stages[1].View.RevenuePerSec.Text));
        Assert.False(game.Play.GetObjectForName("slotup_upgrade_button").Get<ButtonLook>().IsAvailable);

        // The coins arrive while the window is open, and its button has to become available
        // without reopening.
        game.Play.Hud.AddToBudget(360, addGlobalGains: false);
        Assert.True(game.Play.GetObjectForName("slotup_upgrade_button").Get<ButtonLook>().IsAvailable);

        game.Touch(new(5, 480));
        Assert.Null(game.Window);
        Assert.Equal(3, game.Restart().Play.Stages[1].Shoal.Fishes.Count);
    }

    [Fact]
    public void The_last_fish_pays_diamonds_and_closes_it_and_then_it_has_nothing_to_sell()
    {
        using var game = Completed();
        // The window is still there 1.3 seconds after the purchase and gone at 1.6.
        game.Wait(1.3);
        Assert.Equal(StageWindow, game.Window);
        game.Wait(0.3);
        Assert.Null(game.Window);
        Assert.Equal((4, 4, SlotState.Max), (GameManager.Instance.ActHC, GameManager.Instance.PiggyBank, game.Play.Stages[1].SlotState));

        game.TapWhenReady("slot_upgrade_button");
        game.Wait(0.5);
        Assert.Equal(["MAX", "MAX", "MAX", "MAX"], Column(game, "add"));
        Assert.False(game.CanTap("SlotUpgradeButton"));
    }

    [Fact]
    public void The_award_survives_closing_the_game()
    {
        // Quitting straight after the purchase, before the window has closed itself, shows that
        // the award does not depend on that delay.
        using var game = Completed().Quit();
        Assert.Equal((4, 4), (game.Get("hc")!.Value.GetDouble(), game.Get("piggy_bank")!.Value.GetInt32()));
    }

    [Fact]
    public void The_award_leaves_another_window_open()
    {
        using var game = Completed();
        // The first Back closes the stage window and the second asks about leaving; the delayed
        // closing must not take that question away.
        game.Back();
        game.Back();
        game.Wait(2);
        Assert.Equal(("ExitWindow", 4), (game.Window, GameManager.Instance.ActHC));
    }

    [Fact]
    public void The_award_leaves_another_stages_window_as_it_is()
    {
        using var game = Completed();
        game.Back();
        game.Play.StageWindow.OpenSlotUpgradeWindow(2);
        game.Wait(2);
        // Both stages use the same window name, so the three fish of stage 2 tell whose window is
        // open.
        Assert.Equal((StageWindow, "3"), (game.Window, game.Text("slotup_act_fishes")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_is_led_to_the_second_fish_and_after_backing_out_finds_it_alone(bool backsOut)
    {
        using var game = GameDriver.NewGame().Start();
        game.TapWhenReady("AcceptScreenOne");
        var slot = game.Play.Stages[1];
        for (var tap = 0; tap < 2; tap++)
        {
            // The pattern needs exactly two children in the shoal, the second of them active: the
            // finger beside the fish.
            game.Until(() => slot.Shoal.Owner.Children is [_, { Active: true }], 15, "No finger points at the fish.");
            game.Wait(1);
            game.Tap("Fish");
            game.Wait(0.5);
        }

        game.Until(() => slot.View.UpgradeHint.IsShown, 60);
        game.Tap("slot_upgrade_button");
        game.Wait(1);
        // This touch beside the window closes it for an experienced player, but must do nothing on
        // the guided first visit.
        game.Touch(new(5, 480));
        Assert.Equal((StageWindow, false), (game.Window, game.CanTap("CloseButton")));
        if (backsOut)
        {
            game.Back();
            game.Wait(1);
            Assert.False(slot.View.UpgradeHint.IsShown);
            game.Tap("slot_upgrade_button");
            game.Wait(1);
        }

        var mode = game.Play.StageWindow.Mode;
        // Backing out swaps the guidance for freedom: no finger, but a close button before
        // anything is bought.
        Assert.Equal((!backsOut, backsOut, false), (mode.UpgradeTapFinger.Active, game.CanTap("CloseButton"), mode.CloseTapFinger.Active));
        game.Tap("SlotUpgradeButton");
        game.TapWhenReady("CloseButton");
        Assert.Equal((2, false, null), (slot.Level, slot.View.UpgradeHint.IsShown, game.Window));
    }

    private static IEnumerable<string> Column(GameDriver game, string column) => Figures.Select(figure => game.Text($"slotup_{column}_{figure}"));

    private static GameDriver Opened(int fish, int coins)
    {
        var game = GameDriver.Player(5).Stage(1, fish).Stage(2, 3).Set("budget", coins).Start();
        // The stages' buttons share one name, so stage 1 has to be scrolled into view before the
        // tap.
        game.Play.MainScroller.ScrollToStage(1);
        game.Wait(0.3);
        game.Tap("slot_upgrade_button");
        game.Wait(0.5);
        return game;
    }

    private static GameDriver Completed()
    {
        // The sixteenth fish costs 120 * 15 = 1800, exactly the coins given.
        var game = Opened(fish: 15, coins: 1800);
        game.Tap("SlotUpgradeButton");
        return game;
    }
}
