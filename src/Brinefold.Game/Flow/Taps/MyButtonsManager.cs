/*
 * Watches for a press on an object that can be picked and, on release over the same object, runs
 * the entry that TapTable holds under its name. OnUpdate either looks for a new finger or follows
 * the known one, and forgets it once the input no longer reports it. The finger's id and the
 * picked object are kept apart, so a touch that has become a drag is still followed but can no
 * longer tap.
 */
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Flow.Taps;

/// <summary>Follows one finger and turns it into a tap on a named object. It blocks no touch for anyone else.</summary>
public sealed class MyButtonsManager : Manager<MyButtonsManager>
{
    private const float MaxTapTime = 0.3f;
    private const float MaxTapDistance = 1;

    private int? _fingerId;
    private SceneObject? _pickedObject;
    private Vector2 _startTouchPos;
    private float _startTouchTime;

    /// <summary>Marks the top edge of the stages area.</summary>
    public required SceneObject SlotsScroller { get; init; }

    /// <summary>Acts on the press instead of the release.</summary>
    public bool DebugMode { get; init; }

    /// <summary>The top edge of the stages area, in screen pixels.</summary>
    public float SlotsAreaTopBound => CameraSettingsNew.Instance.PixelHeightOf(SlotsScroller.WorldY);

    public bool IsSlotsSwipeArea(float posY) => posY <= SlotsAreaTopBound;

    public SceneObject? FindTouchObject(Vector2 position) => World.Pick(position);

    public void ResetTouchData() => (_fingerId, _pickedObject) = (null, null);

    protected override void OnUpdate()
    {
        if (_fingerId is not { } finger)
            WatchForFinger();
        else if (World.Input.TouchOf(finger) is { } touch)
            Follow(touch);
        else
            ResetTouchData();
    }

    private void WatchForFinger()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || FindTouchObject(touch.Position) is not { } picked)
                continue;
            // A press has no place of release to test, so it counts as within the stages area, and
            // no finger is stored.
            if (DebugMode)
                RunButtonFunction(picked, isSlotsArea: true);
            else
                (_fingerId, _pickedObject, _startTouchPos, _startTouchTime) = (touch.FingerId, picked, touch.Position, Time.Real);
        }
    }

    private void Follow(Touch touch)
    {
        var picked = _pickedObject;
        if (touch.Phase == TouchPhase.Ended)
        {
            // Clears the picked object too, hence the copy taken above.
            ResetTouchData();
            if (picked is not null && FindTouchObject(touch.Position) == picked)
                RunButtonFunction(picked, IsSlotsSwipeArea(touch.Position.Y));
        }
        else if (touch.Phase == TouchPhase.Moved && picked is not null && !IsStillATap(touch))
        {
            // The finger's id stays, so this touch is followed to its end with no second chance to
            // tap, even if it returns to the object.
            _pickedObject = null;
        }
    }

    /// <summary>
    /// Asked on moves only. The distance is in world units: 120 pixels at a ScreenUnit of 0.01 make
    /// 1.2, which is too far.
    /// </summary>
    private bool IsStillATap(Touch touch) =>
        Time.Real - _startTouchTime <= MaxTapTime
        && Vector2.Distance(touch.Position, _startTouchPos) * CameraSettingsNew.Instance.ScreenUnit <= MaxTapDistance
        && FindTouchObject(touch.Position) == _pickedObject;

    private static void RunButtonFunction(SceneObject button, bool isSlotsArea)
    {
        button.InParents<ButtonTapEffect>()?.RunTapEffect();
        TapTable.Actions.GetValueOrDefault(button.Name)?.Invoke(new Tap(button, isSlotsArea));
    }
}
