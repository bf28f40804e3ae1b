/*
 * Holds the aquarium's grand fish as one static table, built when the type is initialised. Each
 * row gives FishDesign a name, a body, a main paint, a face and then a run of parts, with Length
 * set in the initializer. The parts from Tail and Markings are delegates, so building the table
 * draws nothing; they read the body's eye, bounds and tail root once they are run on a sketch.
 * Coordinates in the rows are in sketch units, with negative X towards the head and negative Y
 * towards the back.
 */
using Brinefold.Content.Fishes.Parts;
using static Brinefold.Content.Fishes.Drawing.Palette;
using static Brinefold.Content.Fishes.Parts.Extras;
using static Brinefold.Content.Fishes.Parts.Markings;

namespace Brinefold.Content.Fishes.Species;

/// <summary>The grand fish that only the aquarium's shop sells.</summary>
internal static class AquariumFish
{
    /// <summary>
    /// The order of marks in a row matters. Whale Shark lists Spots before Belly, so the cream
    /// covers the spots below level 0.35, while Manta Ray floods its belly first and keeps the ice
    /// patch on top. In Saddles the number after the width is the level and the rest are places:
    /// Sailfish's 0 is the midline, and its six bars start at -16. Tiger Shark repeats one mix of
    /// Teal and Slate for body, tail and fins, so change all three together. Coelacanth attaches
    /// two tails to the same root. Every row sets Length, from 3.6 to 5.4.
    /// </summary>
    public static readonly FishDesign[] Rows =
    [
        new("Manta Ray", Body.Glider, Blue, Face.FromAbove,
            Tail.Whip(Blue, 0.8f), Fins.RayWings(Blue.Edged(Cyan), Ice), Belly(Blue.Dark, 0.75f),
            Patch(Ice, "-14,0! 2,-12 18,-8! 6,0! 18,8! 2,12"), Horn(Sky, "-38,-22! -58,-26 -71,-15 -66,-7 -58,-12 -44,-8!"),
            Horn(Sky, "-38,22! -58,26 -71,15 -66,7 -58,12 -44,8!"))
        { Length = 4.2f },
        new("Leafy Seadragon", Body.Seadragon, Gold, Face.Sweet,
            Fronds(Lime, 1, (-36, -22, -100), (-4, -14, -95), (16, -12, -65), (44, 0, -60), (-14, 6, 115), (6, 12, 80), (34, 4, 65)),
            Tail.Spade(Lime, 0.5f), Fronds(Green, 0.7f, (-20, -16, -80), (60, -2, -45), (-44, -8, 105), (56, 2, 60)), Belly(Amber),
            Bands(White.Edged(Rose), 1.4f, -18, -6, 6, 18, 30, 42), Fins.Side(Mint, 0.6f))
        { Length = 3.8f },
        new("Sailfish", Body.Torpedo.Deep(1.05f), Blue, Face.Bold,
            Tail.Crescent(Navy, 1.1f), Fin.Sail.Above(-42, 42, 46, Indigo.Dotted(Cyan).Edged(Blue)),
            Fin.Pointed.Below(20, 36, 12, Navy), Fin.Pointed.Below(-30, -16, 16, Navy), Belly(White, 0.2f),
            Stripes(Gold, 2.5f, 0.2f), Saddles(Cyan, 1.6f, 0, -16, -6, 4, 14, 24, 34), Bill(Sky, 38), Fins.Blade(Navy))
        { Length = 4.6f },
        new("Asian Arowana", Body.Slim.Deep(1.15f), Red, Face.Bold.Eyed(Gold),
            Tail.Round(Red.Edged(Gold), 1.05f), Fin.Veil.Above(16, 44, 16, Red.Edged(Gold)),
            Fin.Veil.Below(4, 44, 18, Red.Edged(Gold)), Flush(Gold, -10, 16, 44), Scales(Lemon, 11),
            Feelers(Gold, "-52,4 -64,-2 -70,-12", "-52,7 -66,7 -75,0"), Fins.Blade(Amber.Edged(Gold), 1.3f))
        { Length = 4 },
        new("Humphead Wrasse", Body.Humped, Teal, Face.Lips(Cyan, 1.5f, Lid.Sleepy).Eyed(Gold),
            Tail.Round(Blue.Edged(Lime)), Fins.Angel(Forest.Edged(Lime), 15), Flush(Blue, -38, -10, 40),
            Ripples(Lime, 1.8f, 7, upright: true), Streak(Navy, 2, "-22,-12 -12,-17", "-21,-7 -10,-10"))
        { Length = 3.8f },
        new("Coelacanth", Body.Heavy.Deep(0.9f), Blue.Mix(Steel, 0.6f), Face.Grinning.Eyed(Mint),
            Tail.Spade(Cyan, 1.15f), Tail.Round(Steel.Dotted(White)), Fin.Crest.Above(-20, 8, 20, Steel),
            Fin.Lobe.Above(18, 38, 17, Steel.Edged(Cyan)), Fin.Lobe.Below(18, 38, 17, Steel.Edged(Cyan)),
            Fin.Lobe.Below(-14, 6, 17, Steel.Edged(Cyan)), Scales(Sky), Spots(White, 3, 21), Fins.Side(Steel.Edged(Cyan), 1.35f))
        { Length = 4 },
        new("Giant Oarfish", Body.Ribbon, Silver, Face.Happy,
            Fin.Fringe.Above(-46, 80, 10, Red), Quills(Red.Barred(Coral), -60, -42, 36, 5), Tail.Spade(Red, 0.4f),
            Flush(Sky, -50, -14, 30), Spots(Steel, 1.7f, 11), Lure(Red, "-48,2 -40,26 -16,34", 3.5f), Fins.Side(Coral, 0.6f))
        { Length = 5 },
        new("Spotted Eagle Ray", Body.Glider, Purple, Face.FromAbove,
            Tail.Whip(Purple), Fins.RayWings(Purple.Dotted(White).Edged(Lilac)), Spots(White, 2, 10),
            Horn(Lilac, "-42,-14! -59,-10 -66,0 -59,10 -42,14!"))
        { Length = 4 },
        new("Whale Shark", Body.Barge.Deep(1.1f), Steel, Face.Laughing,
            Tail.Shark(Steel.Dotted(White), 1.1f), Fins.Shark(Steel.Dotted(White), 20), Bands(Sky, 1.3f, -6, 6, 18, 30, 42),
            Spots(White, 1.8f, 9), Belly(Cream, 0.35f), Gills(-27))
        { Length = 5.4f },
        new("Butterfly Koi", Body.Slim.Deep(1.15f), Cream, Face.Sweet,
            Tail.Veil(Gold.Edged(White), 1.1f), Fins.Flowing(Gold.Edged(White), 27), Patch(Red, "-46,-22 -26,-26 -20,-14 -32,-10"),
            Patch(Gold, "-12,-28 30,-22 44,-2 22,4 4,10 -8,-6"), Scales(Orange, 9), Whiskers(Gold, "-52,11 -60,20 -54,30"))
        { Length = 4 },
        new("Tiger Shark", Body.Shark.Deep(1.05f), Teal.Mix(Slate, 0.6f), Face.Fierce.Eyed(Gold),
            Tail.Shark(Teal.Mix(Slate, 0.6f).Barred(Navy), 1.15f), Fins.Shark(Teal.Mix(Slate, 0.6f)),
            Saddles(Navy, 3.4f, 0.2f, -8, 2, 12, 22, 32, 42), Belly(White, 0.25f), Gills(-27))
        { Length = 5 },
        new("Flying Gurnard", Body.Tadpole, Rust, Face.Lips(Peach, 0.9f).Eyed(Gold),
            Tail.Fan(Amber.Barred(Rust)), Fin.Veil.Below(-20, 20, 30, Indigo.Dotted(Cyan).Edged(Cyan)), Belly(Peach),
            Spots(Cream, 1.8f, 10, 0.2f), Fins.Wing(Indigo.Dotted(Cyan).Edged(Cyan), 1.25f))
        { Length = 3.6f },
    ];
}
