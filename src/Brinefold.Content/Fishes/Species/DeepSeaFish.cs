/*
 * Lists the deep-sea designs as static data: name, body, main paint, face, then the parts that
 * dress the fish. Rows are composed from the shared factories in Tail, Markings and their
 * siblings, and the marks do their work only when run on a sketch. Many marks place themselves
 * from the body's eye and bounds, so changing a row's body also shifts its scales, spots and
 * lamps.
 */
using Brinefold.Content.Fishes.Parts;
using static Brinefold.Content.Fishes.Drawing.Palette;
using static Brinefold.Content.Fishes.Parts.Extras;
using static Brinefold.Content.Fishes.Parts.Markings;

namespace Brinefold.Content.Fishes.Species;

/// <summary>The catalogue's fish of the deep.</summary>
internal static class DeepSeaFish
{
    /// <summary>
    /// Barreleye overrides the eye to -32,-24 and centres its Dome one unit away, so move the two
    /// together; its Scales then start at -32 + 19 = -13. Gulper Eel builds its Face directly from
    /// a maroon Plate and adds the white zigzag as a later part, over that mouth. Batfish ends its
    /// Spots with 0, which stops them at the midline. Blobfish, Barreleye and Batfish set no Length
    /// and keep FishDesign's default.
    /// </summary>
    public static readonly FishDesign[] Rows =
    [
        new("Anglerfish", Body.Maw, Plum, Face.Gaping.Eyed(Lime),
            Tail.Round(Purple, 0.8f), Fin.Crest.Above(0, 36, 15, Purple), Fin.Lobe.Below(16, 34, 11, Purple),
            Spots(Purple, 2.4f, 14), Lure(Lemon, "-20,-32 -32,-54 -54,-54 -64,-38"), Fins.Side(Lilac, 0.9f))
        { Length = 2 },
        new("Lanternfish", Body.Slim.Deep(1.1f).WithEye(11.5f), Steel, Face.Happy.Eyed(Cyan),
            Tail.Fork(Sky, 0.85f), Fins.Small(Sky), Back(Navy, -0.45f), Lamps(Cyan, 0.6f, 7), Lamps(Mint, -0.15f, 4))
        { Length = 1.8f },
        new("Hatchetfish", Body.Hatchet, Silver, Face.Grumpy.Eyed(Purple),
            Tail.Fork(Lilac, 0.75f), Fin.Pointed.Above(-6, 14, 15, Lilac), Back(Indigo, -0.65f), Bands(Grey, 1.6f, -10, -2, 6, 14),
            Lamps(Magenta, 0.72f, 7), Fins.Blade(Lilac, 0.7f))
        { Length = 1.75f },
        new("Viperfish", Body.Ribbon.Deep(1.15f), Teal.Mix(Navy, 0.35f), Face.Fanged.Eyed(Cyan),
            Tail.Fork(Teal, 0.55f), Fin.Pointed.Below(36, 56, 12, Teal), Scales(Teal, 9), Lamps(Mint, 0.55f, 9),
            Lure(Mint, "-26,-18 -22,-44 -44,-52 -62,-44", 3.5f), Fins.Blade(Teal, 0.7f))
        { Length = 2.3f },
        new("Blobfish", Body.Blob, Pink, Face.Grumpy,
            Tail.Round(Pink.Dark, 0.65f), Fin.Soft.Above(8, 44, 8, Pink.Dark), Belly(Peach, 0.6f), OtherEye(-37, -10, 7),
            Plate(Pink, "-29,-5 -21,1 -18,12 -29,17 -40,12 -37,1"), Fins.Side(Pink.Dark)),
        new("Gulper Eel", Body.Pouch, Indigo, new Face(Plate(Maroon, "-66,-11! -40,-10 -12,-8! -26,12 -46,18 -61,10")),
            Tail.Whip(Purple, 0.6f), Fin.Fringe.Above(-14, 48, 6, Purple), Belly(Plum, 0.55f),
            Plate(Rose, "-54,14! -44,6 -28,9! -42,17"),
            Plate(White, "-62,-11! -59,-5! -55,-10! -51,-4! -47,-10! -43,-4! -39,-10! -35,-4! -31,-9!"), Lamps(Rose, -0.55f, 6))
        { Length = 2.4f },
        new("Barreleye", Body.Blunt.Deep(1.05f) with { Eye = new(-32, -24) }, Brown.Mix(Slate, 0.3f), Face.Happy.Eyed(Green),
            Tail.Fan(Grey, 0.8f), Fins.Stubby(Grey), Scales(Tan), Dome(-31, -23, 20)),
        new("Goblin Shark", Body.Shovel.Deep(1.1f), Pink.Mix(Grey, 0.25f), Face.Fanged,
            Tail.Scythe(Lilac, 0.65f), Fins.Shark(Lilac, 16), Belly(Peach), Gills(-20))
        { Length = 2.4f },
        new("Red-Lipped Batfish", Body.Tadpole.Deep(1.2f), Sand, Face.Lips(Red, 1.3f, Lid.Lashes),
            Tail.Round(Tan, 0.7f), Fin.Lobe.Below(-34, -18, 16, Tan), Back(Tan), Spots(Brown, 2, 11, 0),
            Horn(Brown, "-34,-26! -62,-28! -46,-8!"), Fins.Flipper(Tan, 1.1f)),
    ];
}
