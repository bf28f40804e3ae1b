/*
 * Tabulates the river and lake fish, one FishDesign per row, from name, body, main paint and face
 * to a list of parts. The table is made once and shared by its readers; readonly guards the
 * reference, not the elements, so treat them as fixed. Tails and fins take their own paints, and
 * Edged, Dotted and Barred on a paint add the trim that Membrane draws on a tail. On a marking
 * only the edge counts, as the rim in Trace or the outline of Spots. Marks cover those listed
 * before them, so a row reads from the undercoat to the finest detail.
 */
using Brinefold.Content.Fishes.Parts;
using static Brinefold.Content.Fishes.Drawing.Palette;
using static Brinefold.Content.Fishes.Parts.Extras;
using static Brinefold.Content.Fishes.Parts.Markings;

namespace Brinefold.Content.Fishes.Species;

/// <summary>The catalogue's fish of rivers and lakes.</summary>
internal static class RiverFish
{
    /// <summary>
    /// Neon Tetra lays a white stripe 1.6 wide over a cyan one 7 wide and slightly higher, as a
    /// highlight. Rainbow Trout's edged stripe comes out as pink 10 wide under rose 6 wide. Clown
    /// Loach gives Saddles level 1.2, past the belly at 1, so its bars cross the whole body: 20
    /// wide at the top, with their tips below it. Sockeye Salmon puts Head after Scales to cover
    /// those on the face. Sturgeon's Streak lines are 2 long but 4.5 wide, set 12 apart, and read
    /// as a row of studs. Rows without Length, such as Goldfish and Oscar, keep the default.
    /// </summary>
    public static readonly FishDesign[] Rows =
    [
        new("Goldfish", Body.Egg, Orange, Face.Lips(Coral, 0.7f),
            Tail.Twin(Coral.Edged(Peach)), Fins.Flowing(Coral.Edged(Peach), 18), Belly(Gold), Scales(Lemon)),
        new("Neon Tetra", Body.Slim.Deep(1.05f), Silver, Face.Happy.Eyed(Cyan),
            Tail.Fork(Ice, 0.85f), Fins.Small(Ice), Back(Navy, -0.3f), Patch(Red, "-6,0! 56,-2! 56,24! -2,24!"),
            Stripes(Cyan, 7, -0.2f), Stripes(White, 1.6f, -0.25f))
        { Length = 1.75f },
        new("Betta", Body.Slim, Indigo, Face.Bold,
            Tail.Veil(Red.Edged(Rose), 1.15f), Fin.Veil.Above(0, 42, 32, Red.Edged(Rose)),
            Fin.Veil.Below(-10, 42, 36, Red.Edged(Rose)), Fin.Thread.Below(-32, -22, 32, Red), Flush(Blue, 10, 0, 34),
            Scales(Cyan, 8), Fins.Side(Rose))
        { Length = 2.1f },
        new("Guppy", Body.Slim.Deep(0.95f), Mint, Face.Laughing,
            Tail.Delta(Amber.Dotted(Navy).Edged(Magenta)), Fin.Veil.Above(4, 26, 18, Cyan.Dotted(Navy)),
            Fin.Pointed.Below(0, 18, 11, Cyan), Flush(Orange, 8, 2, 20), Flush(Purple, 40, 0, 24), Fins.Side(Ice, 0.8f)),
        new("Freshwater Angelfish", Body.Kite, Silver, Face.Sweet.Eyed(Red),
            Tail.Lyre(Ice.Barred(Slate), 0.8f), Fin.Pointed.Above(-14, 28, 42, Ice.Barred(Slate)),
            Fin.Pointed.Below(-4, 28, 40, Ice.Barred(Slate)), Fin.Thread.Below(-24, -17, 48, White), Flush(Gold, -20, -24, 24),
            Bands(Black, 6, -23, 2, 24), Fins.Side(White, 0.8f))
        { Length = 2.2f },
        new("Discus", Body.Ball.WithEye(9), Rust, Face.Lips(Coral, 0.6f).Eyed(Red),
            Tail.Fan(Teal, 0.65f), Fin.Soft.Above(-22, 38, 11, Teal.Edged(Red)), Fin.Soft.Below(-14, 38, 11, Teal.Edged(Red)),
            Ripples(Cyan, 3.4f, 9), Fins.Side(Amber, 0.8f))
        { Length = 1.75f },
        new("Koi", Body.Slim.Deep(1.2f), White, Face.Calm,
            Tail.Twin(Cream, 0.75f), Fins.Flowing(Cream, 13), Patch(Red, "-46,-20 -24,-26 -16,-12 -28,-4"),
            Patch(Orange, "-6,-28 22,-24 26,-2 12,8 2,-6"), Patch(Black, "30,2 40,-4 46,6 36,14"),
            Patch(Black, "-12,-20 -6,-16 -9,-9 -14,-12"), Scales(Silver), Whiskers(Cream, "-52,11 -56,19 -50,26"))
        { Length = 2.1f },
        new("Piranha", Body.Disc.Deep(0.95f), Slate, Face.Fanged.Eyed(Red),
            Tail.Fork(Charcoal, 0.85f), Fin.Pointed.Above(0, 28, 18, Charcoal), Fin.Pointed.Below(10, 38, 16, Red), Belly(Red, 0.3f),
            Spots(Silver, 1.4f, 9, 0.1f), Fins.Side(Coral)),
        new("Redtail Catfish", Body.Barge.WithEye(9), Slate, Face.Happy,
            Tail.Fork(Red), Fins.Small(Coral), Belly(Cream, 0.15f), Spots(Black, 1.8f, 10, -0.1f),
            Whiskers(Cream, "-61,-4 -74,-10 -80,-24", "-48,16 -44,30 -30,38", "-57,15 -64,26 -60,38"))
        { Length = 2.1f },
        new("Swordtail", Body.Slim.Deep(1.05f), Coral, Face.Happy,
            Tail.Sword(Yellow), Fin.Veil.Above(-6, 22, 16, Orange), Fin.Pointed.Below(-2, 16, 12, Orange), Belly(Peach, 0.5f),
            Stripes(Maroon, 2.5f, 0), Fins.Side(Orange, 0.8f))
        { Length = 2.1f },
        new("Zebrafish", Body.Slim, Cream, Face.Happy,
            Tail.Fork(Lemon.Barred(Navy), 0.85f), Fins.Small(Lemon), Back(Sand, -0.7f), Stripes(Navy, 3.8f, -0.5f, 0, 0.5f))
        { Length = 1.8f },
        new("Tiger Barb", Body.Wedge.Deep(0.95f), Gold, Face.Laughing,
            Tail.Fork(Peach.Edged(Red), 0.9f), Fin.Pointed.Above(-2, 26, 20, Black.Edged(Red)), Fin.Pointed.Below(8, 30, 14, Red),
            Flush(Red, -54, 10, 16), Scales(Amber, 9), Bands(Black, 8, -20, 2, 24, 45), Fins.Side(Red, 0.8f))
        { Length = 1.75f },
        new("Rainbow Trout", Body.Torpedo, Silver, Face.Happy,
            Tail.Fan(Olive.Dotted(Black), 0.85f), Fins.Small(Olive), Fin.Lobe.Above(32, 40, 7, Olive), Back(Olive, -0.25f),
            Stripes(Rose.Edged(Pink), 6, 0), Spots(Black, 1.5f, 9, -0.1f))
        { Length = 2 },
        new("Sockeye Salmon", Body.Heavy.Deep(0.85f), Red, Face.Fierce.Eyed(Gold),
            Tail.Fan(Forest, 0.9f), Fins.Small(Maroon), Scales(Coral, 9), Head(Olive, -14))
        { Length = 2.05f },
        new("Pike", Body.Pike, Forest, Face.Fierce.Eyed(Gold),
            Tail.Fork(Rust.Dotted(Black), 0.8f), Fin.Lobe.Above(24, 46, 15, Rust.Dotted(Black)), Fin.Lobe.Below(26, 46, 13, Rust),
            Belly(Lemon, 0.55f), Spots(Lime, 2.3f, 10, 0.4f), Fins.Side(Amber, 0.8f))
        { Length = 2.25f },
        new("Sturgeon", Body.Shovel, Tan.Mix(Slate, 0.3f), Face.Happy,
            Tail.Shark(Charcoal, 0.85f), Fin.Finlets.Above(-30, 4, 8, Cream), Fin.Finlets.Above(4, 38, 8, Cream),
            Fin.Fleshy.Below(26, 42, 10, Charcoal), Belly(Cream, 0.45f),
            Streak(Cream, 4.5f, "-22,-2 -20,-2", "-10,-2 -8,-2", "2,-2 4,-2", "14,-2 16,-2", "26,-1 28,-1", "38,-1 40,-1"),
            Feelers(Cream, "-70,-2 -73,14", "-61,2 -62,20"), Fins.Blade(Charcoal, 0.8f))
        { Length = 2.3f },
        new("Oscar", Body.Heavy.Deep(1.1f), Charcoal, Face.Lips(Slate, 1.1f).Eyed(Orange),
            Tail.Round(Charcoal.Edged(Orange)), Fins.Reef(Charcoal.Edged(Orange), 14, Slate),
            Ripples(Orange, 4.5f, 13, upright: true), Back(Black, -0.5f), Eyespot(Black, Gold, 43, -1, 6)),
        new("Clown Loach", Body.Tadpole.Deep(1.1f), Amber, Face.Happy,
            Tail.Fork(Red), Fin.Pointed.Above(-6, 18, 18, Black), Fin.Pointed.Below(10, 30, 13, Red),
            Saddles(Black, 10, 1.2f, -32, 0, 32), Fins.Side(Red), Feelers(Amber, "-48,4 -60,2", "-48,8 -59,13")),
        new("Pearl Gourami", Body.Wedge.Deep(0.8f), Lilac.Mix(Slate, 0.4f), Face.Sweet,
            Tail.Fork(Lilac.Dotted(White), 0.85f), Fin.Swept.Above(4, 26, 18, Lilac.Dotted(White)),
            Fin.Soft.Below(-12, 46, 15, Orange.Dotted(White)), Flush(Orange, -32, 22, 30), Spots(White, 1.7f, 7.5f),
            Stripes(Black, 2.4f, 0), Feelers(Orange, "-24,20 -18,42 8,52"), Fins.Side(Ice, 0.8f)),
    ];
}
