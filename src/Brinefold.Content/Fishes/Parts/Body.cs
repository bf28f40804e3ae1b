/*
 * Holds the outlines that fish are drawn on, each with the points where the face, side fin and
 * tail go. x grows from nose to tail and y grows downwards, so eyes have negative y. Face reads
 * Eye, EyeSize and Mouth, and Fins reads Shoulder. Fin sets and extras use fixed places along x,
 * so a new body has to span roughly -50 to 50 for them to land on it. Bodies are shared immutable
 * values; Deep and WithEye return changed copies.
 */
namespace Brinefold.Content.Fishes.Parts;

/// <summary>A body's outline, and the places on it where the face, the side fin and the tail go.</summary>
internal sealed record Body(string Outline, Vector2 Eye, float EyeSize, Vector2 Mouth, Vector2 Shoulder, Vector2 TailRoot)
{
    /// <summary>
    /// Knots run from the nose over the back to the tail and return along the belly; those marked !
    /// are sharp corners. The two at x = 50 make a flat stump, and TailRoot at x = 48 lies 2 inside
    /// it, so the tail overlaps the body instead of just touching it.
    /// </summary>
    public static readonly Body Oval = new(
        "-50,3 -42,-16 -20,-30 8,-30 34,-17 50,-9! 50,9! 34,17 8,29 -20,29 -42,19",
        new(-30, -6), 9.5f, new(-48, 9), new(-8, 10), new(48, 0));

    public static readonly Body Disc = new(
        "-52,9 -45,-6 -33,-27 -8,-37 22,-31 42,-13 50,-7! 50,7! 42,13 22,31 -8,36 -33,28 -45,18",
        new(-27, -8), 9.5f, new(-49, 12), new(-8, 10), new(48, 0));

    public static readonly Body Snouted = new(
        "-59,10 -45,-2 -32,-26 -6,-39 24,-33 42,-14 50,-7! 50,7! 42,14 24,33 -6,38 -30,29 -45,18",
        new(-27, -5), 9, new(-55, 12), new(-6, 12), new(48, 0));

    /// <summary>
    /// The mouth is at x = -54 although the snout reaches -76. Mouth shapes extend mostly tailwards
    /// from that point, so they sit at the foot of the snout.
    /// </summary>
    public static readonly Body Longnose = new(
        "-76,10 -68,6 -46,0 -30,-26 -4,-38 26,-33 43,-14 50,-7! 50,7! 43,14 26,33 -4,37 -28,29 -46,17 -68,15",
        new(-27, -3), 9, new(-54, 10), new(-6, 12), new(48, 0));

    public static readonly Body Kite = new(
        "-46,5 -34,-12 -14,-32 8,-36 26,-20 40,-7! 40,7! 26,20 8,36 -14,33 -34,18",
        new(-23, -4), 9, new(-43, 8), new(-4, 10), new(38, 0));

    public static readonly Body Wedge = new(
        "-56,10 -42,-8 -18,-29 4,-34 30,-20 52,-6! 52,6! 30,20 4,35 -20,31 -44,20",
        new(-20, -11), 9, new(-53, 13), new(-4, 8), new(50, 0));

    public static readonly Body Torpedo = new(
        "-56,3 -43,-13 -16,-24 12,-21 38,-10 52,-4! 52,4! 38,10 12,20 -16,23 -43,15",
        new(-33, -5), 9, new(-52, 8), new(-14, 6), new(50, 0));

    public static readonly Body Slim = new(
        "-56,2 -47,-15 -20,-23 14,-19 52,-7! 52,7! 14,18 -20,23 -46,16",
        new(-35, -5), 9, new(-53, 8), new(-16, 7), new(50, 0));

    public static readonly Body Pike = new(
        "-74,3 -57,-11 -26,-21 16,-18 58,-6! 58,6! 16,18 -26,21 -60,15",
        new(-39, -8), 8.5f, new(-70, 6), new(-20, 6), new(56, 0));

    public static readonly Body Ball = new(
        "-44,3 -34,-26 -4,-40 26,-29 44,-7! 44,7! 27,30 -4,41 -33,30",
        new(-21, -10), 11.5f, new(-41, 11), new(6, 8), new(42, 0));

    public static readonly Body Egg = new(
        "-44,2 -35,-20 -8,-33 22,-25 40,-8! 40,6! 24,26 -6,35 -33,24",
        new(-24, -6), 10, new(-42, 10), new(-2, 14), new(38, -1));

