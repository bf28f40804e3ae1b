namespace Brinefold.Engine.Rendering;

/// <summary>Shows a sprite with its pivot on the object's origin.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The size to stretch to, keeping the borders of a nine-sliced sprite; the sprite's own when null.</summary>
    public Vector2? Size { get; set; }

    /// <summary>A box that whatever sprite it is given is scaled to fit and centred in, keeping its proportions.</summary>
    public Vector2? Fit { get; set; }

    /// <summary>Added to the red, green and blue of every pixel.</summary>
    public Vector3 ColorOffset { get; set; }

    /// <summary>What it covers, in the object's space.</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite is null)
                return default;
            var own = Sprite.Bounds;
            if (Fit is { } box)
            {
                var half = own.Size * Math.Min(box.X / own.Size.X, box.Y / own.Size.Y) / 2;
                return new Rect(-half, half);
            }

            return Size is { } size ? new Rect(own.Min * size / own.Size, own.Max * size / own.Size) : own;
        }
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is not null)
            list.Add(placement,
                new DrawItem(Sprite, Bounds, Color) { ColorOffset = ColorOffset, IsSliced = Size is not null && Sprite.Slice is not null });
    }
}
