/*
 * Runs three hints with one HintFinger each. ProdLine drives the tap hint through
 * PointAtFirstUpgrade, while two coroutines test every half second whether to show the hold and
 * swipe hints. They compare the last gesture times kept by LinePace with the time at which the
 * hint came up, and end by destroying their finger once the tutorial stage is completed.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;

namespace Brinefold.Game.Factory.Line;

/// <summary>Points at the factory's three gestures until they are learnt, and only when they would pay off.</summary>
public sealed class LineHints(SceneObject tapTransform, SceneObject swipeTransform, SceneObject holdTransform) : Feature
{
    private const float TestPeriod = 0.5f;
    private const int FewestBottlesToHold = 4;
    private const int BottlesToSwipe = 5;
    private const int FewestBottlesToSwipe = 3;
    private const float SwipeHintGap = 5;
    private const float LongEnoughSwipe = 0.5f;

    private readonly HintFinger _tap = new("finger_tap", tapTransform);
    private readonly HintFinger _swipe = new("finger_swipe", swipeTransform);
    private readonly HintFinger _hold = new("finger_hold", holdTransform);

    private HintFinger[] All => [_tap, _swipe, _hold];

    private static ProdLine Line => ProdLine.Instance;
    private static LinePace Pace => Line.Pace;
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>While the tutorial points at a button to open, the pipe waits its turn.</summary>
    private static bool AButtonIsHinted =>
        Tutorial.IsStageActiveAndStarted(StageNames.FirstStageOpen) || Tutorial.IsStageActiveAndStarted(StageNames.FirstFactoryOpen);

    /// <summary>The bottles in store that call for the hold hint, and the seconds after a hold before it may.</summary>
    private static (int MinBottles, float MinGap) HoldThresholds => State.ActLevel switch
    {
        1 => (4, 5),
        2 => (8, 15),
        < 5 => (12, 30),
        < 10 => (15, 45),
        _ => (20, 60),
    };

    public void HideTutorialsFingers() => Array.ForEach(All, hint => hint.Hide());

    /// <summary>
    /// Hiding leaves IsWanted as it was, so only the hints that are still wanted come back here.
    /// </summary>
    public void RestoreTutorialsFingers() => Array.ForEach(All, hint => hint.Restore());

    public void DestroyFingerForOpenUpgradeWindow() => _tap.Destroy();

    /// <summary>Points at the factory's button while the tutorial waits for its window to be opened and it can be paid for.</summary>
    public void PointAtFirstUpgrade(bool affordable)
    {
        var opening = affordable && Tutorial.IsStageActive(StageNames.FirstFactoryOpen);
        // This runs after each coin credited, so the message goes out only when the hint turns
        // from unwanted to wanted.
        if (opening && !_tap.IsWanted)
            World.Messages.Send("first_factory_to_open", 0.2f);
        _tap.Want(opening);
    }

    protected override void OnStart()
    {
        Run(HintAtHolding(), Segment.Slow);
        Run(HintAtSwiping(), Segment.Slow);
    }

    private IEnumerator<Wait> HintAtHolding()
    {
        var shownAt = 0f;
        while (!Tutorial.IsAsyncStageCompleted(StageNames.PipeHolds))
        {
            yield return Wait.Seconds(TestPeriod);
            if (_hold.IsWanted)
            {
                // The hint needs fewer bottles to stay than to appear: at level 2 it comes at 8
                // and stays down to 4, so a count that wavers around 8 does not make it blink.
                _hold.Want(!AButtonIsHinted && Pace.LastManualCatapultTime <= shownAt && Line.BottlesInStore >= FewestBottlesToHold);
            }
            else if (HoldingWouldPay())
            {
                shownAt = Time.Real;
                _hold.Want(true);
            }
        }
        _hold.Destroy();
    }

    private IEnumerator<Wait> HintAtSwiping()
    {
        var shownAt = 0f;
        float? firstSwipeSeen = null;
        while (!Tutorial.IsAsyncStageCompleted(StageNames.ProdLineSwipes))
        {
            yield return Wait.Seconds(TestPeriod);
            if (!_swipe.IsWanted)
            {
                // At least 5 seconds lie between two showings, counted from when the last one
                // began.
                if (Time.Real - shownAt < SwipeHintGap || !SwipingWouldPay())
                    continue;
                (shownAt, firstSwipeSeen) = (Time.Real, null);
                _swipe.Want(true);
            }
            else if (Pace.LastManualSwipeTime <= shownAt)
            {
                _swipe.Want(Line.ActiveBottles.Count >= FewestBottlesToSwipe);
            }
            else
            {
                // The first test after a swipe only notes the time. Later tests drop the hint when
                // the last swipe lies over half a second after that note. Stopping also drops it,
                // because LinePace then sets LastManualSwipeTime 5 seconds ahead.
                _swipe.Want(firstSwipeSeen is null || Pace.LastManualSwipeTime - firstSwipeSeen <= LongEnoughSwipe);
                firstSwipeSeen ??= Time.Real;
            }
        }
        _swipe.Destroy();
    }

    private static bool HoldingWouldPay() =>
        Play.ActView == View.Factory && !AButtonIsHinted && !Pace.PipeIsFast
        && Line.BottlesInStore >= HoldThresholds.MinBottles && NotSince(Pace.LastManualCatapultTime, HoldThresholds.MinGap);

    /// <summary>
    /// As that time is set 5 seconds ahead when the belt starts to slow, the gap of 5 seconds ends
    /// 10 seconds after the slowing began.
    /// </summary>
    private static bool SwipingWouldPay() =>
        Play.ActView == View.Factory && Tutorial.IsStageCompleted(StageNames.FirstFactoryUpgrade)
        && Line.ActiveBottles.Count >= BottlesToSwipe && NotSince(Pace.LastManualSwipeTime, SwipeHintGap);

    /// <summary>
    /// A time of 0 means that the gesture has not been made yet, so there is nothing to wait for.
    /// </summary>
    private static bool NotSince(float lastTime, float seconds) => lastTime <= 0 || Time.Real - lastTime >= seconds;
}
