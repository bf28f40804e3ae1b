namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>Pixels that change while the game runs, in rows from the top: RGBA, or one byte of alpha each for a mask.</summary>
internal sealed class PixelBuffer(int width, int height, bool isMask)
{
    public int Width => width;
    public int Height => height;
    public bool IsMask => isMask;
    public byte[] Bytes { get; } = new byte[width * height * (isMask ? 1 : 4)];

    /// <summary>Raised by whoever changes the bytes, so that the renderer takes them anew.</summary>
    public int Version { get; set; }
}
