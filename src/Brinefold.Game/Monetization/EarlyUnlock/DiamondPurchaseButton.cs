/*
 * Shows what it costs to open one stage early and, on purchase, takes the diamonds and unlocks the
 * stage through the same call that completes the video counter. ShowPriceFor picks the slot that
 * both the price and the purchase then use.
 */
using System.Globalization;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.EarlyUnlock;

/// <summary>Opens a stage early for diamonds.</summary>
public sealed class DiamondPurchaseButton(TextLabel priceText) : Feature
{
    public int SlotNum { get; private set; } = 1;

    public int DiamondsPrice => AdMgr.GetDiamondsPriceFor(AdMgr.Factory, SlotNum);

    public void ShowPriceFor(int slotNum)
    {
        SlotNum = slotNum;
        priceText.Text = DiamondsPrice.ToString(CultureInfo.InvariantCulture);
    }

    public void PurchaseStageByDiamonds()
    {
        // Only a locked stage is charged for; in any other state the call ends before the diamonds
        // are touched.
        if (State.GetStageState(SlotNum) != SlotState.Locked)
            return;

        State.TryTakeDiamonds(DiamondsPrice, () =>
        {
            EventsManager.SpendVirtualCurrency(EventsManager.HardCurrency, "stage_purchase", DiamondsPrice);
            Play.EarlyUnlock.UnlockFishAfterAdCounterComplete(SlotNum);
        });
    }
}
