namespace Brinefold.Content.Fishes.Drawing;

/// <summary>An upright rectangle around part of a drawing.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Contour contour, float margin = 0) =>
        Around(contour.Samples().Select(p => new Box(p - new Vector2(margin), p + new Vector2(margin))));

    public static Box Around(IEnumerable<Shape> shapes) =>
        Around(shapes.SelectMany(shape => shape.Contours.Select(contour => Around(contour, shape.Width / 2))));

    public static Box Around(IEnumerable<Box> boxes) =>
        boxes.Aggregate((a, b) => new Box(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>Points in staggered rows over the box, each nudged by up to <paramref name="jitter"/> of the spacing.</summary>
    public IEnumerable<Vector2> Scatter(float spacing, float jitter)
    {
        var row = 0;
        for (var y = Min.Y + (spacing / 4); y <= Max.Y; y += spacing * 0.85f, row++)
        {
            for (var x = Min.X + (row % 2 * spacing / 2); x <= Max.X; x += spacing)
                yield return new Vector2(x, y) + (new Vector2(Noise(x, y), Noise(y, x)) * spacing * jitter);
        }
    }

    /// <summary>A number from -1 to 1 that looks random but depends only on the place.</summary>
    public static float Noise(float x, float y) => MathF.Sin((x * 12.99f) + (y * 7.82f) + (x * y * 0.37f));
}
