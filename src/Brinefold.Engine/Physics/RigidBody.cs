using Aether = nkast.Aether.Physics2D;

namespace Brinefold.Engine.Physics;

public enum BodyKind
{
    /// <summary>Never moves.</summary>
    Static,

    /// <summary>Moves as it is told, and carries what rests on it.</summary>
    Kinematic,

    /// <summary>Falls and is pushed about.</summary>
    Dynamic,
}

/// <summary>A box that takes part in physics. It starts at rest from its object's place whenever it is enabled, and then moves the object.</summary>
public sealed class RigidBody(BodyKind kind, Rect box) : Component
{
    private Aether.Dynamics.Body _body = null!;
    private Vector2 _lastPosition;
    private float _lastRotation;
    private Vector2? _destination;

    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.4f;
    public float Bounce { get; init; }
    public float LinearDamping { get; init; }
    public float AngularDamping { get; init; }
    public bool FixedRotation { get; init; }

    /// <summary>Bodies that share a group above 0 pass through each other.</summary>
    public short Group { get; init; }

    /// <summary>Lets everything through, and raises <see cref="Entered"/> instead.</summary>
    public bool IsTrigger { get; init; }

    public event Action<SceneObject>? Entered;

    /// <summary>Its place in the world after the last step. Setting it makes the body jump there.</summary>
    public Vector2 Position
    {
        get => new(_body.Position.X, _body.Position.Y);
        set
        {
            _body.Position = new(value.X, value.Y);
            Owner.WorldPosition = _lastPosition = value;
        }
    }

    public Vector2 Velocity
    {
        get => new(_body.LinearVelocity.X, _body.LinearVelocity.Y);
        set => _body.LinearVelocity = new(value.X, value.Y);
    }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(_body.AngularVelocity);
        set => _body.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>A force that acts for the next step.</summary>
    public void AddForce(Vector2 force) => _body.ApplyForce(new Aether.Common.Vector2(force.X, force.Y));

    /// <summary>Has a kinematic body travel to a place during the next step.</summary>
    public void MovePosition(Vector2 destination) => _destination = destination;

    protected override void OnCreate()
    {
        var type = kind switch
        {
            BodyKind.Dynamic => Aether.Dynamics.BodyType.Dynamic,
            BodyKind.Kinematic => Aether.Dynamics.BodyType.Kinematic,
            _ => Aether.Dynamics.BodyType.Static,
        };
        _body = PhysicsSpace.Instance.Simulation.CreateBody(bodyType: type);
        (_body.Tag, _body.Enabled, _body.SleepingAllowed) = (this, false, false);
        (_body.LinearDamping, _body.AngularDamping, _body.FixedRotation) = (LinearDamping, AngularDamping, FixedRotation);

        var size = box.Size;
        var fixture = _body.CreateRectangle(size.X, size.Y, Mass / (size.X * size.Y), new(box.Center.X, box.Center.Y));
        (fixture.Friction, fixture.Restitution, fixture.IsSensor, fixture.CollisionGroup) = (Friction, Bounce, IsTrigger, (short)-Group);
    }

    protected override void OnEnable()
    {
        _body.ResetDynamics();
        _body.Rotation = _lastRotation = float.DegreesToRadians(Owner.Rotation);
        Position = Owner.WorldPosition;
        _body.Enabled = true;
        PhysicsSpace.Instance.Include(this);
    }

    protected override void OnDisable()
    {
        _body.Enabled = false;
        PhysicsSpace.Instance.Exclude(this);
    }

    protected override void OnDestroy() => _body.World.Remove(_body);

    internal void Receive(RigidBody visitor) => Entered?.Invoke(visitor.Owner);

    internal void BeforeStep()
    {
        (_lastPosition, _lastRotation) = (Position, _body.Rotation);
        if (kind == BodyKind.Kinematic)
            Velocity = (_destination - Position) / GameTime.FixedDelta ?? default;
        _destination = null;
    }

    internal void AfterStep() => ShowBetweenSteps(1);

    // Frames come more often than steps, so they show the body part of the way through its last one.
    internal void ShowBetweenSteps(float progress)
    {
        if (kind == BodyKind.Static)
            return;
        Owner.WorldPosition = Vector2.Lerp(_lastPosition, Position, progress);
        Owner.Rotation = float.RadiansToDegrees(float.Lerp(_lastRotation, _body.Rotation, progress));
    }
}
