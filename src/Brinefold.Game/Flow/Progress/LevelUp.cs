/*
 * CheckLevelUpState is a endless coroutine that polls for an earned level, waits for a calm moment
 * and opens the window. The level itself rises only when a reward is taken:
 * RunActionAfterBuyLevelUp marks the old level as claimed, raises it through
 * SetActionsAfterLevelUp, closes the window and lets the coins fly. The coroutine sees the window
 * gone and starts looking again. IWantOpenLevelUpWindow on PlayManager is true from the moment a
 * level is due until its window has closed.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Progress;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers;
using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Game.Flow.Progress;

/// <summary>Notices that the player has earned the next level, offers its reward at a calm moment, and raises the level.</summary>
public sealed class LevelUp : Feature
{
    private const int LevelsPerStage = StageLists.LevelsPerStage;
    /// <summary>
    /// The last level at which the game still stands below a full set of stages. From here on the
    /// completion window opens instead of the reward.
    /// </summary>
    private const int TopLevel = LevelsPerStage * GameManager.StagesCount - 1;

    // Up to this level a new stage is scrolled to even when it can be seen.
    private const int LastGuidedLevel = 10;
    private const float DeafTime = 0.5f;

    private static readonly int[] Milestones = [5, 10, 15, 25, 35, 50, 75, 100, 125, 150, 175, 200, 225, 250, 275, 300, 325, 345, 370];

    /// <summary>
    /// The level whose reward was last taken. It starts at -1, below any real level, so the first
    /// one can be offered.
    /// </summary>
    private int _claimedLevelUpWindowForLvl = -1;
    private float _openLevelUpWindowTime;
    private bool _showedGameCompleteWindow;

    /// <summary>The window comes unasked, so its first moment takes no taps: they were meant for a fish.</summary>
    public bool HasJustOpened => Time.Real - _openLevelUpWindowTime < DeafTime;

    private static bool LevelUpIsClosed => !Play.WindowOnTopIs("LevelUpWindow") && !Play.WindowOnTopIs("GameCompleteWindow");

    private static bool MayOpen =>
        Play.IsCalmMoment
        && TutorialManager.Instance.IsStageCompleted(StageNames.FirstFactoryUpgrade)
        && (Play.ActView != View.Aquarium || (RemoteConfigMgr.AquariumLevelUpEnabled.Value && !Play.FeedIsRunning));

    /// <summary>
    /// The strict comparison stops a second offer for one level: after a claim at level 7 the field
    /// holds 7, so 7 is refused and 8 may be offered.
    /// </summary>
    private bool IsDue => !_showedGameCompleteWindow && State.CheckIsLevelUp() && _claimedLevelUpWindowForLvl < State.ActLevel;

    public IEnumerator<Wait> CheckLevelUpState()
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            Play.IWantOpenLevelUpWindow = IsDue;
            if (!Play.IWantOpenLevelUpWindow)
            {
                yield return Wait.Seconds(1);
                continue;
            }

            Play.Hud.SetLevelBarState();
            // The body runs before the test, so at least half a second passes even when the screen
            // is already calm.
            do
                yield return Wait.Seconds(0.5f);
            while (!MayOpen);
            // The wait may have been long, so the need is checked afresh; if it has gone, the
            // loop's start also resets the flag.
            if (!IsDue)
                continue;

            OpenLevelUpWindow();
            // LevelUpIsClosed is true whenever neither window is on top, even if one has yet to
            // get there, so the test must not come at once.
            yield return Wait.Seconds(0.3f);
            yield return Wait.Until(() => LevelUpIsClosed);
            Play.IWantOpenLevelUpWindow = false;
            yield return Wait.Seconds(2);
        }
    }

    public void CloseLevelUpWithBasicReward()
    {
        if (!HasJustOpened)
            RunActionAfterBuyLevelUp(Play.Offers.OfferWindows[TileTypes.LevelUp].FreeReward);
    }

    public void RunActionAfterBuyLevelUp(CoinReward reward)
    {
        // Must precede SetActionsAfterLevelUp, which raises ActLevel; afterwards this would mark
        // the new level as claimed and block its reward.
        _claimedLevelUpWindowForLvl = State.ActLevel;
        AdOfferManager.SetChosenVariant(AdOfferName.LevelUp, reward.ChosenVariant);
        SetActionsAfterLevelUp();
        Play.Windows.CloseOpenWindow(closeByX: false);
        // Both checks run after the level has risen, and the rating request wins: the welcome
        // offer is only considered when it is not ready.
        Play.ShowRateUs = Play.RateUs.IsRateUsReady();
        Play.ShowWelcomeOffer = !Play.ShowRateUs && Play.WelcomeOffer.IsWelcomeOfferReady();
        reward.Fly(reward.ChosenVariant == Variant.Free ? TileTypes.LevelUp : "");
    }

    private static void SetActionsAfterLevelUp()
    {
        // Tested before AddActualLevel, as it concerns the level being left; the milestones below
        // use the level reached.
        if (State.ActLevel == 1)
            World.Messages.Send("first_levelup");

        State.AddActualLevel();
        State.ResetGlobalGains();
        var level = State.ActLevel;
        Play.Hud.ShowLevelNumber();
        Play.AquariumMenu.ActualizeAquariumMenuLabel();
        RevealNextStage(level);
        Play.Hud.SetLevelBarState();
        Play.Hud.AnalyzeButtonsStates();
        Play.MissionsButton.ActualizeMissionsButton();

        EventsManager.PlayerLevelUp(level);
        if (Milestones.Contains(level))
        {
            SocialEventsManager.SendCustomEvent($"completed_{level}");
            EventsManager.CompletedGroupLevels(level);
        }
    }

    private static void RevealNextStage(int level)
    {
        // If LevelsPerStage were 5, level 10 would give stage 10 / 5 + 1 = 3 with remainder 0, so
        // stage 3 is revealed, while level 12 leaves remainder 2 and reveals none. A stage that is
        // no longer Locked keeps its state.
        var stageNum = level / LevelsPerStage + 1;
        if (level % LevelsPerStage == 0 && stageNum <= GameManager.StagesCount && State.GetStageState(stageNum) == SlotState.Locked)
        {
            State.ChangeStageState(stageNum, SlotState.ReadyToUnlock);
            var stage = Play.Stages[stageNum];
            stage.Redraw();
            if (level <= LastGuidedLevel || !stage.IsFullStageVisible(Play.Layout.MovableCamera.Owner.Y))
                Play.MainScroller.ScrollToStage(stageNum);
        }
        else if (level < LevelsPerStage && RemoteConfigMgr.TutorialChestEnabled)
        {
            // The first chest shows how many levels are still to go.
            Play.Stages[2].SetSlotSituation();
        }
    }

    private void OpenLevelUpWindow()
    {
        VibraManager.Instance.PlayVibraLight();
        MusicController.Instance.PlayLevelUpShowWindowClip();
        if (State.ActLevel >= TopLevel)
        {
            // Makes IsDue false from now on, so this window opens once in the life of this object.
            _showedGameCompleteWindow = true;
            Play.Windows.Open("complete_window");
            return;
        }

        _openLevelUpWindowTime = Time.Real;
        if (State.ActLevel == 1)
            World.Messages.Send("first_levelup_opened", 0.2f);
        Play.GetTextFieldForName("levelup_window_level").Text = $"{State.ActLevel + 1}";
        // The reward is income per second times the configured seconds: 200 a second over 60 would
        // offer 12,000.
        Play.Offers.Render(TileTypes.LevelUp, Play.Income.CalcGameTotalProductionPerSecond() * RemoteConfigMgr.LevelUpIpsTime.Value);
        AdOfferManager.SetOpenedByItself(AdOfferName.LevelUp);
        Play.Windows.Open("levelup_window", CloseLevelUpWithBasicReward);
    }
}
