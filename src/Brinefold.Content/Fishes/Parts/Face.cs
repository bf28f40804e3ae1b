/*
 * Draws a fish's mouth and eye at the points its body gives. A face pairs a mouth, which is a Part
 * that adds shapes to the sketch, with a lid. Draw runs the mouth first and DrawEye after it.
 * Mouths are written as knots around (0, 0), with x towards the tail and y down, and Place moves
 * them to the body's mouth.
 */
using Brinefold.Content.Fishes.Drawing;
using static Brinefold.Content.Fishes.Drawing.Palette;

namespace Brinefold.Content.Fishes.Parts;

/// <summary>A fish's expression: its mouth, its eye and the set of its lid.</summary>
internal sealed record Face(Part Mouth, Lid Lid = Lid.Open)
{
    public static readonly Face Happy = new(Smile);
    public static readonly Face Calm = new(Smile, Lid.Sleepy);
    public static readonly Face Sweet = new(Smile, Lid.Lashes);
    public static readonly Face Bold = new(Smile, Lid.Frowning);
    public static readonly Face Laughing = new(Laugh);
    public static readonly Face Grumpy = new(Sulk, Lid.Sleepy);
    public static readonly Face Grinning = new(Grin);
    public static readonly Face Fierce = new(Grin, Lid.Frowning);
    public static readonly Face Fanged = new(Fangs(1), Lid.Frowning);
    public static readonly Face Gaping = new(Fangs(1.5f));
    public static readonly Face Beaked = new(Beak);

    /// <summary>Both eyes and the smile of a flat fish seen from above.</summary>
    public static readonly Face FromAbove = new(SecondEyeAndSmile);

    /// <summary>
    /// Null leaves the choice to DrawEye, which falls back on navy.
    /// </summary>
    private Paint? Iris { get; init; }

    /// <summary>
    /// The size scales the lips about the mouth point but not their ink, so large and small lips
    /// have lines of equal width.
    /// </summary>
    public static Face Lips(Paint colour, float size = 1, Lid lid = Lid.Open) => new(
        fish => fish.InFront(
            Shape.Solid(Place(fish, "8,0! 3,-6 -4,-7 -7,-4 -4,0! -6,4 -2,7 4,5", size), colour, Shape.FineInkWidth),
            Shape.Lines(Ink, 1.8f, Place(fish, "-4,0 3,1 10,-2", size))),
        lid);

    /// <summary>
    /// The eye is laid out as a disc of radius 1 and then scaled and moved, so the numbers below
    /// are shares of the eye's radius. The order matters: the pupil covers part of the iris, and
    /// the highlights lie on both.
    /// </summary>
    public static void DrawEye(Sketch fish, Vector2 centre, float size, Paint? iris = null, Lid lid = Lid.Open)
    {
        Contour Local(Contour contour) => contour.Scaled(size).Moved(centre);
        Contour Disc(float x, float y, float radius) => Local(Contour.Circle(new Vector2(x, y), radius));

        var eye = new Shape([Disc(0, 0, 1)], White, Ink, Shape.FineInkWidth).Wearing(
            Shape.Flat(iris ?? Navy, Disc(-0.17f, 0.04f, 0.68f)),
            Shape.Flat(Ink, Disc(-0.2f, 0.02f, 0.48f)),
            Shape.Flat(White, Disc(-0.4f, -0.22f, 0.23f), Disc(0.08f, 0.3f, 0.1f)));
        if (lid is Lid.Sleepy or Lid.Frowning)
        {
            // The lower edge of the lid, from the nose side to the tail side. Sleepy is almost
            // level; Frowning runs from -.15 up to -.95, so it is lowest towards the nose.
            var edge = lid == Lid.Sleepy ? "-1.3,-.3! 1.3,-.35!" : "-1.3,-.15! 1.3,-.95!";
            eye.Wearing(new Shape([Local(Contour.Loop(edge + " 1.3,-1.4! -1.3,-1.4!"))], fish.Colour.Dark, Ink, Shape.FineInkWidth));
        }

        fish.InFront(eye);
        // Lashes start on the rim at radius 1 and point outwards, so they are separate shapes in
        // front of the eye. Negative angles turn them up, to -25, -53 and -81 degrees.
        if (lid == Lid.Lashes)
            fish.InFront(Shape.Lines(Ink, 2, Enumerable.Range(0, 3).Select(i => Local(Contour.Line("1,0 1.25,0 1.45,-.12").Turned(-25 - (28 * i))))));
    }

