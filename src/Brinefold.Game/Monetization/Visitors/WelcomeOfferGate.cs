using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Monetization.Visitors;

/// <summary>Whether the welcome offer may follow a reward. While one is pending, no visitor comes.</summary>
public static class WelcomeOfferGate
{
    public static bool IsWelcomeOfferReady() =>
        SaveManager.Instance.LoadByTag("shop_iap_purchases_bundle_welcome", 0) <= 0
        && GameManager.Instance.ActLevel >= RemoteConfigMgr.WelcomeOfferLevel
        && InternetConnectionChecker.CheckInternetConnection(showMsg: false)
        && (World.Current.Clock.UtcNow - GameManager.Instance.WelcomeOfferLastTime).TotalMinutes >= RemoteConfigMgr.NextWelcomeOfferGap;
}