    public static readonly Body Crate = new(
        "-50,16 -42,6 -39,-22 -30,-30 22,-30 33,-23 37,-9 48,-6! 48,7! 37,10 33,24 23,30 -32,30 -42,24",
        new(-22, -11), 10.5f, new(-47, 18), new(0, 10), new(46, 0));

    public static readonly Body Heavy = new(
        "-56,6 -47,-13 -20,-30 12,-28 38,-15 52,-10! 52,10! 36,16 8,29 -24,30 -49,21",
        new(-31, -11), 8.5f, new(-54, 9), new(-6, 10), new(50, 0));

    public static readonly Body Humped = new(
        "-54,12 -47,-4 -49,-22 -36,-36 -14,-34 16,-29 38,-16 52,-10! 52,10! 36,18 8,31 -24,31 -46,23",
        new(-30, -9), 8.5f, new(-52, 14), new(-6, 11), new(50, 0));

    public static readonly Body Blunt = new(
        "-54,6 -52,-16 -36,-28 -4,-24 30,-12 58,-4! 58,4! 28,12 -8,20 -40,19",
        new(-37, -3), 8.5f, new(-52, 10), new(-16, 7), new(56, 0));

    public static readonly Body Tadpole = new(
        "-52,4 -47,-14 -28,-24 -2,-19 28,-11 52,-7! 52,7! 26,13 -8,20 -38,19",
        new(-33, -12), 10, new(-50, 6), new(-12, 8), new(50, 0));

    public static readonly Body Shark = new(
        "-66,-2 -50,-16 -18,-25 16,-20 42,-9 56,-5! 56,4! 40,9 14,19 -20,23 -48,15",
        new(-40, -7), 7.5f, new(-55, 8), new(-10, 13), new(54, 0));

    public static readonly Body Shovel = new(
        "-86,-11 -76,-14 -52,-16 -20,-22 16,-18 42,-9 56,-5! 56,4! 40,9 14,17 -20,21 -48,16 -62,2 -78,-4",
        new(-39, -8), 8, new(-56, 5), new(-14, 11), new(54, 0));

    public static readonly Body Barge = new(
        "-64,0 -58,-16 -26,-26 14,-21 42,-10 58,-5! 58,4! 40,10 12,21 -26,25 -56,17",
        new(-41, -8), 6.5f, new(-62, 5), new(-10, 14), new(56, 0));

    /// <summary>
    /// The outline starts at the upper notch behind the head, goes round the head to the lower
    /// notch, then follows the belly to the tail and returns along the back. The eye is near the
    /// upper end of the head, and the mouth is in the notch at x = -46.
    /// </summary>
    public static readonly Body Hammer = new(
        "-46,-8! -50,-27 -57,-35 -67,-30 -70,-2 -67,26 -57,31 -50,24 -46,10! -20,21 14,18 40,9 56,4! 56,-5! 42,-9 16,-19 -18,-22",
        new(-59, -26), 8, new(-46, 7), new(-8, 12), new(54, 0));

    /// <summary>
    /// The shoulder is far back to leave room for a wide mouth: Face.Gaping reaches 27 * 1.5 = 40.5
    /// behind the mouth point, to x = -9.5, which is still clear of a side fin at 12.
    /// </summary>
    public static readonly Body Maw = new(
        "-52,14 -48,-14 -26,-35 6,-34 32,-16 46,-6! 46,8! 30,22 0,37 -34,34",
        new(-20, -17), 9, new(-50, 6), new(12, 12), new(44, 0));

    public static readonly Body Lump = new(
        "-48,6 -43,-16 -30,-24 -20,-35 -4,-32 10,-35 24,-24 44,-9! 44,9! 30,20 14,31 -10,32 -36,27",
        new(-26, -10), 8, new(-46, 8), new(2, 14), new(42, 0));

    /// <summary>
    /// The stump is off the midline, from y = -13 to -3, so TailRoot takes its middle, -8. A root
    /// at 0 would hang below the stump.
    /// </summary>
    public static readonly Body Hatchet = new(
        "-46,-6 -36,-24 -10,-29 16,-19 50,-13! 50,-3! 24,5 10,30 -14,43 -38,26",
        new(-26, -10), 11.5f, new(-44, 6), new(-2, 6), new(48, -8));

    public static readonly Body Millstone = new(
        "-50,5 -40,-20 -12,-35 18,-33 33,-25! 36,0 33,25! 18,33 -12,35 -39,24",
        new(-26, -7), 9, new(-48, 9), new(-4, 4), new(30, 0));

