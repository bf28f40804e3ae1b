/*
 * Lists the heart-themed fish as an array of designs, put together from the same parts as other
 * species. Each row has a heart-shaped tail, hearts on the body and hearts floating beside it, so
 * a new row should carry all three to match. Only the last two rows set a Length; the others keep
 * the default of FishDesign.
 */
using Brinefold.Content.Fishes.Parts;
using static Brinefold.Content.Fishes.Drawing.Palette;
using static Brinefold.Content.Fishes.Parts.Markings;
using static Brinefold.Content.Fishes.Parts.Props;

namespace Brinefold.Content.Fishes.Species;

/// <summary>The catalogue's seasonal fish, dressed in hearts.</summary>
internal static class ValentineFish
{
    /// <summary>
    /// Body hearts shrink as their number grows: a single heart is 11 or 15 in size, two are 7,
    /// five are 5.5 and six are 5. Each floating heart brings its own size as its third number.
    /// </summary>
    public static readonly FishDesign[] Rows =
    [
        new("Kissing Gourami", Body.Disc.Deep(0.9f), Pink, Face.Lips(Red, 1.2f, Lid.Lashes),
            Tail.Heart(Rose), Fins.Reef(Rose, 10, White), Belly(Peach), Hearts(Red.Edged(White), 11, (20, -8)),
            FloatingHearts(Red, (-62, -14, 7), (-52, -32, 5))),
        new("Bleeding Heart Tetra", Body.Wedge.Deep(0.9f), Cream, Face.Sweet.Eyed(Red),
            Tail.Heart(Pink), Fin.Swept.Above(-8, 18, 30, Red.Edged(White)), Fin.Soft.Below(4, 42, 12, Pink), Back(Pink, -0.55f),
            Hearts(Red.Edged(Rose), 15, (13, 0)), FloatingHearts(Rose, (-50, -22, 7))),
        new("Cherry Barb", Body.Oval.Deep(0.82f), Red, Face.Sweet,
            Tail.Heart(Red.Edged(Pink)), Fins.Small(Rose), Belly(Coral, 0.5f),
            Hearts(White, 5.5f, (-6, -12), (10, -8), (25, -6), (22, 8), (39, 0)), FloatingHearts(Pink, (-46, -30, 7))),
        new("Rose-Veiled Fairy Wrasse", Body.Oval.Deep(0.8f), Peach, Face.Sweet.Eyed(Purple),
            Tail.Heart(Purple.Edged(Lilac), 1.15f), Fins.Flowing(Magenta.Edged(Lilac), 20), Head(Magenta.Light, -6),
            Hearts(Magenta, 7, (10, -8), (30, -1)), FloatingHearts(Magenta, (-52, -26, 6), (-38, -38, 5)))
        { Length = 2 },
        new("Pygmy Seahorse", Body.Seahorse.Deep(0.9f).WithEye(10), Pink, Face.Sweet,
            Tail.Heart(Red, 0.7f), FloatingHearts(Red, (2, -58, 9), (-46, -50, 6)), Belly(Peach, 0.7f),
            Hearts(Red, 5, (8, -18), (-9, -6), (8, 4), (-6, 13), (6, 26), (5, 44)))
        { Length = 2.1f },
    ];
}
