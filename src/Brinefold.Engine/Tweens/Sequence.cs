namespace Brinefold.Engine.Tweens;

/// <summary>Tweens, pauses and calls, one after another.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];

    internal Sequence() : base(null) { }

    public override Sequence Then(Tween next) => Insert(Duration, next);

    /// <summary>Plays a tween together with the one before it.</summary>
    public Sequence And(Tween beside) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0, beside);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new Sequence().OnComplete(action));

    private protected override void Show(float progress)
    {
        foreach (var (start, step) in _steps)
        {
            if (IsPlaying)
                step.Seek(progress >= 1 ? float.MaxValue : progress * Duration - start);
        }
    }

    private protected override void BeginAgain()
    {
        Show(1);
        foreach (var (_, step) in _steps)
            step.Rewind();
    }

    private Sequence Insert(float start, Tween step)
    {
        step.IsInSequence = true;
        _steps.Add((start, step));
        Duration = Math.Max(Duration, start + step.Length);
        return this;
    }
}
