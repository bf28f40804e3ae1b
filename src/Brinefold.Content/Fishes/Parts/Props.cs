/*
 * Draws the accessories of special fish as Part delegates that add shapes through fish.InFront
 * when run on a Sketch. Most outlines are written around their own 0,0 and go through Put, which
 * tilts them and then moves them to x, y. Circles and stars skip Put, so their offsets already
 * allow for the tilt of the prop they sit on. Within a prop the shapes are listed from back to
 * front.
 */
using Brinefold.Content.Fishes.Drawing;
using static Brinefold.Content.Fishes.Drawing.Palette;

namespace Brinefold.Content.Fishes.Parts;

/// <summary>What the special fish wear and carry, to say what they bring.</summary>
internal static class Props
{
    /// <summary>
    /// The jewel's offset is 0,-7 turned by the crown's -14 degrees, about -1.7,-6.8. A new tilt
    /// needs a new offset.
    /// </summary>
    public static Part Crown(float x, float y) => fish => fish.InFront(
        Shape.Solid(Put("-14,0! -19,-21! -8,-12! 0,-26! 8,-12! 19,-21! 14,0! 0,2", x, y, -14), Yellow, 3),
        Shape.Detail(Red, Contour.Circle(new Vector2(x - 1.5f, y - 7), 3.4f)));

    public static Part Coin(float x, float y, float radius) => fish => fish.InFront(
        Shape.Solid(Contour.Circle(new Vector2(x, y), radius), Gold, 3).Wearing(
            Shape.Flat(Amber.Mix(Tan, 0.4f), Contour.Circle(new Vector2(x, y), radius * 0.7f)),
            Shape.Flat(Lemon, Contour.Star(new Vector2(x, y), 5, radius * 0.58f, radius * 0.27f))));

    public static Part Gem(float x, float y) => fish => fish.InFront(
        Shape.Solid(Put("-11,-14! 11,-14! 19,-4! 0,17! -19,-4!", x, y), Cyan, 3).Wearing(
            Shape.Flat(Ice, Put("-7,-4! 0,-14! 7,-4! 0,17!", x, y)),
            Shape.Lines(White, 1.4f, Put("-19,-4! 19,-4! 11,-14! 7,-4! 0,-14! -7,-4! -11,-14!", x, y))));

    public static Part Sparkles(Paint paint, params (float X, float Y, float Size)[] stars) =>
        fish => fish.InFront(Shape.Flat(paint, stars.Select(s => Contour.Star(new Vector2(s.X, s.Y), 4, s.Size, s.Size * 0.28f))));

    /// <summary>
    /// Each heart is a solid shape of its own and so gets its own ink line, while Sparkles puts its
    /// stars into one flat shape.
    /// </summary>
    public static Part FloatingHearts(Paint paint, params (float X, float Y, float Size)[] hearts) =>
        fish => fish.InFront(hearts.Select(h => Shape.Solid(Contour.Heart(new Vector2(h.X, h.Y), h.Size), paint, Shape.FineInkWidth)));

    /// <summary>
    /// Put returns a closed loop; the cord sets Closed to false, or a line would run from its
    /// hanging end back to the middle of the board.
    /// </summary>
    public static Part Mortarboard(float x, float y) => fish => fish.InFront(
        Shape.Solid(Put("-16,-12! 16,-12! 17,2! 0,5 -17,2!", x, y, -12), Black, 3),
        Shape.Solid(Put("-32,-14! 0,-25! 32,-14! 0,-5!", x, y, -12), Charcoal, 3),
        Shape.Lines(Gold, 2.2f, Put("0,-15! 23,-12! 23,-2!", x, y, -12) with { Closed = false }),
        Shape.Detail(Gold, Put("23,-4! 27,7! 18,7!", x, y, -12)));

    /// <summary>
    /// The rims are sized from the body's own eye, so they fit any fish without a position being
    /// passed in.
    /// </summary>
    public static Part Spectacles(Paint rim) => fish =>
    {
        var (eye, radius) = (fish.Body.Eye, fish.Body.EyeSize + 3.5f);
        Contour[] frame = [Contour.Circle(eye, radius), Contour.Line(eye + new Vector2(radius, -2), eye + new Vector2(radius + 16, -6))];
        // The same frame is drawn twice: ink at 5, then rim at 2.2, which leaves 1.4 of ink on
        // each side.
        fish.InFront(Shape.Lines(Ink, 5, frame), Shape.Lines(rim, 2.2f, frame));
    };

