/*
 * Checks how fast the catapult and the belt run, and which gestures may change that. The first
 * test sets the bonus and the catapult speed directly on the line's pace and reads the resulting
 * factors; the others send holds, swipes and touches through the game's input. Both manual speeds
 * rest at 1, so a return to 1 marks the end of a hold or a swipe, and a reading of 1 after a
 * gesture shows that it was ignored.
 */
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Factory.Line;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Factory.Line;

public sealed class PaceTests
{
    /// <summary>
    /// With the pipe held the move factor does not simply grow with the bonus: it is 17 at a bonus
    /// of 1.7 but 14 at 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 3, 1.6667)]
    [InlineData(1, 1, true, 12, 0.06)]
    [InlineData(1, 1.7, true, 17, 0.06)]
    [InlineData(1, 2.3, true, 16.1, 0.05)]
    [InlineData(1, 4, true, 14, 0.05)]
    [InlineData(1301, 4, false, 150, 0.3333)]
    public void Level_boosters_and_the_pipe_set_the_pace(int level, float bonus, bool held, float moveFactor, float periodFactor)
    {
        using var game = LineSetup.Quiet(level).Launch();
        var pace = game.Line.Pace;
        // Taken before the bonus and the pipe are applied, to show at the end that they change the
        // pace and leave the base rate alone.
        var baseRate = game.Line.GetBaseTotalProductionPerSecond();

        pace.BonusSpeed = bonus;
        if (held)
            pace.SetManualCatapultSpeed(5);

        Assert.Equal(moveFactor, pace.OverallMoveFactor, tolerance: 0.001);
        Assert.Equal(periodFactor, pace.TimeCatapultFactor, tolerance: 0.001);
        Assert.Equal(baseRate, game.Line.GetBaseTotalProductionPerSecond());
    }

    /// <summary>
    /// The charge does not grow in step with the hold: one second runs on for 1.1, but five seconds
    /// for 3.1 and not 5.5. With charging off, 0.3 remains.
    /// </summary>
    [Theory]
    [InlineData("true", 1, 1.1)]
    [InlineData("true", 5, 3.1)]
    [InlineData("false", 1, 0.3)]
    public void A_held_pipe_runs_on_for_its_charge_and_reports_the_hold_once(string charges, double held, double runsOn)
    {
        using var game = LineSetup.Quiet().Remote("pipe_loading_enabled", charges).Start();
        var (pace, messages) = (game.Line.Pace, 0);
        game.World.Messages.Subscribe("pipe_holded", () => messages++);

        game.Hold("Pipe", held);
        // The speed is sampled 0.1 seconds on either side of the expected end. After a hold of one
        // second it is still 10 at 1.0 and back to 1 at 1.2.
        game.Wait(runsOn - 0.1);
        Assert.Equal(10, pace.ManualCatapultSpeed);
        game.Wait(0.2);

        Assert.Equal((1, 1, 0), (pace.ManualCatapultSpeed, messages, pace.PipeLoadingBar.Scale.X));
    }

    [Fact]
    public void Grabbing_the_pipe_brings_the_awaited_bottle_at_once_and_sliding_off_ends_the_hold()
    {
        using var game = LineSetup.Quiet().Set("prodcapacity", 400.0).Start();
        var (line, input, pipe) = (game.Line, game.World.InputQueue, game.Target("Pipe").Position);
        var store = line.OverallCapacity;

        input.FingerDown(0, pipe);
        game.Wait(0.3);
        Assert.True(line.OverallCapacity < store);

        // The frame between the moves lets the game see the finger off the pipe. Coming back
        // without a new press must not take hold again.
        input.FingerMove(0, pipe + new Vector2(0, 120));
        game.Frame();
        input.FingerMove(0, pipe);
        game.Wait(1);
        Assert.False(line.Pace.PipeIsFast);
    }

    [Fact]
    public void The_robot_holds_the_pipe_in_place_of_a_finger()
    {
        using var game = LineSetup.Quiet().Start();
        game.Boost(BoosterIndex.AutoPipe);
        game.World.InputQueue.FingerDown(0, game.Target("Pipe").Position);
        // The finger stays down all this time, yet only the robot's effect may show.
        game.Wait(4);

        Assert.Equal((true, false), (game.Play.Catapult.AutoPipeEffect.Active, game.Play.Catapult.HoldPipeEffect.Active));
        Assert.Equal(LinePace.PipeLoadingBarMaxScale, game.Line.Pace.PipeLoadingBar.Scale.X);
    }

    [Fact]
    public void Swipes_speed_the_belt_up_to_its_cap_and_it_then_slows_down_without_a_gap_in_it()
    {
        using var game = LineSetup.Quiet().Start();
        var (pace, belt, messages) = (game.Line.Pace, game.World.Scene.Find<ConveyorBelt>(), 0);
        game.World.Messages.Subscribe("factory_swipes", () => messages++);
        // The frame applies the new screen size before SwipeBelt reads its height from the layout.
        game.Screen(540, 1188).Frame();

        game.SwipeBelt();
        Assert.Equal(8, pace.ManualSpeed);
        game.Wait(1.8);
        Assert.InRange(pace.ManualSpeed, 2, 7);
        game.Wait(6);

        Assert.Equal((1, 1), (pace.ManualSpeed, messages));
        // Neighbouring segments must still lie one segment length apart after the fast run, or the
        // belt would show a hole.
        foreach (var run in new[] { belt.UpperBelt, belt.LowerBelt })
            Assert.All(run.Zip(run.Skip(1)),
                pair => Assert.Equal(ConveyorBelt.SegmentLength, pair.Second.Position.X - pair.First.Position.X, tolerance: 0.01));
        Assert.InRange(belt.FindProperBeltElem()!.WorldX, -2.1f - ConveyorBelt.SegmentLength, -2);
    }

    /// <summary>
    /// In order: a stroke begun at x = -6, one straight up across the belt, and two level ones at
    /// heights 8 and 2. They last as long as a default SwipeBelt, so only the path tells them
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(-6, 4.5, 4, 4.5)]
    [InlineData(2, 3, 2, 6)]
    [InlineData(0, 8, 5, 8)]
    [InlineData(0, 2, 5, 2)]
    public void A_stroke_from_the_tank_across_the_belt_or_beside_it_is_no_swipe(float x1, float y1, float x2, float y2)
    {
        using var game = LineSetup.Quiet().Start();
        game.Drag(new Vector2(x1, y1), new Vector2(x2, y2), 0.3);
        Assert.Equal(1, game.Line.Pace.ManualSpeed);
    }

    [Fact]
    public void A_tap_hurries_a_fish_but_under_a_window_no_gesture_reaches_the_factory()
    {
        using var game = LineSetup.Quiet().Start();
        // Both positions are read while nothing covers the factory, so that the touches below can
        // aim at what lies under the window.
        var (pipe, fish) = (game.Target("Pipe").Position, game.Target("Fish").Position);
        game.Play.Windows.Open("low_memory_window");
        game.Touch(fish);
        Assert.Equal((true, false), (game.Shows("PlainRing"), game.Shows("FishRing")));
        game.Touch(pipe, 0.2);
        game.SwipeBelt();
        Assert.Equal((1, 1), (game.Line.Pace.ManualSpeed, game.Line.Pace.ManualCatapultSpeed));

        game.Back();
        game.Tap("Fish");
        // This fish delivers only when tapped, so a filling store proves that the tap got through.
        game.Until(() => game.Line.OverallCapacity > 0, 10);
        Assert.False(game.Shows("FishRing"));
    }
}
