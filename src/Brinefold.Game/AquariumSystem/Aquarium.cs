using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem;

/// <summary>What the player has in the aquarium, and what that does for the factory.</summary>
public sealed class Aquarium : Manager<Aquarium>
{
    public static readonly SaveKey<int> OpenCounter = new("aquarium_open_counter", 0);

    public required IReadOnlyList<UnlockableFish> UnlockableFishes { get; init; }
    public FoodStock Food { get; } = new();

    public bool IsOpen => PlayManager.Instance.ActView == View.Aquarium;
    public bool AquariumUnlocked => OpenCounter.Load() > 0;
    public bool FeedOnce => FoodStock.FeedCounter.Load() > 0;

    // What the factory gains.
    public float CurrentFood => Food.CurrentFood;
    public float FedRate => Food.FedRate;
    public float FishEarningProcent => BoostOf(FishBoost.MoreEarnings);
    public float FishWorkSpeedProcent => BoostOf(FishBoost.FasterWork);
    public float CheaperUpgradesProcent => BoostOf(FishBoost.CheaperUpgrades);

    protected override bool SurvivesSceneLoads => false;

    private float BoostOf(FishBoost boost) =>
        UnlockableFishes.Where(fish => fish.IsAquariumOnly && fish.BoostType == boost && fish.IsUnlocked).Sum(fish => fish.BoostValue);
}
