using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Monetization.Offers.Tiles;

public sealed class DiamondFishOfferTile() : OfferTile(TileTypes.DiamondFish)
{
    public int Diamonds { get; set; }

    public override string GetTileDescriptor() => Header("reward");

    public override string GetTileValue() => $"{Diamonds}";

    /// <summary>It counts as taken for a video, however it was paid for.</summary>
    public override void OnPurchased() => Grant(Variant.Ad);

    protected override void Grant(string variant) => Play.FishOffers.RunActionAfterBuyDiamondFish(Diamonds, variant);
}
