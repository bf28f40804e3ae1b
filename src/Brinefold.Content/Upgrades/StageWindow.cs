/*
 * Builds the window in which a stage is upgraded: fish name, laurels, portrait, award card, four
 * figure rows and the buy button. Build puts it together in one call, with private helpers for the
 * larger pieces and UpgradeLayout for the rows, the award card and the button. Many pieces carry a
 * key under which their text, object or transform can be reached. Those that the window's own
 * components need directly are caught with Out and handed over at the end.
 */
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Factory.Upgrades;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Upgrades;

internal static class StageWindow
{
    private const string Name = "SlotUpWindow_2_0";
    /// <summary>
    /// Starts the keys of the figure rows and the buy button. The other keys here spell out slotup
    /// themselves, so changing this constant alone would split the set.
    /// </summary>
    private const string Prefix = "slotup";
    private const float Width = SlotUpFrame.Width, Height = SlotUpFrame.Height;

    // Heights are measured down from the top edge.
    private const float CardsY = -5.3f, FirstRow = -8.5f, ButtonY = -16.7f;

    public static SceneObject Build(Kit ui)
    {
        ui.Sprites(("slotup_window_normal", "ui/window"), ("slotup_window_maxed", "ui/window_gold"));
        // The frame gets no title text: its Title child is taken up among the contents below and
        // filled under the key slotup_level.
        var frame = ui.Frame(Name, title: null, Width, Height).AsRender("slotup_window");
        var corner = Kit.Corner(Width, height: 0);
        var contents = ui.Group("Contents",
            frame.Find("Title").At(0, -Kit.WindowHead / 2).AsText("slotup_level"),
            ui.CloseButton().At(corner).AsObject("slotup_close_button").Out(out var close),
            NameRow(ui).At(0, -2.4f),
            Laurels(ui).At(0, CardsY).Out(out var laurels),
            Portrait(ui).At(SlotUpFrame.FishPanelX, CardsY).AsTransform("slotup_fish_panel"),
            ui.AwardCard("stage_award", ui.Label("stage_award_goal", 0.5f, 5)).At(2.35f, CardsY)
                .AsObject("stage_progress_panel").Out(out ProgressBar bar),
            Row(ui, 0, "icons/coin", "total_production"),
            Row(ui, 1, "icons/aquarium", "fishes"),
            Row(ui, 2, "stages/oxygen_marker", "bubble_price"),
            Row(ui, 3, "icons/bolt", "speed"),
            ui.BuyButton("SlotUpgradeButton", Prefix).At(0, ButtonY).AsObject("slotup_upgrade_button").Out(out BuyButton button),
            ui.TapFinger(-30).At(corner).Hidden().AsObject("slotup_close_finger").Out(out var closeFinger),
            ui.TapFinger().At(2.5f, ButtonY).Hidden().AsObject("slotup_upgrade_finger").Out(out var upgradeFinger));

        // This one instance is both added to the window and given to SlotUpWindow, so the two work
        // on the same state.
        var mode = new UpgradeWindowMode { CloseButton = close, CloseTapFinger = closeFinger, UpgradeTapFinger = upgradeFinger };
        var layout = frame.Add(new SlotUpFrame { Panel = frame.Find("ui/panel").Get<SpriteRenderer>(), Contents = contents, Laurels = laurels });
        return ui.BareWindow(Name, "slotup_window", Height, frame, contents)
            .With(mode, new SlotUpWindow { Mode = mode, Frame = layout, Button = button, StageBar = bar });
    }

    /// <summary>
    /// Rows run down from FirstRow: place 3 lies at -8.5 - 3 * 1.85 = -14.05. For the figure
    /// "speed" the caption is stage_speed, and the value texts are slotup_act_speed and
    /// slotup_add_speed.
    /// </summary>
    private static SceneObject Row(Kit ui, int place, string icon, string figure) =>
        ui.StatRow(icon, $"stage_{figure}", Prefix, figure).At(0, FirstRow - place * UpgradeLayout.RowStep);

    private static SceneObject NameRow(Kit ui) =>
        ui.Group("Name",
            ui.Caption(null, 0.74f, 7.8f).AsText("slotup_fish_name"),
            ui.IconButton("FishEditIcon", "icons/pencil", 1).At(4.6f, 0).AsObject("slotup_name_edit_icon"));

    private static SceneObject Portrait(Kit ui)
    {
        // Sizes both the card and its tap area, so that the whole card answers a tap.
        const float CardWidth = 4.15f;
        return ui.Spotlight(Tone.Blue, CardWidth, UpgradeLayout.CardHeight,
            ui.Group("Float", ui.Group("FishHandle").Scaled(1.2f).Swaying(4, 3.1f).AsTransform("slotup_fish_handle")).Bobbing(0.12f),
            ui.Group("Area").Tappable("FishPanelTapArea", CardWidth, UpgradeLayout.CardHeight).AsObject("slotup_name_edit_area"));
    }

    private static SceneObject Laurels(Kit ui) =>
        ui.Group("Laurels",
            ui.Picture("stages/max_badge").Scaled(1.35f).At(-3.7f, 0).Swaying(5, 3),
            ui.Picture("stages/max_badge").Scaled(1.35f).At(3.7f, 0).Swaying(-5, 3),
            ui.Sparkles(10, 3.6f, perSecond: 6, Palette.Gold));
}
