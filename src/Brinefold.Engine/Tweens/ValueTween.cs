/*
 * Blends from a start value, read through a delegate at the first Show, to a fixed goal, and
 * writes the result back.
 */
namespace Brinefold.Engine.Tweens;

/// <summary>Takes one value of a subject, of one or two numbers, to another.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly T _subject;
    private readonly Vector2 _to;
    private readonly Func<T, Vector2> _read;
    private readonly Action<T, Vector2> _write;
    private Vector2? _from;

    public ValueTween(SceneObject? target, T subject, float seconds, Vector2 to, Func<T, Vector2> read, Action<T, Vector2> write)
        : base(target)
    {
        (_subject, _to, _read, _write) = (subject, to, read, write);
        Duration = seconds;
    }

    private protected override void Show(float progress)
    {
        // Kept through loops and rewinds, so each pass starts from the same value.
        _from ??= _read(_subject);
        // The goal is written exactly at the end, without easing or rounding.
        _write(_subject, progress >= 1 ? _to : Vector2.Lerp(_from.Value, _to, Ease.Apply(progress)));
    }
}
