using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>A textured piece of the draw list's item number <see cref="Item"/>, filling <see cref="Bounds"/> in that item's space.</summary>
internal readonly record struct Quad(int Item, Rect Bounds, Texture Texture, SKColor Color)
{
    /// <summary>The part of the picture that is shown, from 0 to 1, y up.</summary>
    public Rect Part { get; init; } = new(Vector2.Zero, Vector2.One);

    /// <summary>A quad of a whole picture without its clear edges, which cost as much to fill as the rest.</summary>
    public Quad Trimmed()
    {
        var ink = Texture.Entry.Ink;
        return this with { Bounds = new Rect(Vector2.Lerp(Bounds.Min, Bounds.Max, ink.Min), Vector2.Lerp(Bounds.Min, Bounds.Max, ink.Max)), Part = ink };
    }
}
