using Brinefold.Game.Core;
using Brinefold.Game.Flow.Tutorial.Stages;

namespace Brinefold.Game.Flow.Tutorial;

/// <summary>Older versions saved no stage name, so their players are placed by how far they have come.</summary>
internal static class OldTutorial
{
    /// <summary>Null for a player who has nothing left to learn.</summary>
    public static string? StageToResumeAt(GameManager state)
    {
        if (state.GetStageState(2) is SlotState.Unlock or SlotState.Max)
            return null;
        if (state.GetStageState(2) == SlotState.ReadyToUnlock || state.ActLevel >= 2)
            return StageNames.FirstFishGacha;

        var worth = state.ActBudget + SaveManager.Instance.LoadByTag("prodcapacity", 0.0);
        return (state.ProdLineUpgradeLevel, state.GetStageUpgradeLevel(1)) switch
        {
            (1, 1) when worth >= FirstStageOpen.CoinsNeeded => StageNames.FirstStageOpen,
            (1, 1) when worth > 0 => StageNames.FirstFishTap2,
            (1, 1) => StageNames.FirstFishTap,
            (1, > 1) => StageNames.FirstFactoryOpen,
            _ => StageNames.FirstLevelUp,
        };
    }
}
