/*
 * Starts the game in two steps. Begin runs straight through: it sets the root of the window stack,
 * subscribes to services, raises the curtain and fills the screen. It then starts StartPlay, which
 * hooks up feeding and the boost timers, waits for the curtain's check, marks the start as over
 * and launches the lasting routines. Remote config and analytics may be ready before Begin or only
 * later, so each is either used at once or awaited through its event.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow.Windows;

namespace Brinefold.Game.Flow;

/// <summary>Brings the game up behind the loading curtain, and starts the loops that last the whole run.</summary>
public sealed class StartUp : Feature
{
    private const float ConsentPollPeriod = 2;

    public required LoadingCurtain Curtain { get; init; }

    /// <summary>False behind the curtain and the version windows.</summary>
    public bool IsOver { get; private set; }

    public void Begin()
    {
        WindowsManager.Instance.SetRootStackElem(new WindowStackElem(null, AskToExit));
        ListenToServices();

        Play.Layout.RestartScreen();
        Curtain.ShowCurtain();
        Play.Updates.SetGameVersion();
        Play.Hud.Fill();
        Play.AquariumMenu.ShowButton();
        Play.Stages.BuildAllSlots();
        // The counterpart of the subscription in ListenToServices: a config that is loaded already
        // is dealt with here, once the slots are built, and a later one by the OnConfigLoaded
        // handler.
        if (RemoteConfigMgr.IsLoaded)
            Play.Stages.CheckValentineOxy();
        Play.Hud.AnalyzeButtonsStates();

        LanguageManager.OnLanguageChange += ActualizeAllAfterChangeLanguage;
        Run(StartPlay());
    }

    // Under the curtain the question would open unseen, and the time away is not paid for while it is open.
    private void AskToExit()
    {
        if (!Curtain.IsUp)
            Play.Exit.OpenExitWindow();
    }

    private static void ListenToServices()
    {
        InternetConnectionChecker.Instance.NoInternetNoticeWanted += Play.Toasts.ShowNoInternetInfo;

        if (!RemoteConfigMgr.IsLoaded)
        {
            RemoteConfigMgr.OnConfigLoaded += Play.Stages.CheckValentineOxy;
            RemoteConfigMgr.OnConfigLoaded += Play.Stages.RecalculateNewEconomy;
            RemoteConfigMgr.OnConfigLoaded += Play.EarlyUnlock.ActualizeEarlyUnlockForAllSlots;
        }

        // Either way the initial events still wait for GdprSet, in a routine of their own.
        if (AnalyticsManager.AnalyticsInitialized)
            CallInitialEvents();
        else
            AnalyticsManager.Instance.OnAnalyticsInited += CallInitialEvents;
    }

    private IEnumerator<Wait> StartPlay()
    {
        Play.StampStartOfPlay();
        Aquarium.Instance.Feeding.FeedingMinigameStart += Play.FeedStarted;
        Aquarium.Instance.Feeding.FeedingMinigameEnd += Play.FeedEnded;
        Play.LastSlotsPosition = Play.Layout.MovableCamera.Owner.Y;
        Play.Boosters.CheckOldPermanentIap();
        // Started before the wait below, so the boost timers already run while the curtain does
        // its check.
        Run(Play.Boosters.BoostTimersManager(), Segment.Slow);

        yield return Wait.For(Curtain.CheckValentineSettings());

        // Set before the consent and offline checks, so that whatever they open already finds the
        // start over.
        IsOver = true;
        GdprManager.Instance.CheckGdprSituation();
        Play.Offline.CheckOfflineBonusSituation(initShow: true);
        Play.Options.Prepare();
        ActualizeMenuLabels();

        Run(Play.LevelUp.CheckLevelUpState(), Segment.Slow);
        Run(Play.FlyBoosters.Schedule(), Segment.Slow);
        Run(Play.SpecialFish.Schedule(), Segment.Slow);
        Run(Play.Stages.SlotVisibilityManager());
        Run(Play.Hud.ShowFinancials(), Segment.Slow);
        Run(Play.EarlyUnlock.CheckAdCounterVisibility(), Segment.Slow);
        Run(Play.MissionsButton.MissionsIndicatorChecker(), Segment.Slow);
    }

    private static void CallInitialEvents() => Run(WaitForCallInitialEvents());

    private static IEnumerator<Wait> WaitForCallInitialEvents()
    {
        // Looks again every 2 seconds, and does not wait at all when the answer is there from the
        // start.
        while (!State.GdprSet)
            yield return Wait.Seconds(ConsentPollPeriod);
        EventsManager.CallInitialEvents();
    }

    private static void ActualizeAllAfterChangeLanguage()
    {
        Play.Stages.ActualizeAllFishNameAfterChangeLanguage();
        Play.Hud.ShowLevelNumber();
        Play.Hud.ShowActualBudget();
        ActualizeMenuLabels();
    }

    private static void ActualizeMenuLabels()
    {
        Play.AquariumMenu.ActualizeAquariumMenuLabel();
        Play.MissionsButton.ActualizeMissionsButton();
    }
}
