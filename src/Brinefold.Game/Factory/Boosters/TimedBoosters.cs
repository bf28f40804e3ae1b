using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Boosters;

/// <summary>Counts the timed boosters down, ends them, and holds them still while an advert plays.</summary>
public sealed class TimedBoosters : Feature
{
    private const float PassPeriod = 0.1f;
    private const float EndlessTextSize = 0.38f;

    private static readonly TimeSpan LastMoment = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan PermanentTime = TimeSpan.FromDays(1000);

    /// <summary>When the advert now playing began.</summary>
    private DateTime? _adPause;

    /// <summary>In the order of <see cref="BoosterIndex"/>.</summary>
    public required IReadOnlyList<BoostTimer> BoostTimers { get; init; }

    /// <summary>Has the multipliers worked out again at the next pass.</summary>
    public bool ForceBoostersActualization { get; set; }

    public IEnumerator<Wait> BoostTimersManager()
    {
        var hadFood = false;
        Aquarium.Instance.Feeding.FeedingMinigameEnd += FeedRateChanged;
        ForceBoostersActualization = true;
        while (true)
        {
            if (ForceBoostersActualization)
            {
                ForceBoostersActualization = false;
                BoosterEffects.ActualizeBoostersParams(BoostTimers);
            }

            yield return Wait.Seconds(PassPeriod);

            var hasFood = Aquarium.Instance.CurrentFood > 0;
            ForceBoostersActualization |= hasFood != hadFood;
            hadFood = hasFood;

            for (var index = 0; _adPause is null && index < BoostTimers.Count; index++)
                CountDown(index);
        }
    }

    /// <summary>Earlier versions sold three boosters for good; they are wound up again at every start.</summary>
    public void CheckOldPermanentIap()
    {
        MakePermanent(BoosterIndex.DoubleMoney, State.IapDoubleMoney);
        MakePermanent(BoosterIndex.FasterWork, State.IapSpeedUp);
        MakePermanent(BoosterIndex.CheaperUpgrades, State.IapCheaperUpgrades);
    }

    public void SaveBoostersSituationBeforeAd()
    {
        _adPause = World.Clock.UtcNow;
        for (var index = 0; index < BoostTimers.Count; index++)
            BoostTimers[index].ToActualize = Remaining(index) >= LastMoment;
        Play.Catapult.EndTouchCatapult();
    }

    public void ActualizeBoostersSituationAfterAd()
    {
        for (var index = 0; index < BoostTimers.Count; index++)
        {
            // Counted from the end as it is now, so that time granted during the advert is kept.
            if (BoostTimers[index].ToActualize && _adPause is { } began)
                State.AddTimeToBooster(index, State.GetBoosterEndTime(index) - began, forceActualize: true, forceSave: false);
        }

        State.SaveBoostTimers();
        _adPause = null;
        Play.Catapult.EndTouchCatapult();
    }

    private static TimeSpan Remaining(int index) => State.GetBoosterEndTime(index) - World.Clock.UtcNow;

    private void FeedRateChanged() => ForceBoostersActualization = true;

    private void CountDown(int index)
    {
        var (timer, remain) = (BoostTimers[index], Remaining(index));
        var runs = remain > LastMoment;
        if (runs)
            timer.Show(remain);
        else if (remain > TimeSpan.Zero)
            State.ResetBoosterEndTime(index, forceSave: true);

        if (runs != timer.IsActive)
            (timer.IsActive, ForceBoostersActualization) = (runs, true);
    }

    private void MakePermanent(int index, bool owned)
    {
        if (!owned)
            return;
        State.AddTimeToBooster(index, PermanentTime, forceActualize: true, forceSave: true);
        BoostTimers[index].TimerText.Size = EndlessTextSize;
    }
}
