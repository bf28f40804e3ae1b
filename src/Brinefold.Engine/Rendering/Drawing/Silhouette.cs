using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>Where a picture has ink and where it hides what is behind it. Rectangles are shares of the picture, from 0 to 1, y up.</summary>
internal sealed class Silhouette
{
    private const uint OpaqueBlack = 0xff000000;

    // In texels: how much wider and higher a rectangle is to fill than it looks, and the smallest side worth halving.
    private const int EdgeCost = 24;
    private const int SmallestHalved = 64;

    private Silhouette(Rect[] ink, Rect solid) => (Ink, Solid) = (ink, solid);

    /// <summary>What is safe to assume of any picture.</summary>
    public static Silhouette Unknown { get; } = new([Quad.Whole], solid: default);

    /// <summary>Rectangles, none over another, outside which the picture is clear. Clear pixels cost as much to fill as the rest.</summary>
    public Rect[] Ink { get; }

    /// <summary>A large rectangle in which the picture is opaque; empty when there is none.</summary>
    public Rect Solid { get; }

    /// <summary>Measures a bitmap that has a <see cref="Raster.Margin"/>.</summary>
    public static Silhouette Of(ReadOnlySpan<uint> pixels, int width)
    {
        var inside = SKRectI.Inflate(SKRectI.Create(width, pixels.Length / width), -Raster.Margin, -Raster.Margin);

        // Filtering spreads the clear into the opaque by up to a texel.
        var solid = SKRectI.Inflate(SolidOf(pixels, width), -1, -1);
        return new Silhouette([.. InkOf(pixels, width, inside).Select(Share)], solid is { Width: > 0, Height: > 0 } ? Share(solid).Intersect(Quad.Whole) : default);

        Rect Share(SKRectI area)
        {
            var size = new Vector2(inside.Width, inside.Height);
            return new Rect(new Vector2(area.Left - inside.Left, inside.Bottom - area.Bottom) / size,
                new Vector2(area.Right - inside.Left, inside.Bottom - area.Top) / size);
        }
    }

    /// <summary>The ink's bounds within an area, or those within its halves if they are cheaper to fill.</summary>
    private static List<SKRectI> InkOf(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        if (Trimmed(pixels, width, area) is not { } ink)
            return [];
        if (Math.Max(ink.Width, ink.Height) < SmallestHalved)
            return [ink];

        var (first, second) = ink.Width > ink.Height
            ? (ink with { Right = ink.MidX }, ink with { Left = ink.MidX })
            : (ink with { Bottom = ink.MidY }, ink with { Top = ink.MidY });
        List<SKRectI> halves = [.. InkOf(pixels, width, first), .. InkOf(pixels, width, second)];
        return halves.Sum(Cost) < Cost(ink) ? halves : [ink];

        static int Cost(SKRectI part) => (part.Width + EdgeCost) * (part.Height + EdgeCost);
    }

    /// <summary>Filtering spreads ink by up to a texel, also from just outside the area.</summary>
    private static SKRectI? Trimmed(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        var seen = SKRectI.Inflate(area, 1, 1);
        SKRectI? ink = null;
        for (var y = seen.Top; y < seen.Bottom; y++)
        {
            var row = pixels.Slice(y * width + seen.Left, seen.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var line = new SKRectI(seen.Left + first - 1, y - 1, seen.Left + row.LastIndexOfAnyExcept(0u) + 2, y + 2);
                ink = SKRectI.Union(ink ?? line, line);
            }
        }

        return ink is { } found ? SKRectI.Intersect(found, area) : null;
    }

    /// <summary>The largest rectangle that lies within the longest opaque run of each of its rows.</summary>
    private static SKRectI SolidOf(ReadOnlySpan<uint> pixels, int width)
    {
        var runs = new (int Left, int Right)[pixels.Length / width];
        var best = SKRectI.Empty;
        for (var bottom = 0; bottom < runs.Length; bottom++)
        {
            var (left, right) = runs[bottom] = LongestOpaqueRun(pixels.Slice(bottom * width, width));
            for (var top = bottom; top >= 0 && left < right; top--)
            {
                (left, right) = (Math.Max(left, runs[top].Left), Math.Min(right, runs[top].Right));
                if ((right - left) * (bottom + 1 - top) > best.Width * best.Height)
                    best = new SKRectI(left, top, right, bottom + 1);
            }
        }

        return best;
    }

    private static (int Left, int Right) LongestOpaqueRun(ReadOnlySpan<uint> row)
    {
        var (best, end) = ((Left: 0, Right: 0), 0);
        while (row[end..].IndexOfAnyInRange(OpaqueBlack, uint.MaxValue) is >= 0 and var gap)
        {
            var start = end + gap;
            end = row[start..].IndexOfAnyExceptInRange(OpaqueBlack, uint.MaxValue) is >= 0 and var length ? start + length : row.Length;
            if (end - start > best.Right - best.Left)
                best = (start, end);
        }

        return best;
    }
}
