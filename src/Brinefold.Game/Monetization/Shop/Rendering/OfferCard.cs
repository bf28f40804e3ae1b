/*
 * Fills a card from one offer: first the button, frame, icon and price that all kinds share, then,
 * by the offer's type, the texts to show and the height of the icon. Render switches texts on but
 * hides none, so it expects a newly spawned card; drawn again for another kind of offer, a card
 * would keep the earlier texts too.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop.Rendering;

/// <summary>The card of one offer. Its texts start hidden, and each kind of offer shows its own.</summary>
public sealed class OfferCard : Component
{
    private const float IconCoinOffset = -0.25f;
    private const float IconDiamondOffset = 0;
    private const float IconTicketOffset = 0.65f;

    public required SpriteRenderer BtnRenderer { get; init; }
    public required SpriteRenderer FrameRenderer { get; init; }
    public required SpriteRenderer IcRenderer { get; init; }
    public required TextLabel HeaderText { get; init; }
    public required TextLabel SmallHeaderText { get; init; }
    public required TextLabel InstantCashHeaderText { get; init; }
    public required TextLabel TicketCountText { get; init; }
    public required TextLabel PriceText { get; init; }
    public required SceneObject TicketTextObjects { get; init; }

    public SectionOffer? Offer { get; private set; }

    public void Render(SectionOffer offer)
    {
        // Kept because Purchases reads the offer back from the card when its button is pressed.
        Offer = offer;
        BtnRenderer.ShowButton(offer);
        FrameRenderer.Show(offer.FrameSprite);
        IcRenderer.Show(offer.IcSprite);
        PriceText.Text = offer.GetPriceText();
        switch (offer)
        {
            case DiamondsOffer diamonds:
                Write(HeaderText, $"<sprite=1> {diamonds.Amount}");
                IcRenderer.Owner.Y = IconDiamondOffset;
                break;
            case PiggyTokensOffer tickets:
                // Ticket offers have a group of objects to switch on besides the label, which
                // Write activates itself.
                TicketTextObjects.Active = true;
                Write(TicketCountText, $"x{tickets.Amount}");
                IcRenderer.Owner.Y = IconTicketOffset;
                break;
            case InstantCoinsOffer coins:
                Write(InstantCashHeaderText, Localization.GetTranslation("instant_cash_time", coins.CoinsTime));
                Write(SmallHeaderText, $"<sprite=0> +{coins.GetCoinsAmountString()}");
                IcRenderer.Owner.Y = IconCoinOffset;
                break;
            // A kind without a case keeps the shared parts drawn above, but gets no text of its
            // own and leaves the icon at its present height. Logging instead of throwing lets the
            // rest of the shop be drawn.
            default:
                World.Log.Error("Not yet implemented!");
                break;
        }
    }

    private static void Write(TextLabel label, string text) => (label.Text, label.Owner.Active) = (text, true);
}
