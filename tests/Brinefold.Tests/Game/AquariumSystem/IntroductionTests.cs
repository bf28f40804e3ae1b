/*
 * Walks a new player through the aquarium's introduction and checks that it can be finished from
 * wherever it is left. Progress is the number saved under Step, which reaches 9 at the end. Some
 * tests follow the intended path, while others break it with early escapes, saved steps or random
 * moves. Finish then plays on by way of GoOn, which taps whichever button leads further, and
 * checks that the tank is open to free play.
 */
using Brinefold.Game.Flow;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.AquariumSystem;

public sealed class IntroductionTests
{
    private const string Step = "aquarium_tutorial_step";

    /// <summary>
    /// The order is a priority, as GoOn taps the first name that can be tapped. The buttons that
    /// decline leaving and close the greeting windows come first, and the ones that open something
    /// new come last.
    /// </summary>
    private static readonly string[] WayOn =
    [
        "ExitNoButton", "OfflineBonusCloseButton", "LevelUpCloseButton", "AquariumButton",
        "AquariumWelcomeButton", "AquariumStageUnlockButton", "DecorationFirst",
        "AquariumNavigationButton", "FishFoodFreeButton", "CloseButton", "FishFood", "Decoration_01",
    ];

    [Fact]
    public void The_aquarium_waits_for_its_level_unless_it_was_opened_before()
    {
        using var game = GameDriver.Player(9).EnterTank();
        Assert.Equal((View.Factory, "Level 10"), (game.Play.ActView, game.Text("aquarium_menu")));
        Assert.Contains("10", game.Text("info_msg"));

        // The level is still 9, so the saved counter alone opens the door.
        game.Quit().Set("aquarium_open_counter", 1).EnterTank();
        Assert.Equal(View.Aquarium, game.Play.ActView);
    }

    [Fact]
    public void A_newcomer_is_led_to_a_first_feeding_and_ends_up_with_what_the_set_up_player_has()
    {
        using var game = GameDriver.Player(10).EnterTank().Use("AquariumWelcomeButton", "AquariumStageUnlockButton");
        game.Tap("StoneButton", nth: 2);
        game.Scroll(1);
        // Neither the tap on another stone nor the scroll does anything while the introduction
        // leads: no window opens and the camera stays.
        Assert.Equal((null, false, 44.4f), (game.Window, game.CanTap("FactoryButton"), game.Play.Layout.MovableCamera.Owner.X));

        game.Use("StoneButton", "DecorationFirst").Wait(0.4);
        game.Use("FishFood");
        // In this step the free food is the one way on: the window cannot be closed and the other
        // foods cannot be chosen.
        Assert.False(game.CanTap("CloseButton") || game.CanTap("FishFoodWatchAdButton") || game.CanTap("FishFoodDiamondsButton"));

        game.Use("FishFoodFreeButton").ShakeFood();
        game.Wait(1);
        Assert.False(game.CanTap("FishShop"));
        game.Wait(3);
        game.Use("AquariumNavigationButton").Wait(3);
        Assert.True(game.CanTap("FactoryButton") && game.CanTap("FishShop") && game.Play.MainScroller.ScrollEnable);

        // The prepared player skips the introduction, so its saved values must equal those of
        // someone who played it. If the introduction saves something new, the prepared player has
        // to follow.
        using var setUp = TankPlay.Keeper();
        foreach (var key in (string[])[Step, "feed_counter", "qs_ready(segment_1)", "aquarium_segment_isUnlocked(segment_1)", "aqo_iu_bottle", "ads_slot_1"])
            Assert.Equal(setUp.Get(key).ToString(), game.Get(key).ToString());
    }

    [Fact]
    public void Escaping_a_window_at_once_asks_for_it_again_and_a_double_tap_counts_once()
    {
        using var game = GameDriver.Player(10).EnterTank().Use("AquariumWelcomeButton", "AquariumStageUnlockButton");
        foreach (var (opener, step, choice) in ((string, int, string)[])[("StoneButton", 2, "DecorationFirst"), ("FishFood", 4, "FishFoodFreeButton")])
        {
            game.Tap(opener);
            game.Back();
            game.Wait(1);
            // A window that is escaped at once leaves the step where it was, so the opener can be
            // used again.
            Assert.Equal((step, null), (game.Count(Step), game.Window));

            game.Tap(opener);
            game.Back();
            game.Use(opener).Wait(0.5);
            // Two openings in a row may advance the step by one, not two.
            Assert.Equal(step + 1, game.Count(Step));
            game.Use(choice).Wait(0.5);
        }
    }

    /// <summary>
    /// Steps 3 and 5 expect a window that is gone after a restart, so they fall back to 2 and 4,
    /// where it is opened. Step 6 moves on to 7 instead.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    [InlineData(6, 7)]
    public void An_interrupted_step_is_taken_up_again_even_when_its_work_is_done(int saved, int resumed)
    {
        using var game = TankPlay.Keeper().Set(Step, saved).EnterTank();
        Assert.Equal(resumed, game.Count(Step));
        if (game.CanTap("FishShop"))
            game.Use("FishShop", "CloseButton");
        Finish(game);
    }

    [Fact]
    public void A_price_on_the_standard_food_does_not_bar_the_way()
    {
        using var game = GameDriver.Player(10).Remote("aquarium_food", """{ "free": { "price": 50, "time": 60, "buyType": 1 } }""").EnterTank();
        Finish(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void No_haste_escape_absence_or_restart_leaves_the_introduction_without_a_way_on(int seed)
    {
        using var game = GameDriver.Player(10).Stage(1, 1).Stage(2, 1).Stage(3, 1).EnterTank();
        // The seed makes each run repeatable, so a failing case can be played again move by move.
        var chance = new Chance(seed);
        for (var move = 0; move < 120 && game.Count(Step) < 9; move++)
        {
            switch (chance.Range(0, 16))
            {
                case 0:
                    game.Restart();
                    break;
                case 1 or 2:
                    game.Back();
                    break;
                case 3:
                    game.Away(200);
                    break;
                // When the second decoration cannot be tapped, these numbers fall through to the
                // default and move the introduction on.
                case 4 or 5 when game.CanTap("DecorationSecond"):
                    // With no diamonds this opens the shop over the picker.
                    game.Tap("DecorationSecond");
                    break;
                default:
                    GoOn(game);
                    break;
            }

            game.Wait(chance.Range(0f, 0.4f));
        }

        Finish(game);
    }

    private static void GoOn(GameDriver game)
    {
        // A running feeding has no button to tap, so the food is shaken. If nothing can be tapped,
        // the move does nothing and the caller's wait lets time pass.
        if (game.Play is { FeedIsRunning: true, AnyWindowOpen: false })
            game.ShakeFood();
        else if (Array.Find(WayOn, game.CanTap) is { } name)
            game.Tap(name);
    }

    private static void Finish(GameDriver game)
    {
        // The limit of 30 moves turns a dead end into a failed assertion instead of an endless
        // loop. A feeding still running is played out even after step 9.
        for (var move = 0; move < 30 && (game.Count(Step) < 9 || game.Play.FeedIsRunning); move++)
        {
            GoOn(game);
            game.Wait(1);
        }

        Assert.Equal(9, game.Count(Step));
        game.Wait(0.5);
        while (game.Window is not null)
            game.Back();
        Assert.True(game.CanTap("FactoryButton") && game.CanTap("FishFood") && game.Play.MainScroller.ScrollEnable);
    }
}
