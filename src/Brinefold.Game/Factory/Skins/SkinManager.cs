using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Stages;

namespace Brinefold.Game.Factory.Skins;

/// <summary>The three pictures of one kind of plant in one skin.</summary>
public sealed record PlantTypes(Sprite PlantShadow, Sprite PlantSmall, Sprite PlantLarge);

/// <summary>The alternative looks of the factory, of which a tunable picks one.</summary>
public sealed class SkinManager : Manager<SkinManager>
{
    public SkinTable<Sprite> SkinData { get; init; } = [];

    public SkinTable<Color> ColorData { get; init; } = [];

    public SkinTable<bool> ActiveData { get; init; } = [];

    /// <summary>By kind of plant, then by skin.</summary>
    public IReadOnlyList<IReadOnlyList<PlantTypes>> PlantSprites { get; init; } = [];

    private static int SkinNumber => Math.Max(0, RemoteConfigMgr.SkinNumber.Value);

    public Sprite? GetPlantSpriteForSkin(int plantId, PlantType plantType)
    {
        var pictures = PlantSprites.ElementAtOrDefault(plantId)?.ElementAtOrDefault(SkinNumber);
        return plantType switch
        {
            PlantType.Shadow => pictures?.PlantShadow,
            PlantType.Small => pictures?.PlantSmall,
            _ => pictures?.PlantLarge,
        };
    }

    /// <summary>Gives every marked object and every plant, shown or not, the look of the current skin.</summary>
    public void SetActualSkin()
    {
        foreach (var changer in World.Scene.All<SkinChanger>())
            changer.Apply(this, SkinNumber);
        foreach (var plant in World.Scene.All<Plant>())
            plant.RefreshPlant();
    }

    protected override void OnStart() => SetActualSkin();
}
