/*
 * Answers a purchase by asking the player instead of a payment service. Pay looks up the offer,
 * puts a sheet over the current scene and returns at once; the purchase stays open until the
 * Question component on that sheet calls back. Question reads the input each frame, turns a tap or
 * the back key into one of two button names, removes the sheet and reports true for Buy alone.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Content.Shop;

/// <summary>The default store: a sheet over the game that asks Buy or Cancel, and says that nothing is charged.</summary>
public sealed class SheetStore : LocalStore
{
    /// <summary>
    /// Question tells the answers apart by these object names, so the buttons in Sheet must carry
    /// them.
    /// </summary>
    private const string BuyButton = "StoreBuyButton", CancelButton = "StoreCancelButton";

    protected override void Pay(string productId, Action<bool> finished)
    {
        // The offer is found by the short identifier, the price by the full one. Either may be
        // missing: the sheet then shows an empty text in its place.
        var offer = ShopManager.Instance.GetOfferByInAppPurchaseIdentifier(StorePurchaseManager.ShortIdentifier(productId));
        World.Current.Scene.Add(Sheet(new Kit(), offer, PriceText(productId) ?? "").With(new Question(finished)));
    }

    private static SceneObject Sheet(Kit ui, SectionOffer? offer, string price) =>
        ui.Group("StoreSheet",
                ui.Backdrop("nonClickableDarkArea", Palette.Night.WithAlpha(0.8f)),
                ui.Frame("StorePanel", "store_title", Kit.WindowWidth, 11.2f).Holding(
                    ui.Card(Tone.Purple, 9.8f, 3.9f,
                    ui.Group("Shine", ui.Rays(5), ui.Sparkles(3, 3)).At(-2.8f, 0).Masked(Rect.Centered(3.9f, 3.5f)),
                        ui.Icon(SpriteObject.Instance.GetSpriteByName(offer?.IcSprite), 3.3f).At(-2.8f, 0.1f).Bobbing(0.06f),
                        ui.Label(null, 0.66f, 5.4f, lines: 2).Saying(Describe(offer)).At(1.8f, 0.75f),
                        ui.Label(null, 0.95f, 5.4f).Tinted(Palette.Gold).Saying(price).At(1.8f, -0.9f)).At(0, 1.6f),
                    ui.Paragraph("store_no_charge", lines: 2).At(0, -1.4f),
                    ui.Button(CancelButton, "store_cancel", ButtonAction.Close).At(-2.55f, -3.5f),
                    ui.Button(BuyButton, "store_buy", ButtonAction.Money).At(2.55f, -3.5f)).PoppingIn(0.25f))
            .Ordered(Layers.Services);

    /// <summary>
    /// A null offer matches none of the type patterns and ends in the last arm as an empty text. An
    /// amount of 500 diamonds reads as "500", a space and the translated word.
    /// </summary>
    private static string Describe(SectionOffer? offer) => offer switch
    {
        BundleOffer bundle => Localization.GetTranslation(bundle.Title ?? ""),
        DiamondsOffer => $"{offer.GetAmount()} {Localization.GetTranslation("shop_diamonds")}",
        PiggyTokensOffer => $"{offer.GetAmount()} {Localization.GetTranslation("shop_tickets")}",
        _ => offer?.GetBundleDescriptor() ?? "",
    };

    /// <summary>Takes all input until one of the two buttons is tapped. The back key cancels.</summary>
    private sealed class Question(Action<bool> answered) : Component
    {
        /// <summary>
        /// Kept between frames, since a touch often begins in one frame and ends in a later one.
        /// </summary>
        private SceneObject? _pressed;

        protected override void OnEnable() => World.InputQueue.IsCaptured = true;

        /// <summary>
        /// Without this the capture would outlast the sheet.
        /// </summary>
        protected override void OnDisable() => World.InputQueue.IsCaptured = false;

        // Late, so that the game does not see the answering touch or key as well.
        protected override void OnLateUpdate()
        {
            var input = World.InputQueue.Frame;
            // Escape is looked at first, so it wins over a tap that ends in the same frame.
            var tapped = input.WasPressed(Key.Escape) ? CancelButton : Tapped(input)?.Name;
            if (tapped is not (BuyButton or CancelButton))
                return;
            Owner.Destroy();
            answered(tapped == BuyButton);
        }

        private SceneObject? Tapped(InputFrame input)
        {
            foreach (var touch in input.Touches)
            {
                // A tap counts only if it ends on the object where it began. Pressing Buy, sliding
                // to Cancel and letting go there gives no answer, and the sheet stays.
                if (touch.Phase == TouchPhase.Began)
                    _pressed = World.Pick(touch.Position);
                else if (touch.Phase == TouchPhase.Ended && World.Pick(touch.Position) == _pressed)
                    return _pressed;
            }

            return null;
        }
    }
}
