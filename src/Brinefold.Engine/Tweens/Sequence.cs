/*
 * Lays its steps end to end on one timeline: adding a step or pause lengthens Duration, and Show
 * turns the sequence's progress into each step's own time.
 */
namespace Brinefold.Engine.Tweens;

/// <summary>Tweens, pauses and calls, one after another.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];

    internal Sequence() : base(null) { }

    public override Sequence Then(Tween next)
    {
        next.IsInSequence = true;
        _steps.Add((Duration, next));
        // Length is read once here, so a delay or loops set on the step later go uncounted.
        Duration += next.Length;
        return this;
    }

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
            // A step's callback may kill the sequence, which holds back the steps after it.
            if (IsPlaying)
                step.Seek(progress >= 1 ? float.MaxValue : progress * Duration - start);
        }
    }

    private protected override void BeginAgain()
    {
        // Finishes the steps first, so a frame that jumps past the loop's end skips no call.
        Show(1);
        foreach (var (_, step) in _steps)
            step.Rewind();
    }
}
