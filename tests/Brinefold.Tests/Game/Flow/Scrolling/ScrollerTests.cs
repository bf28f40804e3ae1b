/*
 * Checks scrolling in two layers: DragSamples alone, which turns recorded touches into a fling
 * speed, and then a running game, where the height of a finger decides whether the stages follow
 * it. The first layer needs no game, because positions and times are passed in by hand.
 */
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow.Scrolling;

public sealed class ScrollerTests
{
    private const TouchPhase B = TouchPhase.Began, M = TouchPhase.Moved, S = TouchPhase.Stationary, E = TouchPhase.Ended;

    /// <summary>
    /// Null means no fling. After a turn the last leg counts: from 3 at 0.1 seconds to 1 at the
    /// lift at 0.2 is -2 / 0.1 = -20. A rest is left out in the same way, so 2 units from 0.5 to
    /// 0.6 seconds give 20 and not 2 / 0.6. Twenty units in a tenth would be 200 and are held to
    /// 100, and a drag that took no time gets the limit in its own direction.
    /// </summary>
    public static TheoryData<string, (float Position, float Time, TouchPhase Phase)[], float?> Drags => new()
    {
        { "a lift alone", [(0, 0, E)], null },
        { "a flick too short", [(0, 0, B), (0.3f, 0.05f, M), (0.5f, 0.1f, E)], null },
        { "two units in a tenth", [(0, 0, B), (1, 0.05f, M), (2, 0.1f, M), (2, 0.1f, E)], 20 },
        { "up, then down", [(0, 0, B), (3, 0.1f, M), (1, 0.15f, M), (1, 0.2f, E)], -20 },
        { "a rest, then a flick", [(0, 0, B), (0, 0.5f, S), (1, 0.55f, M), (2, 0.6f, M), (2, 0.6f, E)], 20 },
        { "twenty units in a tenth", [(0, 0, B), (10, 0.05f, M), (20, 0.1f, E)], 100 },
        { "no time at all", [(0, 0, B), (-5, 0, E)], -100 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_lift_flings_the_last_leg_of_the_drag_and_no_faster_than_the_limit(
        string drag, (float Position, float Time, TouchPhase Phase)[] samples, float? speed)
    {
        var recent = new DragSamples();
        foreach (var (position, time, phase) in samples)
            recent.Add(position, time, phase);

        var fling = recent.Fling();
        Assert.True(speed is null ? fling is null : Math.Abs(speed.Value - fling!.Value) < 0.01f, $"{drag}: {fling}");
    }

    [Fact]
    public void Only_a_finger_that_lands_in_the_band_drags_and_outside_it_the_stages_wait_for_it_to_return()
    {
        using var game = GameDriver.Player(40).Start();
        var (camera, input) = (game.Play.Layout.MovableCamera.Owner, game.World.InputQueue);
        var start = camera.Y;

        game.Drag(new(0, 6), new(0, 9), 0.3);
        // The wait would also reveal a fling from the drag that must be ignored.
        game.Wait(1);
        Assert.Equal(start, camera.Y);

        // From -8 to -6 moves the camera to -2. At 4 and 5 the finger is outside the band and the
        // camera stays. Back at 0 it moves by the 5 units since the last height, to 3; counting
        // from -6 instead would give -8.
        float[] heights = [-6, 4, 5, 0];
        input.FingerDown(0, game.ToPixel(new(0, -8)));
        game.Frame();
        var moved = Array.ConvertAll(heights, height =>
        {
            input.FingerMove(0, game.ToPixel(new(0, height)));
            game.Frame();
            return MathF.Round(camera.Y - start, 2);
        });
        input.FingerUp(0, game.ToPixel(new(0, 0)));

        Assert.Equal([-2, -2, -2, 3], moved);
    }
}
