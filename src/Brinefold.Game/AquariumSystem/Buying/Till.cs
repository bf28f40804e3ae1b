using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.AquariumSystem.Buying;

/// <summary>The one way to pay a <see cref="Price"/>. Each kind of goods has a till, which knows how a payment is reported.</summary>
public sealed record Till(string ItemName, string AdPlacement)
{
    public static readonly Till Food = new("aquarium_food", "aquarium_food");
    public static readonly Till Segments = new("aquarium_segment", "aquarium_stage_ad_counter");
    public static readonly Till Decorations = new("aquarium_decor", "aquarium_decor");
    public static readonly Till Fish = new("special_fish", "aquarium_fish");

    /// <param name="adsWatched">Counts the videos, one to a call, towards the price. Without it one video pays.</param>
    /// <param name="onStillOwed">Runs when a video has ended and the price is not paid yet.</param>
    public void Pay(Price price, Action onPaid, SaveKey<int>? adsWatched = null, Action? onStillOwed = null)
    {
        switch (price.BuyType)
        {
            case BuyType.Free:
                onPaid();
                break;
            case BuyType.Coins:
                GameManager.Instance.TryTakeCoins(price.Amount, onPaid);
                break;
            case BuyType.Diamonds:
                GameManager.Instance.TryTakeDiamonds(price.Amount, ReportDiamonds);
                break;
            case BuyType.AdCounter:
                RewardedVideo.Watch(AdPlacement, CountVideo, onStillOwed);
                break;
        }

        void ReportDiamonds()
        {
            EventsManager.SpendVirtualCurrency(EventsManager.HardCurrency, ItemName, price.Amount);
            onPaid();
        }

        void CountVideo() => (adsWatched?.Add(1) < price.Amount ? onStillOwed : onPaid)?.Invoke();
    }
}
