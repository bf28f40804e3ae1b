using Brinefold.Content.Fishes.Species;

namespace Brinefold.Content.Fishes;

/// <summary>Every fish in the game.</summary>
public static class FishTable
{
    /// <summary>The factory's fish. A fish's id is its index and is saved, so rows must keep their places.</summary>
    public static IReadOnlyList<FishDesign> Catalogue { get; } =
        [.. ReefFish.Rows, .. RiverFish.Rows, .. OpenSeaFish.Rows, .. DeepSeaFish.Rows, .. ValentineFish.Rows];

    public static IReadOnlyList<FishDesign> AquariumOnly => AquariumFish.Rows;

    public static FishDesign Golden => SpecialFish.Golden;

    public static FishDesign Valentine => SpecialFish.Valentine;

    public static FishDesign Shop => SpecialFish.Shop;

    public static FishDesign Diamond => SpecialFish.Diamond;

    public static FishDesign Teacher => SpecialFish.Teacher;

    public static FishDesign MoreGames => SpecialFish.MoreGames;

    public static FishDesign SpecialOffer => SpecialFish.SpecialOffer;

    public static IEnumerable<FishDesign> All =>
        [.. Catalogue, .. AquariumOnly, Golden, Valentine, Shop, Diamond, Teacher, MoreGames, SpecialOffer];
}
