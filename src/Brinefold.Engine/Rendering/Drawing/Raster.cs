/*
 * Rasterises a picture once, in the constructor, into a chain of bitmaps, each drawn from the one
 * before. Paint gives each level its margin and then freezes it, so a level must be finished
 * before the next is filtered from it. The silhouette is measured on the largest level only, in
 * shares of the picture.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>A picture as pixels, with copies at half the size, a quarter and so on for when it is shown small.</summary>
internal sealed class Raster : IDisposable
{
    public const int LevelCount = 4;

    /// <summary>Each level's edge pixels are repeated this far around it, so that filtering sees neither a neighbour nor a void.</summary>
    public const int Margin = 2;

    public Raster(IPicture picture, SKSizeI size)
    {
        Levels[0] = Paint(size, canvas => picture.Paint(canvas, size));
        for (var level = 1; level < LevelCount; level++)
        {
            using var larger = SKImage.FromBitmap(Levels[level - 1]);
            var inside = SKRect.Create(Margin, Margin, size.Width, size.Height);
            // Rounding up keeps a side from reaching zero: 5, 3, 2, 1. The source rectangle above
            // must be taken before this, while size is still the larger level's.
            size = new SKSizeI((size.Width + 1) / 2, (size.Height + 1) / 2);
            Levels[level] = Paint(size, canvas => canvas.DrawImage(larger, inside, SKRect.Create(size), Smooth));
        }

        Silhouette = Silhouette.Of(PixelsOf(Levels[0]), Levels[0].Width);
    }

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public SKBitmap[] Levels { get; } = new SKBitmap[LevelCount];
    public Silhouette Silhouette { get; }

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose() => Array.ForEach(Levels, level => level.Dispose());

    /// <summary>
    /// One uint to a pixel; with little-endian bytes alpha is the highest, which Silhouette's test
    /// for opaque pixels relies on.
    /// </summary>
    private static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKBitmap Paint(SKSizeI size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Format(size.Width + 2 * Margin, size.Height + 2 * Margin));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            paint(canvas);
        }

        RepeatEdges(PixelsOf(bitmap), bitmap.Width);
        // Only after the last write to the pixels; an image made from an immutable bitmap can
        // share them instead of copying.
        bitmap.SetImmutable();
        return bitmap;
    }

    private static void RepeatEdges(Span<uint> pixels, int width)
    {
        var height = pixels.Length / width;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            // With 8 rows, rows 0 and 1 copy row 2, and rows 6 and 7 copy row 5. The sides are
            // filled after the copy, so the corners repeat the corner pixel.
            var nearest = Math.Clamp(y, Margin, height - Margin - 1);
            if (nearest != y)
                pixels.Slice(nearest * width, width).CopyTo(row);
            row[..Margin].Fill(row[Margin]);
            row[^Margin..].Fill(row[^(Margin + 1)]);
        }
    }
}
