/*
 * Ties the tank's parts together and reads from them what the factory gains: food time from the
 * food stock, and boosts summed over the unlocked fish. OnCreate applies the remote fish records,
 * restores the segments, unlocks the fish already in use and then renders the slots. When the
 * remote config is read later, the records are applied again and the factory is told to
 * recalculate. RunAquariumOpenActions belongs to a visit: it counts the visit before it brings out
 * the fish, checks for algae and resumes the introduction.
 */
using Brinefold.Game.AquariumSystem.Cleaning;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Game.AquariumSystem.Records;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem;

/// <summary>What the player has in the aquarium, what that does for the factory, and the way to the aquarium's parts.</summary>
public sealed class Aquarium : Manager<Aquarium>
{
    public static readonly SaveKey<int> OpenCounter = new("aquarium_open_counter", 0);

    /// <summary>From left to right.</summary>
    public required List<AquariumSegment> Segments { get; init; }

    public required IReadOnlyList<UnlockableFish> UnlockableFishes { get; init; }
    public required TankLife Life { get; init; }
    public required FeedingMinigame Feeding { get; init; }
    public required CleaningMinigame Cleaning { get; init; }
    public required Introduction Introduction { get; init; }
    public FoodStock Food { get; } = new();

    public IEnumerable<AquariumDecorationSlot> Slots => Segments.SelectMany(segment => segment.DecorationSlots);
    public IEnumerable<AquariumObject> Decorations => Slots.SelectMany(slot => slot.Objects);
    public int SegmentUnlockedCounter => Segments.Count(segment => segment.IsUnlocked);

    public bool IsOpen => PlayManager.Instance.ActView == View.Aquarium;
    public bool AquariumUnlocked => OpenCounter.Load() > 0;
    /// <summary>
    /// The visit is counted as it starts, so the counter reads 1 during the first visit. This
    /// therefore holds before and throughout that visit, while AquariumUnlocked turns true as soon
    /// as it begins.
    /// </summary>
    public bool FirstOpen => OpenCounter.Load() < 2;
    public bool FeedOnce => FoodStock.FeedCounter.Load() > 0;
    public bool TutorialCompleted => Introduction.Step >= IntroStep.Finished;
    public bool MinigameIsRunning => Feeding.FeedIsRunning || Cleaning.CleaningIsRunning;

    // What the factory gains.
    public float CurrentFood => Food.CurrentFood;
    /// <summary>
    /// Seconds left divided by 60 and capped at 1: 30 seconds give 0.5, 300 give 1.
    /// </summary>
    public float FedRate => Food.FedRate;
    public float FishEarningProcent => BoostOf(FishBoost.MoreEarnings);
    public float FishWorkSpeedProcent => BoostOf(FishBoost.FasterWork);
    public float CheaperUpgradesProcent => BoostOf(FishBoost.CheaperUpgrades);

    protected override bool SurvivesSceneLoads => false;

    /// <summary>The remote records of the fish for sale.</summary>
    private List<RemoteConfigFish> AqFishes { get; set; } = [];

    public static void OnRemoteConfigRead()
    {
        // The config can be read while no aquarium exists. Nothing is lost then, because OnCreate
        // applies the records itself.
        InstanceOrNull?.ApplyRecords();
        InstanceOrNull?.PassOnBoosts();
    }

    public void RunAquariumOpenActions()
    {
        OpenCounter.Add(1);
        Life.ShowFishInAquarium();
        Cleaning.CheckAquariumIsDirty();
        Introduction.CheckConflictInTutorialStep();
    }

    public void RenderSegments()
    {
        foreach (var segment in Segments)
            segment.Renderer?.Render(segment);
    }

    /// <summary>Has the factory work out its multipliers and prices again.</summary>
    public void PassOnBoosts()
    {
        PlayManager.Instance.Boosters.ForceBoostersActualization = true;
        PlayManager.Instance.Stages.SetCheaperUpgradesForSlotsAndProdLine();
    }

    // Loaded on creation, ahead of the factory, so that its very first prices have the discount of the bought fish.
    protected override void OnCreate()
    {
        RemoteConfigMgr.Bind("aquarium_premium_fish", () => AqFishes, value => AqFishes = value);
        ApplyRecords();
        foreach (var segment in Segments)
            segment.Restore();

        var used = GameManager.Instance.GetUsedFish();
        foreach (var fish in UnlockableFishes.Where(fish => used.Contains(fish.GameFishId)))
            fish.Unlock();
        foreach (var slot in Slots)
            slot.Render();
        LanguageManager.OnLanguageChange += RenderSegments;
    }

    private void ApplyRecords()
    {
        // Rendering comes last, so that the segments are drawn with the new records and the
        // readiness checked against them.
        AquariumRecords.Apply(this, AqFishes);
        foreach (var segment in Segments)
            segment.CheckReadiness();
        RenderSegments();
    }

    /// <summary>
    /// Boosts of one kind add up: unlocked fish worth 5 and 10 give 15, and no matching fish gives
    /// 0. Locked fish and those that are not aquarium-only add nothing.
    /// </summary>
    private float BoostOf(FishBoost boost) =>
        UnlockableFishes.Where(fish => fish.IsAquariumOnly && fish.BoostType == boost && fish.IsUnlocked).Sum(fish => fish.BoostValue);
}
