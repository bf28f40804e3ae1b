using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Stages;

/// <summary>Offers the next stage a few levels before its time, and opens it once that has been paid for.</summary>
public sealed class EarlyUnlock : Feature
{
    /// <summary>Up to this stage the view always moves to a stage that was paid for.</summary>
    private const int LastAlwaysShown = 3;

    public void UnlockFishAfterAdCounterComplete(int slotNumToUnlock)
    {
        var slot = Play.Stages[slotNumToUnlock];
        if (slot.SlotState != SlotState.Locked)
            return;

        State.ChangeStageState(slotNumToUnlock, SlotState.ReadyToUnlock);
        slot.Redraw();
        if (slotNumToUnlock <= LastAlwaysShown || !slot.IsFullStageVisible(Play.LastSlotsPosition))
            Play.MainScroller.ScrollToStage(slotNumToUnlock);
    }
}
