/*
 * Builds the aquarium's fish entries: one for each catalogue design, then one for each row of the
 * shop's price list. An entry carries a FishTemplate, so a swimmer is built when the template is
 * called and not when the list is made. Swimmer joins three things on one object: the Fish, the
 * SwimPose that moves its body, and the area it covers. Preview takes another path: it finds the
 * design again through the entry's localization key and builds a bare puppet, with neither Fish
 * nor SwimPose.
 */
using Brinefold.Content.Fishes;
using Brinefold.Engine.Particles;
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Life;

namespace Brinefold.Content.AquariumView;

/// <summary>A tank fish for every factory fish, and those that the fish shop sells.</summary>
internal static class TankFishes
{
    /// <summary>The factory's fish have more room here, and grow to this length.</summary>
    private const float ShortestFish = 2.15f;

    /// <summary>In the order of the shop's cards.</summary>
    private static readonly (string Name, FishBoost Boost, float Percent, Price Price)[] ForSale =
    [
        ("Butterfly Koi", FishBoost.MoreEarnings, 10, Price.Diamonds(100)),
        ("Flying Gurnard", FishBoost.FasterWork, 5, Price.Videos(3)),
        ("Humphead Wrasse", FishBoost.CheaperUpgrades, 5, Price.Diamonds(200)),
        ("Asian Arowana", FishBoost.MoreEarnings, 20, Price.Diamonds(300)),
        ("Spotted Eagle Ray", FishBoost.FasterWork, 10, Price.Diamonds(350)),
        ("Leafy Seadragon", FishBoost.CheaperUpgrades, 5, Price.Videos(10)),
        ("Coelacanth", FishBoost.MoreEarnings, 30, Price.Diamonds(500)),
        ("Sailfish", FishBoost.FasterWork, 15, Price.Diamonds(600)),
        ("Giant Oarfish", FishBoost.CheaperUpgrades, 10, Price.Diamonds(750)),
        ("Tiger Shark", FishBoost.FasterWork, 20, Price.Diamonds(900)),
        ("Manta Ray", FishBoost.CheaperUpgrades, 10, Price.Diamonds(1000)),
        ("Whale Shark", FishBoost.MoreEarnings, 50, Price.Diamonds(1200)),
    ];

    /// <summary>
    /// The catalogue's order matters, as a design's index there becomes its GameFishId.
    /// </summary>
    public static IReadOnlyList<UnlockableFish> Build() =>
    [
        .. FishTable.Catalogue.Select((design, id) => Entry(design, id)),
        .. ForSale.Select(row =>
        {
            // Single throws unless exactly one aquarium design bears the row's name, so renaming a
            // design means renaming its row too. The id of -1 can match no index in the catalogue.
            var fish = Entry(FishTable.AquariumOnly.Single(design => design.Name == row.Name), gameFishId: -1);
            (fish.BoostType, fish.BoostValue, fish.Price) = (row.Boost, row.Percent, row.Price);
            return fish;
        }),
    ];

    /// <summary>A fish for sale that swims on the spot, scaled to fit a box.</summary>
    public static SceneObject Preview(UnlockableFish fish, Vector2 box, float phase)
    {
        // Works for the designs in AquariumOnly; the entry of a catalogue fish would find no match
        // here and throw.
        var design = FishTable.AquariumOnly.Single(each => each.Key == fish.LocalizationKey);
        // The box is divided by the art's size on each axis, and the smaller ratio fits both. Art
        // of 2 by 1 in a box of 3 by 2 gives 1.5 and 2, so it is scaled by 1.5.
        var room = box / FishArt.Of(design).Size;
        return FishPuppet.Build(design, phase).Scaled(Math.Min(room.X, room.Y));
    }

    /// <summary>
    /// The prefix is cut off by its length alone, so a design's key has to begin with it:
    /// "fish_name_koi" gives "koi".
    /// </summary>
    private static UnlockableFish Entry(FishDesign design, int gameFishId) => new(design.Key["fish_name_".Length..])
    {
        Name = design.Name,
        LocalizationKey = design.Key,
        GameFishId = gameFishId,
        FishTemplate = () => Swimmer(design),
    };

    private static SceneObject Delight() =>
        new SceneObject("Delight").Ordered(Depth.Glare).With(new ParticleSystem(Art.Get("icons/heart"))
        {
            Burst = new Burst(1),
            Direction = (70, 110),
            Speed = (0.9f, 1.3f),
            Lifetime = 1.1f,
            Size = 0.5f,
            EndScale = 1.9f,
            Wobble = 0.12f,
            RemovesItself = true,
        });

    /// <summary>
    /// A design 1.5 long is scaled by 2.15 / 1.5, about 1.43, while one longer than ShortestFish
    /// keeps its own size.
    /// </summary>
    private static SceneObject Swimmer(FishDesign design)
    {
        var length = Math.Max(design.Length, ShortestFish);
        // The scale goes on the puppet inside Body, because SwimPose overwrites the scale of Body
        // itself at each late update.
        var body = new SceneObject("Body", FishPuppet.Build(design, World.Current.Random.Value).Scaled(length / design.Length));
        var fish = new Fish { EatRange = 0.45f * length };
        // The heart is added to the fish's parent, so it neither turns nor swims along with the
        // fish. The fish must therefore hang under a parent by the time it eats.
        fish.OnFishEat += () => fish.Owner.Parent!.Add(Delight().At(fish.Owner.Position + new Vector2(0, 0.5f)));
        // The square reaches 0.15 of the length past each end of the fish, which leaves room for
        // the lean and the gulp that SwimPose adds.
        return new SceneObject("TankFish", body).With(fish, new SwimPose(fish, body), new CullArea(Rect.Centered(1.3f * length, 1.3f * length)));
    }
}
