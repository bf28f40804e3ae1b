using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>A picture as pixels, with copies at half the size, a quarter and so on for when it is shown small.</summary>
internal sealed class Raster : IDisposable
{
    public const int LevelCount = 4;

    public Raster(IPicture picture, SKSizeI size)
    {
        Levels[0] = NewBitmap(size.Width, size.Height);
        using (var canvas = new SKCanvas(Levels[0]))
        {
            canvas.Clear();
            picture.Paint(canvas, size);
        }

        for (var level = 1; level < LevelCount; level++)
        {
            var larger = Levels[level - 1];
            Levels[level] = NewBitmap((larger.Width + 1) / 2, (larger.Height + 1) / 2);
            larger.ScalePixels(Levels[level], new SKSamplingOptions(SKFilterMode.Linear));
        }

        IsOpaque = !MemoryMarshal.Cast<byte, uint>(Levels[0].GetPixelSpan()).ContainsAnyExceptInRange(0xff000000, 0xffffffff);
    }

    public SKBitmap[] Levels { get; } = new SKBitmap[LevelCount];
    public bool IsOpaque { get; }

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose()
    {
        foreach (var level in Levels)
            level.Dispose();
    }

    private static SKBitmap NewBitmap(int width, int height) => new(Format(width, height));
}
