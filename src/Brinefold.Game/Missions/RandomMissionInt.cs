namespace Brinefold.Game.Missions;

/// <summary>A task's target, with the limits and the steps from which it is drawn for the short and for the long term.</summary>
public sealed class RandomMissionInt(int minValueShortTerm, int maxValueShortTerm, int minValueLongTerm,
    int maxValueLongTerm, int shortBias = 1, int longBias = 1)
{
    public RandomMissionInt()
        : this(0, 0, 0, 0)
    {
    }

    public int MinValueShortTerm { get; set; } = minValueShortTerm;
    public int MaxValueShortTerm { get; set; } = maxValueShortTerm;
    public int MinValueLongTerm { get; set; } = minValueLongTerm;
    public int MaxValueLongTerm { get; set; } = maxValueLongTerm;
    public int ShortBias { get; set; } = shortBias;
    public int LongBias { get; set; } = longBias;
    public int Value { get; set; }

    public bool HasRange(bool longTerm) => longTerm ? MaxValueLongTerm >= MinValueLongTerm : MaxValueShortTerm >= MinValueShortTerm;

    public void LimitMax(bool longTerm, int limit)
    {
        if (longTerm)
            MaxValueLongTerm = Math.Min(MaxValueLongTerm, limit);
        else
            MaxValueShortTerm = Math.Min(MaxValueShortTerm, limit);
    }

    /// <summary>Draws the minimum and some whole steps. The maximum itself comes up only when it is the minimum.</summary>
    public void Randomize(bool longTerm)
    {
        var (min, max, bias) = longTerm ? (MinValueLongTerm, MaxValueLongTerm, LongBias) : (MinValueShortTerm, MaxValueShortTerm, ShortBias);
        var step = Math.Max(1, bias);
        Value = Math.Max(1, min + step * World.Current.Random.Range(0, (max - min) / step));
    }
}
