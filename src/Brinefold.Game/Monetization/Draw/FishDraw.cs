/*
 * Leads from a stage's chest to the presentation of its new fish. OpenFishGachaWindow remembers
 * the slot and starts GachaManager, which calls ShowPickedFishFromGacha once a fish is decided;
 * that stores the fish for the stage and runs ShowUnlockFish. _slotNum carries the stage through
 * these steps, so it must not change before the booster window has opened.
 * FishPresentationIsRunning stays set until the choice in that window is over.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Progress;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Monetization.Draw;

/// <summary>From a stage's chest to its first fish: opens the draw, hands the claimed fish over and shows it off.</summary>
public sealed class FishDraw : Feature
{
    private const string WindowKey = "gatcha_window";
    private const int FirstDrawnStage = 2;
    private const float SuspenseSeconds = 0.3f;
    private const float ShowSeconds = 2.5f;

    private int _slotNum;

    /// <summary>The whole screen on which a new fish is presented.</summary>
    public required SceneObject Presentation { get; init; }

    public void OpenFishGachaWindow(int slotNum)
    {
        var isReady = State.GetStageState(slotNum) == SlotState.ReadyToUnlock;
        // Only stage 2 explains why it is closed. Another stage that is not ready gets the
        // vibration and the sound below, but no window.
        if (!isReady && slotNum == FirstDrawnStage)
        {
            Play.Toasts.ShowLevelToUnlockInfo(StageLists.LevelsPerStage);
            return;
        }

        VibraManager.Instance.PlayVibraLight();
        MusicController.Instance.PlayOpenChestClip();
        if (!isReady)
            return;

        Play.UsedSlotNum = _slotNum = slotNum;
        Play.GetTextFieldForName("pick_again_hc_price").Text = $"<sprite=1> {RemoteConfigMgr.PickAgainDiamondPrice.Value}";
        GachaManager.Instance.StartGachaWindow();
        // Opened after the cards and counters are set. Leaving goes through ExitGachaWindow, so
        // that a card already picked is claimed and not lost.
        Play.Windows.Open(WindowKey, GachaManager.Instance.ExitGachaWindow);
    }

    public void CloseGachaWindow()
    {
        VibraManager.Instance.PlayVibraLight();
        Play.Windows.Dismiss(Play.GetObjectForName(WindowKey));
    }

    public void ShowPickedFishFromGacha(int fishId)
    {
        // Checked before any change, so an unknown id leaves the window, the stage and the
        // missions as they were.
        if (State.GetFishFromCollection(fishId) is not { } fish)
            return;

        Play.FishPresentationIsRunning = true;
        CloseGachaWindow();
        State.SetDrawFishForStage(_slotNum, fishId);
        var stage = Play.Stages[_slotNum];
        stage.SetFishForSlot(fishId, fish.LocalizationKey);
        stage.UpgradeSlot();
        Mission.Instance.Progress<UnlockNewFishesTask>();
        if (_slotNum == FirstDrawnStage)
            World.Messages.Send("first_gacha_completed");

        var draw = GachaManager.Instance;
        // GachaManager keeps its counters until the next StartGachaWindow, so they can still be
        // read after the window has been closed.
        EventsManager.FishUnlock(fishId, _slotNum, State.GetAdCounterForSlot(_slotNum), draw.GachaAdsCounter, draw.GachaHCCounter);
        Run(ShowUnlockFish(fish));
        BubbleManager.Instance.ActualizeBubbleSituation();
    }

    private IEnumerator<Wait> ShowUnlockFish(FishDef fish)
    {
        Play.MainScroller.SetDisabled();
        Presentation.Active = true;
        MusicController.Instance.PlayConfettiClip();
        yield return Wait.Seconds(SuspenseSeconds);

        var shown = Play.GetTransformForName("unlock_fish").Add(fish.PresentationTemplate());
        Play.GetTextFieldForName("unlock_fish").Text =
            $"<color=red>{Localization.GetTranslation(fish.SubjectKey)}</color>\n{Localization.GetTranslation("unlocked")}";
        SetRevealed(true);
        yield return Wait.Seconds(ShowSeconds);

        // A video's reward closes the window on top, so none may open before it has come.
        while (AdManager.Instance.AwaitsResult)
            yield return Wait.Frame;

        SetRevealed(false);
        Presentation.Active = false;
        // The next presentation adds its own template under the same transform, so this one must
        // be gone by then.
        shown.Destroy();
        Play.StageBoosterOffer.OpenStageBoosterWindow(_slotNum);
        // The presentation flag has to cover the booster choice too, so it is cleared only after
        // this wait.
        yield return Wait.Until(() => !Play.StageBoosterOffer.StageBoosterIsChoosing);

        Play.FishPresentationIsRunning = false;
    }

    private static void SetRevealed(bool revealed)
    {
        Play.GetTransformForName("unlock_fish").Active = revealed;
        Play.GetObjectForName("new_fish_plate").Active = revealed;
        Play.GetObjectForName("new_fish_stars").Active = revealed;
        Play.GetObjectForName("new_fish_confetti").Active = revealed;
    }
}
