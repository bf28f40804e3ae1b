/*
 * Keeps the pipe fast by adding a step to LinePace in each frame of a hold. A finger that lands on
 * the pipe is remembered by its id and followed until it lifts or slides off, unless the auto mode
 * takes its place. No speed is reset here, because LinePace lets the pipe go once the steps stop
 * coming.
 */
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Line;

/// <summary>Makes the pipe fast while a finger, or the auto-pipe booster, holds it.</summary>
public sealed class CatapultTrigger : Feature
{
    public const int PipeLayer = 1;

    private const float HoldStep = 5;

    private int? _fingerId;

    /// <summary>The glow under the finger.</summary>
    public required SceneObject HoldPipeEffect { get; init; }

    /// <summary>The robot that stands in for the finger.</summary>
    public required SceneObject AutoPipeEffect { get; init; }

    public bool AutoCatapult { get; private set; }

    public void SetAutoCatapult(bool value)
    {
        AutoPipeEffect.Active = AutoCatapult = value;
        if (value)
            EndTouchCatapult();
    }

    public void EndTouchCatapult() => (_fingerId, HoldPipeEffect.Active) = (null, false);

    public bool CheckTapCatapult(Vector2 position) => World.Pick(position, PipeLayer) == Owner;

    protected override void OnUpdate()
    {
        if (_fingerId is { } finger)
            Follow(World.Input.TouchOf(finger));
        else if (!AutoCatapult && !Play.AnyWindowOpen)
            WatchForFinger();
        // Tested after the finger is followed, so a finger let go in this frame adds nothing. From
        // rest at 1, two frames give 6 and then LinePace's cap of 10.
        if (AutoCatapult || _fingerId is not null)
            ProdLine.Instance.Pace.SetManualCatapultSpeed(HoldStep);
    }

    private void WatchForFinger()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || !CheckTapCatapult(touch.Position))
                continue;
            (_fingerId, HoldPipeEffect.Active) = (touch.FingerId, true);
            return;
        }
    }

    private void Follow(Touch? tracked)
    {
        if (tracked is not { IsOver: false } touch || (touch.Phase == TouchPhase.Moved && !CheckTapCatapult(touch.Position)))
            EndTouchCatapult();
    }
}
