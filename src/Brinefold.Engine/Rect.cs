namespace Brinefold.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>Nothing for one that is inside out, as the intersection of two that lie apart is.</summary>
    public float Area => Size is { X: > 0, Y: > 0 } size ? size.X * size.Y : 0;

    public static Rect Centered(float width, float height, float x = 0, float y = 0) =>
        new(new Vector2(x - width / 2, y - height / 2), new Vector2(x + width / 2, y + height / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Holds(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return new Rect(center - reach, center + reach);
    }
}
