/*
 * Turns one finger's drag, its fling or the arrow keys into movement of the active ScrollerData,
 * kept within its bounds. AddContext must register a context before SetScrollerType can select it,
 * and OnStart selects the stages. On each update a running glide moves first; then, if dragging is
 * allowed, a new finger is looked for or the known one followed. Drags and glides both pass
 * through MoveBy, which picks the direction, clamps, and moves the bar's knob. Lifting the finger
 * turns the samples into ActSpeed, which the glide wears down.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Factory;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Tutorial;

namespace Brinefold.Game.Flow.Scrolling;

/// <summary>The one drag-and-fling scroller, switched between the stages, the aquarium and the two shops.</summary>
public sealed class Scroller : Feature, IScreenFit
{
    /// <summary>
    /// Applied once an update: a speed of 5 falls below ZeroSpeedEps at the 63rd.
    /// </summary>
    private const float FrictionFactor = 0.97f;
    private const float ZeroSpeedEps = 0.75f;
    private const float MoveDetectEps = 0.1f;
    private const float SmallestGlideStep = 0.01f;
    private const float SmallestDragStep = 0.03f;
    private const float ArrowKeySpeed = 5;
    private const float SpeedToStage = 30;
    private const float BarReach = 5.1f;

    private readonly Dictionary<ScrollerType, ScrollerData> _scrollData = [];
    private readonly DragSamples _samples = new();
    private ScrollerData _active = null!;
    private int? _fingerId;
    private float _unmoved;
    private Tween? _toStage;

    /// <summary>Lets the arrow keys scroll.</summary>
    public bool DebugMode { get; init; }

    public ScrollerType ActScrollerType { get; private set; } = ScrollerType.Stages;
    public bool ScrollEnable { get; private set; }

    /// <summary>World units a second; positive when the finger moved up or right.</summary>
    public float ActSpeed { get; private set; }

    private static CameraSettingsNew Screen => CameraSettingsNew.Instance;

    // The stages and the aquarium move a camera, which goes against the finger; the shops move their goods with it.
    private bool MovesCamera => ActScrollerType is ScrollerType.Stages or ScrollerType.Aquarium;

    public void AddContext(ScrollerType type, ScrollerData data)
    {
        // A type can be added once; a second Add throws. The stages get bounds of 0 to 0 here, so
        // Fit has to come later to give them real ones.
        _scrollData.Add(type, data);
        var (bottom, top) = type switch
        {
            ScrollerType.Aquarium => (44.4f, 87.6f),
            ScrollerType.FishShop => (8.33f, 48.5f),
            ScrollerType.MainShop => (0, 60),
            _ => (0, 0),
        };
        data.SetScrollPositionBounds(bottom, top);
    }

    public void SetScrollerType(ScrollerType scrollerType)
    {
        // A glide belongs to the context that it began in.
        Halt();
        ActScrollerType = scrollerType;
        if (_scrollData.TryGetValue(scrollerType, out var data))
            _active = data;
        else
            World.Log.Warning("[LoadScrollerData] - data = NULL");
        // Must follow the change of type, because a shop may scroll at any time while a view asks
        // the tutorial. Halt has just switched scrolling off, so the answer is worked out afresh.
        SetEnabled();
        PlaceBarHandle();
    }

    public void SetScrollerPositionBounds(ScrollerType scrollerType, float minValue, float maxValue) =>
        _scrollData.GetValueOrDefault(scrollerType)?.SetScrollPositionBounds(minValue, maxValue);

    /// <summary>Allows dragging: of a shop's goods at any time, of a view once the tutorial no longer needs the first stage in sight.</summary>
    public void SetEnabled() => ScrollEnable |= !MovesCamera || TutorialManager.Instance.IsStageCompleted(StageNames.FirstFactoryUpgrade);

    public void SetDisabled()
    {
        // Leaves ActSpeed alone: a glide under way runs on until it slows down or meets a bound,
        // since OnUpdate glides before it looks at ScrollEnable.
        ScrollEnable = false;
        ResetTouchData();
    }

    /// <summary>Disables it and ends whatever movement it still has.</summary>
    public void Halt()
    {
        SetDisabled();
        ActSpeed = 0;
        _toStage?.Kill();
    }

    public void ResetTouchData()
    {
        (_fingerId, _unmoved) = (null, 0);
        _samples.Clear();
    }

    public void ScrollToStage(int stageNum)
    {
        if (ActScrollerType != ScrollerType.Stages)
            return;
        var target = _active.Clamp(StageGeometry.LocalY(stageNum));
        _toStage?.Kill();
        // The duration grows with the distance, so 15 units take half a second.
        _toStage = _active.ScrollObj.MoveYTo(target, Math.Abs(target - _active.Coordinate) / SpeedToStage);
    }

    public void ScrollToActualSlot()
    {
        if (ActScrollerType == ScrollerType.Stages && State.FindSlotToScroll() is > 1 and var stageNum)
            _active.Coordinate = _active.Clamp(StageGeometry.LocalY(stageNum));
    }

    public bool IsScrollableSwipeArea(float posY)
    {
        // From pixels to world units. With an OrthoSize of 10, a shop takes touches from 3 to 15.
        // A context that moves a camera must have its AreaTopHandle set.
        var height = posY * Screen.ScreenUnit;
        return MovesCamera
            ? height >= 1.2f && height <= Screen.OrthoSize + _active.AreaTopHandle!.WorldY
            : height >= 3 && height <= 1.5f * Screen.OrthoSize;
    }

    public void Fit(CameraSettingsNew screen)
    {
        const int Last = GameManager.StagesCount;
        // The stages' bounds run downwards from 0. The margin depends on the screen's ratio, and
        // Math.Max below keeps the lower bound from passing the last stage's own Y.
        var lastStageAtBottom = Play.Layout.StagesTop + StageGeometry.LocalY(Last) - (screen.Ratio > 1.8f ? 10.5f : 9.5f) + screen.OrthoSize;
        SetScrollerPositionBounds(ScrollerType.Stages, Math.Max(lastStageAtBottom, StageGeometry.LocalY(Last)), 0);
    }

    protected override void OnStart()
    {
        SetScrollerType(ScrollerType.Stages);
        ScrollToActualSlot();
    }

    protected override void OnUpdate()
    {
        Glide();
        if (!ScrollEnable)
            return;
        if (DebugMode)
            ReadArrowKeys(World.Input);

        if (_fingerId is not { } finger)
            WatchForFinger();
        else if (World.Input.TouchOf(finger) is { } touch)
            Follow(touch);
        else
            ResetTouchData();
    }

    private void Glide()
    {
        if (Math.Abs(ActSpeed) < ZeroSpeedEps)
        {
            ActSpeed = 0;
            return;
        }

        // The speed is in the finger's direction, so MoveBy turns it round as it does for a drag.
        // Meeting a bound ends the glide at once.
        var free = MoveBy(ActSpeed * Time.Delta, SmallestGlideStep);
        ActSpeed = free ? ActSpeed * FrictionFactor : 0;
    }

    private void ReadArrowKeys(InputFrame input)
    {
        if (input.IsHeld(Key.Up) || input.IsHeld(Key.Left))
            ActSpeed = ArrowKeySpeed;
        else if (input.IsHeld(Key.Down) || input.IsHeld(Key.Right))
            ActSpeed = -ArrowKeySpeed;
    }

    private void WatchForFinger()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || !IsScrollableSwipeArea(touch.Position.Y))
                continue;
            (_fingerId, ActSpeed) = (touch.FingerId, 0);
            Sample(touch);
        }
    }

    private void Follow(Touch touch)
    {
        Sample(touch);
        if (touch.Phase == TouchPhase.Ended)
        {
            // Worked out before ResetTouchData clears the samples. A leg too short to fling leaves
            // the speed as it is, which is zero since the finger landed unless an arrow key has
            // set it.
            ActSpeed = _samples.Fling() ?? ActSpeed;
            ResetTouchData();
        }
        else if (touch.Phase == TouchPhase.Moved && IsScrollableSwipeArea(touch.Position.Y) && Math.Abs(_active.Along(touch.Delta)) > MoveDetectEps)
        {
            Drag(_active.Along(touch.Delta) * Screen.ScreenUnit);
        }
    }

    // A mouse moves a pixel at a time, which is less than the smallest step: what is too small is kept for the next move.
    private void Drag(float fingerMove)
    {
        // With two moves of 0.02, the first is kept; the second makes 0.04, which passes 0.03, is
        // applied and empties the store.
        _unmoved += fingerMove;
        if (Math.Abs(_unmoved) <= SmallestDragStep)
            return;
        MoveBy(_unmoved, SmallestDragStep);
        _unmoved = 0;
    }

    private void Sample(Touch touch) => _samples.Add(_active.Along(touch.Position) * Screen.ScreenUnit, Time.Real, touch.Phase);

    /// <summary>Follows a movement of the finger, and says whether it stayed clear of the bounds.</summary>
    private bool MoveBy(float fingerMove, float smallestStep)
    {
        // From 50, a finger move of +2 takes the aquarium's camera to 48, but the main shop's
        // goods to 52.
        var wanted = _active.Coordinate + (MovesCamera ? -fingerMove : fingerMove);
        var allowed = _active.Clamp(wanted);
        if (Math.Abs(allowed - _active.Coordinate) > smallestStep)
        {
            _active.Coordinate = allowed;
            PlaceBarHandle();
        }

        // Exact equality works here, since Clamp returns a value within the bounds unchanged.
        return allowed == wanted;
    }

    private void PlaceBarHandle()
    {
        // The bottom bound puts the knob at the top: in the main shop, which runs from 0 to 60, a
        // coordinate of 15 gives a share of 0.25 and a knob at 2.55.
        var share = (_active.Coordinate - _active.ScrollObjBottomBound) / (_active.ScrollObjTopBound - _active.ScrollObjBottomBound);
        _active.BarHandle?.Y = float.Lerp(BarReach, -BarReach, Math.Clamp(share, 0, 1));
    }
}
