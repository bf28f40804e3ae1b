using Brinefold.Game.Factory.Skins;

namespace Brinefold.Game.Factory.Stages;

/// <summary>How far a plant has grown; the number is how many fish it feeds.</summary>
public enum PlantType
{
    Shadow = 0,
    Small = 1,
    Large = 2,
}

/// <summary>A plant of a stage, drawn in the current skin.</summary>
public sealed class Plant(int plantId, SpriteRenderer render, Color shadowTint) : Component
{
    public PlantType PlantType { get; private set; }

    public void SetPlantType(PlantType plantType)
    {
        PlantType = plantType;
        RefreshPlant();
    }

    public void RefreshPlant()
    {
        render.Sprite = SkinManager.Instance.GetPlantSpriteForSkin(plantId, PlantType);
        render.Color = PlantType == PlantType.Shadow ? shadowTint : Color.White;
    }
}
