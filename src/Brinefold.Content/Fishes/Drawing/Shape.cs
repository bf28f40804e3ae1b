namespace Brinefold.Content.Fishes.Drawing;

/// <summary>One element of a drawing: contours with a fill, a line or both.</summary>
internal sealed record Shape(Contour[] Contours, Paint? Fill, Paint? Stroke, float Width, float Opacity = 1)
{
    public const float InkWidth = 3.5f;
    public const float FineInkWidth = 2.2f;

    /// <summary>Whether the fill is lit from above.</summary>
    public bool Shaded { get; private init; }

    /// <summary>Whether the fill fades out from the middle.</summary>
    public bool Glowing { get; private init; }

    /// <summary>What is painted on this shape, clipped to it and under its outline.</summary>
    public List<Shape> Skin { get; } = [];

    /// <summary>A top-lit shape with an ink outline.</summary>
    public static Shape Solid(Contour outline, Paint fill, float ink = InkWidth) => new([outline], fill, Palette.Ink, ink) { Shaded = true };

    /// <summary>A small flat shape with a fine ink outline.</summary>
    public static Shape Detail(Paint fill, params IEnumerable<Contour> contours) => new([.. contours], fill, Palette.Ink, 1.7f);

    public static Shape Flat(Paint fill, params IEnumerable<Contour> contours) => new([.. contours], fill, null, 0);

    public static Shape Lines(Paint stroke, float width, params IEnumerable<Contour> contours) => new([.. contours], null, stroke, width);

    public static Shape Glow(Paint light, Vector2 centre, float radius) => Flat(light, Contour.Circle(centre, radius)) with { Glowing = true };

    public Shape Faded(float opacity) => this with { Opacity = opacity };

    public Shape Wearing(params IEnumerable<Shape> skin)
    {
        Skin.AddRange(skin);
        return this;
    }
}
