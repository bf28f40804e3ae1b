/*
 * Fills the stage window, runs a purchase made in it and plays the award that ends the last
 * upgrade. Opening stores the stage number in Play.UsedSlotNum, and later calls find their stage
 * through Selected, which reads that shared number. A purchase either refreshes the window through
 * ActualizeSlotDataWindow or, on reaching the maximum level, starts the RunStageDiamondsAward
 * coroutine. Since the number can change while that coroutine waits, it keeps its own slot and
 * compares it with Selected before it touches the window.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Upgrades;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Factory.Stages;

/// <summary>The window that sells a stage its fish, and pays diamonds for the last one.</summary>
public sealed class SlotUpWindow : Feature
{
    private const float PortraitScale = 0.7f;
    private const int PortraitOrder = 6;

    public required UpgradeWindowMode Mode { get; init; }

    public required SlotUpFrame Frame { get; init; }

    public required BuyButton Button { get; init; }

    public required ProgressBar StageBar { get; init; }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Null while the number lies outside 1 to StagesCount, so callers must match on it before use.
    /// The upper bound is inclusive because Play.Stages is indexed from 1.
    /// </summary>
    private static Slot? Selected => Play.UsedSlotNum is >= 1 and <= GameManager.StagesCount ? Play.Stages[Play.UsedSlotNum] : null;

    public void OpenSlotUpgradeWindow(int slotNum)
    {
        if (Play.ActView == View.Aquarium)
            return;
        VibraManager.Instance.PlayVibraLight();
        MusicController.Instance.PlayButtonTapClip();
        // Must precede the check below, because Selected looks the stage up by this number.
        Play.UsedSlotNum = slotNum;
        if (Selected is not { IsWorking: true } slot)
            return;

        Play.UpgradesQuantity = 0;
        ShowPortrait(slot);
        ActualizeSlotDataWindow(slot, firstOpen: true);
        if (Tutorial.IsStageActive(StageNames.FirstStageOpen))
        {
            Mode.SetFirstUpgradeMode();
            // The finger has done its work once the stage is open. Remove destroys it but leaves
            // the hint usable, and a later showing makes a new finger.
            slot.View.UpgradeHint.Remove();
            World.Messages.Send("first_stage_opened", 0.5f);
        }
        else
            Mode.SetNormalMode();

        // Reads Mode.IsModal, so it follows the choice of mode above.
        SetFishRenameAreaState();
        Play.Windows.Open("slotup_window");
    }

    public void RunSlotLevelUp()
    {
        // Stops at the maximum level, so the award below can start only from the purchase that
        // reaches it.
        if (Selected is not { Level: < StageSave.MaxLevel } slot)
            return;
        if (slot.IsFirstOfAll && Tutorial.IsStageActive(StageNames.FirstStageUpgrade))
            World.Messages.Send("first_stage_upgraded");

        // Success is judged by comparing levels: an unchanged level after UpgradeSlot means that
        // nothing was bought, and the button shows its disabled effect instead of stars.
        var levelBefore = slot.Level;
        slot.UpgradeSlot();
        if (slot.Level == levelBefore)
            Button.ShowDisabledEffect();
        else
            Button.ShowStars();

        if (slot.Level < StageSave.MaxLevel)
            ActualizeSlotDataWindow(slot, firstOpen: false);
        else
            Run(RunStageDiamondsAward(slot));
    }

    public void ActualizeSlotUpgradeButtonState()
    {
        if (Selected is { } slot)
            Button.ShowAffordable(Play.Hud.IsBudgetAvailable(slot.UpgradePrice));
    }

    /// <summary>
    /// Escaped so that a name containing markup characters is shown as typed. With no stage
    /// selected the field is emptied.
    /// </summary>
    public void ShowFishName() => Write("slotup_fish_name", RichText.Escape(Selected?.FishName ?? ""));

    public void SetFishRenameAreaState() =>
        Play.GetObjectForName("slotup_name_edit_icon").Active = Play.GetObjectForName("slotup_name_edit_area").Active =
            !Mode.IsModal && Tutorial.IsStageCompleted(StageNames.FirstLevelUp) && !FishRename.IsAsianLang;

    // Left before the tutorial has moved on, the window gives the stage's button its hint back.
    protected override void OnDisable() => Selected?.SetUpgradeButtonState();

    private static void ShowPortrait(Slot slot)
    {
        if (State.GetStageFish(slot.SlotNum) is not { } fish)
            return;
        var handle = Play.GetTransformForName("slotup_fish_handle");
        // The list is a copy, so destroying a child cannot disturb the enumeration. Without this
        // loop, portraits would pile up with each opening.
        foreach (var earlier in handle.Children.ToList())
            earlier.Destroy();
        // First throws if the template has no Animator among its children, so each fish template
        // needs one. Disabling it keeps the portrait still.
        handle.Add(fish.PresentationTemplate().Scaled(PortraitScale).Ordered(PortraitOrder)).InChildren<Animator>().First().Enabled = false;
    }

    private void ActualizeSlotDataWindow(Slot slot, bool firstOpen)
    {
        Write("stage_award", $"+{RemoteConfigMgr.StageAward.Value}");
        ShowFishName();
        ShowFigures(slot);
        // Comes before the return, since a complete stage needs its frame too. The price, bar and
        // button state below are skipped because that frame hides the button and the progress
        // panel.
        Frame.Show(isMaxed: slot.SlotState == SlotState.Max);
        if (slot.SlotState == SlotState.Max)
            return;

        Write("slotup_upgrade_price", Coins(slot.UpgradePrice));
        // The cast prevents an integer division, which would give 0 at every level below the
        // maximum. The bar jumps to its value on opening and moves only after a purchase.
        StageBar.SetProcValue((float)slot.Level / StageSave.MaxLevel, anim: !firstOpen);
        ActualizeSlotUpgradeButtonState();
    }

    private static void ShowFigures(Slot slot)
    {
        // Null below the maximum, which lets each row fall through to its gain. At the maximum
        // this word fills the gain column, and the methods that work out the next level's gains
        // are not called.
        var max = slot.SlotState == SlotState.Max ? Localization.GetTranslation("max").ToUpperInvariant() : null;
        Write("slotup_level", string.Format(null, Localization.GetTranslation("stage_number_level_number"), slot.SlotNum, slot.Level));
        Row("total_production", $"{Coins(slot.GetActualTotalProductionPerSecond())}/s", max ?? Gain(slot.GetAddTotalProductionPerSecond()));
        Row("fishes", $"{slot.Level}", max ?? Gain(1));
        Row("bubble_price", Coins(slot.OxygenProduction), max ?? Gain(slot.GetDiffProduction()));
        Row("speed", $"{slot.Speed}%", max ?? $"{Gain(slot.GetDiffSpeed())}%");

        static string Gain(double value) => $"+{CalcUtils.FormatNumber(value)}";

        static void Row(string figure, string now, string gain)
        {
            // Field names are built from the figure: "speed" fills slotup_act_speed and
            // slotup_add_speed. A new row needs both fields in the scene.
            Write($"slotup_act_{figure}", now);
            Write($"slotup_add_{figure}", gain);
        }
    }

    // The player may meanwhile close the window, cover it, or open it for another stage.
    private IEnumerator<Wait> RunStageDiamondsAward(Slot slot)
    {
        var award = new DiamondAward("stage_award_icon", RemoteConfigMgr.StageAward);
        Play.UpgradesQuantity = 0;
        Button.Owner.Active = false;
        StageBar.SetProcValue(1, anim: true);
        yield return Wait.Seconds(0.3f);
        // Only the figures are refreshed, so the frame keeps its normal size during the award and
        // turns golden when the window is next opened. For another stage the check fails, and its
        // figures are not overwritten.
        if (Selected == slot)
            ShowFigures(slot);
        award.PopIcon();
        yield return Wait.Seconds(0.15f);
        // Not tied to the selected stage, unlike the steps around it: payment goes ahead whichever
        // stage the window shows by now.
        award.Pay();
        yield return Wait.Seconds(1);
        // CloseOpenWindow is not told which window to close, so both conditions are needed: this
        // stage must still be selected, and this window must be the one showing.
        if (Selected == slot && Play.WindowToShow == Owner)
            Play.Windows.CloseOpenWindow(closeByX: false);
    }

    private static string Coins(double amount) => $"<sprite=0>{CalcUtils.FormatNumber(amount)}";

    private static void Write(string key, string text) => Play.GetTextFieldForName(key).Text = text;
}
