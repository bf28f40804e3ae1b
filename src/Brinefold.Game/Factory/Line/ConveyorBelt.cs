using Brinefold.Engine.Physics;

namespace Brinefold.Game.Factory.Line;

/// <summary>Two rings of segments: the upper run carries the bottles to the right, and the lower one runs back.</summary>
public sealed class ConveyorBelt : Component
{
    public const float SegmentLength = 4.35f;

    private const float SpeedPerMoveFactor = 0.45f;
    private const float WheelDegreesPerMoveFactor = -25;
    private const float UpperEnd = 10;
    private const float LowerEnd = -8;
    private const float UnderPipe = -2;

    /// <summary>From left to right.</summary>
    public required List<RigidBody> UpperBelt { get; init; }

    /// <summary>From left to right.</summary>
    public required List<RigidBody> LowerBelt { get; init; }

    public required SceneObject[] Wheels { get; init; }

    private static float MoveFactor => ProdLine.Instance.Pace.OverallMoveFactor;

    /// <summary>The last upper segment that has not passed the pipe.</summary>
    public SceneObject? FindProperBeltElem() =>
        UpperBelt.FindIndex(segment => segment.Position.X > UnderPipe) is > 0 and var next ? UpperBelt[next - 1].Owner : null;

    protected override void OnFixedUpdate()
    {
        if (UpperBelt[^1].Position.X > UpperEnd)
            Wrap(UpperBelt, from: UpperBelt.Count - 1, to: 0, -SegmentLength);
        if (LowerBelt[0].Position.X < LowerEnd)
            Wrap(LowerBelt, from: 0, to: LowerBelt.Count - 1, SegmentLength);
        var step = new Vector2(MoveFactor * SpeedPerMoveFactor * GameTime.FixedDelta, 0);
        Move(UpperBelt, step);
        Move(LowerBelt, -step);
    }

    // By the frame and not by the physics step, which would make them judder.
    protected override void OnUpdate()
    {
        var turn = MoveFactor * WheelDegreesPerMoveFactor * Time.Delta;
        foreach (var wheel in Wheels)
            wheel.Rotation = (wheel.Rotation + turn) % 360;
    }

    private static void Wrap(List<RigidBody> run, int from, int to, float beyond)
    {
        var segment = run[from];
        segment.Position = segment.Position with { X = run[to].Position.X + beyond };
        run.RemoveAt(from);
        run.Insert(to, segment);
    }

    private static void Move(List<RigidBody> run, Vector2 step)
    {
        foreach (var segment in run)
            segment.MovePosition(segment.Position + step);
    }
}
