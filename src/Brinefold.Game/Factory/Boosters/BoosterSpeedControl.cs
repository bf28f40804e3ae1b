using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Factory.Boosters;

/// <summary>Paces a flying booster: at full speed until it has flown in, then at the tuned speed. Only then can it be held.</summary>
public sealed class BoosterSpeedControl(Animator anim) : Component
{
    private const float SpeedBeforeEventCompleted = 1;

    private float _speedAfterEventCompleted = 1;

    /// <summary>Whether the flyer has flown in.</summary>
    public bool EventCompleted { get; private set; }

    public bool AnimationIsRunning => anim.NormalizedTime is > 0 and < 1;

    public void ResetSpeedValue()
    {
        (EventCompleted, _speedAfterEventCompleted) = (false, (float)RemoteConfigMgr.FlyBoosterAnimSpeed.Value);
        SetSpeed(SpeedBeforeEventCompleted, nameof(ResetSpeedValue));
    }

    public void ShowBooster()
    {
        ResetSpeedValue();
        anim.Show = true;
        Trace(nameof(ShowBooster));
    }

    public void HideBooster()
    {
        anim.Show = false;
        SetSpeed(SpeedBeforeEventCompleted, nameof(HideBooster));
    }

    /// <summary>Called by the flight's clip when the flyer has flown in.</summary>
    public void SetRemoteAnimSpeed()
    {
        EventCompleted = true;
        SetSpeed(_speedAfterEventCompleted, nameof(SetRemoteAnimSpeed));
    }

    public void PauseAnimation() => SetSpeed(EventCompleted ? 0 : anim.Speed, nameof(PauseAnimation));

    public void UnPauseAnimation() =>
        SetSpeed(EventCompleted && anim.Show ? _speedAfterEventCompleted : SpeedBeforeEventCompleted, nameof(UnPauseAnimation));

    private void SetSpeed(float speed, string operation)
    {
        anim.Speed = speed;
        Trace(operation);
    }

    private void Trace(string operation) =>
        World.Log.Info(FormattableString.Invariant($"[{operation}] eventCompleted:{EventCompleted} speed:{anim.Speed}"));
}
