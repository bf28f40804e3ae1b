/*
 * Builds a fish's surface pattern as Part delegates. Calling a method only captures its arguments;
 * the returned lambda does the drawing when it is run on a Sketch, reading the body's eye, bounds
 * and levels and handing shapes to fish.Mark. Belly and Back share Flood, Head and Rear share
 * Patch, and Bands, Stripes and Ripples share Trace. Marks stack in call order, so the order in
 * which parts are applied decides what covers what.
 */
using Brinefold.Content.Fishes.Drawing;
using static Brinefold.Content.Fishes.Drawing.Palette;

namespace Brinefold.Content.Fishes.Parts;

/// <summary>Patterns painted on the body. A level runs from -1 on the back to 1 on the belly.</summary>
internal static class Markings
{
    /// <summary>A distance that is sure to lie outside any body.</summary>
    private const float Beyond = 90;

    public static Part Belly(Paint paint, float level = 0.35f) => Flood(paint, level, Beyond);

    public static Part Back(Paint paint, float level = -0.3f) => Flood(paint, level, -Beyond);

    /// <summary>
    /// The edge bows towards the tail: with to = -14 it stands at x = -26 where y is -50 or 50 and
    /// at x = -14 on the midline, and the fill lies to its left.
    /// </summary>
    public static Part Head(Paint paint, float to) => Patch(paint, $"{to - 12},-50! {to},0 {to - 12},50! -90,50! -90,-50!");

    public static Part Rear(Paint paint, float from) => Patch(paint, $"{from - 12},-50! {from},0 {from - 12},50! 90,50! 90,-50!");

    public static Part Patch(Paint paint, string outline) => fish => fish.Mark(Shape.Flat(paint, Contour.Loop(outline)));

    public static Part Streak(Paint paint, float width, params string[] lines) =>
        fish => fish.Mark(Shape.Lines(paint, width, lines.Select(Contour.Line)));

    /// <summary>A soft wash of colour.</summary>
    public static Part Flush(Paint paint, float x, float y, float radius) => fish => fish.Mark(Shape.Glow(paint, new Vector2(x, y), radius));

    /// <summary>Upright bands, bowed to the roundness of the body.</summary>
    public static Part Bands(Paint paint, float width, params float[] places) =>
        fish => Trace(fish, paint, width, [.. places.Select(x => Contour.Line(new(x - 7, -48), new(x + 2, 0), new(x - 7, 48)))]);

    public static Part Stripes(Paint paint, float width, params float[] levels) => fish =>
        Trace(fish, paint, width, [.. levels.Select(level => Contour.Line(fish.Along(level, fish.Body.Eye.X + 4, fish.Bounds.Max.X, 9)))]);

    /// <summary>Tapering bars that hang from the back.</summary>
    public static Part Saddles(Paint paint, float width, float level, params float[] places) => fish => fish.Mark(Shape.Flat(paint, places.Select(x =>
        new Contour([new(fish.At(x - width, -1.4f), true), new(fish.At(x + width, -1.4f), true),
            new(fish.At(x + (width / 2), level - 0.3f)), new(fish.At(x, level))]))));

    public static Part Ripples(Paint paint, float width, float spacing, bool upright = false) => fish =>
    {
        // Upright lines start at x = -12, so the width to cover is Max.X + 12. With Max.X 40 and
        // spacing 7 that is 52 / 7, cut to 7, plus 1 = 8 lines. Spacing is a divisor and must be
        // above zero.
        var count = (int)((upright ? fish.Bounds.Max.X + 12 : fish.Bounds.Size.Y) / spacing) + 1;
        Vector2 Point(int line, int step)
        {
            // Even and odd steps swing to opposite sides, which makes the wave; the noise varies
            // it from line to line.
            var wobble = (step % 2 == 0 ? 2 : -2) + Box.Noise(line, step);
            return upright
                ? new Vector2(-12 + (line * spacing) + wobble, -45 + (step * 8))
                : new Vector2(fish.Body.Eye.X + 12 + (step * 9), fish.Bounds.Min.Y + 4 + (line * spacing) + wobble);
        }

        Trace(fish, paint, width,
            [.. Enumerable.Range(0, count).Select(line => Contour.Line(Enumerable.Range(0, 13).Select(step => Point(line, step))))]);
    };

