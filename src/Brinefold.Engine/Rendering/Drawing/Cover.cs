using System.Runtime.InteropServices;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>The parts of the screen that opaque things have taken so far, going from front to back. All of it is a hot path.</summary>
internal sealed class Cover
{
    // In pixels: below these, keeping track of a rectangle or cutting around it costs more than it saves.
    private const float SmallestTaken = 40 * 40;
    private const float SmallestCut = 24 * 24;

    // A pixel belongs to the rectangle that holds its centre; a centre on the very edge may go either way.
    private const float ToCentre = 0.49f;

    private readonly List<Rect> _taken = [];
    private readonly List<Rect> _free = [];

    public void Clear() => _taken.Clear();

    public void Take(Rect area)
    {
        var pixels = new Rect(
            Vector2.Round(area.Min - new Vector2(ToCentre), MidpointRounding.ToPositiveInfinity),
            Vector2.Round(area.Max + new Vector2(ToCentre), MidpointRounding.ToNegativeInfinity));
        if (pixels.Area >= SmallestTaken)
            _taken.Add(pixels);
    }

    /// <summary>Rectangles that hold all of an area that can still be seen; good until the next call.</summary>
    public ReadOnlySpan<Rect> FreeParts(Rect area)
    {
        _free.Clear();
        AddFree(area, CollectionsMarshal.AsSpan(_taken));
        return CollectionsMarshal.AsSpan(_free);
    }

    private void AddFree(Rect area, ReadOnlySpan<Rect> taken)
    {
        if (area.Area == 0)
            return;

        // The latest are the farthest back, which tend to be the largest and so leave the fewest scraps.
        for (var i = taken.Length - 1; i >= 0; i--)
        {
            if (!area.Overlaps(taken[i]))
                continue;
            var hidden = area.Intersect(taken[i]);
            if (hidden != area && hidden.Area < SmallestCut)
                continue;

            var rest = taken[..i];
            AddFree(area with { Max = new(area.Max.X, hidden.Min.Y) }, rest);
            AddFree(area with { Min = new(area.Min.X, hidden.Max.Y) }, rest);
            AddFree(new Rect(new(area.Min.X, hidden.Min.Y), new(hidden.Min.X, hidden.Max.Y)), rest);
            AddFree(new Rect(new(hidden.Max.X, hidden.Min.Y), new(area.Max.X, hidden.Max.Y)), rest);
            return;
        }

        _free.Add(area);
    }
}
