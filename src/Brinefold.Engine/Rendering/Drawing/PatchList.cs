using System.Runtime.InteropServices;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>A piece of a quad that is worth filling, and the matrix that takes it to the screen.</summary>
internal readonly record struct Patch(Quad Quad, Matrix3x2 Matrix, Rect Clip, bool IsOpaque);

/// <summary>
/// Cuts away what is clear, masked or hidden of a frame's quads, since without a graphics card a frame costs what it fills.
/// All of it is a hot path.
/// </summary>
internal sealed class PatchList(Atlas atlas)
{
    // Below this many pixels, skipping the blend saves less than breaking the batch costs.
    private const float SmallestUnblendedArea = 128 * 128;

    private readonly List<Patch> _patches = [];
    private readonly Cover _cover = new();
    private Rect _screen;

    /// <summary>From back to front. Their pictures are loaded.</summary>
    public ReadOnlySpan<Patch> Patches => CollectionsMarshal.AsSpan(_patches);

    public void Fill(DrawList list, ReadOnlySpan<Quad> quads)
    {
        _patches.Clear();
        _cover.Clear();
        _screen = new Rect(Vector2.Zero, list.ScreenSize);
        for (var i = quads.Length - 1; i >= 0; i--)
            Add(quads[i], list[quads[i].Item]);
        _patches.Reverse();
    }

    private void Add(in Quad quad, in DrawItem item)
    {
        var (matrix, clip) = (item.Matrix, new Rect(Vector2.Round(item.Clip.Min), Vector2.Round(item.Clip.Max)));

        // A frame does not wait for a picture that cannot be seen.
        if (_cover.FreeParts(quad.Bounds.Transformed(matrix).Intersect(clip)).IsEmpty)
            return;
        if (quad.Texture.Entry is { } entry)
            atlas.Load(entry);
        if (item.Subject is PixelSurface or ScratchOverlay)
        {
            _patches.Add(new Patch(quad, matrix, clip, IsOpaque: false));
            return;
        }

        var silhouette = quad.Texture.Silhouette;
        var isUpright = matrix is { M12: 0, M21: 0 };
        var solid = isUpright && quad.Color.Alpha == byte.MaxValue && silhouette.Solid.Intersect(quad.Part).Area > 0
            ? quad.Showing(silhouette.Solid).Upright(matrix).Intersect(clip)
            : default;
        foreach (var ink in silhouette.Ink)
        {
            if (!ink.Overlaps(quad.Part))
                continue;
            if (isUpright)
                AddUpright(quad.Showing(ink), matrix, clip, solid);
            else
                AddTurned(quad.Showing(ink), matrix, clip);
        }

        _cover.Take(solid);
    }

    private void AddUpright(in Quad quad, in Matrix3x2 matrix, Rect clip, Rect solid)
    {
        foreach (var free in _cover.FreeParts(quad.Upright(matrix).Intersect(clip)))
            _patches.Add(new Patch(quad.Within(free, matrix), Matrix3x2.Identity, _screen, free.Area >= SmallestUnblendedArea && solid.Holds(free)));
    }

    /// <summary>What is turned is kept or dropped whole. It is given its clip, which breaks the batch, only if it needs it.</summary>
    private void AddTurned(in Quad quad, in Matrix3x2 matrix, Rect clip)
    {
        var reach = quad.Bounds.Transformed(matrix).Intersect(_screen);
        if (!_cover.FreeParts(reach.Intersect(clip)).IsEmpty)
            _patches.Add(new Patch(quad, matrix, clip.Holds(reach) ? _screen : clip, IsOpaque: false));
    }
}
