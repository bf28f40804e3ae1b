namespace Brinefold.Game.Flow.Tutorial;

/// <summary>The names by which the game asks about the tutorial's stages. They are also saved and reported.</summary>
public static class StageNames
{
    public const string FirstFishTap = "FirstFishTap";
    public const string FirstFishTap2 = "FirstFishTap2";
    public const string FirstStageOpen = "FirstStageOpen";
    public const string FirstStageUpgrade = "FirstStageUpgrade";
    public const string FirstFactoryOpen = "FirstFactoryOpen";
    public const string FirstFactoryUpgrade = "FirstFactoryUpgrade";
    public const string FirstLevelUp = "FirstLevelUp";
    public const string FirstFishGacha = "FirstFishGacha";

    // The side stages.
    public const string ProdLineSwipes = "ProdLineSwipes";
    public const string PipeHolds = "PipeHolds";
    public const string FirstAquariumOpen = "FirstAquariumOpen";
    public const string FirstMissionsOpen = "FirstMissionsOpen";
    public const string FirstShopOpen = "FirstShopOpen";
}
