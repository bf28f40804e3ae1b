/*
 * Describes outlines as knots and turns them into cubic Bézier curves. The factories and Parse
 * make the knots, Map moves them, and Spans derives the handles from wherever the knots then lie.
 * Samples and WritePath both read Spans, so measured boxes and drawn paths follow the same curve.
 * Both start from the first knot and fail on a contour without any.
 */
using System.Globalization;
using System.Text;

namespace Brinefold.Content.Fishes.Drawing;

/// <summary>A point that a contour passes through, smoothly or with a corner.</summary>
internal readonly record struct Knot(Vector2 At, bool Sharp = false)
{
    public Knot(float x, float y, bool sharp = false)
        : this(new Vector2(x, y), sharp)
    {
    }
}

/// <summary>A smooth line through knots, written "x,y x,y! x,y" with "!" for a corner. Y runs down.</summary>
internal sealed record Contour(Knot[] Knots, bool Closed = true, float Tension = 0.35f)
{
    /// <summary>
    /// More samples follow the curve more closely, but lengthen each walk over the points, such as
    /// Sketch.At.
    /// </summary>
    private const int SamplesPerSpan = 8;

    /// <summary>The handle length, as a share of the chord, that makes four knots a circle.</summary>
    private const float CircleTension = 0.39f;

    public static Contour Loop(string knots) => new(Parse(knots));

    public static Contour Line(string knots) => new(Parse(knots), Closed: false);

    public static Contour Line(params IEnumerable<Vector2> points) => new([.. points.Select(p => new Knot(p))], Closed: false);

    public static Contour Circle(Vector2 centre, float radius) => Ellipse(centre, radius, radius);

    /// <summary>
    /// Width and height are measured from the centre to the edge: a width of 2 spans 4.
    /// </summary>
    public static Contour Ellipse(Vector2 centre, float width, float height) =>
        new Contour([new(-1, 0), new(0, -1), new(1, 0), new(0, 1)], Tension: CircleTension)
            .Map(p => centre + (p * new Vector2(width, height)));

    /// <summary>
    /// Even steps take the outer radius and odd ones the inner. Five points give ten corners 36
    /// degrees apart, the first straight up because of the -90.
    /// </summary>
    public static Contour Star(Vector2 centre, int points, float outer, float inner) =>
        new([.. Enumerable.Range(0, points * 2).Select(i =>
            new Knot(centre + (Heading((i * 180f / points) - 90) * (i % 2 == 0 ? outer : inner)), true))]);

    /// <summary>
    /// Scaling works about the origin, so it has to come before the move.
    /// </summary>
    public static Contour Heart(Vector2 centre, float radius) =>
        Loop("0,-.5! .45,-.92 .95,-.65 .9,.1 0,1! -.9,.1 -.95,-.65 -.45,-.92").Scaled(radius).Moved(centre);

    /// <summary>The unit vector that many degrees clockwise from the right.</summary>
    public static Vector2 Heading(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>
    /// Only the knots move; corners, closedness and tension are kept, and the handles are worked
    /// out again from the new places.
    /// </summary>
    public Contour Map(Func<Vector2, Vector2> move) => this with { Knots = [.. Knots.Select(k => k with { At = move(k.At) })] };

    public Contour Moved(Vector2 by) => Map(p => p + by);

    public Contour Scaled(float by) => Map(p => p * by);

    public Contour Turned(float degrees) => Map(p => Vector2.Transform(p, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))));

    /// <summary>
    /// Gives one point and then eight for each span. A closed contour of four knots gives 33, the
    /// last equal to the first, so that walking neighbouring pairs goes all the way round.
    /// </summary>
    public IEnumerable<Vector2> Samples()
    {
        yield return Knots[0].At;
        foreach (var (a, b, c, d) in Spans())
        {
            // Starts at 1 because step 0 would repeat the end of the span before.
            for (var step = 1; step <= SamplesPerSpan; step++)
            {
                float t = (float)step / SamplesPerSpan, u = 1 - t;
                yield return (u * u * u * a) + (3 * u * u * t * b) + (3 * u * t * t * c) + (t * t * t * d);
            }
        }
    }

    public void WritePath(StringBuilder path)
    {
        path.Append(CultureInfo.InvariantCulture, $"M{Knots[0].At.X:F1} {Knots[0].At.Y:F1}");
        // The start of each span is left out, since the SVG pen already stands there.
        foreach (var (_, b, c, d) in Spans())
            path.Append(CultureInfo.InvariantCulture, $"C{b.X:F1} {b.Y:F1} {c.X:F1} {c.Y:F1} {d.X:F1} {d.Y:F1}");
        // The last curve has already returned to the start; Z makes that point a join instead of
        // two line ends.
        if (Closed)
            path.Append('Z');
    }

    /// <summary>
    /// For example, "0,-.5!" becomes a corner at (0, -0.5). The invariant culture keeps the point
    /// as the decimal sign on every machine.
    /// </summary>
    private static Knot[] Parse(string knots) =>
    [
        .. knots.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(knot =>
        {
            var numbers = knot.TrimEnd('!').Split(',');
            return new Knot(
                float.Parse(numbers[0], CultureInfo.InvariantCulture),
                float.Parse(numbers[1], CultureInfo.InvariantCulture),
                knot.EndsWith('!'));
        }),
    ];

    /// <summary>The cubic Bézier between each knot and the next.</summary>
    private IEnumerable<(Vector2 From, Vector2 Leave, Vector2 Arrive, Vector2 To)> Spans()
    {
        // A closed contour has one more span than an open one, from the last knot back to the
        // first.
        for (var i = 0; i < (Closed ? Knots.Length : Knots.Length - 1); i++)
        {
            var next = (i + 1) % Knots.Length;
            Vector2 from = Knots[i].At, to = Knots[next].At;
            var handle = Vector2.Distance(from, to) * Tension;
            // A knot without a tangent makes its handle null, because arithmetic on a null vector
            // gives null.
            Vector2? leave = from + (Tangent(i) * handle), arrive = to - (Tangent(next) * handle);
            // A missing handle is put halfway between its knot and the other handle. If both are
            // missing, they fall on the knots themselves and the span is a straight line.
            yield return (from, leave ?? (from + (arrive ?? from)) / 2, arrive ?? (to + (leave ?? to)) / 2, to);
        }
    }

    /// <summary>The direction of travel at a knot; none at a corner or an open end.</summary>
    private Vector2? Tangent(int index)
    {
        var count = Knots.Length;
        if (Knots[index].Sharp || (!Closed && (index == 0 || index == count - 1)))
            return null;
        // The tangent runs parallel to the line between the two neighbours. Adding count keeps the
        // index from going below zero at knot 0.
        var chord = Knots[(index + 1) % count].At - Knots[(index + count - 1) % count].At;
        // Neighbours at one place, as in a closed contour of two knots, give no direction, and
        // normalizing zero would yield NaN.
        return chord == Vector2.Zero ? null : Vector2.Normalize(chord);
    }
}
