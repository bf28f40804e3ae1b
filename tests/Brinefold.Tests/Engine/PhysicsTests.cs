/*
 * Tests rigid bodies, triggers and kinematic carrying in a small world. WithGravity adds the
 * PhysicsSpace first, with gravity pulling down along y, and the tests then add bodies and let
 * time pass. Expected values follow from simple mechanics, with some rounding or tolerance where
 * contacts and steps blur them.
 */
using Brinefold.Engine.Physics;

namespace Brinefold.Tests.Engine;

public sealed class PhysicsTests
{
    private static readonly Rect Box = Rect.Centered(1, 1);

    [Fact]
    public void A_force_acts_for_one_step_and_a_body_that_is_switched_on_again_starts_at_rest()
    {
        using var test = WithGravity(0);
        var body = test.Add(new SceneObject("Box")).Add(new RigidBody(BodyKind.Dynamic, Box) { Mass = 4 });

        body.AddForce(new Vector2(400, 0));
        test.Wait(1);
        // 400 on a mass of 4 accelerates by 100, so a speed of 2 means the force acted for a
        // single step of 0.02 seconds.
        Assert.Equal(2, body.Velocity.X, precision: 3);
        Assert.Equal(2, body.Owner.X, tolerance: 0.1);

        body.Owner.Active = false;
        body.Owner.At(-5, 1).Active = true;
        test.Wait(0.2);
        // Had the old speed of 2 survived, the box would have moved 0.4 in this time.
        Assert.Equal(new Vector2(-5, 1), body.Owner.Position);
    }

    [Fact]
    public void A_kinematic_body_carries_what_rests_on_it_and_a_group_passes_through_itself()
    {
        using var test = WithGravity(10);
        var floor = test.Add(new SceneObject("Floor")).Add(new RigidBody(BodyKind.Kinematic, Rect.Centered(20, 1)) { Friction = 4 });
        floor.Owner.Add(new Slider(floor));
        // Both boxes share a group, so the upper one falls through the lower and both come to rest
        // on the floor.
        var boxes = Enumerable.Range(1, 2)
            .Select(place => test.Add(new SceneObject("Box").At(0, 1.1f * place)).Add(new RigidBody(BodyKind.Dynamic, Box) { Group = 1 })).ToList();

        test.Wait(2);

        // The floor's top is at 0.5 and a box is half a unit from centre to base, so both rest at
        // y 1 and move at the floor's speed of 1.
        Assert.All(boxes, box => Assert.Equal((1, 1), (Math.Round(box.Velocity.X, 1), Math.Round(box.Position.Y, 1))));
    }

    [Fact]
    public void A_trigger_reports_each_visitor_once_and_may_destroy_it_before_the_next_trigger_hears_of_it()
    {
        using var test = WithGravity(10);
        var (passed, destroyed) = (0, 0);
        Trigger(-3).Entered += _ => passed++;
        // Two triggers share one place and handler: whichever hears first destroys the box, and
        // the other must then stay silent, leaving the count at 1.
        Trigger(-8).Entered += Destroy;
        Trigger(-8).Entered += Destroy;
        test.Add(new SceneObject("Box").With(new RigidBody(BodyKind.Dynamic, Box)));

        // Two seconds of falling at 10 cover about 20 units, well past both heights.
        test.Wait(2);

        Assert.Equal((1, 1), (passed, destroyed));
        Assert.Empty(test.Faults);

        RigidBody Trigger(float y) => test.Add(new SceneObject("Trigger").At(0, y)).Add(new RigidBody(BodyKind.Static, Box) { IsTrigger = true });

        void Destroy(SceneObject visitor)
        {
            destroyed++;
            visitor.Destroy();
        }
    }

    private static TestWorld WithGravity(float gravity)
    {
        var test = new TestWorld();
        test.Add(new SceneObject("Physics").With(new PhysicsSpace { Gravity = new Vector2(0, -gravity) }));
        return test;
    }

    private sealed class Slider(RigidBody body) : Component
    {
        /// <summary>
        /// Moving by FixedDelta in each fixed step gives a steady speed of one unit per second.
        /// </summary>
        protected override void OnFixedUpdate() => body.MovePosition(body.Position + new Vector2(GameTime.FixedDelta, 0));
    }
}
