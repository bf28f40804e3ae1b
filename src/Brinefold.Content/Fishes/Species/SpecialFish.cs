/*
 * Builds one fixed design for each visitor fish from shared parts: body, base colour, face, then a
 * run of tail, fins, markings and props. The designs are static, so they are made once and hold
 * data only; nothing here moves or draws a fish. Each sets Length to 3. In the part positions y
 * grows downwards, so headwear sits at negative y and the goods at positive y.
 */
using Brinefold.Content.Fishes.Parts;
using static Brinefold.Content.Fishes.Drawing.Palette;
using static Brinefold.Content.Fishes.Parts.Markings;
using static Brinefold.Content.Fishes.Parts.Props;

namespace Brinefold.Content.Fishes.Species;

/// <summary>The visitors that cross the factory, each carrying what it offers.</summary>
internal static class SpecialFish
{
    /// <summary>
    /// The crown at y -28 and the coin at y 39 lie on opposite sides of the body's middle.
    /// </summary>
    public static readonly FishDesign Golden = new("Golden Fish", Body.Egg, Gold, Face.Laughing,
        Tail.Twin(Amber.Edged(Lemon)), Fin.Veil.Above(0, 28, 18, Amber.Edged(Lemon)), Fin.Veil.Below(6, 30, 16, Amber.Edged(Lemon)),
        Belly(Yellow), Scales(White), Crown(-18, -28), Coin(-22, 39, 16), Fins.Side(Amber),
        Sparkles(White, (-52, -26, 9), (18, -12, 7), (-50, 34, 6)))
    { Length = 3 };

    /// <summary>
    /// A visitor in its own right, not one of the rows in ValentineFish.
    /// </summary>
    public static readonly FishDesign Valentine = new("Valentine Fish", Body.Egg, Rose, Face.Lips(Red, 1, Lid.Lashes),
        Tail.Heart(Red.Edged(Pink), 1.3f), Fins.Flowing(Red.Edged(Pink), 17), Belly(Pink), Hearts(White, 6, (2, -16), (20, -6)),
        FloatingHearts(Red, (-54, -22, 9), (-36, -42, 7)), Coin(-28, 39, 15))
    { Length = 3 };

    public static readonly FishDesign Shop = new("Shop Fish", Body.Oval, Green, Face.Laughing,
        Tail.Fork(Gold), Fins.Reef(Gold), Bands(White, 8, 2, 20, 38), Cap(Coral, -24, -26), ShoppingBag(-22, 46))
    { Length = 3 };

    /// <summary>
    /// The with expression changes a copy, so other fish built on Body.Kite keep its outline. The
    /// seven points span 90 by 66 units, from x -48 to 42 and y -33 to 33.
    /// </summary>
    public static readonly FishDesign Diamond =
        new("Diamond Fish", Body.Kite with { Outline = "-48,4! -16,-33! 14,-33! 42,-6! 42,6! 14,33! -16,33!" }, Cyan, Face.Sweet.Eyed(Purple),
        Tail.Fork(Ice.Edged(Lilac), 1.1f), Fin.Crest.Above(-14, 26, 20, Lilac), Fin.Pointed.Below(4, 28, 18, Lilac),
        Facets(White, Blue), Gem(-26, 40), Fins.Side(Ice), Sparkles(White, (-46, -26, 10), (16, -14, 8), (-54, 26, 6)))
        { Length = 3 };

    public static readonly FishDesign Teacher = new("Teacher Fish", Body.Oval.Deep(1.1f), Purple.Light, Face.Happy,
        Tail.Fan(Teal), Fin.Soft.Above(4, 42, 12, Teal), Fin.Lobe.Below(14, 36, 13, Teal), Belly(Cream, 0.5f), Scales(Lilac),
        Mortarboard(-18, -30), Spectacles(Gold), Book(-28, 40), Fins.Side(Teal))
    { Length = 3 };

    /// <summary>
    /// Code knows this fish as MoreGames, while its name string says Arcade Fish.
    /// </summary>
    public static readonly FishDesign MoreGames = new("Arcade Fish", Body.Oval, Coral, Face.Laughing,
        Tail.Lyre(Yellow.Barred(Orange), 0.9f), Fins.Reef(Yellow), Belly(Peach), Spots(Lemon, 3, 15, 0.2f), Cap(Blue, -24, -26),
        Gamepad(-22, 39))
    { Length = 3 };

    public static readonly FishDesign SpecialOffer = new("Gift Fish", Body.Ball.Deep(0.88f), Teal, Face.Laughing,
        Tail.Twin(Magenta.Edged(Pink), 0.75f), Fins.Stubby(Magenta), Belly(Mint), Spots(Yellow, 3, 15, 0.2f), PartyHat(-14, -32),
        Gift(-24, 50), Sparkles(Lemon, (-54, -24, 8), (24, -48, 7)))
    { Length = 3 };
}
