/*
 * Matches a stage's plants and oxygen markers to its level, which is also its number of fish. Slot
 * calls SetPlantsAndOxygens on redraws and after each purchase, so repeated calls must reuse the
 * plants.
 */
using Brinefold.Game.Core;

namespace Brinefold.Game.Factory.Stages;

/// <summary>A stage's row of plants, each of which gives oxygen to two fish.</summary>
public sealed class Garden : Component
{
    public const float PlantSpacing = 1.2f;
    public const int FishesPerPlant = 2;

    private readonly List<Plant> _plants = [];

    public required SceneObject PlantsContainer { get; init; }

    public required SceneObject OxygensContainer { get; init; }

    /// <summary>The oxygen markers, one for each fish.</summary>
    public required IReadOnlyList<SceneObject> Oxygens { get; init; }

    public IReadOnlyList<Plant> Plants => _plants;

    public void SetPlantsAndOxygens(int level, Template plantTemplate)
    {
        for (var place = 0; place < StageSave.MaxLevel / FishesPerPlant; place++)
        {
            // Plants are created only where missing; later calls just change their type.
            if (place == _plants.Count)
                _plants.Add(PlantsContainer.Add(plantTemplate().At(PlantSpacing * place, 0)).Get<Plant>());
            // At level 3 the first plant gets 2 (Large), the second 1 (Small), and the rest fall
            // below zero and clamp to Shadow.
            _plants[place].SetPlantType((PlantType)Math.Clamp(level - FishesPerPlant * place, 0, FishesPerPlant));
        }

        // Only switches markers on; those past the level keep their state.
        foreach (var marker in Oxygens.Take(level))
            marker.Active = true;
    }

    public void SetVisible(bool visible) => PlantsContainer.Active = visible;

    public void SetValentineOxygens(Sprite sprite)
    {
        foreach (var render in Oxygens.SelectMany(marker => marker.InChildren<SpriteRenderer>()))
            render.Sprite = sprite;
    }
}
