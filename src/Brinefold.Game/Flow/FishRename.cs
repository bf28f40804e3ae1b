/*
 * Runs the rename window from opening to the stored name. OpenFishRenameWindow fills the window
 * for the stage in use and empties the field; the field's Changed event then keeps the confirm
 * buttons in step with the text. The three confirm methods differ in how the rename is paid for,
 * and each leads to NewFishNameSuccess, which stores the name, refreshes the views and closes the
 * window. The unlimited flag in the game state decides which confirm buttons show.
 */
using System.Globalization;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Services;

namespace Brinefold.Game.Flow;

/// <summary>Lets the player name the fish of the stage whose window is open: for a video, for diamonds or, once bought, for free.</summary>
public sealed class FishRename : Feature
{
    private const string Item = "fish_rename";

    /// <summary>The field shows once the window has slid in.</summary>
    private const float FieldDelay = 0.4f;

    private static readonly string[] AsianLanguages = ["ja", "ko", "zh"];
    private static readonly string[] ConfirmButtons = ["rename_confirm_ad_button", "rename_confirm_hc_button", "rename_unlimited_button"];
    /// <summary>
    /// These two flags keep the first-time reports from being sent again; Once reads and writes
    /// them.
    /// </summary>
    private static readonly SaveKey<bool> OpenedOnce = new("fish_rename_window_open", false);
    private static readonly SaveKey<bool> CompletedOnce = new("fish_rename_completed", false);

    private SceneObject? _shownFish;

    /// <summary>The device or the game speaks a language that the field cannot take, so renaming is not offered.</summary>
    public static bool IsAsianLang => IsAsian(World.Service<IDevice>().Language) || IsAsian(LanguageManager.Instance.CurrentLanguage);

    public required TextField Field { get; init; }

    /// <summary>
    /// Looked up at each use, so it follows UsedSlotNum: the slot in use at confirmation is the one
    /// renamed.
    /// </summary>
    private static Slot Stage => Play.Stages[Play.UsedSlotNum];

    private bool HasName => Field.Text.Length > 0;

    public void OpenFishRenameWindow()
    {
        if (IsAsianLang)
            return;

        VibraManager.Instance.PlayVibraLight();
        MusicController.Instance.PlayButtonTapClip();
        ActualizeFishRenameWindow();
        // Emptying the field makes HasName false, and the next call then marks the confirm buttons
        // unavailable until something is typed.
        Field.Text = "";
        ActualizeConfirmButtonsState();
        EventsManager.FishRenameWindowOpened();
        Once(OpenedOnce, EventsManager.FishRenameFirstWindowOpened);
        Field.Owner.Active = false;
        After(FieldDelay, () => Field.Owner.Active = true);
        Play.Windows.Open("fish_rename_window");
    }

    public void FishRenameConfirmUnlimited()
    {
        if (HasName)
            NewFishNameSuccess("iap");
    }

    public void FishRenameConfirmByDiamonds()
    {
        if (!HasName)
            return;

        // Read once, so that the sum charged and the sum reported are the same even if the
        // configuration changes in between.
        int price = RemoteConfigMgr.FishRenameDiamondPrice;
        // The reports and the rename sit in the callback, so a payment that never runs it leaves
        // the name alone.
        State.TryTakeDiamonds(price, () =>
        {
            EventsManager.HardCurrencyBuy(Item);
            EventsManager.SpendVirtualCurrency(EventsManager.HardCurrency, Item, price);
            NewFishNameSuccess("hc");
        });
    }

    public void FishRenameConfirmByAd()
    {
        if (HasName)
            RewardedVideo.Watch(Item, () => NewFishNameSuccess("ad"));
    }

    public void MakeActionAfterBuyFishRenameIap()
    {
        State.UnlimitedFishRename = true;
        Play.Rewards.ShowAfterBuyEffect("unlimited_name_edit", Localization.GetTranslation("great"), Play.GetSpriteForName("fish_renames_icon"), 1);
        // Swaps the confirm buttons in the window at once, without a reopening that would empty
        // the field.
        ActualizeWaysToConfirm();
    }

    protected override void OnCreate()
    {
        Field.Changed += _ => ActualizeConfirmButtonsState();
        Field.Submitted += _ =>
        {
            // Enter never spends anything.
            if (State.UnlimitedFishRename)
                FishRenameConfirmUnlimited();
        };
    }

    /// <summary>
    /// Compares the part before the first hyphen, in lower case as listed: "zh-CN" gives "zh" and
    /// matches, "en-US" gives "en" and does not.
    /// </summary>
    private static bool IsAsian(string code) => AsianLanguages.Contains(code.Split('-')[0]);

    /// <summary>
    /// Tests whether the flag was ever saved, not its value. It is saved before the report, so a
    /// report that throws is not repeated next time.
    /// </summary>
    private static void Once(SaveKey<bool> flag, Action report)
    {
        if (flag.Exists)
            return;

        flag.Save(true);
        report();
    }

    private void ActualizeFishRenameWindow()
    {
        // Removes the fish of the previous opening; without this each opening would add one more
        // under the same parent. It is null the first time.
        _shownFish?.Destroy();
        _shownFish = Play.GetTransformForName("rename_fish").Add(State.FishCollection[Stage.FishIdx].PresentationTemplate());
        Play.GetTextFieldForName("rename_window_header").Text = $"{Localization.GetTranslation("fish_name")} {RichText.Escape(Stage.FishName)}";
        Play.GetTextFieldForName("rename_hc_price").Text = RemoteConfigMgr.FishRenameDiamondPrice.Value.ToString(CultureInfo.InvariantCulture);
        // With no offer the label keeps its old text, which stays unseen because
        // ActualizeWaysToConfirm hides the banner.
        if (Play.Purchases.GetActiveFishRenameOffer() is { } offer)
            Play.GetTextFieldForName("rename_iap_price").Text = offer.GetPriceText();
        ActualizeWaysToConfirm();
    }

    /// <summary>
    /// Exactly one of the standard and unlimited groups is active. The purchase banner needs both
    /// an offer and a player who has not bought: with no offer and no purchase, just the standard
    /// group shows.
    /// </summary>
    private static void ActualizeWaysToConfirm()
    {
        var unlimited = State.UnlimitedFishRename;
        Play.GetObjectForName("rename_iap_banner").Active = !unlimited && Play.Purchases.GetActiveFishRenameOffer() is not null;
        Play.GetObjectForName("rename_standard_confirm").Active = !unlimited;
        Play.GetObjectForName("rename_unlimited_confirm").Active = unlimited;
    }

    private void ActualizeConfirmButtonsState()
    {
        // Sets the look and the tap effect together. The confirm methods test HasName again for
        // themselves, so the rule does not rest on the buttons.
        foreach (var button in ConfirmButtons.Select(Play.GetObjectForName))
            (button.Get<ButtonLook>().IsAvailable, button.Get<ButtonTapEffect>().IsEnable) = (HasName, HasName);
    }

    /// <summary>
    /// The common end of all three ways to confirm. The name is stored before the stage and its
    /// window are refreshed, because those calls are there to show it, and the window closes last.
    /// The confirmType text goes to analytics and does not change what happens.
    /// </summary>
    private void NewFishNameSuccess(string confirmType)
    {
        EventsManager.FishRename(Stage.SlotNum, confirmType);
        State.SetCustomFishNameByFishId(Stage.FishIdx, Field.Text);
        Stage.ActualizeFishName();
        Play.StageWindow.ShowFishName();
        Once(CompletedOnce, EventsManager.FishRenameFirstCompleted);
        Play.Windows.CloseOpenWindow(closeByX: false);
    }
}
