/*
 * Builds the filled outline of a fin or tail and dresses it in bars, rays, dots and edge, in that
 * order. Each layer is added only if the paint or the caller asks for it. Wearing changes the
 * shape in place, so its result can be dropped here.
 */
using Brinefold.Content.Fishes.Drawing;

namespace Brinefold.Content.Fishes.Parts;

/// <summary>The skin of a tail or fin: rays that fan out from its root, and the trim of its paint.</summary>
internal static class Membrane
{
    private const float RaySpacing = 9;
    private const float BarSpacing = 11;

    public static Shape Of(Contour outline, Paint paint, Vector2 root, bool rayed = true, float ink = Shape.InkWidth)
    {
        var fin = Shape.Solid(outline, paint, ink);
        var box = Box.Around(outline);
        var reach = outline.Samples().Max(p => Vector2.Distance(p, root));
        // A reach of 50 gives 50 / 11 = 4 rings, with radii 15, 26, 37 and 48; a reach under 11
        // gives none.
        if (paint.Bars is { } bars)
            fin.Wearing(Shape.Lines(bars, 4.5f, Enumerable.Range(1, (int)(reach / BarSpacing)).Select(i => Contour.Circle(root, (i * BarSpacing) + 4))));
        if (rayed)
            fin.Wearing(Shape.Lines(paint.Dark.Dark, 1.4f, Rays(outline, root)).Faded(0.5f));
        if (paint.Dots is { } dots)
            fin.Wearing(Shape.Flat(dots, box.Scatter(10, 0.15f).Select(p => Contour.Circle(p, 2.2f))));
        if (paint.Edge is { } edge)
            fin.Wearing(Shape.Lines(edge, 8.2f, outline));
        return fin;
    }

    private static IEnumerable<Contour> Rays(Contour outline, Vector2 root)
    {
        var last = Vector2.Zero;
        foreach (var point in outline.Samples())
        {
            var direction = Vector2.Normalize(point - root);
            // Change of direction times distance approximates the gap to the last ray kept, so at
            // 30 from the root directions must differ by over 0.3. Last starts at zero, so the
            // first point beyond 9 passes.
            if (Vector2.Distance(point, root) > RaySpacing && Vector2.Distance(direction, last) * Vector2.Distance(point, root) > RaySpacing)
            {
                last = direction;
                yield return Contour.Line(Vector2.Lerp(root, point, 0.3f), point);
            }
        }
    }
}
