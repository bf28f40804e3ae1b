/*
 * Turns a fixed outline for each tail style into a Part that hangs the tail on a fish. The
 * outlines are written relative to the tail root, with X growing away from the body, and the
 * points at negative X tuck the base back over the body. Every style goes through Of, which scales
 * and places the outline, has Membrane.Of paint it, and attaches the result to fish.Tail.
 */
using Brinefold.Content.Fishes.Drawing;

namespace Brinefold.Content.Fishes.Parts;

/// <summary>Tails, each drawn from its root towards the right.</summary>
internal static class Tail
{
    private const float Swing = 14;

    public static Part Round(Paint paint, float size = 1) =>
        Of("-8,-7! 12,-19 28,-20 37,0 28,20 12,19 -8,7!", paint, size);

    public static Part Fan(Paint paint, float size = 1) =>
        Of("-8,-6! 14,-16 31,-24! 35,0 31,24! 14,16 -8,6!", paint, size);

    public static Part Fork(Paint paint, float size = 1) =>
        Of("-8,-6! 12,-19 38,-28! 31,-12 21,0! 31,12 38,28! 12,19 -8,6!", paint, size);

    public static Part Crescent(Paint paint, float size = 1) =>
        Of("-8,-4! 7,-20 31,-37! 21,-16 17,0 21,16 31,37! 7,20 -8,4!", paint, size);

    public static Part Lyre(Paint paint, float size = 1) =>
        Of("-8,-6! 14,-22 52,-28! 31,-13 25,0 31,13 52,28! 14,22 -8,6!", paint, size);

    public static Part Spade(Paint paint, float size = 1) =>
        Of("-8,-7! 12,-18 28,-14 44,0! 28,14 12,18 -8,7!", paint, size);

    public static Part Delta(Paint paint, float size = 1) =>
        Of("-8,-6! 18,-24 46,-38 56,-26 54,-12 59,0 54,12 56,26 46,38 18,24 -8,6!", paint, size);

    public static Part Veil(Paint paint, float size = 1) =>
        Of("-8,-6! 10,-30 36,-42 58,-32 56,-18 66,-4 60,10 66,28 50,36 42,48 16,34 -8,6!", paint, size);

    public static Part Twin(Paint paint, float size = 1) =>
        Of("-8,-6! 10,-26 36,-36 58,-26! 46,-14 30,0! 48,12 58,36! 34,36 12,26 -8,6!", paint, size);

    /// <summary>
    /// Only the lower lobe is drawn out, to 70,26, so unlike Fork this outline does not mirror
    /// about the midline.
    /// </summary>
    public static Part Sword(Paint paint, float size = 1) =>
        Of("-8,-6! 12,-19 28,-19 33,-2 31,9! 70,26! 26,21 8,15 -8,6!", paint, size);

    public static Part Heart(Paint paint, float size = 1) =>
        Of("-8,0! 12,-20 30,-26 41,-15 32,0! 41,15 30,26 12,20", paint, size);

    /// <summary>
    /// The base is 52 tall to suit a body that ends bluntly, and the swing drops from 14 to 5.
    /// </summary>
    public static Part Rudder(Paint paint, float size = 1) =>
        Of("-10,-26! 10,-30 20,-22 18,-14! 25,-7 21,0! 25,7 18,14! 20,22 10,30 -10,26!", paint, size, swing: 5);

    public static Part Shark(Paint paint, float size = 1) =>
        Of("-8,-5! 10,-22 35,-39! 28,-16 18,2! 26,25! 8,16 -8,5!", paint, size, rayed: false);

    /// <summary>
    /// The upper lobe reaches 76,-52 against 22,20 below; at size 0.65 that tip lies at about
    /// 49,-34 from the root.
    /// </summary>
    public static Part Scythe(Paint paint, float size = 1) =>
        Of("-8,-5! 14,-28 46,-48 76,-52! 46,-34 26,-12 17,3! 22,20! 6,14 -8,5!", paint, size, rayed: false);

    public static Part Whip(Paint paint, float size = 1) =>
        Of("-8,-5! 16,-4 34,-12 50,-14 62,-4! 49,-8 36,-5 18,4 -8,5!", paint, size, rayed: false);

    private static Part Of(string outline, Paint paint, float size, bool rayed = true, float swing = Swing) => fish =>
    {
        var root = fish.Body.TailRoot;
        // Scaling has to come before moving: it then works around the root and the tail stays
        // joined at any size. The rays start 4 inside the body, an offset that does not grow with
        // size.
        fish.Tail.Attach(root, swing, Membrane.Of(Contour.Loop(outline).Scaled(size).Moved(root), paint, root - new Vector2(4, 0), rayed));
    };
}
