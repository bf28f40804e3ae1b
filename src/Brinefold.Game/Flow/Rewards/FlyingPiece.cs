/*
 * Moves one body along a quadratic curve once it is armed, and on arrival hides it and invokes its
 * credit a single time.
 */
namespace Brinefold.Game.Flow.Rewards;

/// <summary>One coin or diamond on its curve to the counter, where it credits its share.</summary>
internal sealed class FlyingPiece(SceneObject body, Action? credit)
{
    private const float FullEffectTime = 0.4f;

    private Vector2 _start, _middle, _target;
    private float _dueTime;
    private float? _leftAt;

    public bool HasArrived { get; private set; }

    public void Arm(Vector2 start, Vector2 middle, Vector2 target, float dueTime) =>
        (_start, _middle, _target, _dueTime) = (start, middle, target, dueTime);

    public void MakeSingleMove(float now)
    {
        if (HasArrived || now < _dueTime)
            return;
        // The clock starts at the first move that is due, not at the due time itself, so a late
        // frame skips none of the curve.
        var t = (now - (_leftAt ??= now)) / FullEffectTime;
        if (t > 1)
        {
            HasArrived = true;
            body.Active = false;
            credit?.Invoke();
        }
        else if (t > 0)
        {
            body.WorldPosition = Vector2.Lerp(Vector2.Lerp(_start, _middle, t), Vector2.Lerp(_middle, _target, t), t);
            // Opaque until t reaches 0.6, then fading to 0.2 at the end.
            body.Alpha = Math.Min(1, 2 * (1 - t) + 0.2f);
        }
    }
}
