using System.Text.Json.Serialization;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Json;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Monetization.Offers.Tiles;

/// <summary>A better reward, to be had for a video or for diamonds.</summary>
[RecordTag(typeof(LevelUpOfferTile), nameof(LevelUpOfferTile))]
[RecordTag(typeof(OfflineRevenueOfferTile), nameof(OfflineRevenueOfferTile))]
[RecordTag(typeof(AutoPipeOfferTile), nameof(AutoPipeOfferTile))]
[RecordTag(typeof(DiamondFishOfferTile), nameof(DiamondFishOfferTile))]
[RecordTag(typeof(GoldenFishOfferTile), nameof(GoldenFishOfferTile))]
[RecordTag(typeof(GoldCylindersOfferTile), nameof(GoldCylindersOfferTile))]
[RecordTag(typeof(SpeedUpOfferTile), nameof(SpeedUpOfferTile))]
[RecordTag(typeof(StageBoosterOfferTile), nameof(StageBoosterOfferTile))]
public abstract class OfferTile(string tileType)
{
    public string TileType { get; set; } = tileType;
    public string? PurchaseType { get; set; } = PurchaseTypes.Ads;
    public int Price { get; set; }
    public string? HeaderTextKey { get; set; }

    /// <summary>The header's text has a "[number]" in it.</summary>
    public bool HeaderTextKeyCompound { get; set; }

    /// <summary>The price that is shown and charged, settled when the tile is drawn.</summary>
    [JsonIgnore]
    public int PriceDue { get; protected set; }

    protected static PlayManager Play => PlayManager.Instance;

    /// <summary>Works out what the tile is worth and costs at this showing.</summary>
    public virtual void Prepare(double basicReward) => PriceDue = Price;

    public abstract string GetTileDescriptor();

    public abstract string GetTileValue();

    public string GetPriceText() => PurchaseType == PurchaseTypes.Diamonds ? $"<sprite=1> {PriceDue}" : $"{PriceDue}";

    /// <summary>Starts the grant, once the video was watched or the price paid.</summary>
    public virtual void OnPurchased()
    {
        if (PurchaseType == PurchaseTypes.Ads)
        {
            Grant(Variant.Ad);
        }
        else if (PurchaseType == PurchaseTypes.Diamonds)
        {
            EventsManager.HardCurrencyBuy(TileType);
            Grant(Variant.Diamonds);
        }
    }

    protected abstract void Grant(string variant);

    protected string Header(string ownKey) => Localization.GetTranslation(string.IsNullOrEmpty(HeaderTextKey) ? ownKey : HeaderTextKey);

    protected string Header(string ownKey, int number) =>
        string.IsNullOrEmpty(HeaderTextKey) ? Localization.GetTranslationIntNumber(ownKey, number)
        : HeaderTextKeyCompound ? Localization.GetTranslationIntNumber(HeaderTextKey, number)
        : Localization.GetTranslation(HeaderTextKey);
}
