using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Factory.Line;

/// <summary>Speeds the belt up for every frame in which a finger moves along it, either way.</summary>
public sealed class ProdLineSwipeManager : Feature
{
    private const float BandBelowBelt = 1;
    private const float BandAboveBelt = 3.5f;
    private const float SmallestMove = 0.05f;
    private const float SwipeStep = 0.8f;
    private const float DebugStep = 2;

    private int? _fingerId;

    public required SceneObject SwipeTrail { get; init; }

    /// <summary>Makes a press alone count as a swipe.</summary>
    public bool DebugMode { get; init; }

    /// <summary>The band follows the screen, so a resize needs no notice.</summary>
    public bool IsProdLineSwipeArea(Vector2 position)
    {
        var screen = CameraSettingsNew.Instance;
        var belt = Play.GetTransformForName("upper_belt").WorldY;
        return position.Y >= screen.PixelHeightOf(belt - BandBelowBelt)
            && position.Y <= screen.PixelHeightOf(belt + BandAboveBelt)
            && position.X > Math.Abs(screen.PixelsPerUnit * Play.GetTransformForName("fabric_edge").WorldX);
    }

    public void ResetTouchData() => (_fingerId, SwipeTrail.Active) = (null, false);

    protected override void OnUpdate()
    {
        if (Play.ActView != View.Factory)
            ResetTouchData();
        else if (_fingerId is not { } finger)
            WatchForFinger();
        else if (World.Input.TouchOf(finger) is not { IsOver: false } touch)
            ResetTouchData();
        else if (touch.Phase == TouchPhase.Moved && Math.Abs(touch.Delta.X) > SmallestMove && IsProdLineSwipeArea(touch.Position))
            Swipe(touch, SwipeStep);
    }

    private void WatchForFinger()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || Play.AnyWindowOpen || !IsProdLineSwipeArea(touch.Position))
                continue;
            PlaceTrail(touch);
            (_fingerId, SwipeTrail.Active) = (touch.FingerId, true);
            if (DebugMode)
                Swipe(touch, DebugStep);
            return;
        }
    }

    private void Swipe(Touch touch, float step)
    {
        ProdLine.Instance.Pace.SetManualSpeed(step);
        PlaceTrail(touch);
    }

    private void PlaceTrail(Touch touch) => SwipeTrail.WorldPosition = Play.Layout.ProdLineCamera.ScreenToWorld(touch.Position);
}
