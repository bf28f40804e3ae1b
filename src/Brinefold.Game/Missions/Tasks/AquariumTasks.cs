/*
 * Defines the aquarium's mission tasks, each with a text key, default target ranges and a test for
 * being drawn. The named properties only forward to Target and Counter, where MissionTask does the
 * counting.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Missions.Tasks;

/// <summary>
/// The four numbers are the short minimum and maximum, then the long ones. As the maximum is left
/// out of the draw, these give 1 for a short task and 2 to 4 for a long one.
/// </summary>
public sealed class CleanAquariumTask() : MissionTask("clean_aquarium", new(1, 2, 2, 5))
{
    public RandomMissionInt NumberOfCleaningsRequired { get => Target; set => Target = value; }
    public int CleaningsDone { get => Counter; set => Counter = value; }

    /// <summary>
    /// Replaces the base test, so the range is not looked at. The aquarium has to be dirty only at
    /// the moment of drawing.
    /// </summary>
    internal override bool CanBeUsed(bool longTerm) => PlayManager.Instance.ShowAquarium && Aquarium.Instance.Cleaning.IsDirty;
}

public sealed class FeedAquariumTask() : MissionTask("feed_fish", new(1, 2, 2, 5))
{
    public RandomMissionInt FeedTimesRequired { get => Target; set => Target = value; }
    public int FedTimes { get => Counter; set => Counter = value; }

    internal override bool CanBeUsed(bool longTerm) => PlayManager.Instance.ShowAquarium;
}

public sealed class UnlockDecorationInAquariumTask() : MissionTask("unlock_decorations", new(1, 3, 2, 5))
{
    public RandomMissionInt DecorationsToUnlock { get => Target; set => Target = value; }
    public int DecorationsUnlocked { get => Counter; set => Counter = value; }

    /// <summary>
    /// Counted live: with 3 still locked, the long maximum falls from 5 to 3; with none, the task
    /// is not drawn.
    /// </summary>
    private protected override int Remaining => Aquarium.Instance.Decorations.Count(decoration => !decoration.IsUnlocked);

    internal override bool CanBeUsed(bool longTerm) => PlayManager.Instance.ShowAquarium && base.CanBeUsed(longTerm);
}

public sealed class UnlockSpecialFishInAquariumTask() : MissionTask("unlock_special_fish", new(1, 1, 2, 3))
{
    public RandomMissionInt FishesToUnlock { get => Target; set => Target = value; }
    public int FishesUnlocked { get => Counter; set => Counter = value; }

    private protected override int Remaining => Aquarium.Instance.UnlockableFishes.Count(fish => fish.IsAquariumOnly && !fish.IsUnlocked);
}
