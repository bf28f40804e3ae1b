namespace Brinefold.Engine.Animation;

/// <summary>
/// Plays clips on its object. It begins anew with its idle clip whenever the object is activated; disabling the
/// animator itself only holds it. Time passes for a culled object, but it is not posed.
/// </summary>
public sealed class Animator(AnimationClip? idle = null) : Component
{
    private readonly AnimationClip? _idle = idle;
    private AnimationClip? _clip = idle;

    /// <summary>Played while <see cref="Show"/> is set.</summary>
    public AnimationClip? ShowClip { get; init; }

    /// <summary>Played once by <see cref="Trigger"/>, after which the animator returns to rest.</summary>
    public AnimationClip? RunClip { get; init; }

    /// <summary>Where in the idle clip it starts, so that neighbours do not move as one.</summary>
    public float Phase
    {
        get;
        init => NormalizedTime = field = value;
    }

    public float Speed { get; set; } = 1;

    /// <summary>How often the current clip has played: 1 at its end, and counting on.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The bool "show".</summary>
    public bool Show
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rest();
        }
    }

    /// <summary>The trigger "run".</summary>
    public void Trigger()
    {
        if (RunClip is not null)
            Play(RunClip);
    }

    public void Play(AnimationClip? clip, float normalizedTime = 0)
    {
        _clip = clip;
        NormalizedTime = normalizedTime;
    }

    /// <summary>Goes back to the start of the clip that it plays at rest.</summary>
    public void Rest() => Play(Show ? ShowClip : _idle, Show ? 0 : Phase);

    protected override void OnDisable()
    {
        if (!Owner.IsActiveInScene)
            Rest();
    }

    private protected override void OnAnimate()
    {
        if (_clip is not { } clip)
            return;

        var before = NormalizedTime;
        var now = NormalizedTime += Time.Delta * Speed / clip.Seconds;
        if (!Owner.IsCulled)
            clip.Pose(Owner, clip.Loops ? now - MathF.Floor(now) : Math.Min(now, 1));

        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (at, raise) = clip.Events[i];
            var moment = clip.Loops ? MathF.Floor(now - at) + at : at;
            if (before < moment && moment <= now)
                raise(Owner);
        }

        if (now >= 1 && ReferenceEquals(_clip, RunClip))
            Rest();
        else if (now >= 64 && clip.Loops)
            NormalizedTime -= 32; // Keeps its precision through hours of looping.
    }
}
