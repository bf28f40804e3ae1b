/*
 * Steps one Aether world by a fixed time for the bodies that have included themselves. Each step
 * prepares the bodies, simulates, moves their objects, and then delivers the trigger entries that
 * the contact callback queued. Between steps, frames blend each body's last two places.
 */
using Aether = nkast.Aether.Physics2D;

namespace Brinefold.Engine.Physics;

/// <summary>The space in which a scene's bodies move, in world coordinates. A scene with bodies has one.</summary>
public sealed class PhysicsSpace : Manager<PhysicsSpace>
{
    private readonly List<RigidBody> _bodies = [];
    private readonly List<(RigidBody Trigger, RigidBody Visitor)> _entries = [];

    public PhysicsSpace() => Simulation.ContactManager.BeginContact += NoteEntry;

    public Vector2 Gravity
    {
        get => new(Simulation.Gravity.X, Simulation.Gravity.Y);
        init => Simulation.Gravity = new(value.X, value.Y);
    }

    internal Aether.Dynamics.World Simulation { get; } = new(new Aether.Common.Vector2(0, -9.81f));

    internal void Include(RigidBody body) => _bodies.Add(body);

    internal void Exclude(RigidBody body) => _bodies.Remove(body);

    private protected override void OnPhysics()
    {
        // Must precede the step: it saves where blending starts and turns a kinematic destination
        // into a velocity.
        foreach (var body in _bodies)
            body.BeforeStep();
        Simulation.Step(GameTime.FixedDelta);
        foreach (var body in _bodies)
            body.AfterStep();

        // Told after the step, when bodies may be switched off again.
        foreach (var entry in _entries)
        {
            // An earlier entry's handler may have stopped either body.
            if (entry.Trigger.IsRunning && entry.Visitor.IsRunning)
                World.Log.Guard(static each => each.Trigger.Receive(each.Visitor), entry);
        }

        _entries.Clear();
    }

    private protected override void OnAnimate()
    {
        foreach (var body in _bodies)
            body.ShowBetweenSteps(Time.FixedProgress);
    }

    private bool NoteEntry(Aether.Dynamics.Contacts.Contact contact)
    {
        // Relies on RigidBody.OnCreate having put the component in Tag.
        var (a, b) = ((RigidBody)contact.FixtureA.Body.Tag, (RigidBody)contact.FixtureB.Body.Tag);
        // Two triggers, or two solid bodies, give no entry; otherwise the trigger goes first.
        if (a.IsTrigger != b.IsTrigger)
            _entries.Add(a.IsTrigger ? (a, b) : (b, a));
        // False would disable the contact.
        return true;
    }
}