    public static Part Spots(Paint paint, float radius, float spacing, float downTo = 1) => fish =>
    {
        // Moving the left bound to 4 past the eye keeps the spot centres off the face.
        var places = (fish.Bounds with { Min = fish.Bounds.Min with { X = fish.Body.Eye.X + 4 } }).Scatter(spacing, 0.14f);
        // Y grows towards the belly, so only centres strictly above the downTo level stay; the
        // default of 1 lets them reach down to the belly line.
        Contour[] spots = [.. places.Where(p => p.Y < fish.At(p.X, downTo).Y).Select(p => Contour.Circle(p, radius * (1 + (Box.Noise(p.Y, p.X) * 0.2f))))];
        fish.Mark(new Shape(spots, paint, paint.Edge, 1.8f));
    };

    public static Part Scales(Paint paint, float size = 11) => fish =>
    {
        var flank = fish.Bounds with { Min = fish.Bounds.Min with { X = fish.Body.Eye.X + 19 } };
        // Drawn at unit size, so a size of 11 gives an arc about 9.2 tall that bulges 3.7 towards
        // the tail.
        var scale = Contour.Line("0,-.42 .34,0 0,.42").Scaled(size);
        fish.Mark(Shape.Lines(paint, 1.7f, flank.Scatter(size, 0).Select(scale.Moved)).Faded(0.8f));
    };

    public static Part Eyespot(Paint paint, Paint ring, float x, float y, float radius) =>
        fish => fish.Mark(new Shape([Contour.Circle(new Vector2(x, y), radius)], paint, ring, 2.6f));

    /// <summary>A row of glowing lamps.</summary>
    public static Part Lamps(Paint light, float level, int count) => fish =>
    {
        // Held in an array because the glows and the white cores both walk the same places.
        Vector2[] places = [.. fish.Along(level, fish.Body.Eye.X + 12, fish.Bounds.Max.X - 10, count)];
        fish.Mark([.. places.Select(p => Shape.Glow(light, p, 6.5f)), Shape.Flat(White, places.Select(p => Contour.Circle(p, 2)))]);
    };

    public static Part Gills(float x = -25) => fish =>
        fish.Mark(Shape.Lines(Ink, 1.8f, Enumerable.Range(0, 3).Select(i => Contour.Line("0,-7 2,0 0,7").Moved(new Vector2(x + (i * 5.5f), -1)))).Faded(0.7f));

    public static Part Hearts(Paint paint, float radius, params (float X, float Y)[] places) =>
        fish => fish.Mark(new Shape([.. places.Select(p => Contour.Heart(new Vector2(p.X, p.Y), radius))], paint, paint.Edge, 2));

    /// <summary>The triangles of a cut gem, each catching more or less light.</summary>
    public static Part Facets(Paint light, Paint dark) => fish =>
    {
        const float Side = 24;
        // The grid starts one side before Min, so that triangles reaching right and down from
        // their corner also cover the left and top edges.
        foreach (var corner in new Box(fish.Bounds.Min - new Vector2(Side), fish.Bounds.Max).Scatter(Side, 0))
        {
            var shine = Box.Noise(corner.X, corner.Y);
            var facet = Contour.Loop("0,0! 1,0! .5,.85!").Scaled(Side).Moved(corner);
            fish.Mark(Shape.Flat(shine > -0.3f ? light : dark, facet).Faded(0.25f + (Math.Abs(shine) * 0.4f)), Shape.Lines(light, 1.1f, facet).Faded(0.8f));
        }
    };

    /// <summary>
    /// Fills from the level line to y = towards, which is 90 for Belly and -90 for Back.
    /// </summary>
    private static Part Flood(Paint paint, float level, float towards) => fish =>
    {
        float from = fish.Bounds.Min.X - 2, to = fish.Bounds.Max.X + 2;
        Knot[] border = [.. fish.Along(level, from, to, 12).Select(p => new Knot(p))];
        // The border runs left to right, so the loop has to go on from its last point, round the
        // far side and back to its first.
        fish.Mark(Shape.Flat(paint, new Contour(
            [.. border, new(to + 9, border[^1].At.Y, true), new(to, towards, true), new(from, towards, true), new(from - 9, border[0].At.Y, true)])));
    };

    private static void Trace(Sketch fish, Paint paint, float width, Contour[] lines)
    {
        // The edge goes down first and 4 wider, which leaves a rim of 2 on each side; drawn second
        // it would hide the paint.
        if (paint.Edge is { } edge)
            fish.Mark(Shape.Lines(edge, width + 4, lines));
        fish.Mark(Shape.Lines(paint, width, lines));
    }
}
