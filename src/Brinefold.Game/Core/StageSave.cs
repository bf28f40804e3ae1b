using System.Text.Json.Serialization;

namespace Brinefold.Game.Core;

/// <summary>What is saved of one stage.</summary>
public sealed record StageSave
{
    public const int NoFish = -1;
    public const int MaxLevel = 16;

    public StageSave()
    {
    }

    public StageSave(SlotState state, int level) => (State, UpgradedLevel) = (state, level);

    public SlotState State { get; set; }

    /// <summary>The stage's level, which is its number of fish.</summary>
    public int UpgradedLevel { get; set; } = 1;

    public int FishIdx { get; set; } = NoFish;

    /// <summary>0 none, 1 faster fish, 2 more oxygen, 3 cheaper upgrades.</summary>
    public int BoostType { get; set; }

    /// <summary>The booster's strength in percent.</summary>
    public int BoostValue { get; set; }

    [JsonIgnore]
    public bool IsWorking => State is SlotState.Unlock or SlotState.Max;

    public void SetStageBooster(int type, int value) => (BoostType, BoostValue) = (type, value);
}
