using Brinefold.Engine.Rendering.Drawing;

namespace Brinefold.Engine.Rendering;

/// <summary>Shows the last frame of pixels that it was given, such as a video's, stretched over a box about the origin.</summary>
public sealed class PixelSurface(Vector2 size) : Visual
{
    /// <summary>The box, in world units.</summary>
    public Vector2 Size { get; set; } = size;

    public bool HasFrame => Frame is not null;

    internal PixelBuffer? Frame { get; private set; }

    /// <summary>Copies a frame: four bytes to a pixel, premultiplied, in rows from the top.</summary>
    public void Show(ReadOnlySpan<byte> rgba, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        if (Frame is null || Frame.Width != width || Frame.Height != height)
            Frame = new PixelBuffer(width, height, isMask: false);
        rgba.CopyTo(Frame.Bytes);
        Frame.Version++;
    }

    /// <summary>Shows nothing until the next frame is given.</summary>
    public void Clear() => Frame = null;

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (HasFrame)
            list.Add(placement, new DrawItem(this, Rect.Centered(Size.X, Size.Y), Color));
    }
}
