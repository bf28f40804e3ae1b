using System.Globalization;
using System.Text.Json.Serialization;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Json;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Monetization.Shop.Catalogue;

/// <summary>Something for sale: its price, its looks, when it is shown and what it grants.</summary>
/// <param name="kind">The <see cref="OfferType"/> that belongs to the class.</param>
[RecordTag(typeof(InstantCoinsOffer), "Shop.Offers.InstantCoinsOffer")]
[RecordTag(typeof(DiamondsOffer), "Shop.Offers.DiamondsOffer")]
[RecordTag(typeof(PiggyTokensOffer), "Shop.Offers.PiggyTokensOffer")]
[RecordTag(typeof(EarningBoosterOffer), "Shop.Offers.EarningBoosterOffer")]
[RecordTag(typeof(BundleOffer), "Shop.Offers.BundleOffer")]
[RecordTag(typeof(InvokableOffer), "Shop.Offers.InvokableOffer")]
public abstract class SectionOffer(string kind)
{
    public string? Identifier { get; set; }
    public string? GroupIdentifier { get; set; }
    public string? OfferType { get; set; } = Catalogue.OfferType.Diamonds;

    /// <summary>With 0 or less there is no limit, and purchases are not counted.</summary>
    public int MaxPurchases { get; set; }

    public string? PurchaseType { get; set; } = Catalogue.PurchaseType.Iap;

    /// <summary>The last part of the store's product identifier.</summary>
    public string? IapIdentifier { get; set; }

    public string? DescTranslationId { get; set; }

    /// <summary>The price of an offer that is not paid through the store.</summary>
    public float ExternalPrice { get; set; }

    /// <summary>The name of the buy button's picture.</summary>
    public string? ButtonSprite { get; set; } = "btnIapSmall";
    public string? FrameSprite { get; set; } = "bgDiamonds";
    public string? IcSprite { get; set; } = "icDiamonds01";
    public float XOffset { get; set; }
    public float YOffset { get; set; }
    public string? VisibleBefore { get; set; }
    public string? VisibleAfter { get; set; }
    public bool Hidden { get; set; }
    public RenderingInvokableCheck? InvokableCheck { get; set; } = new();

    /// <summary>What the buy button does: pays diamonds, or money in the store or in coins. The picture it wears is the one named.</summary>
    [JsonIgnore]
    public ButtonAction PaysWith => PurchaseType == Catalogue.PurchaseType.Diamonds ? ButtonAction.Diamonds : ButtonAction.Money;

    [JsonIgnore]
    public bool IsBundle => OfferType == Catalogue.OfferType.Bundle;

    [JsonIgnore]
    public bool IsSoldOut => MaxPurchases > 0 && PurchaseCount(Identifier).Load() >= MaxPurchases;

    [JsonIgnore]
    public bool IsVisible =>
        OfferType == kind
        && !IsSoldOut
        && Allows(VisibleBefore, (now, last) => now <= last)
        && Allows(VisibleAfter, (now, first) => now >= first)
        && InvokableCheck?.Passes() != false
        && !Hidden;

    public static SaveKey<int> PurchaseCount(string? identifier) => new($"shop_iap_purchases_{identifier}", 0);

    public virtual int GetAmount() => 1;

    /// <summary>The short text that stands for the offer on a bundle's card.</summary>
    public abstract string GetBundleDescriptor();

    public string GetPriceText() => PurchaseType switch
    {
        Catalogue.PurchaseType.Iap => StorePurchaseManager.InstanceOrNull?.GetLocalizePriceForPack(IapIdentifier) ?? "FREE",
        Catalogue.PurchaseType.Diamonds => string.Create(CultureInfo.InvariantCulture, $"<sprite=1> {ExternalPrice}"),
        _ => ((int)ExternalPrice).ToString(CultureInfo.InvariantCulture),
    };

    public void OnPurchased()
    {
        Grant();
        if (MaxPurchases > 0)
            PurchaseCount(Identifier).Add(1);
    }

    protected abstract void Grant();

    /// <summary>A bound without a zone is in UTC. One that cannot be read allows nothing.</summary>
    private static bool Allows(string? bound, Func<DateTime, DateTime, bool> test) =>
        string.IsNullOrEmpty(bound) || (ShopTime.ReadInstant(bound) is { } instant && test(ShopTime.Instance.CalculateCurrentDateTime(), instant));
}
