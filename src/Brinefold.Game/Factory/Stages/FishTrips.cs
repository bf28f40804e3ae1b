/*
 * Drives a fish by moving its Progress between 0 at home and 1 at the pipe, one stroke a frame.
 * Fish.OnStart picks the routine: MoveFish loops for a stage with several fish, while
 * MoveFirstFish idles until a tap and then runs MoveFish for a single trip. Once the stage has
 * company, MoveFirstFish clears _isLone and hands over to the endless loop. A delivery is credited
 * either by the popup or here, depending on whether the fish is shown.
 */
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;

namespace Brinefold.Game.Factory.Stages;

/// <summary>The swimming of one fish. A hot path: every fish of the factory takes a step here each frame, seen or not.</summary>
internal sealed class FishTrips(Fish fish)
{
    private const float PickUpTime = 0.4f;
    private const float UnseenCreditDelay = 0.4f;
    private const float RegrowTime = 0.3f;
    private const float BurstOffset = 0.27f;

    // A lone fish turns round at points drawn from a stretch that begins at each of these.
    private const float FarTurn = 0.62f, NearTurn = 0.2f, TurnStretch = 0.15f;

    private readonly World _world = World.Current;
    /// <summary>
    /// Read at construction, so Fish.Join must already have set the slot and the number, which
    /// counts from 1.
    /// </summary>
    private readonly SceneObject _marker = fish.Slot.Garden.Oxygens[fish.FishNum - 1];
    private readonly float _oxyPlace = StageFormulas.OxyPlaces[fish.FishNum - 1];

    /// <summary>A lone fish shows all that it does, whether or not its stage is in sight.</summary>
    private bool _isLone;

    private static OxygenEffects Effects => PlayManager.Instance.OxygenEffects;

    private Slot Slot => fish.Slot;

    private bool IsShown => _isLone || fish.IsVisible;

    private bool HasCompany => Slot.Shoal.Fishes.Count > 1;

    private bool IsIdle => !HasCompany && !fish.IsTapped;

    /// <summary>
    /// At speed 50 and bonus 1 this is 2 seconds, at bonus 2 it is 1; a tap does not shorten it.
    /// </summary>
    private Wait DeliveryWait => Wait.Seconds(100 / (fish.BonusSpeed * fish.MainSpeed));

    /// <summary>Round trips without end.</summary>
    public IEnumerator<Wait> MoveFish(bool afterDelay)
    {
        if (afterDelay)
            yield return Wait.Seconds(_world.Random.Range(0f, 1f));

        while (true)
        {
            while (SwimTowards(_oxyPlace))
                yield return Wait.Frame;
            yield return PickUp();
            while (SwimTowards(1))
                yield return Wait.Frame;
            yield return DeliveryWait;

            // The way home is at normal speed unless the fish is tapped again.
            fish.EndSpeedUp();
            if (Slot.Shoal.NormalBubbles)
                SendBubbles();
            if (IsShown)
            {
                // The popup credits the delivery when it fades, so crediting here as well would
                // pay twice.
                Effects.ShowFishOxyCashEffect(Slot.SlotNum);
            }
            else
            {
                yield return Wait.Seconds(UnseenCreditDelay);
                ProdLine.Instance.AddToOverallCapacity(Slot.OxygenProduction);
            }

            fish.ChangeFishDirection();
            while (SwimTowards(0))
                yield return Wait.Frame;
            ArriveHome();
            // Lets the marker grow back before the next tap can start a trip.
            if (_isLone)
                yield return Wait.Seconds(RegrowTime / fish.BonusSpeed);
            // Comes before the lone exit, so that MoveFirstFish resumes with the fish facing out.
            fish.ChangeFishDirection();
            if (_isLone)
                yield break;
        }
    }

    /// <summary>To and fro, with one trip for each tap, until the stage has a second fish.</summary>
    public IEnumerator<Wait> MoveFirstFish()
    {
        _isLone = true;
        var (far, near) = (DrawTurn(FarTurn), DrawTurn(NearTurn));
        var finger = new TapHint(Slot.Shoal.Owner);
        do
        {
            while (!fish.IsTapped)
            {
                finger.IsShown = Slot.SlotNum == 1 && !TutorialManager.Instance.IsStageCompleted(StageNames.FirstFishTap2);
                while (!fish.IsTapped && SwimTowards(fish.SwimLeft ? far : near))
                {
                    finger.MoveTo(fish.Owner.Position);
                    yield return Wait.Frame;
                }

                // Reached on a tap or at a turning point. A second fish also breaks the idling,
                // and one last lone trip follows even without a tap.
                if (!IsIdle)
                    break;
                (far, near) = fish.SwimLeft ? (far, DrawTurn(NearTurn)) : (DrawTurn(FarTurn), near);
                // Must follow the draw above, which uses the old direction to renew the point the
                // fish now heads for.
                fish.ChangeFishDirection();
            }

            finger.IsShown = false;
            fish.CheckSwimLeft();
            _world.Messages.Send("first_fish_tap");
            yield return Wait.For(MoveFish(afterDelay: false));
        }
        while (!HasCompany);

        finger.Remove();
        _isLone = false;
        // With _isLone still set, this routine would stop after one trip.
        _world.Routines.Run(MoveFish(afterDelay: false));
    }

    private float DrawTurn(float from) => from + _world.Random.Range(0, TurnStretch);

    /// <summary>Takes one frame's stroke; false when it is there already.</summary>
    private bool SwimTowards(float target)
    {
        // The exact comparison works because the clamp below lands on the target itself. At speed
        // 50 and bonus 1 the factor is 0.15, so a 0.02 second frame moves 0.003, and 0.999 becomes
        // 1; the next call returns false.
        var progress = fish.Progress;
        if (progress == target)
            return false;

        var stroke = fish.OverallMoveFactor * _world.Time.Delta;
        fish.Progress = progress < target ? Math.Min(progress + stroke, target) : Math.Max(progress - stroke, target);
        // Unseen fish still advance; SetFishVisible places them when they come into sight.
        if (IsShown)
            fish.Place();
        return true;
    }

    private Wait PickUp()
    {
        if (IsShown)
        {
            (_marker.Active, _marker.Scale) = (false, Vector2.Zero);
            Effects.ShowOxyDeformEffect(_marker.Position + new Vector2(BurstOffset, 0), Slot.SlotNum, PickUpTime);
        }

        return Wait.Seconds(PickUpTime);
    }

    private void SendBubbles()
    {
        // A lone fish's burst starts at once; others queue theirs for BubbleManager to gather into
        // one burst per stage.
        if (_isLone)
            BubbleManager.Instance.RunBubbles(Slot.SlotNum, 1);
        else
            BubbleManager.Instance.AddBubblesToRun(Slot.SlotNum);
    }

    private void ArriveHome()
    {
        if (IsShown)
        {
            _marker.Active = true;
            _marker.ScaleTo(1, RegrowTime).Eased(Ease.OutBack);
        }

        // Ends a tap made on the way home, which MoveFirstFish would otherwise take as a call for
        // another trip.
        fish.EndSpeedUp();
        fish.Deflate();
    }
}
