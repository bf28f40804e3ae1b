using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Game.Flow.Windows;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Game.Monetization.Shop;

namespace Brinefold.Game.Flow.Progress;

/// <summary>Pays for the time that the player was away.</summary>
public sealed class OfflineEarnings : Feature
{
    private const float StartDelay = 0.5f;

    // A return to one of these is not paid for.
    private static readonly string[] Undisturbed = ["LevelUpWindow", "GatchaWindow", "GoldCylindersWindow", "GoldFishWindow"];

    // These hold a reward, or something waits for their answer: they are covered, where any other window is closed.
    private static readonly string[] KeptOpen =
    [
        .. Undisturbed, "OfflineWindow", "DiamondFishWindow", "SpeedUpWindow", "AutoCatapultWindow", "StageBoostersWindow",
        "FunFactWindow", "MoreGamesWindow", "AquariumWelcomeWindow", "AquariumNavigationWindow", "FishFoodWindow", "AquariumDecorationsWindow",
    ];

    private DateTime? _offeredAbsence;
    private double _secondsAway;
    private double _secondsPaid;

    /// <summary>The share of the longest paid absence that the one on offer covers.</summary>
    public float OfflineRevenuePayableProc { get; private set; }

    private static SceneObject Window => Play.GetObjectForName("offline_window");

    private static bool IsBusy =>
        !TutorialManager.Instance.IsTutorialCompleted || AdManager.Instance.AnyActiveAd
        || StorePurchaseManager.Instance.AnyPaymentIsActive || Undisturbed.Any(Play.WindowOnTopIs);

    public void CheckOfflineBonusSituation(bool initShow)
    {
        var away = (World.Clock.UtcNow - State.LastActivityTime).TotalSeconds;
        if (IsBusy || away <= 0 || away < RemoteConfigMgr.MinOfflineTime.Value || _offeredAbsence == State.LastActivityTime)
            return;

        // A return behind the loading curtain is checked twice: as a return, and at start-up.
        _offeredAbsence = State.LastActivityTime;
        if (initShow)
            After(StartDelay, () => OpenOfflineWindow(away));
        else
            OpenOfflineWindow(away);
    }

    public void ClosePassiveRevenueWithBasicReward() =>
        RunActionAfterBuyPassiveRevenue(Play.Offers.OfferWindows[TileTypes.OfflineRevenue].FreeReward);

    public void RunActionAfterBuyPassiveRevenue(CoinReward reward)
    {
        (_secondsAway, _secondsPaid) = (0, 0);
        AdOfferManager.SetChosenVariant(AdOfferName.OfflineBonus, reward.ChosenVariant);
        Play.ShowWelcomeOffer = Play.WelcomeOffer.IsWelcomeOfferReady();
        reward.Fly();
        Play.Windows.CloseOpenWindow(closeByX: false);
    }

    protected override void OnResume() => CheckOfflineBonusSituation(initShow: false);

    private void OpenOfflineWindow(double secondsAway)
    {
        if (Play.GdprWindowIsOpen || Play.ExitWindowIsOpen || Play.WindowOnTopIs("OutdatedWindow"))
            return;

        if (Play.AnyWindowOpen && !KeptOpen.Any(Play.WindowOnTopIs))
            Play.Windows.CloseOpenWindow(closeByX: false);
        else
            VibraManager.Instance.PlayVibraLight();

        AddToOffer(secondsAway);
        if (WindowsManager.Instance.OpenWindows.Contains(Window))
            return;
        AdOfferManager.SetOpenedByItself(AdOfferName.OfflineBonus);
        Play.Windows.Open("offline_window", ClosePassiveRevenueWithBasicReward);
    }

    /// <summary>An absence joins any earlier one whose reward still waits to be taken.</summary>
    private void AddToOffer(double secondsAway)
    {
        var longest = RemoteConfigMgr.MaxOfflineTime.Value;
        _secondsAway += secondsAway;
        _secondsPaid += Math.Min(secondsAway, longest);
        OfflineRevenuePayableProc = (float)(_secondsPaid / longest);
        Play.GetTextFieldForName("offline_window_timer").Text = CalcUtils.FormatOfflineTime(_secondsAway);
        Play.Offers.Render(TileTypes.OfflineRevenue, Play.Income.CalcPassiveRevenueForTime(_secondsPaid));
    }
}