    public Face Eyed(Paint iris) => this with { Iris = iris };

    public void Draw(Sketch fish)
    {
        Mouth(fish);
        DrawEye(fish, fish.Body.Eye, fish.Body.EyeSize, Iris, Lid);
    }

    /// <summary>
    /// A ! anywhere in the knots makes a closed loop; without one they form an open line. Scaling
    /// comes before moving, so the mouth point itself stays put.
    /// </summary>
    private static Contour Place(Sketch fish, string knots, float size = 1) =>
        (knots.Contains('!') ? Contour.Loop(knots) : Contour.Line(knots)).Scaled(size).Moved(fish.Body.Mouth);

    private static void Smile(Sketch fish)
    {
        Blush(fish);
        fish.InFront(Shape.Lines(Ink, 2.4f, Place(fish, "0,0 7,2.5 13,-.5")));
    }

    private static void Sulk(Sketch fish) => fish.InFront(Shape.Lines(Ink, 2.6f, Place(fish, "0,2 8,-1 17,2 21,6")));

    private static void Laugh(Sketch fish)
    {
        Blush(fish);
        // The tongue's centre is at y = 8, below the mouth's lowest knot at 7, so only its upper
        // part falls inside the mouth.
        fish.InFront(new Shape([Place(fish, "1,-1! 8,0 16,-2! 13,6 7,7")], Maroon, Ink, Shape.FineInkWidth)
            .Wearing(Shape.Flat(Rose, Contour.Circle(fish.Body.Mouth + new Vector2(10, 8), 5))));
    }

    /// <summary>
    /// The teeth are a zigzag with sharp knots, which Place would close; Closed = false prevents a
    /// stroke from the last tooth back to the first.
    /// </summary>
    private static void Grin(Sketch fish) => fish.InFront(
        new Shape([Place(fish, "0,-2! 14,0 29,-4! 22,6 10,7")], White, Ink, Shape.FineInkWidth)
            .Wearing(Shape.Lines(Ink, 1.3f, Place(fish, "2,-2! 6,5! 10,0! 14,6! 18,0! 21,5! 25,-3!") with { Closed = false })));

    private static Part Fangs(float size) => fish => fish.InFront(
        new Shape([Place(fish, "0,-5! 12,-3 27,1! 17,10 6,12 0,8!", size)], Maroon, Ink, Shape.FineInkWidth),
        Shape.Detail(
            White,
            Place(fish, "5,-4! 8,5! 11,-3! 14,-2! 17,4! 20,-1!", size),
            Place(fish, "-1,9! -1,-3! 5,11! 9,12! 12,3! 15,10!", size)));

    private static void Beak(Sketch fish) => fish.InFront(
        Shape.Solid(Place(fish, "10,-1! 4,-8 -3,-7 -6,0! -3,6 4,6"), Cream, Shape.FineInkWidth),
        Shape.Lines(Ink, 1.8f, Place(fish, "-6,0 3,1 13,-2")));

    private static void SecondEyeAndSmile(Sketch fish)
    {
        // Draw adds the upper eye afterwards; this one is its mirror image across y = 0.
        DrawEye(fish, fish.Body.Eye * new Vector2(1, -1), fish.Body.EyeSize);
        fish.InFront(Shape.Lines(Ink, 2.4f, Place(fish, "2,-6 -2,0 2,6")));
    }

    /// <summary>
    /// The centre is EyeSize + 5 below the eye's and the ellipse is 3.2 high from its centre, which
    /// leaves a gap of 1.8 under the eye.
    /// </summary>
    private static void Blush(Sketch fish) =>
        fish.Mark(Shape.Flat(Rose, Contour.Ellipse(fish.Body.Eye + new Vector2(4, fish.Body.EyeSize + 5), 5.5f, 3.2f)).Faded(0.4f));
}

internal enum Lid
{
    Open,
    Sleepy,
    Frowning,
    Lashes,
}
