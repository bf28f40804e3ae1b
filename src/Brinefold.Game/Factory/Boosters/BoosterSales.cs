/*
 * Fills the cards from the remote configuration when the window opens, and handles a purchase.
 * RunBooster takes the advert or the diamond path, and both lead to ShowNewBoosterEffect, which
 * reports the run and shows a banner. The booster's time is added only through the banner's Grant
 * callback. A player short of diamonds is sent to the shop and charged nothing.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Rewards;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Shop;

namespace Brinefold.Game.Factory.Boosters;

/// <summary>The boosters window, which sells three of the timed boosters for an advert or for diamonds.</summary>
public sealed class BoosterSales : Feature
{
    private const int CardsInRow = 3;

    /// <summary>Row by row: the advert card, the short diamond card and the long one.</summary>
    public required IReadOnlyList<Booster> Boosters { get; init; }

    /// <summary>The real time from which the boosters button waits for its next reminding shake.</summary>
    public float LastBoostersShakeTime { get; set; }

    public void OpenBoostersWindow()
    {
        VibraManager.Instance.PlayVibraLight();
        MusicController.Instance.PlayButtonTapClip();
        Play.AquariumView.TapHint.HideTutorialTapFinger();
        LastBoostersShakeTime = Time.Real;
        // Done before the window opens, so that the cards show the tunables' present values;
        // RunBooster later charges the price set here.
        SetBoostersWindowParams();
        AnalyticsManager.SendAnalyticsEventNoParam("open_boosters");
        Play.Windows.Open("boosters_window");
    }

    public void RunBooster(Booster card)
    {
        var kind = BoosterKind.Of(card.Type);
        if (card.PriceType == BoosterPriceType.Ad)
        {
            // The tap itself grants nothing: the effect waits until RewardedVideo calls back.
            RewardedVideo.Watch(kind.Placement, () => ShowNewBoosterEffect(card, kind, source: "ad"), reportLast: true);
        }
        else if (Play.Hud.IsDiamondsAvailable(card.Price))
        {
            Play.Hud.GetFromDiamonds(card.Price);
            EventsManager.SpendVirtualCurrency(EventsManager.HardCurrency, kind.Item, card.Price);
            ShowNewBoosterEffect(card, kind, source: "diamonds");
        }
        else
        {
            Play.Shop.OpenShopWindow(ShopFront.DiamondsHeader);
        }
    }

    private void SetBoostersWindowParams()
    {
        // The list must come in full rows of three, advert card first; a shorter last row would
        // fail on its missing index.
        foreach (var row in Boosters.Chunk(CardsInRow))
        {
            row[0].Duration = RemoteConfigMgr.BoostersForAdTime.Value;
            (row[1].Duration, row[1].Price) = (RemoteConfigMgr.ShortBoostersForDiamondsTime.Value, RemoteConfigMgr.ShortBoostersDiamondPrice.Value);
            (row[2].Duration, row[2].Price) = (RemoteConfigMgr.LongBoostersForDiamondsTime.Value, RemoteConfigMgr.LongBoostersDiamondPrice.Value);
        }
    }

    private static void ShowNewBoosterEffect(Booster card, BoosterKind kind, string source)
    {
        // Copied now, because opening the window again rewrites the card's Duration, and Grant
        // must add the time that was bought.
        var (period, duration) = (card.PeriodText.Text, card.BoosterDuration);
        EventsManager.RunBooster(kind.Name, period, source);
        Play.Rewards.ShowBanner(new Banner(kind.TitleKey, $"+{period}", card.BoostIconRender.Sprite)
        {
            ShowsUpgradeArrow = card.Type == BoosterType.CheaperUpgrades,
            Grant = PendingRewards.Promise(() => State.AddTimeToBooster(kind.Index, duration, forceActualize: false, forceSave: true)),
        });
    }
}
