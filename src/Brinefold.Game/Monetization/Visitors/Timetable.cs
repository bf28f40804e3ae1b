namespace Brinefold.Game.Monetization.Visitors;

/// <summary>When each kind of visitor comes next, in real seconds since start-up.</summary>
public sealed class Timetable<TKind> where TKind : struct, Enum
{
    public const float Never = float.MaxValue;

    private readonly SortedDictionary<TKind, float> _times = [];

    /// <summary>The earliest visitor, if its time has come. Of two with one time it is the one declared first.</summary>
    public TKind? Due => _times.Count > 0 && _times.MinBy(entry => entry.Value) is var first && first.Value <= Now ? first.Key : null;

    private static float Now => World.Current.Time.Real;

    public float this[TKind kind] => _times.GetValueOrDefault(kind, Never);

    public bool IsPlanned(TKind kind) => _times.ContainsKey(kind);

    public void Plan(TKind kind, double inSeconds) => _times[kind] = Now + (float)inSeconds;

    public void Cancel(TKind kind) => _times.Remove(kind);

    /// <summary>Makes everyone else as much later as the visitor that is due is late, once that is a second or more.</summary>
    public void PassOnDelay()
    {
        if (Due is not { } due || Now - _times[due] is var delay && delay < 1)
            return;

        foreach (var other in _times.Keys.Except([due]).ToList())
            _times[other] += delay;
    }
}
