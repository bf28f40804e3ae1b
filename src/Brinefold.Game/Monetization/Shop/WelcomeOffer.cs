using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Shop.Catalogue;
using Brinefold.Game.Monetization.Shop.Rendering;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>The bundle that a player is offered now and then, after a coin reward, until it has been bought.</summary>
public sealed class WelcomeOffer : Feature
{
    public const string WindowName = "SpecialOfferFishWindow";

    public required ExternalRenderer SpecialOfferRenderer { get; init; }

    public bool IsWelcomeOfferReady() =>
        SectionOffer.PurchaseCount(BundleOffer.Welcome).Load() <= 0
        && StorePurchaseManager.Instance.IsInited
        && State.ActLevel >= RemoteConfigMgr.WelcomeOfferLevel
        && InternetConnectionChecker.CheckInternetConnection(showMsg: false)
        && (World.Clock.UtcNow - State.WelcomeOfferLastTime).TotalMinutes >= RemoteConfigMgr.NextWelcomeOfferGap;

    public void OpenSpecialOfferWindow()
    {
        // A catalogue without the bundle would leave an empty card to look at.
        if (!SpecialOfferRenderer.Render())
            return;
        State.SaveShowingWelcomeOffer();
        Play.Windows.Open("special_offer_window");
    }
}
