/*
 * Describes the fish of the open sea as a static table of FishDesign rows. A row picks a body,
 * often reshaped with Deep or WithEye, then a main paint and a face, and lists tail, fins,
 * markings and extras as parts. Levels passed to Belly, Back, Stripes and Spots run from -1 at the
 * back to 1 at the belly, so they follow the body's shape, whereas Patch, Flush and Eyespot take
 * fixed coordinates and need checking by eye when the body changes. The marks are made when the
 * parts run on a sketch, with later ones over earlier ones.
 */
using Brinefold.Content.Fishes.Parts;
using static Brinefold.Content.Fishes.Drawing.Palette;
using static Brinefold.Content.Fishes.Parts.Extras;
using static Brinefold.Content.Fishes.Parts.Markings;

namespace Brinefold.Content.Fishes.Species;

/// <summary>The catalogue's fish of the open sea and its floor.</summary>
internal static class OpenSeaFish
{
    /// <summary>
    /// Mackerel draws its upright Ripples over the full height and then floods the white Belly from
    /// level 0.05, which hides their lower half; swapping the two would stripe the belly. Tuna sets
    /// its gold stripe at -0.2, just under the Back that ends at -0.25. Ocean Sunfish stops its
    /// Spots at 0.2, above the Belly at 0.3. Gills(-22) on the Great White puts slits at -22, -16.5
    /// and -11, while Gills() starts at -25. Thresher Shark writes its mix of Indigo and Slate
    /// three times, and they must agree. Mackerel, Plaice and John Dory leave Length at its
    /// default.
    /// </summary>
    public static readonly FishDesign[] Rows =
    [
        new("Yellowfin Tuna", Body.Torpedo.Deep(1.2f), Silver, Face.Happy,
            Tail.Crescent(Navy), Fins.Swift(Yellow, Yellow, 24), Back(Navy, -0.25f), Stripes(Gold, 3.5f, -0.2f))
        { Length = 2.1f },
        new("Mackerel", Body.Torpedo.Deep(0.85f), Teal, Face.Happy,
            Tail.Fork(Slate, 0.9f), Fins.Swift(Slate, Slate, 14), Ripples(Navy, 3, 8, upright: true), Belly(White, 0.05f)),
        new("Swordfish", Body.Torpedo, Indigo, Face.Bold,
            Tail.Crescent(Navy), Fin.Fleshy.Above(-26, -2, 34, Navy), Fin.Fleshy.Below(20, 34, 12, Navy), Belly(Silver, 0.15f),
            Bill(Silver, 48), Fins.Flipper(Navy, 0.85f))
        { Length = 2.5f },
        new("Flying Fish", Body.Slim.Deep(0.85f), Blue, Face.Laughing,
            Tail.Fork(Sky), Fin.Pointed.Below(6, 26, 16, Ice), Belly(White, 0.15f), Fins.Wing(Ice.Barred(Sky), 1.1f))
        { Length = 2 },
        new("Mahi-Mahi", Body.Blunt, Lime, Face.Happy,
            Tail.Lyre(Yellow, 0.85f), Fin.Fringe.Above(-42, 50, 13, Blue), Fin.Fringe.Below(4, 50, 8, Gold), Back(Teal, -0.4f),
            Belly(Yellow, 0.2f), Spots(Blue, 1.6f, 11, 0.4f), Fins.Blade(Teal, 0.85f))
        { Length = 2.2f },
        new("Barracuda", Body.Pike.Deep(0.92f), Silver, Face.Fierce,
            Tail.Fork(Charcoal.Edged(Silver), 0.9f), Fin.Pointed.Above(-14, 4, 15, Slate), Fin.Pointed.Above(28, 44, 13, Slate),
            Fin.Pointed.Below(28, 44, 12, Slate), Back(Steel, -0.55f), Saddles(Navy, 3, 0.3f, -22, -10, 2, 14, 26, 38),
            Fins.Blade(Grey, 0.7f))
        { Length = 2.3f },
        new("Ocean Sunfish", Body.Millstone, Grey.Mix(Sky, 0.4f), Face.Lips(Silver, 0.8f),
            Tail.Rudder(Slate), Fin.Fleshy.Above(0, 30, 38, Slate), Fin.Fleshy.Below(0, 30, 38, Slate), Belly(Silver, 0.3f),
            Spots(Ice, 2.6f, 15, 0.2f), Fins.Side(Slate, 0.8f))
        { Length = 2.2f },
        new("Great White Shark", Body.Shark.Deep(1.12f), Slate, Face.Fierce,
            Tail.Shark(Slate), Fins.Shark(Slate), Belly(White, 0.15f), Gills(-22))
        { Length = 2.4f },
        new("Hammerhead Shark", Body.Hammer, Grey, Face.Grinning,
            Tail.Shark(Grey), Fins.Shark(Grey, 31), Patch(White, "-46,6! -10,8 56,2! 56,30! -44,30!"), Gills(-14),
            OtherEye(-59, 22, 8))
        { Length = 2.4f },
        new("Blue-Spotted Ray", Body.Ray, Gold.Mix(Olive, 0.3f), Face.FromAbove,
            Tail.Whip(Blue), Fin.Lobe.Above(24, 38, 9, Tan), Fin.Lobe.Below(24, 38, 9, Tan), Flush(Amber, -4, 0, 34),
            Spots(Cyan.Edged(Blue), 3.4f, 15))
        { Length = 2.1f },
        new("Moray Eel", Body.Eel.Deep(1.15f), Green, Face.Grinning.Eyed(Gold),
            Fin.Fringe.Above(-38, 72, 8, Lime), Fin.Fringe.Below(0, 70, 6, Lime), Tail.Spade(Lime, 0.4f), Belly(Lime, 0.55f),
            Spots(Forest, 2.6f, 10))
        { Length = 2.3f },
        new("Plaice", Body.Plate, Tan, Face.Happy,
            Tail.Round(Brown, 0.8f), Fin.Fringe.Above(-40, 44, 11, Sand), Fin.Fringe.Below(-34, 44, 11, Sand),
            Spots(Orange.Edged(Cream), 3.6f, 17), OtherEye(-22, -18, 7.5f), Fins.Side(Sand, 0.7f)),
        new("John Dory", Body.Wedge.Deep(1.1f), Sand.Mix(Olive, 0.3f), Face.Grumpy,
            Tail.Round(Sand, 0.75f), Quills(Sand, -10, 24, 32, 6), Fin.Crest.Below(6, 38, 14, Tan),
            Fin.Thread.Below(-24, -14, 24, Tan), Ripples(Cream, 2, 11), Eyespot(Black, Yellow, 14, -6, 8), Fins.Side(Cream, 0.7f)),
        new("Sawfish", Body.Shark.Deep(0.95f), Tan, Face.Happy,
            Tail.Shark(Tan, 0.85f), Fins.Shark(Tan, 20), Belly(Cream, 0.3f), Gills(), Saw(Tan))
        { Length = 2.5f },
        new("Thresher Shark", Body.Shark.Deep(0.95f).WithEye(9), Indigo.Mix(Slate, 0.5f), Face.Laughing,
            Tail.Scythe(Indigo.Mix(Slate, 0.5f)), Fins.Shark(Indigo.Mix(Slate, 0.5f), 22), Belly(White, 0.3f), Gills())
        { Length = 2.5f },
        new("Opah", Body.Ball.Deep(0.95f).WithEye(10), Pink, Face.Lips(Red, 0.7f).Eyed(Gold),
            Tail.Crescent(Red, 0.85f), Fin.Pointed.Above(-10, 18, 24, Red), Fin.Pointed.Below(-6, 14, 22, Red), Back(Steel, -0.4f),
            Flush(Lilac, 4, -10, 36), Spots(White, 2.2f, 12), Fins.Blade(Red))
        { Length = 1.85f },
    ];
}
