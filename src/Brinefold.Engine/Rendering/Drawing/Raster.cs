using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>A picture as pixels, with copies at half the size, a quarter and so on for when it is shown small.</summary>
internal sealed class Raster : IDisposable
{
    public const int LevelCount = 4;

    /// <summary>Each level's edge pixels are repeated this far around it, so that filtering sees neither a neighbour nor a void.</summary>
    public const int Margin = 2;

    private const uint OpaqueBlack = 0xff000000;

    public Raster(IPicture picture, SKSizeI size)
    {
        Levels[0] = Paint(size, canvas => picture.Paint(canvas, size));
        for (var level = 1; level < LevelCount; level++)
        {
            using var larger = SKImage.FromBitmap(Levels[level - 1]);
            var inside = SKRect.Create(Margin, Margin, size.Width, size.Height);
            size = new SKSizeI((size.Width + 1) / 2, (size.Height + 1) / 2);
            Levels[level] = Paint(size, canvas => canvas.DrawImage(larger, inside, SKRect.Create(size), Smooth));
        }

        IsOpaque = !PixelsOf(Levels[0]).ContainsAnyInRange(0u, OpaqueBlack - 1);
        Ink = InkOf(Levels[0]);
    }

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public SKBitmap[] Levels { get; } = new SKBitmap[LevelCount];
    public bool IsOpaque { get; }

    /// <summary>The part outside which the largest level is clear, from 0 to 1, y up.</summary>
    public Rect Ink { get; }

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose() => Array.ForEach(Levels, level => level.Dispose());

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
        bitmap.SetImmutable();
        return bitmap;
    }

    private static Rect InkOf(SKBitmap bitmap)
    {
        var pixels = PixelsOf(bitmap);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (min, max) = (new Vector2(width, height), Vector2.Zero);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice((height - 1 - y) * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (min, max) = (Vector2.Min(min, new Vector2(first, y)), Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 1, y + 1)));
        }

        // Filtering spreads the ink by up to a texel.
        return new Rect(Share(min - Vector2.One), Share(Vector2.Max(min, max) + Vector2.One));

        Vector2 Share(Vector2 pixel) =>
            Vector2.Clamp((pixel - new Vector2(Margin)) / new Vector2(width - 2 * Margin, height - 2 * Margin), Vector2.Zero, Vector2.One);
    }

    private static void RepeatEdges(Span<uint> pixels, int width)
    {
        var height = pixels.Length / width;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var nearest = Math.Clamp(y, Margin, height - Margin - 1);
            if (nearest != y)
                pixels.Slice(nearest * width, width).CopyTo(row);
            row[..Margin].Fill(row[Margin]);
            row[^Margin..].Fill(row[^(Margin + 1)]);
        }
    }
}
