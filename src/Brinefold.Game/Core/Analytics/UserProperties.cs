/*
 * Copies the player's progress, purchases and spending from the managers to the analytics service
 * as user properties, reading the values afresh at each SendTo.
 */
using System.Globalization;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Analytics;

/// <summary>What the analytics service is told about the player.</summary>
internal sealed class UserProperties
{
    private const int NoPurchase = -1;

    /// <summary>
    /// SendTo neither reads nor clears this; whoever holds the object must do so.
    /// </summary>
    public bool Stale { get; set; }

    public static void SendTo(IAnalyticsService analytics)
    {
        var game = GameManager.Instance;
        var hasBought = game.PurchasesCount > 0;

        Set("user_level", game.ActLevel);
        Set("play_count", game.PlayCount);
        Set("ads_watched", game.AdsWatched);
        Set("purchases_count", game.PurchasesCount);
        // With no purchase, -1 is sent, because 0 means a purchase less than a day ago.
        Set("last_transaction", hasBought ? DaysSinceLastPurchase() : NoPurchase);
        Set("last_transaction_value", hasBought ? StorePurchaseManager.LastTransactionPrice : NoPurchase);
        Set("game_version", VersionNumberAsset.Current.Version);
        Set("hc_current", game.ActHC);
        Set("hc_spend_count", game.HcSpendCount);
        Set("hc_spend_value", game.HcSpendValue);
        if (!AnalyticsManager.CampaignName.Equals(AnalyticsManager.UnknownCampaign, StringComparison.OrdinalIgnoreCase))
            Set("campaign_id", AnalyticsManager.CampaignName);
        if (MemoryManager.InstanceOrNull?.OverallRating is { } rating)
            Set("device_rating", rating);

        // The invariant culture keeps a price as 4.99 on devices that would write 4,99.
        void Set(string name, IConvertible value) => analytics.SetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Counts full days elapsed, not calendar dates: 47 hours gives 1.
    /// </summary>
    private static int DaysSinceLastPurchase() => (World.Current.Clock.DeviceNow - StorePurchaseManager.LastTransactionDate).Days;
}
