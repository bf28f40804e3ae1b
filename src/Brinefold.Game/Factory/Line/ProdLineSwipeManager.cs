/*
 * Follows one finger at a time from its landing in the belt's band until it lifts or the factory
 * view is left. Each frame of enough sideways movement within the band adds a step to LinePace,
 * which also slows the belt down again. Fit works out the band in pixels, and has to run before
 * touches can be judged.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Factory.Line;

/// <summary>Speeds the belt up for every frame in which a finger moves along it, either way.</summary>
public sealed class ProdLineSwipeManager : Feature, IScreenFit
{
    private const float BandBelowBelt = 1;
    private const float BandAboveBelt = 3.5f;
    private const float SmallestMove = 0.05f;
    private const float SwipeStep = 0.8f;
    private const float DebugStep = 2;

    private int? _fingerId;

    // The band in which a swipe counts, in pixels.
    private float _prodLineAreaTopBound, _prodLineAreaBottomBound, _fabricEdgeX;

    public required SceneObject SwipeTrail { get; init; }

    /// <summary>Makes a press count as one strong swipe, and the moves after it as none.</summary>
    public bool DebugMode { get; init; }

    public void Fit(CameraSettingsNew screen)
    {
        // The factory's camera has been moved to hang the factory under the top menu.
        var belt = Play.GetTransformForName("upper_belt").WorldPosition;
        // The bounds hold only for this camera's present position, so Fit must run again after the
        // camera moves. The band reaches from 1 unit below the belt to 3.5 above it.
        var camera = Play.Layout.ProdLineCamera;
        _prodLineAreaBottomBound = camera.WorldToScreen(belt - new Vector2(0, BandBelowBelt)).Y;
        _prodLineAreaTopBound = camera.WorldToScreen(belt + new Vector2(0, BandAboveBelt)).Y;
        _fabricEdgeX = Math.Abs(screen.PixelsPerUnit * Play.GetTransformForName("fabric_edge").WorldX);
    }

    public bool IsProdLineSwipeArea(Vector2 position) =>
        position.Y >= _prodLineAreaBottomBound && position.Y <= _prodLineAreaTopBound && position.X > _fabricEdgeX;

    /// <summary>
    /// From rest at 1, eight steps of 0.8 give 7.4 and the ninth reaches LinePace's cap of 8.
    /// </summary>
    public void MoveProdLineByDiffPos() => ProdLine.Instance.Pace.SetManualSpeed(SwipeStep);

    public void MoveProdLineBySpeed() => ProdLine.Instance.Pace.SetManualSpeed(DebugStep);

    public void ResetTouchData() => (_fingerId, SwipeTrail.Active) = (null, false);

    protected override void OnUpdate()
    {
        // A followed finger that strays out of the band adds no speed but is not dropped, so it
        // counts again when it comes back.
        if (Play.ActView != View.Factory)
            ResetTouchData();
        else if (_fingerId is not { } finger)
            WatchForFinger();
        else if (World.Input.TouchOf(finger) is not { IsOver: false } touch)
            ResetTouchData();
        else if (DebugMode)
            PlaceTrail(touch);
        else if (touch.Phase == TouchPhase.Moved && Math.Abs(touch.Delta.X) > SmallestMove && IsProdLineSwipeArea(touch.Position))
            Swipe(touch);
    }

    private void WatchForFinger()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || Play.AnyWindowOpen || !IsProdLineSwipeArea(touch.Position))
                continue;
            // The trail is placed before it is switched on, so that it does not show up where the
            // last swipe ended.
            PlaceTrail(touch);
            (_fingerId, SwipeTrail.Active) = (touch.FingerId, true);
            if (DebugMode)
                MoveProdLineBySpeed();
            return;
        }
    }

    private void Swipe(Touch touch)
    {
        MoveProdLineByDiffPos();
        PlaceTrail(touch);
    }

    private void PlaceTrail(Touch touch) => SwipeTrail.WorldPosition = Play.Layout.ProdLineCamera.ScreenToWorld(touch.Position);
}
