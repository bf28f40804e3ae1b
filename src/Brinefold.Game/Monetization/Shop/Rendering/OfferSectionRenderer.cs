using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop.Rendering;

/// <summary>Lays a section's cards out in rows of three, with a row to itself for each bundle.</summary>
public sealed class OfferSectionRenderer(Template offerCard, Template bundleOfferCard) : Component
{
    public const float DeltaHeight = 6.85f;
    public const float DeltaHeightBundle = 7.75f;
    public const float XDistance = 4.6f;

    private const int Columns = 3;

    /// <summary>The lower edge of the lowest card; infinitely high while there is none.</summary>
    public float CardsBottom { get; private set; } = float.PositiveInfinity;

    /// <summary>Answers where the middle of the first row that is not complete lies.</summary>
    public float Render(OfferSection section)
    {
        var (row, rowHasCards) = (-DeltaHeight / 2, false);
        foreach (var (index, offer) in section.Offers.Index())
        {
            var (column, isVisible) = (index % Columns, offer.IsVisible);
            if (isVisible && offer is BundleOffer bundle)
            {
                // A bundle has a row to itself, below any cards of the row it interrupts.
                if (rowHasCards)
                    row -= DeltaHeight;
                Spawn(bundleOfferCard, offer, 0, row, DeltaHeightBundle).Get<BundleOfferCard>().Render(bundle);
                (row, rowHasCards) = (row - DeltaHeightBundle, false);
                continue;
            }

            if (isVisible)
                Spawn(offerCard, offer, (column - 1) * XDistance, row, DeltaHeight).Get<OfferCard>().Render(offer);
            rowHasCards |= isVisible;

            // An empty last cell ends its row too, or the next cards would cover this row's.
            if (column == Columns - 1 && rowHasCards)
                (row, rowHasCards) = (row - DeltaHeight, false);
        }

        return row;
    }

    private SceneObject Spawn(Template template, SectionOffer offer, float x, float y, float height)
    {
        var card = Owner.Add(template().At(x + offer.XOffset, y + offer.YOffset));
        CardsBottom = Math.Min(CardsBottom, card.Y - height / 2);
        return card;
    }
}
