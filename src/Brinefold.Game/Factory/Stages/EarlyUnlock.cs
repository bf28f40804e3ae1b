using Brinefold.Game.Core;
using Brinefold.Game.Core.Progress;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.EarlyUnlock;

namespace Brinefold.Game.Factory.Stages;

/// <summary>Offers the next stage a few levels before its time, and opens it once that has been paid for.</summary>
public sealed class EarlyUnlock : Feature
{
    /// <summary>Up to this stage the view always moves to a stage that was paid for.</summary>
    private const int LastAlwaysShown = 3;

    private const float CheckPeriod = 10;

    /// <summary>How far the bar must stand for the offer to come in the very level that opened the stage above.</summary>
    private const float EarliestBarScale = 0.3f;

    private static int MinStageIdForEarlyUnlock => Math.Min(AdMgr.GetLowestStageIdWithAds(), AdMgr.GetLowestStageIdWithDiamonds());

    public void ActualizeEarlyUnlockForAllSlots()
    {
        foreach (var slot in Play.Slots)
            slot.View.EarlyUnlock.ActualizeEarlyUnlockParams(slot.SlotNum);
    }

    public IEnumerator<Wait> CheckAdCounterVisibility()
    {
        while (true)
        {
            var candidate = Play.Slots.ElementAtOrDefault(BubbleManager.Instance.MaxSlotIdWithFishes + 1);
            if (candidate is not null && IsOnOffer(candidate))
                candidate.View.EarlyUnlock.SetAdCounterVisible();
            yield return Wait.Seconds(CheckPeriod);
        }
    }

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

    private static bool IsOnOffer(Slot slot)
    {
        var levelOfStageAbove = StageLists.LevelsPerStage * (slot.SlotNum - 2);
        return slot.SlotNum >= MinStageIdForEarlyUnlock
            && slot is { SlotState: SlotState.Locked, View.EarlyUnlock: { IsAdCounterVisible: false, HasPrice: true } }
            && (State.ActLevel > levelOfStageAbove || (State.ActLevel == levelOfStageAbove && State.GetBarScale() > EarliestBarScale));
    }
}
