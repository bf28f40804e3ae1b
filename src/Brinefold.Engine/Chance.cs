namespace Brinefold.Engine;

/// <summary>A seeded source of chance: the same seed gives the same run.</summary>
public sealed class Chance(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A value from 0 to 1.</summary>
    public float Value => _random.NextSingle();

    /// <summary>A whole number from <paramref name="from"/> up to but without <paramref name="to"/>; <paramref name="from"/> when there is none.</summary>
    public int Range(int from, int to) => to <= from ? from : _random.Next(from, to);

    public float Range(float from, float to) => from + (to - from) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
