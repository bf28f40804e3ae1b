/*
 * Builds side fins and ready-made fin sets as Parts, which draw nothing until they are run on a
 * sketch. A set joins fins from Fin, placed by where they start and end along the body, with a
 * side fin that OnShoulder hangs on the body's shoulder. Heights given to a set scale its main
 * fins, while small fins keep fixed sizes.
 */
using Brinefold.Content.Fishes.Drawing;

namespace Brinefold.Content.Fishes.Parts;

/// <summary>Side fins, and the sets of fins that whole families share.</summary>
internal static class Fins
{
    /// <summary>
    /// The last number is the swing in degrees; the longer side fins below turn less than this one.
    /// </summary>
    public static Part Side(Paint paint, float size = 1) => OnShoulder("0,-2 10,-5 21,-2 21,7 12,10 2,4", paint, size, 18);

    public static Part Blade(Paint paint, float size = 1) => OnShoulder("-2,-3 12,-1 28,13! 10,10 0,4", paint, size, 12);

    public static Part Flipper(Paint paint, float size = 1) => OnShoulder("-6,-1 8,0 17,12 23,27! 6,19 -4,8", paint, size, 9, rayed: false);

    public static Part Wing(Paint paint, float size = 1) =>
        OnShoulder("0,0! 8,-24 30,-44 66,-54! 56,-42! 58,-33! 47,-27! 46,-17! 35,-14! 30,-5! 18,-4!", paint, size, 12);

    /// <summary>A fan of long separate rays.</summary>
    public static Part Spray(Paint paint, float size = 1) =>
        OnShoulder("0,0! 48,-12! 28,2! 52,9! 27,12! 44,30! 20,19! 27,44! 10,22! 7,42!", paint, size, 10);

    public static Part Small(Paint paint) =>
        All(Fin.Pointed.Above(-8, 20, 17, paint), Fin.Pointed.Below(10, 34, 12, paint), Side(paint, 0.8f));

    public static Part Perch(Paint paint, float height = 15) =>
        All(Fin.Spiny.Above(-22, 38, height, paint), Fin.Lobe.Below(16, 36, 13, paint), Fin.Pointed.Below(-20, -2, 14, paint), Side(paint));

    /// <summary>
    /// The span also sets the swing: from -24 to 42 is 66 long, so Fin lets it turn 2 / 33 radians,
    /// about 3.5 degrees.
    /// </summary>
    public static Part Reef(Paint paint, float height = 12, Paint? side = null) =>
        All(Fin.Soft.Above(-24, 42, height, paint), Fin.Soft.Below(-4, 42, height * 0.9f, paint), Side(side ?? paint));

    public static Part Angel(Paint paint, float height = 24) =>
        All(Fin.Swept.Above(-16, 36, height, paint), Fin.Swept.Below(0, 36, height, paint), Fin.Thread.Below(-22, -13, 20, paint), Side(paint));

    /// <summary>
    /// At size 1.1 the side fin keeps the full paint, unlike those of size 1 or less.
    /// </summary>
    public static Part Flowing(Paint paint, float height = 26) =>
        All(Fin.Veil.Above(-12, 28, height, paint), Fin.Veil.Below(2, 30, height, paint),
            Fin.Pointed.Below(-24, -8, height * 0.8f, paint), Side(paint, 1.1f));

    public static Part Stubby(Paint paint) =>
        All(Fin.Lobe.Above(14, 32, 14, paint), Fin.Lobe.Below(16, 32, 12, paint), Side(paint, 0.9f));

    /// <summary>
    /// Finlets start behind the main fins, at 20 after 12 above and at 22 after 18 below, so the
    /// two do not overlap at the base.
    /// </summary>
    public static Part Swift(Paint paint, Paint finlets, float height = 22) => All(
        Fin.Pointed.Above(-16, 12, height, paint), Fin.Finlets.Above(20, 46, 6, finlets),
        Fin.Pointed.Below(2, 18, height * 0.7f, paint), Fin.Finlets.Below(22, 46, 6, finlets), Blade(paint));

    public static Part Shark(Paint paint, float height = 26) => All(
        Fin.Fleshy.Above(-18, 14, height, paint), Fin.Fleshy.Above(30, 42, 9, paint), Fin.Fleshy.Below(18, 33, 11, paint), Flipper(paint));

    /// <summary>The two wings of a ray seen from above.</summary>
    public static Part RayWings(Paint paint, Paint? patch = null) => fish =>
    {
        foreach (var (layer, side) in new[] { (fish.UpperFin, -1), (fish.BottomFin, 1) })
        {
            // Wings are written for the lower side; a side of -1 flips them, so (32, 64) becomes
            // (32, -64). Their inner edge lies 3 to 6 from the midline, where the body, drawn
            // later, covers it.
            Contour Mirrored(string knots) => Contour.Loop(knots).Map(p => p with { Y = p.Y * side });
            var wing = Membrane.Of(Mirrored("-42,6! -32,32 -6,54 32,64! 23,44 25,24 34,3!"), paint, Vector2.Zero, rayed: false);
            if (patch is not null)
                wing.Wearing(Shape.Flat(patch, Mirrored("-26,20! -14,36 6,44! -2,32 0,18!")));
            layer.Attach(new Vector2(-4, 12 * side), 7, wing);
        }
    };

    /// <summary>
    /// Parts run in the order given, on the same sketch.
    /// </summary>
    public static Part All(params Part[] parts) => fish => Array.ForEach(parts, part => part(fish));

    private static Part OnShoulder(string outline, Paint paint, float size, float swing, bool rayed = true) => fish =>
    {
        // Read when the part runs, so it follows the shoulder of a body changed by Deep.
        var root = fish.Body.Shoulder;

        // Trim would swamp a fin of ordinary size.
        var plain = size > 1 ? paint : new Paint(paint.Rgb);
        // Scaling must come before moving, or the shoulder's own coordinates would be scaled too
        // and the fin would leave its hinge.
        fish.SideFin.Attach(root, swing, Membrane.Of(Contour.Loop(outline).Scaled(size).Moved(root), plain, root, rayed, 2.6f));
    };
}
