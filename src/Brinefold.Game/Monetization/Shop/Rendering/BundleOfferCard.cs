using Brinefold.Game.Core;
using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop.Rendering;

/// <summary>The wide card of a bundle, with a slot for each of its items.</summary>
public sealed class BundleOfferCard : Component
{
    public required SpriteRenderer BtnRenderer { get; init; }
    public required SpriteRenderer FrameRenderer { get; init; }
    public required SpriteRenderer HeaderRenderer { get; init; }
    public required TextLabel PriceText { get; init; }
    public required TextLabel HeaderText { get; init; }

    /// <summary>The first is the card's own, for a bundle that names none of them.</summary>
    public required IReadOnlyList<BundleCardScheme> Schemes { get; init; }

    public BundleOffer? Offer { get; private set; }

    public void Render(BundleOffer bundle)
    {
        Offer = bundle;
        BtnRenderer.ShowButton(bundle);
        FrameRenderer.Show(bundle.FrameSprite);
        HeaderRenderer.Show(bundle.HeaderSprite);
        HeaderText.Text = Localization.GetTranslation(bundle.Title ?? "");
        PriceText.Text = bundle.GetPriceText();
        foreach (var (index, slot) in PickScheme(bundle.SchemeName).Cards.Index())
            slot.Render(bundle.BundledOffers.ElementAtOrDefault(index));
    }

    private BundleCardScheme PickScheme(string? name)
    {
        var picked = Schemes.FirstOrDefault(scheme => scheme.SchemeName == name) ?? Schemes[0];
        foreach (var scheme in Schemes)
            scheme.Owner.Active = scheme == picked;
        return picked;
    }
}

/// <summary>A named arrangement of the item slots under it.</summary>
public sealed class BundleCardScheme(string schemeName) : Component
{
    public string SchemeName => schemeName;

    public IEnumerable<BundleCard> Cards => Owner.InChildren<BundleCard>();
}

/// <summary>The slot of one item. One that has a picture of its own is given no icon.</summary>
public sealed class BundleCard(SpriteRenderer frame, SpriteRenderer? icon, TextLabel descText) : Component
{
    public void Render(SectionOffer? item)
    {
        Owner.Active = item is not null;
        frame.Show(item?.FrameSprite);
        icon?.Show(item?.IcSprite);
        descText.Text = item?.GetBundleDescriptor() ?? "";
    }
}
