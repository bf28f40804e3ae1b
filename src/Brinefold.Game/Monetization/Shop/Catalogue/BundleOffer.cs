namespace Brinefold.Game.Monetization.Shop.Catalogue;

/// <summary>Several offers for one price.</summary>
public sealed class BundleOffer() : SectionOffer(Catalogue.OfferType.Bundle)
{
    // The identifiers of the two bundles that are also sold outside the shop.
    public const string Welcome = "bundle_welcome";
    public const string FishRename = "bundle_fish_rename";

    public List<SectionOffer> BundledOffers { get; set; } = [];

    /// <summary>A text key.</summary>
    public string? Title { get; set; }

    public string? HeaderSprite { get; set; }

    /// <summary>Names the arrangement of the items on the card.</summary>
    public string? SchemeName { get; set; }

    public override string GetBundleDescriptor() => "";

    protected override void Grant() => BundledOffers.ForEach(item => item.OnPurchased());
}
