namespace Brinefold.Engine.Rendering;

/// <summary>Where an object stands in a frame: its space in screen pixels (y up), its mask, fade and order.</summary>
internal readonly record struct Placement(Matrix3x2 Matrix, Rect Clip, float Alpha, int Order);

/// <summary>One thing to draw: a sprite or a text, filling <see cref="Bounds"/> in the space of <see cref="Matrix"/>.</summary>
internal record struct DrawItem(object Subject, Rect Bounds, Color Color)
{
    public Matrix3x2 Matrix { get; set; }
    public Rect Clip { get; set; }
    public Vector3 ColorOffset { get; init; }
    public bool IsSliced { get; init; }
}
