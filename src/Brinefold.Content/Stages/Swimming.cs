using Brinefold.Game.Core;
using Brinefold.Game.Factory.Stages;

namespace Brinefold.Content.Stages;

/// <summary>Makes a fish's body follow its swimming: it leans into the path, swings round in a turn and beats harder at speed.</summary>
internal sealed class Swimming : Component
{
    private const float SteepestPitch = 24;
    private const float PitchRate = 9;
    private const float TurnSeconds = 0.16f;

    // The fuller the stage, the smaller its fish, so that sixteen can still be told apart.
    private const float LoneSize = 0.98f, CrowdedSize = 0.64f;

    private Fish _fish = null!;
    private Animator _beat = null!;
    private Vector2 _place;

    /// <summary>1 towards the pipe and -1 away from it, passing through 0 in a turn.</summary>
    private float _heading;

    private float Facing => _fish.SwimLeft ? 1 : -1;

    protected override void OnCreate()
    {
        _fish = Owner.Get<FishRef>().Fish;
        _beat = Owner.Children[0].Get<Animator>();
    }

    protected override void OnEnable() => (_place, _heading) = (_fish.Owner.Position, Facing);

    // Hot path.
    protected override void OnLateUpdate()
    {
        var (stroke, delta) = (_fish.Owner.Position - _place, Time.Delta);
        _place += stroke;
        var isMoving = stroke != Vector2.Zero;
        var pitch = isMoving ? Math.Clamp(-float.RadiansToDegrees(MathF.Atan2(stroke.Y, Math.Abs(stroke.X))), -SteepestPitch, SteepestPitch) : 0;

        Owner.Rotation = float.Lerp(Owner.Rotation, pitch, Math.Min(1, PitchRate * delta));
        _heading = Math.Clamp(_heading + Facing * 2 * delta / TurnSeconds, -1, 1);
        Owner.Scale = new Vector2(_heading * Facing, 1) * float.Lerp(LoneSize, CrowdedSize, (_fish.Slot.Level - 1f) / (StageSave.MaxLevel - 1));
        _beat.Speed = isMoving ? 0.8f + 1.5f * _fish.OverallMoveFactor : 0.8f;
    }
}