    /// <summary>
    /// The lines of text are first set on their page, then turned by 8 degrees with the book, then
    /// moved. For i = 4 the line starts at 5,-2 on the right page, in the second row.
    /// </summary>
    public static Part Book(float x, float y) => fish => fish.InFront(
        Shape.Solid(Put("-24,-11! 24,-11! 24,15! 0,18! -24,15!", x, y, 8), Red, 3),
        Shape.Detail(Cream, Put("0,-10! 9,-15 20,-15! 20,10! 9,10 0,14!", x, y, 8), Put("0,-10! -9,-15 -20,-15! -20,10! -9,10 0,14!", x, y, 8)),
        Shape.Lines(Slate, 1.5f, Enumerable.Range(0, 6).Select(i =>
            Contour.Line("0,0 10,0").Moved(new Vector2(i < 3 ? -15 : 5, -8 + (i % 3 * 6))).Turned(8).Moved(new Vector2(x, y)))));

    public static Part Gamepad(float x, float y) => fish => fish.InFront(
        Shape.Solid(Put("-18,-13 0,-11 18,-13 27,0 26,15 17,15 10,8 -10,8 -17,15 -26,15 -27,0", x, y), Silver, 3),
        Shape.Lines(Ink, 3.6f, Put("-19,-2! -9,-2!", x, y), Put("-14,-7! -14,3!", x, y)),
        Shape.Detail(Red, Contour.Circle(new Vector2(x + 10, y), 3.3f)),
        Shape.Detail(Green, Contour.Circle(new Vector2(x + 18, y - 4), 3.3f)));

    public static Part Cap(Paint paint, float x, float y) => fish => fish.InFront(
        Shape.Solid(Put("-14,-4! -36,-1 -38,4! -10,4!", x, y, -12), paint.Dark, 3),
        Shape.Solid(Put("-19,3! -15,-13 2,-19 17,-11 21,4!", x, y, -12), paint, 3),
        Shape.Flat(White, Contour.Star(new Vector2(x - 3, y - 6), 5, 7, 3.2f)));

    /// <summary>
    /// The handle comes first so that the bag, whose top is at -12, covers its ends at -10 and the
    /// line that closes its loop.
    /// </summary>
    public static Part ShoppingBag(float x, float y) => fish => fish.InFront(
        Shape.Lines(Ink, 3, Put("-9,-10! -7,-22 0,-26 7,-22 9,-10!", x, y)),
        Shape.Solid(Put("-16,-12! 16,-12! 19,19! -19,19!", x, y), Coral, 3),
        Shape.Detail(Gold, Contour.Star(new Vector2(x, y + 4), 5, 11, 5)));

    /// <summary>
    /// The ribbon spans -15 to 18, over both lid and box, so it has to follow them.
    /// </summary>
    public static Part Gift(float x, float y) => fish => fish.InFront(
        Shape.Solid(Put("0,-14! -8,-26 -16,-22 -12,-15 0,-14! 12,-15 16,-22 8,-26", x, y), Gold, 2.6f),
        Shape.Solid(Put("-16,-8! 16,-8! 16,18! -16,18!", x, y), Purple, 3),
        Shape.Solid(Put("-19,-15! 19,-15! 19,-5! -19,-5!", x, y), Purple, 3),
        Shape.Detail(Gold, Put("-4,-15! 4,-15! 4,18! -4,18!", x, y)));

    /// <summary>
    /// The bars are rings around a point about 12 beyond the tilted tip, so they cross the hat as
    /// shallow curves. The bobble's centre is the tip 0,-34 after the turn.
    /// </summary>
    public static Part PartyHat(float x, float y) => fish => fish.InFront(
        Membrane.Of(Put("-14,0! 0,-34! 14,0! 0,4", x, y, -16), Cyan.Barred(White), new Vector2(x - 12, y - 44), rayed: false, ink: 3),
        Shape.Solid(Contour.Circle(new Vector2(x - 9, y - 33), 5), Yellow, Shape.FineInkWidth));

    /// <summary>
    /// Turning comes before moving, so the tilt pivots on the prop's own 0,0 and x, y stays its
    /// anchor.
    /// </summary>
    private static Contour Put(string outline, float x, float y, float degrees = 0) => Contour.Loop(outline).Turned(degrees).Moved(new Vector2(x, y));
}
