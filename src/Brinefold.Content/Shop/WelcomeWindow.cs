/*
 * Builds the welcome offer's window around the same bundle card that the shop uses. The card and
 * the close button are caught while the tree is built, then reach WelcomeOffer through an
 * ExternalRenderer.
 */
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Rendering;

namespace Brinefold.Content.Shop;

internal static class WelcomeWindow
{
    /// <summary>
    /// The bundle card is 13.6 wide, more than this frame, so Build scales it by 0.85 to 11.56,
    /// which leaves about 0.6 on each side.
    /// </summary>
    private const float Width = 12.8f, Height = 15.4f;

    public static SceneObject Build(Kit ui) =>
        ui.Group("WelcomeOffer",
                ui.BareWindow(WelcomeOffer.WindowName, "special_offer_window", Height,
                    ui.Frame(WelcomeOffer.WindowName, "welcome_title", Width, Height).Holding(
                        ui.Rays(5.2f, Palette.Gold).At(0, 3.5f),
                        ui.Icon("pictures/happy_fish", 3.9f).At(0, 3.7f).Bobbing(),
                        ui.Icon("shop/coins_1", 2.8f).At(-3.9f, 3.1f),
                        ui.Icon("shop/diamonds_2", 2.8f).At(3.9f, 3.1f),
                        ui.Paragraph("welcome_text", lines: 2, width: 11).At(0, 0.8f),
                        ShopCards.Bundle(ui).Scaled(0.85f).At(0, -3.55f).Out(out BundleOfferCard card),
                        ui.Confetti().At(0, 3)),
                    ui.CloseButton().At(Kit.Corner(Width, Height)).Out(out var close)))
            .With(new WelcomeOffer { SpecialOfferRenderer = new ExternalRenderer(card, close) });
}
