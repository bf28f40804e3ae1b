using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop.Rendering;

/// <summary>Lays a section's cards out in rows of three, with a row to itself for each bundle.</summary>
public sealed class OfferSectionRenderer(Template offerCard, Template bundleOfferCard) : Component
{
    public const float DeltaHeight = 6.85f;
    public const float DeltaHeightBundle = 7.75f;
    public const float XDistance = 4.6f;

    private const int Columns = 3;

    /// <summary>Answers where the middle of the first row that is not complete lies.</summary>
    public float Render(OfferSection section)
    {
        var row = -DeltaHeight / 2;
        foreach (var (index, offer) in section.Offers.Index().Where(each => each.Item.IsVisible))
        {
            if (offer is BundleOffer bundle)
            {
                Spawn(bundleOfferCard, offer, 0, row).Get<BundleOfferCard>().Render(bundle);
                row -= DeltaHeightBundle;
                continue;
            }

            var column = index % Columns;
            Spawn(offerCard, offer, (column - 1) * XDistance, row).Get<OfferCard>().Render(offer);
            if (column == Columns - 1)
                row -= DeltaHeight;
        }

        return row;
    }

    private SceneObject Spawn(Template card, SectionOffer offer, float x, float y) => Owner.Add(card().At(x + offer.XOffset, y + offer.YOffset));
}
