/*
 * Checks the finger hints around the factory line: those that lead through the first factory
 * upgrade, and the hold and swipe hints. Each test seeds a saved player through LineSetup.Quiet,
 * forgets the flag that marks the matching lesson as completed, then starts the game and plays it
 * with taps, holds and waits. The upgrade tests share AtFactoryOpen, which sets the tutorial stage
 * and the coins, and OpenByHint, which asserts that the button is pointed at before tapping it.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Factory.Line;

public sealed class LineHintTests
{
    [Theory]
    [InlineData("nothing")]
    [InlineData("a quick tap")]
    [InlineData("a restart")]
    public void Fingers_lead_through_the_first_upgrade_whatever_comes_between(string between)
    {
        using var game = AtFactoryOpen().Start();
        var mode = game.Play.FactoryWindow.Mode;
        OpenByHint(game);
        // After 0.35 seconds the touch beside the window comes early, and the upgrade finger is
        // still absent when it is checked below; after 0.7 seconds it is there. Either way the
        // window must stay open with its close button out of reach.
        game.Wait(between == "a quick tap" ? 0.35 : 0.7);
        game.Tap("nonClickableWindowArea");
        Assert.Equal((true, false), (game.Play.AnyWindowOpen, game.CanTap("CloseButton")));

        if (between == "a restart")
        {
            // The mode is read again because the old one belongs to the run before the restart.
            // OpenByHint also proves that a restart brings the pointing back, although the window
            // had been opened once.
            mode = game.Restart().Play.FactoryWindow.Mode;
            OpenByHint(game);
            game.Wait(0.7);
        }
        Assert.Equal(between != "a quick tap", mode.UpgradeTapFinger.Active);
        game.Tap("ProdLineUpgradeButton");
        game.Wait(0.5);

        Assert.True(TutorialManager.Instance.IsStageCompleted(StageNames.FirstFactoryUpgrade));
        Assert.Equal((false, true), (mode.UpgradeTapFinger.Active, mode.CloseTapFinger.Active));
        game.Tap("CloseButton");
        Assert.False(PointsAtButton(game));
    }

    [Fact]
    public void Once_its_window_has_been_opened_the_factory_points_the_way_there_no_more()
    {
        using var game = AtFactoryOpen().Start();
        var mode = game.Play.FactoryWindow.Mode;
        OpenByHint(game);
        game.Wait(0.7);
        // Leaving without buying keeps the stage active, so the stage alone cannot decide whether
        // the button is pointed at.
        game.Back();
        game.Wait(2);

        // Every coin credited works the button out again, and it still may not point.
        game.Play.Hud.AddToBudget(1, addGlobalGains: false);
        Assert.True(TutorialManager.Instance.IsStageActive(StageNames.FirstFactoryUpgrade));
        Assert.False(PointsAtButton(game));

        game.Tap("FabricUpgradeButton");
        game.Wait(0.7);
        // The second visit is unguided: the window can be closed at once and shows neither finger,
        // yet buying still completes the stage.
        Assert.Equal((true, false, false), (game.CanTap("CloseButton"), mode.UpgradeTapFinger.Active, mode.CloseTapFinger.Active));
        game.Tap("ProdLineUpgradeButton");
        game.Wait(0.5);
        Assert.True(TutorialManager.Instance.IsStageCompleted(StageNames.FirstFactoryUpgrade));
    }

    [Fact]
    public void The_hold_hint_waits_for_a_backlog_keeps_out_of_the_aquarium_and_goes_with_a_hold()
    {
        using var game = Forgetting("PipeHolds_completed").Start();
        // The fish delivers nothing untapped, so the backlog comes from these calls: 76 is too
        // little for the hint, 400 more brings it within a second.
        game.Line.AddToOverallCapacity(19 * 4);
        game.Wait(1);
        Assert.False(game.Shows("HoldFinger"));
        game.Line.AddToOverallCapacity(400);
        game.Until(() => game.Shows("HoldFinger"), 1);

        game.Play.ActView = View.Aquarium;
        game.Line.Hints.HideTutorialsFingers();
        game.Wait(1);
        Assert.False(game.Shows("HoldFinger"));
        game.Play.ActView = View.Factory;
        game.Line.Hints.RestoreTutorialsFingers();
        Assert.Equal((true, false), (game.Shows("HoldFinger"), game.Shows("SwipeFinger")));

        game.Hold("Pipe", 0.7);
        game.Wait(5);
        Assert.False(game.Shows("HoldFinger"));
    }

    [Theory]
    [InlineData(StageNames.FirstStageOpen, null, false)]
    [InlineData(StageNames.FirstStageOpen, "first_stage_opened", true)]
    [InlineData(StageNames.FirstFactoryOpen, null, true)]
    [InlineData(StageNames.FirstFactoryOpen, "first_factory_to_open", false)]
    [InlineData(StageNames.FirstFactoryOpen, "first_factory_opened", true)]
    public void The_hold_hint_gives_way_only_while_the_tutorial_points_at_a_button_to_open(string stage, string? message, bool hinted)
    {
        using var game = Forgetting("PipeHolds_completed").Forget("tutorial_completed").Set("main_tutorial_currentStageName", stage).Start();
        // The message is sent before the backlog exists, so the tutorial's state is settled by the
        // time the hint falls due.
        game.Wait(1);
        if (message is not null)
            game.World.Messages.Send(message);
        game.Line.AddToOverallCapacity(400);
        game.Wait(2);
        Assert.Equal(hinted, game.Shows("HoldFinger"));
    }

    [Fact]
    public void The_swipe_hint_needs_a_busy_belt_and_goes_with_a_swipe()
    {
        using var game = Forgetting("ProdLineSwipes_completed").Set("prodcapacity", 4000.0).Start();
        // A well filled store alone does not bring the hint; it takes the three seconds of held
        // pipe below.
        game.Wait(3);
        Assert.False(game.Shows("SwipeFinger"));

        game.Hold("Pipe", 3);
        Assert.True(game.Shows("SwipeFinger"));
        game.SwipeBelt();
        game.Wait(1.3);
        Assert.False(game.Shows("SwipeFinger"));
    }

    private static GameDriver Forgetting(string flag) => LineSetup.Quiet().Forget(flag);

    /// <summary>
    /// The 120 coins cover the one factory upgrade that these tests buy.
    /// </summary>
    private static GameDriver AtFactoryOpen() =>
        Forgetting("tutorial_completed").Set("main_tutorial_currentStageName", StageNames.FirstFactoryOpen).Set("budget", 120);

    private static bool PointsAtButton(GameDriver game) =>
        game.Line.UpgradeButton.Owner.Find("TapHint").Children.Any(finger => finger.IsActiveInScene);

    private static void OpenByHint(GameDriver game)
    {
        Assert.True(PointsAtButton(game));
        game.Tap("FabricUpgradeButton");
    }
}
