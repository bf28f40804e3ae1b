using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>A textured piece of the draw list's item number <see cref="Item"/>, filling <see cref="Bounds"/> in that item's space.</summary>
internal readonly record struct Quad(int Item, Rect Bounds, Texture Texture, SKColor Color)
{
    public static Rect Whole => new(Vector2.Zero, Vector2.One);

    /// <summary>The part of the picture that is shown, from 0 to 1, y up.</summary>
    public Rect Part { get; init; } = Whole;

    /// <summary>As much of it as shows a given part of the picture.</summary>
    public Quad Showing(Rect part)
    {
        part = part.Intersect(Part);
        return this with { Bounds = Carry(part, Part, Bounds), Part = part };
    }

    /// <summary>As much of it as an unturned matrix puts within an area, with that area as its bounds.</summary>
    public Quad Within(Rect area, in Matrix3x2 matrix) =>
        this with { Bounds = area, Part = Carry(area, Corners(matrix), Part) };

    /// <summary>Where an unturned matrix puts it. Neighbours that share an edge still do, to the last bit.</summary>
    public Rect Upright(in Matrix3x2 matrix)
    {
        var (first, second) = Corners(matrix);
        return new Rect(Vector2.Min(first, second), Vector2.Max(first, second));
    }

    /// <summary>What is to <paramref name="to"/> as an area is to <paramref name="from"/>.</summary>
    private static Rect Carry(Rect area, Rect from, Rect to) =>
        new(Vector2.Lerp(to.Min, to.Max, (area.Min - from.Min) / from.Size), Vector2.Lerp(to.Min, to.Max, (area.Max - from.Min) / from.Size));

    private Rect Corners(in Matrix3x2 matrix) => new(Vector2.Transform(Bounds.Min, matrix), Vector2.Transform(Bounds.Max, matrix));
}
