/*
 * Looks one bundle up by its identifier and draws it on the given card, with the close button
 * hidden. For the welcome bundle it also schedules that button to appear after a remotely
 * configured delay.
 */
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop.Rendering;

/// <summary>Draws one bundle of the catalogue into a pop-up of its own.</summary>
public sealed class ExternalRenderer(BundleOfferCard card, SceneObject closeButton)
{
    private const float ShortestCloseDelay = 0.1f;

    private Routine? _showingClose;

    public string Identifier { get; init; } = BundleOffer.Welcome;

    /// <summary>False when the catalogue has no such bundle.</summary>
    public bool Render()
    {
        if (ShopManager.Instance.GetOfferByIdentifier(Identifier) is not BundleOffer bundle)
        {
            World.Current.Log.Info($"[Shop] Offer {Identifier} is not a bundle or was not found.");
            return false;
        }

        // A reveal still pending from an earlier call could bring the button back too soon, so it
        // is stopped before the button is hidden.
        _showingClose?.Stop();
        closeButton.Active = false;
        card.Render(bundle);
        if (Identifier == BundleOffer.Welcome)
        {
            var delay = (float)RemoteConfigMgr.WelcomeOfferCloseDelay.Value;
            // Delays under 0.1 s, negative ones included, count as 0.
            _showingClose = PlayManager.Instance.Windows.CloseDelayedShow(closeButton, delay < ShortestCloseDelay ? 0 : delay);
        }

        return true;
    }
}
