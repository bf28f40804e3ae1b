using Brinefold.Engine.Rendering.Drawing;
using SkiaSharp;

namespace Brinefold.Engine.Rendering;

/// <summary>Draws a world with no display, at its screen's size. One that is kept for several shots rasterises each picture once.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly DrawList _list = new();

    internal Renderer Renderer { get; } = new();

    /// <summary>A single shot, as the bytes of a PNG file.</summary>
    public static byte[] Png(World world)
    {
        using var screenshot = new Screenshot();
        return screenshot.TakePng(world);
    }

    public byte[] TakePng(World world)
    {
        using var bitmap = Take(world);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>The frame's pixels, over black, for the caller to dispose.</summary>
    public SKBitmap Take(World world)
    {
        var bitmap = new SKBitmap(Raster.Format(world.Screen.Width, world.Screen.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        _list.Fill(world);
        Renderer.Draw(canvas, _list);
        return bitmap;
    }

    public void Dispose() => Renderer.Dispose();
}
