/*
 * Turns the items of a draw list into textured quads, in list order, so that later quads are
 * painted over earlier ones. Fill chooses by subject: up to nine cells for a sliced sprite, the
 * marks of a label, or one quad for a plain sprite, an overlay or a pixel surface, which has no
 * atlas texture. The renderer calls it after Atlas.BeginFrame, and PatchList then trims the quads,
 * finding each one's item again by its index.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>Cuts a frame's items into quads, asking the atlas for their pictures. All of it is a hot path.</summary>
internal sealed class QuadList(Atlas atlas)
{
    private readonly List<Quad> _quads = [];

    /// <summary>
    /// A view of the list's own storage, good only until the next Fill.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    public void Fill(DrawList list)
    {
        _quads.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var matrix = item.Matrix;
            // The length of each row is the stretch along that axis, however the item is turned:
            // M11 = 0 with M12 = 2 still gives 2.
            var scale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
            switch (item.Subject)
            {
                case Sprite sprite when item.IsSliced:
                    AddSliced(new Quad(i, item.Bounds, atlas.Find(sprite, scale), Pack(item.Color)), sprite);
                    break;
                case Sprite sprite:
                    Add(i, sprite, item.Bounds, scale, item.Color);
                    break;
                case TextLabel label:
                    AddText(i, label, scale, item.Color);
                    break;
                case ScratchOverlay overlay:
                    Add(i, overlay.Sprite, item.Bounds, scale, item.Color);
                    break;
                case PixelSurface:
                    _quads.Add(new Quad(i, item.Bounds, default, Pack(item.Color)));
                    break;
            }
        }
    }

    private static SKColor Pack(Color color)
    {
        // The added half makes the cast round to nearest, so 0.5 becomes 127.5 + 0.5 = 128;
        // without the clamp, larger values would not fit a byte.
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>The three cells along one axis: where each lies, and which part of the picture it shows.</summary>
    private static void Cut(Span<Cell> cells, float min, float max, float before, float after, float length, float texel)
    {
        // Borders too wide for the space shrink in proportion: 30 and 10 in a space of 20 become
        // 15 and 5, which leaves the middle empty.
        var squeeze = before + after > max - min ? (max - min) / (before + after) : 1;
        var (start, end) = (min + before * squeeze, max - after * squeeze);
        var (from, to) = (before / length, 1 - after / length);

        // The middle stays a texel clear of the borders, whose colours would be smeared along it.
        var (middle, reach) = ((from + to) / 2, Math.Max((to - from) / 2 - texel, texel / 8));
        cells[0] = new Cell(min, start, 0, from);
        // From 0.25 to 0.75 with a texel of 0.01, the middle shows 0.26 to 0.74. The least reach,
        // an eighth of a texel, keeps its part from having no width, by which Quad.Showing would
        // divide. Where a border is missing, the middle runs on to the picture's edge.
        cells[1] = new Cell(start, end, before > 0 ? middle - reach : 0, after > 0 ? middle + reach : 1);
        cells[2] = new Cell(end, max, to, 1);
    }

    /// <summary>
    /// The atlas is asked for the final scale, which includes the stretch from the picture's own
    /// size to the bounds: 2 units shown over 4 double it.
    /// </summary>
    private void Add(int item, IPicture picture, Rect bounds, Vector2 scale, Color color) =>
        _quads.Add(new Quad(item, bounds, atlas.Find(picture, scale * Vector2.Abs(bounds.Size) / picture.Size), Pack(color)));

    private void AddSliced(Quad whole, Sprite sprite)
    {
        var (slice, bounds, texel) = (sprite.Slice!.Value, whole.Bounds, whole.Texture.Texel);
        Span<Cell> columns = stackalloc Cell[3];
        Span<Cell> rows = stackalloc Cell[3];
        Cut(columns, bounds.Min.X, bounds.Max.X, slice.Left, slice.Right, sprite.Size.X, texel.X);
        Cut(rows, bounds.Min.Y, bounds.Max.Y, slice.Bottom, slice.Top, sprite.Size.Y, texel.Y);
        foreach (var y in rows)
        {
            foreach (var x in columns)
            {
                // A missing border or a squeezed-out middle has no extent and adds no quad.
                if (x.Max > x.Min && y.Max > y.Min)
                    _quads.Add(whole with { Bounds = new Rect(new(x.Min, y.Min), new(x.Max, y.Max)), Part = new Rect(new(x.From, y.From), new(x.To, y.To)) });
            }
        }
    }

    private void AddText(int item, TextLabel label, Vector2 scale, Color color)
    {
        var marks = label.Layout.Marks;
        if (label.Outline is { } outline)
        {
            // Outlines go in before any fill, so that none covers a neighbouring letter.
            foreach (ref readonly var mark in marks)
            {
                if (mark.Glyph?.Outline is { } shape)
                    Add(item, shape, mark.Place(shape.Bounds), scale, outline.WithAlpha(outline.A * color.A));
            }
        }

        foreach (ref readonly var mark in marks)
        {
            if (mark.Glyph?.Fill is { } shape)
                Add(item, shape, mark.Place(shape.Bounds), scale, mark.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
            else if (mark.Icon is { } icon)
                Add(item, icon, mark.Place(Mark.IconBounds(icon)), scale, Color.White.WithAlpha(color.A));
        }
    }

    private readonly record struct Cell(float Min, float Max, float From, float To);
}
