/*
 * Tests what changes over time: routines, tweens, shakes, animations, particles and splines.
 * TestWorld moves its clock by seconds or by frames, 60 to the second, so results can be checked
 * to the exact frame. A routine is an enumerator that runs until it yields a Wait and is resumed
 * when that wait is over. Errors thrown inside routines are gathered in the test world's Faults
 * instead of reaching the test.
 */
using Brinefold.Engine.Particles;

namespace Brinefold.Tests.Engine;

public sealed class MotionTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    [Fact]
    public void A_routine_steps_at_once_and_waits_exactly()
    {
        var frames = new List<long>();
        World.Routines.Run(Steps());
        _test.Wait(2);
        // The first entry is made at once, in frame 0. One frame leads to 1, half a second is 30
        // frames and leads to 31, the condition holds at 46, and the routine of 13 frames begun
        // there is over for its waiter at 60.
        Assert.Equal([0, 1, 31, 46, 60], frames);

        IEnumerator<Wait> Steps()
        {
            // The waits are functions so that each is made when its turn comes; otherwise the
            // After routine would start counting at frame 0 instead of 46.
            Func<Wait>[] waits =
            [
                () => Wait.Frame,
                () => Wait.Seconds(0.5f),
                () => Wait.Until(() => World.Time.FrameCount >= 46),
                () => Wait.For(World.Routines.After(13 / 60f, () => { })),
                () => Wait.Frame,
            ];
            foreach (var wait in waits)
            {
                frames.Add(World.Time.FrameCount);
                yield return wait();
            }
        }
    }

    [Fact]
    public void An_error_ends_its_own_routine_alone_and_the_slow_segment_ticks_seven_times_a_second()
    {
        var ticks = 0;
        World.Routines.After(0.1f, () => throw new InvalidOperationException());
        World.Routines.Run(Forever(() => ticks++), Segment.Slow);
        _test.Wait(10);

        Assert.Single(_test.Faults);
        // Seven ticks a second for ten seconds make 70, with room for the tick at the start.
        Assert.InRange(ticks, 70, 72);
    }

    [Fact]
    public void Running_routines_allocate_nothing()
    {
        for (var i = 0; i < 1200; i++)
            World.Routines.Run(Forever(() => { }));
        // The first frames may still allocate while things settle, so they are run before
        // measuring.
        _test.Frames(10);

        Assert.Equal(0, Allocations.Steady(() => _test.Frames(100)));
    }

    [Fact]
    public void A_looping_sequence_plays_its_steps_in_turn_until_it_is_killed()
    {
        var (thing, calls) = (_test.Add(new SceneObject("Thing")), 0);
        // One round lasts three seconds: out to 4, back to 0, then the call and a pause.
        thing.MoveXTo(4, 1).Then(thing.MoveXTo(0, 1).Eased(Ease.Linear)).Call(() => calls++).Pause(1).Looped().WithId("walk");

        // The seconds add up, so x is checked at 0.5, 1.5, 2.5 and 3.5: easing out, halfway back,
        // resting in the pause, and out again in the second round.
        foreach (var (seconds, x) in new[] { (0.5, 3f), (1, 2), (1, 0), (1, 3) })
        {
            _test.Wait(seconds);
            Assert.Equal(x, thing.X, 0.01f);
        }

        World.Tweens.Kill("walk");
        _test.Wait(5);
        // The kill came in the second round before its call, so the count stays at 1 however long
        // the world runs on.
        Assert.Equal((1, 0), (calls, World.Tweens.Count));
    }

    [Theory]
    [InlineData(2, 0.4f, 10, 90)]
    [InlineData(0.5f, 3, 8, 0)]
    [InlineData(1, 1, 30, 180)]
    public void A_shake_lasts_its_time_stays_within_its_strength_and_leaves_the_object_where_it_was(
        float seconds, float strength, int vibrato, float randomness)
    {
        var rest = new Vector2(3, -2);
        var thing = _test.Add(new SceneObject("Thing").At(rest.X, rest.Y));
        var (offsets, done) = (new List<Vector2>(), false);
        thing.Shake(rest, seconds, strength, vibrato, randomness).OnComplete(() => done = true);
        // This stops one frame short of the end, after 119 frames for two seconds, so that the
        // shake can be seen unfinished before the last frame completes it.
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond - 1; frame++)
        {
            _test.Frames(1);
            offsets.Add(thing.Position - rest);
        }

        Assert.False(done);
        Assert.All(offsets, offset => Assert.InRange(offset.Length(), 0, strength * 1.0001f));
        // Without a lower bound, an object that never moved would pass.
        Assert.True(offsets.Max(offset => offset.Length()) >= 0.8f * strength, "The shake falls short of its strength.");
        _test.Frames(1);
        Assert.Equal((true, rest), (done, thing.Position));
    }

    [Fact]
    public void A_shake_without_randomness_rattles_along_one_line_and_its_vibrato_counts_the_jolts_a_second()
    {
        var thing = _test.Add(new SceneObject("Thing"));
        thing.Shake(Vector2.Zero, 2, 1, 10, 0);
        var offsets = new List<Vector2>();
        for (var frame = 0; frame < 2 * GameTime.FramesPerSecond; frame++)
        {
            _test.Frames(1);
            offsets.Add(thing.Position);
        }

        // The farthest offset gives the direction of the line, and the cross product with it is
        // the distance of a point from that line.
        var line = Vector2.Normalize(offsets.MaxBy(offset => offset.Length()));
        Assert.All(offsets, offset => Assert.Equal(0, MathF.Abs(offset.X * line.Y - offset.Y * line.X), 0.001f));
        // Each step becomes +1 or -1 along the line; steps that stand still are dropped, so that a
        // rest is not counted as a turn.
        var headings = offsets.Zip(offsets.Skip(1), (a, b) => MathF.Sign(Vector2.Dot(b - a, line))).Where(sign => sign != 0).ToList();
        // Ten jolts a second for two seconds are 20 stretches, with 19 turns between them.
        Assert.Equal(2 * 10 - 1, headings.Zip(headings.Skip(1)).Count(pair => pair.First != pair.Second));
    }

    [Fact]
    public void A_tween_dies_with_its_object()
    {
        var (thing, completed) = (_test.Add(new SceneObject("Thing")), false);
        thing.FadeTo(0, 1).OnComplete(() => completed = true);
        thing.Destroy();
        // Twice the length of the fade, so a tween that had survived would have completed.
        _test.Wait(2);
        Assert.False(completed);
    }

    [Fact]
    public void What_is_culled_keeps_its_time_but_is_neither_posed_nor_simulated()
    {
        var (poses, events) = (0, 0);
        var animator = new Animator(AnimationClip.Loop(1, (_, _) => poses++) with { Events = [(0.5f, _ => events++)] });
        var particles = new ParticleSystem(new Sprite("dot", () => """<svg width="8" height="8"/>""")) { Rate = 60 };
        // At y 100 the cull area is out of the camera's sight until the object is moved to 0.
        var thing = _test.Add(new SceneObject("Thing").At(0, 100).With(new CullArea(Rect.Centered(2, 2)), animator, particles));

        _test.Wait(2);
        // The event at 0.5 fires once in each one-second loop, so two seconds give 2 even though
        // nothing was posed.
        Assert.Equal((0, 2, 0), (poses, events, particles.Count));

        thing.Y = 0;
        _test.Wait(0.5);
        // Half a second in view is 30 frames and 30 poses, so the missed ones are not made up for.
        // At a rate of 60, particles likewise come to about 30.
        Assert.Equal(30, poses);
        Assert.InRange(particles.Count, 29, 31);
    }

    [Fact]
    public void A_spline_is_travelled_at_an_even_pace()
    {
        // The points lie about 1.4 and 8.1 apart, so giving each stretch an equal share of the
        // time would make the pace very uneven.
        var spline = new Spline(new(0, 0), new(1, 1), new(9, 0));
        var steps = Enumerable.Range(0, 20).Select(i => Vector2.Distance(spline.Evaluate(i / 20f), spline.Evaluate((i + 1) / 20f)));

        Assert.All(steps, step => Assert.Equal(spline.Length / 20, step, 0.03f));
        Assert.Equal(new Vector2(9, 0), spline.Evaluate(1));
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Never ends by itself: the step runs at once and then each time the routine is resumed.
    /// </summary>
    private static IEnumerator<Wait> Forever(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.Frame;
        }
    }
}
