/*
 * Switches the parts of a stage on and off to match its slot's state. Bind hands the stage number
 * to the buttons and the early unlock panel, and Show then sets the look for the current state.
 * Show settles the upgrade button only for stages that are not working or are complete; for the
 * others ShowUpgradeOffer chooses its look by what the player can afford. The tutorial hints are
 * made on first use and then kept, and SlotUpWindow removes the upgrade finger through the same
 * UpgradeHint.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Progress;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;

namespace Brinefold.Game.Factory.Stages;

/// <summary>What a stage shows besides its fish and plants: title, water, lock, chest, badge and button.</summary>
public sealed class SlotView : Feature
{
    /// <summary>The first stage whose fish comes out of a chest.</summary>
    public const int FirstChestStage = 2;

    private const float LockedTitleAlpha = 0.5f;
    private const float HintMessageDelay = 0.2f;
    /// <summary>
    /// Inclusive: a boost of 10 still gets the ordinary icon, and 11 gets the isHC one.
    /// </summary>
    private const int StrongestAdvertBoost = 10;

    public required TextLabel StageName { get; init; }

    /// <summary>Kept current, but hidden.</summary>
    public required TextLabel RevenuePerSec { get; init; }

    public required StageWater Water { get; init; }

    public required SceneObject LockedCover { get; init; }

    public required SpriteRenderer PipeRender { get; init; }

    public required SlotUpgradeButton UpgradeButton { get; init; }

    public required EarlyUnlockPanel EarlyUnlock { get; init; }

    public required SceneObject GachaPanel { get; init; }

    public required GachaChestButton GachaChestButton { get; init; }

    public required SceneObject TapChestText { get; init; }

    public required SceneObject BoosterPanel { get; init; }

    public required SpriteRenderer BoosterIcon { get; init; }

    public required TextLabel BoosterValue { get; init; }

    /// <summary>
    /// Created once and kept, so IsShown remembers whether the finger is already up between calls.
    /// </summary>
    public TapHint UpgradeHint => field ??= new TapHint(UpgradeButton.HintHandle);

    public TapHint ChestHint => field ??= new TapHint(GachaChestButton.Owner);

    /// <summary>From level 2 the first chest is shown, still shut, as a promise.</summary>
    private static bool TeasesChest => RemoteConfigMgr.TutorialChestEnabled && State.ActLevel is >= 2 and < StageLists.LevelsPerStage;

    public void SetSlotColors(Sprite pipe, Sprite buttonLevelUp)
    {
        PipeRender.Sprite = pipe;
        UpgradeButton.SetButtonSprite(buttonLevelUp);
    }

    internal void Bind(int slotNum)
    {
        UpgradeButton.SlotNum = GachaChestButton.SlotNum = slotNum;
        EarlyUnlock.ActualizeEarlyUnlockParams(slotNum);
    }

    internal void Show(Slot slot)
    {
        var state = slot.SlotState;
        var (isLocked, isReady) = (state == SlotState.Locked, state == SlotState.ReadyToUnlock);

        RevenuePerSec.Enabled = false;
        StageName.Text = Title(slot);
        StageName.Alpha = isLocked ? LockedTitleAlpha : 1;
        LockedCover.Active = isLocked;
        Water.Owner.Active = !isLocked;
        // A stage ready to unlock shows its chest. A locked one does so only if it is stage 2 and
        // the tease is on, and the chest is then shut by the next line.
        GachaPanel.Active = isReady || (isLocked && slot.SlotNum == FirstChestStage && TeasesChest);
        GachaChestButton.IsShut = isLocked;
        TapChestText.Active = isReady;
        // Hidden on each call, so ShowBooster has to run after Show for a booster to stay visible.
        BoosterPanel.Active = false;
        if (!isLocked)
            EarlyUnlock.Owner.Active = false;

        // A working stage below the maximum matches neither branch and keeps its button as it was,
        // until ShowUpgradeOffer sets it.
        if (!slot.IsWorking)
            UpgradeButton.SetLackOfButton();
        else if (state == SlotState.Max)
            UpgradeButton.SetUpgradeMax();
    }

    /// <summary>
    /// Below 1000 the value is rounded to a whole number before formatting, so 12.4 becomes 12.
    /// Larger values go to FormatNumber unrounded.
    /// </summary>
    internal void ShowRevenuePerSecond(double revenue) =>
        RevenuePerSec.Text = $"{CalcUtils.FormatNumber(revenue < 1000 ? MathF.Round((float)revenue) : revenue)}/s";

    internal void ShowBooster(int boostType, int boostValue)
    {
        // A type of 0 or less means no booster: the panel is hidden and its old text and icon are
        // left alone.
        BoosterPanel.Active = boostType > 0;
        if (boostType <= 0)
            return;
        // A CheaperBoost of 20 reads "-20%", since it lowers prices; the other types read "+20%".
        BoosterValue.Text = $"{(boostType == StageFormulas.CheaperBoost ? '-' : '+')}{boostValue}%";
        BoosterIcon.Sprite = Play.StageBoosterOffer.StageBooster.GetBoosterIcon(boostType, isHC: boostValue > StrongestAdvertBoost);
    }

    /// <summary>The very first upgrade has no button until it can be paid for.</summary>
    internal void ShowUpgradeOffer(bool isAffordable, bool isFirstOfAll)
    {
        if (isAffordable)
            UpgradeButton.SetUpgradeEnable();
        else if (isFirstOfAll)
            UpgradeButton.SetLackOfButton();
        else
            UpgradeButton.SetUpgradeDisable();

        // The hint goes as soon as the upgrade can no longer be paid for, and can return when it
        // can.
        if (isAffordable && isFirstOfAll)
            PointAtUpgrade();
        else
            UpgradeHint.IsShown = false;
    }

    internal void PointAtChest()
    {
        ChestHint.IsShown = true;
        World.Messages.Send("first_gacha_ready", HintMessageDelay);
    }

    private void PointAtUpgrade()
    {
        // The first test keeps repeated calls from sending the message again while the finger is
        // up. The second limits the hint to the tutorial stage in which the first stage is opened.
        if (UpgradeHint.IsShown || !TutorialManager.Instance.IsStageActive(StageNames.FirstStageOpen))
            return;

        UpgradeHint.IsShown = true;
        World.Messages.Send("first_stage_to_open", HintMessageDelay);
    }

    private static string Title(Slot slot)
    {
        if (slot.SlotState == SlotState.ReadyToUnlock)
            return Localization.GetTranslation("pick_new_fish");

        // Fish names are escaped because they may hold markup characters. A locked stage names the
        // level that opens it: stage 3 gives twice LevelsPerStage.
        var subject = slot.IsWorking
            ? RichText.Escape(slot.FishName)
            : Localization.GetTranslationIntNumber("level_to_unlock", StageLists.LevelsPerStage * (slot.SlotNum - 1));
        return $"{Localization.GetTranslationIntNumber("stage_number", slot.SlotNum)} : {subject}";
    }
}
