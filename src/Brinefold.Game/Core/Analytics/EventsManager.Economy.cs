/*
 * Reports the diamond economy, boosters and the shop to product analytics. The two virtual
 * currency events go out without stamps, the others with them. SpendVirtualCurrency also changes
 * game state, so a spend that bypasses it is missing from the game's own count too.
 */
using Brinefold.Game.Flow;

namespace Brinefold.Game.Core.Analytics;

// Diamonds, boosters and the shop.
public static partial class EventsManager
{
    /// <summary>The currency name of diamonds.</summary>
    public const string HardCurrency = "HC";

    public static void EarnVirtualCurrency(string currency, int value)
    {
        if (value > 0)
            SendUnstamped("earn_virtual_currency", new("virtual_currency_name", currency), new("value", value));
    }

    /// <summary>Every diamond spend comes through here, and is counted whatever the consent.</summary>
    public static void SpendVirtualCurrency(string currency, string itemName, int value)
    {
        // Leaves before any state changes, so a free item neither counts as a spend nor renews the
        // last buy time.
        if (value <= 0)
            return;

        // Both notes are made before the send, which may be dropped. Outside play there is no
        // PlayManager and the time is skipped, but GameManager must exist.
        PlayManager.InstanceOrNull?.SetLastHCBuyTime();
        GameManager.Instance.DiamondsSpend(value);
        SendUnstamped("spend_virtual_currency", new("item_name", itemName), new("virtual_currency_name", currency), new("value", value));
    }

    public static void HardCurrencyBuy(string context) => Send($"hc_buy_{context}");

    public static void RunBooster(string type, string time, string source) =>
        Send("run_booster", new("type", type), new("time", time), new("source", source));

    public static void BreakPiggyBank(int usedTickets, int diamondsInPiggy) =>
        Send("break_piggy_bank", new("tickets", usedTickets), new("diamonds", diamondsInPiggy));

    /// <param name="iapTimeOffer">1 while a timed offer runs, else 0.</param>
    public static void ShopOpen(int iapTimeOffer) => Send("open_shop", new EventParam("time_offer", iapTimeOffer));

    /// <summary>
    /// Trimming keeps "Starter " and "Starter" from being reported as two bundles.
    /// </summary>
    public static void BuyBundle(string bundleName, string buySource) => Send("buy_bundle", new("name", bundleName.Trim()), new("source", buySource));
}
