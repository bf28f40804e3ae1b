using Brinefold.Content;
using SkiaSharp;
using Svg.Skia;

namespace Brinefold.Desktop.Window;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Begun before the window opens, this also loads the SVG reader while the main thread waits for the driver.</summary>
    public static Task<SKImage> DrawAsync() => Task.Run(() =>
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Art.Get("brand/icon").Svg)!;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Scale(Side / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    });
}