    public static readonly Body Plate = new(
        "-54,2 -42,-20 -10,-32 24,-25 48,-7! 48,7! 24,25 -10,32 -42,21",
        new(-33, -5), 7.5f, new(-50, 8), new(-10, 8), new(46, 0));

    public static readonly Body Blob = new(
        "-52,18 -46,-10 -24,-31 6,-30 32,-10 52,4! 52,16! 28,26 -8,32 -40,31",
        new(-14, -10), 7.5f, new(-42, 21), new(14, 16), new(50, 10));

    public static readonly Body Eel = new(
        "-73,-12 -63,-31 -40,-36 -18,-22 0,-4 14,-3 32,-17 54,-17 74,4! 72,12! 52,5 38,8 20,25 -4,26 -26,9 -42,3 -63,3",
        new(-50, -22), 9, new(-70, -8), new(-30, -8), new(70, 6));

    public static readonly Body Ribbon = new(
        "-71,-4 -66,-24 -46,-29 -20,-17 4,-10 28,-17 54,-15 82,4! 80,11! 52,4 30,7 4,18 -24,15 -46,11 -63,11",
        new(-51, -15), 8.5f, new(-69, 0), new(-36, -2), new(78, 7));

    public static readonly Body Pouch = new(
        "-66,-14! -48,-27 -20,-25 4,-10 28,-6 50,-12! 51,-5! 30,6 10,10 -8,30 -38,36 -60,20",
        new(-44, -23), 8, new(-65, -10), new(2, 0), new(48, -8));

    /// <summary>
    /// The body stands upright and its lower end curls, so TailRoot is not at the end of the
    /// outline but just inside the back, between (20,-8) and (18,14). The first string ends in a
    /// space to keep the knots -4,43! and -9,48 apart.
    /// </summary>
    public static readonly Body Seahorse = new(
        "-46,-35! -26,-39 -18,-53 0,-58 14,-47 15,-28 20,-8 18,14 11,32 12,48 2,61 -14,60 -20,48 -13,39 -4,43! "
        + "-9,48 -3,51 1,44 -4,30 -18,16 -22,-2 -10,-22! -23,-26 -45,-23!",
        new(-8, -41), 8.5f, new(-25, -31), new(2, -6), new(14, 2));

    public static readonly Body Seadragon = new(
        "-78,-6! -54,-15 -44,-27 -28,-26 -14,-15 4,-19 24,-13 42,-4 60,-6 76,6! 58,3 40,7 22,8 4,17 -16,10 -32,-6 -50,-5 -76,3!",
        new(-39, -17), 8.5f, new(-54, -8), new(-8, 0), new(72, 4));

    /// <summary>
    /// The outline is its own mirror image across y = 0, with the mouth, shoulder and tail root on
    /// that line. Face.FromAbove puts the second eye at the mirrored place, (-22, 11), and
    /// Fins.RayWings mirrors its wings, so both depend on this symmetry.
    /// </summary>
    public static readonly Body Ray = new(
        "-50,0 -40,-22 -14,-42 10,-40 28,-20 40,-6! 40,6! 28,20 10,40 -14,42 -40,22",
        new(-22, -11), 8.5f, new(-38, 0), new(0, 0), new(38, 0));

    public static readonly Body Glider = new(
        "-52,0 -46,-19 -22,-26 10,-20 38,-6! 38,6! 10,20 -22,26 -46,19",
        new(-29, -13), 9, new(-44, 0), new(0, 0), new(34, 0));

    /// <summary>How much the outline is stretched from back to belly.</summary>
    public float Depth { get; private init; } = 1;

    /// <summary>
    /// Outline keeps its text and Depth carries the stretch for it, while the points are stretched
    /// here; both must use the same factor or the face and fins leave their places. Start from an
    /// unstretched body, because Depth is replaced but the points are multiplied.
    /// </summary>
    public Body Deep(float depth)
    {
        // Only heights change: Oval.Deep(1.2f) moves Eye from (-30, -6) to (-30, -7.2). EyeSize is
        // left alone, so the eye stays round.
        var stretch = new Vector2(1, depth);
        return this with { Depth = depth, Eye = Eye * stretch, Mouth = Mouth * stretch, Shoulder = Shoulder * stretch, TailRoot = TailRoot * stretch };
    }

    /// <summary>
    /// The size is the radius of the white of the eye. Face also places the blush by it, so a
    /// bigger eye pushes the blush down.
    /// </summary>
    public Body WithEye(float size) => this with { EyeSize = size };
}
