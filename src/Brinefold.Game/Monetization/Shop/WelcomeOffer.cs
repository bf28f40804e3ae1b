using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Shop.Rendering;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>The bundle that a player is offered now and then, after a coin reward, until it has been bought.</summary>
public sealed class WelcomeOffer : Feature
{
    public const string WindowName = "SpecialOfferFishWindow";

    public required ExternalRenderer SpecialOfferRenderer { get; init; }

    public void OpenSpecialOfferWindow()
    {
        // A catalogue without the bundle would leave an empty card to look at.
        if (!SpecialOfferRenderer.Render())
            return;
        State.SaveShowingWelcomeOffer();
        Play.Windows.Open("special_offer_window");
    }
}
