namespace Brinefold.Engine.Tweens;

/// <summary>A change over time. It plays from the moment it is made, starting from the value it finds at its first step.</summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    private readonly SceneObject? _target;
    private Action? _onComplete;
    private float _elapsed;
    private int _loops = 1;
    private int _loop;
    private bool _yoyo;

    private protected Tween(SceneObject? target)
    {
        _target = target;
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal string? Id { get; private set; }
    internal SceneObject? Target => _target;
    internal bool IsInSequence { get; set; }

    /// <summary>The whole length, with the delay and every loop.</summary>
    internal float Length => Delay + Duration * _loops;

    private protected float Duration { get; set; }
    private protected Ease Ease { get; private set; }
    private float Delay { get; set; }

    /// <summary>Tweens anything: <paramref name="apply"/> is given each value on the way.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<Action<float>>(null, apply, seconds, new Vector2(to), _ => new Vector2(from), static (set, value) => set(value.X));

    public static Sequence Sequence() => new();

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays it several times; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false)
    {
        (_loops, _yoyo) = (times, yoyo);
        return this;
    }

    /// <summary>The name by which <see cref="TweenRunner.Kill(string)"/> stops it.</summary>
    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Plays another tween after this one.</summary>
    public virtual Sequence Then(Tween next) => new Sequence().Then(this).Then(next);

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(float delta) => Seek(_elapsed + delta);

    internal void Seek(float elapsed)
    {
        if (_target is { IsDestroyed: true })
            Kill();
        _elapsed = elapsed;
        if (!IsPlaying || elapsed < Delay)
            return;

        var done = elapsed >= Length;
        var loop = done ? _loops - 1 : Math.Min((int)((elapsed - Delay) / Duration), _loops - 1);
        if (loop != _loop)
        {
            _loop = loop;
            BeginAgain();
        }

        var progress = done ? 1 : (elapsed - Delay) / Duration - loop;
        Show(_yoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (!done || !IsPlaying)
            return;
        Kill();
        _onComplete?.Invoke();
    }

    internal void Rewind()
    {
        IsPlaying = true;
        _loop = 0;
    }

    private protected abstract void Show(float progress);

    private protected virtual void BeginAgain() { }
}
