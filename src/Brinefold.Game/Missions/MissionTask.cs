using System.Text.Json.Serialization;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Json;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.Missions;

/// <summary>Counts one kind of event up to a target. A subclass names the two in the save, and says when it may be drawn.</summary>
[RecordTag(typeof(BuyProductionLineUpgradesTask), "Missions.Tasks.BuyProductionLineUpgradesTask")]
[RecordTag(typeof(BuyStageUpgradesTask), "Missions.Tasks.BuyStageUpgradesTask")]
[RecordTag(typeof(CleanAquariumTask), "Missions.Tasks.CleanAquariumTask")]
[RecordTag(typeof(FeedAquariumTask), "Missions.Tasks.FeedAquariumTask")]
[RecordTag(typeof(SellOxygenBottlesTask), "Missions.Tasks.SellOxygenBottlesTask")]
[RecordTag(typeof(TapFishesTask), "Missions.Tasks.TapFishesTask")]
[RecordTag(typeof(UnlockDecorationInAquariumTask), "Missions.Tasks.UnlockDecorationInAquariumTask")]
[RecordTag(typeof(UnlockNewFishesTask), "Missions.Tasks.UnlockNewFishesTask")]
[RecordTag(typeof(UnlockSpecialFishInAquariumTask), "Missions.Tasks.UnlockSpecialFishInAquariumTask")]
public abstract class MissionTask(string textKey, RandomMissionInt target)
{
    private const int Unlimited = int.MaxValue;

    public bool IsCompleted { get; set; }
    public bool IsClaimed { get; set; }
    public bool CanBeSkipped { get; set; }

    [JsonPropertyName("Type")]
    public string Type => GetType().Name;

    internal RandomMissionInt Target { get; private protected set; } = target;
    internal int Counter { get; private protected set; }

    internal bool AwaitsClaim => IsCompleted && !IsClaimed;
    internal bool IsDone => IsCompleted && IsClaimed;
    internal float CurrentProgress => (float)Counter / Target.Value;
    internal string ProgressText => $"{Counter}/{Target.Value}";
    internal string MissionText => Localization.GetTranslation(textKey);

    /// <summary>How many more times the game allows its event.</summary>
    private protected virtual int Remaining => Unlimited;

    // With nothing left to do, no event could ever finish the task.
    internal virtual bool CanBeUsed(bool longTerm) => Target.HasRange(longTerm) && Remaining > 0;

    /// <summary>Draws this template's target, and returns a fresh task that shares it. A lowered maximum stays lowered.</summary>
    internal MissionTask Draw(bool longTerm)
    {
        UpdateRandomizerLimits(longTerm);
        Target.Randomize(longTerm);
        Target.Value = Math.Min(Target.Value, Remaining);
        return Clone();
    }

    internal void Progress(int count)
    {
        Counter += count;
        IsCompleted = Counter >= Target.Value;
    }

    internal void Skip()
    {
        if (CanBeSkipped)
            Complete();
    }

    private void UpdateRandomizerLimits(bool longTerm) => Target.LimitMax(longTerm, Remaining);

    private MissionTask Clone()
    {
        var task = (MissionTask)MemberwiseClone();
        (task.Counter, task.IsCompleted, task.IsClaimed) = (0, false, false);
        return task;
    }

    private void Complete() => (Counter, IsCompleted) = (Target.Value, true);
}
