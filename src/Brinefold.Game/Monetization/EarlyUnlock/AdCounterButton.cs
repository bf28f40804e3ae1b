using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Monetization.EarlyUnlock;

/// <summary>Opens a stage early for a number of videos, watched one at a time.</summary>
public sealed class AdCounterButton(TextLabel adCounter) : Feature
{
    public int SlotNum { get; private set; } = 1;

    public int AdsLimit => AdMgr.GetAdsPriceFor(AdMgr.Factory, SlotNum);

    public void ShowPriceFor(int slotNum)
    {
        SlotNum = slotNum;
        adCounter.Text = $"{State.GetAdCounterForSlot(slotNum)} / {AdsLimit}";
    }

    public void RunAdCounter() => RewardedVideo.Watch("ad_counter", () =>
    {
        // The count can be above a price that was lowered meanwhile.
        if (State.AddToAdCounterForSlot(SlotNum) >= AdsLimit)
            Play.EarlyUnlock.UnlockFishAfterAdCounterComplete(SlotNum);
        else
            ShowPriceFor(SlotNum);
    });
}
