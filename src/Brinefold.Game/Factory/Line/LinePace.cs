using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Line;

/// <summary>How fast the belt runs and the pipe throws, from the factory's level, the boosters and the player's fingers.</summary>
public sealed class LinePace : Component
{
    public const float PipeLoadingBarMaxScale = 0.65f;

    private const float BaseSpeed = 3;
    private const float BaseCatapultSpeed = 3;
    private const float ProdLineMaxSpeed = 8;
    private const float CatapultMaxSpeed = 10;
    private const float OverallMaxSpeed = 150;
    private const float MinGenTimePeriod = 0.08f;
    private const float SpeedCatapultFactor = 0.018f;
    private const int FastestRestingSpeed = 500;
    private const float RestingSpeedFactor = 0.03f;
    private const float IdleBeforeSlowing = 0.3f;
    private const float IdleBeforeDraining = 0.1f;
    private const float DecaySecondsPerSpeed = 0.375f;

    // Longer than any decay, so that one burst of swipes starts only one.
    private const float RestAfterSwipes = 5;

    private Tween? _decay;
    private float _lastPipeHeldSendMsg;

    public required SceneObject PipeLoadingBar { get; init; }

    /// <summary>The factory's own speed, in per cent.</summary>
    public int Speed { get; set; } = 100;

    /// <summary>The boosters' multiplier.</summary>
    public float BonusSpeed { get; set; } = 1;

    /// <summary>What swipes do for the belt.</summary>
    public float ManualSpeed { get; private set; } = 1;

    /// <summary>What holding does for the pipe.</summary>
    public float ManualCatapultSpeed { get; private set; } = 1;

    public float LastManualSwipeTime { get; private set; }
    public float LastManualCatapultTime { get; private set; }

    /// <summary>The pipe's charge: the seconds for which it runs on once it is let go.</summary>
    public float PipeLoadingTime { get; private set; }

    public bool PipeIsFast => ManualCatapultSpeed > 1;

    public float OverallMoveFactor => Math.Min(Speed * BonusSpeed * ManualSpeed * (PipeIsFast ? FastPipe.Belt : RestingSpeedFactor), OverallMaxSpeed);

    public float TimeFactor => BaseSpeed / OverallMoveFactor;

    /// <summary>Half the time between two bottles.</summary>
    public float TimeCatapultFactor => PipeIsFast ? FastPipe.Period : RestingCatapultFactor;

    public float RestingCatapultFactor =>
        Math.Max(BaseCatapultSpeed / (SpeedCatapultFactor * Math.Min(Speed, FastestRestingSpeed)), MinGenTimePeriod);

    // The belt speeds up to carry a fast pipe's bottles, but less where a booster already drives it.
    private (float Belt, float Period) FastPipe => BonusSpeed switch
    {
        1 => (0.12f, 0.06f),
        >= 3.9f => (0.035f, 0.05f),
        >= 2.9f => (0.045f, 0.05f),
        >= 1.9f => (0.07f, 0.05f),
        _ => (0.1f, 0.06f),
    };

    private static float FullCharge => (float)RemoteConfigMgr.PipeLoadingTime.Value;

    /// <summary>One step of a swipe.</summary>
    public void SetManualSpeed(float valueToAdd)
    {
        _decay?.Kill();
        LastManualSwipeTime = Time.Real;
        ManualSpeed = Math.Min(ManualSpeed + valueToAdd, ProdLineMaxSpeed);
    }

    /// <summary>One frame of a hold.</summary>
    public void SetManualCatapultSpeed(float valueToAdd)
    {
        LastManualCatapultTime = Time.Real;
        ManualCatapultSpeed = Math.Min(ManualCatapultSpeed + valueToAdd, CatapultMaxSpeed);
        if (RemoteConfigMgr.PipeLoadingEnabled)
            PipeLoadingTime = Math.Min(PipeLoadingTime + Time.Delta, FullCharge);
    }

    protected override void OnStart() => Run(PulseWhileSwiped());

    protected override void OnUpdate()
    {
        if (ManualSpeed > 1 && Time.Real >= LastManualSwipeTime + IdleBeforeSlowing)
            SlowBeltDown();
        if (PipeIsFast)
            ReleasePipe();
        if (RemoteConfigMgr.PipeLoadingEnabled)
            PipeLoadingBar.Scale = PipeLoadingBar.Scale with { X = PipeLoadingTime > 0 ? PipeLoadingTime / FullCharge * PipeLoadingBarMaxScale : 0 };
    }

    private void SlowBeltDown()
    {
        LastManualSwipeTime = Time.Real + RestAfterSwipes;
        World.Messages.Send("factory_swipes");
        _decay = Tween.Value(ManualSpeed, 1, ManualSpeed * DecaySecondsPerSpeed, speed => ManualSpeed = speed);
    }

    private void ReleasePipe()
    {
        bool charges = RemoteConfigMgr.PipeLoadingEnabled;
        if (Time.Real < LastManualCatapultTime + (charges ? IdleBeforeDraining : IdleBeforeSlowing))
            return;
        if (_lastPipeHeldSendMsg != LastManualCatapultTime)
        {
            _lastPipeHeldSendMsg = LastManualCatapultTime;
            World.Messages.Send("pipe_holded");
        }
        PipeLoadingTime = charges ? Math.Max(0, PipeLoadingTime - Time.Delta) : 0;
        if (PipeLoadingTime == 0)
            ManualCatapultSpeed = 1;
    }

    private IEnumerator<Wait> PulseWhileSwiped()
    {
        while (true)
        {
            if (ManualSpeed > 1)
                VibraManager.Instance.PlayVibraLight();
            yield return Wait.Seconds(ManualSpeed > 1 ? 1.25f / ManualSpeed : 0.1f);
        }
    }
}
