/*
 * Builds the window in which the factory is upgraded: a moving portrait, an award card, three rows
 * of figures and a buy button. Build lays these out, registers the parts that are reached by key,
 * and then attaches the components that run the window, giving them the parts they need. The
 * tutorial looks up the close button and both fingers by their keys, so this must run before its
 * stages are made.
 */
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Factory.Upgrades;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Upgrades;

internal static class FactoryWindow
{
    private const string Prefix = "prodline";
    /// <summary>
    /// Used for the frame and again for the close finger, which must agree: both place their corner
    /// at (5.45, 7.7).
    /// </summary>
    private const float Height = 16;
    private const float FirstRow = 0.7f;

    public static SceneObject Build(Kit ui)
    {
        var window = ui.Window("ProdLineUpWindow_2_0", key: "prodlineup_window", title: null, Height,
            Portrait(ui).At(-2.9f, 3.95f),
            ui.AwardCard("factory_award", ui.Label(null, 0.42f, 5, lines: 2).AsText("prodline_next_award")).At(2.35f, 3.95f).Out(out ProgressBar bar),
            ui.StatRow("icons/factory", "factory_production", Prefix, "production").At(0, FirstRow),
            ui.StatRow("factory/bottle_2", "factory_bottle_value", Prefix, "capacity").At(0, FirstRow - UpgradeLayout.RowStep),
            ui.StatRow("icons/bolt", "factory_belt_speed", Prefix, "speed").At(0, FirstRow - 2 * UpgradeLayout.RowStep),
            ui.BuyButton("ProdLineUpgradeButton", Prefix).At(0, -5.5f).Out(out BuyButton button));
        // The title was given no key, so its text is left to be written through this registered
        // label.
        window.Find("Title").AsText("prodline_level");

        // The fingers go on the window's body, so that they follow it where the screen is too low for it. The close button's
        // hangs straight down from it, over the frame's edge: turned to the left, the hand would reach the end of a long title.
        var close = window.Find("CloseButton").AsObject("prodline_close_button");
        // The button was placed directly in the body, so its parent is the body and not the
        // window's root.
        var body = close.Parent!;
        // The upgrade finger repeats the buy button's height of -5.5; move the two together. Both
        // fingers start hidden.
        var mode = new UpgradeWindowMode
        {
            CloseButton = close,
            CloseTapFinger = body.Add(ui.TapFinger(degrees: 0).At(Kit.Corner(Kit.WindowWidth, Height)).Hidden().AsObject("prodline_close_finger")),
            UpgradeTapFinger = body.Add(ui.TapFinger().At(2.5f, -5.5f).Hidden().AsObject("prodline_upgrade_finger")),
        };
        // The window's rules and the root share this one mode object.
        return window.With(mode, new ProdLineUpWindow { Mode = mode, Button = button, FactoryBar = bar });
    }

    /// <summary>
    /// The model's parts are placed in its own units, then scaled by 0.53 and shifted: the valve
    /// wheel at (1.02, 6.52) lands near (0.06, 1.61) on the card. The pipe is turned before it
    /// sways, so it swings between 44 and 52 degrees.
    /// </summary>
    private static SceneObject Portrait(Kit ui) =>
        ui.Card(Tone.Blue, 4.5f, UpgradeLayout.CardHeight,
            ui.Group("Water", ui.Rays(6).Faded(0.5f), ui.Bubbles(4, 4, perSecond: 1.5f).At(0, -2)).Masked(Rect.Centered(4.2f, 4)),
            ui.Group("Model",
                ui.Picture("factory/chimney").At(-1.3f, 5.43f),
                ui.Picture("factory/pipe").At(2.5f, 2.71f).Rotated(48).Swaying(4, 2.2f),
                ui.Picture("factory/tank"),
                ui.Picture("factory/tank_fill").At(0, 3.28f).Swaying(14, 5),
                ui.Picture("factory/tank_glass").At(0, 3.28f),
                ui.Picture("factory/valve_wheel").At(1.02f, 6.52f).Spinning(5),
                ui.Picture("factory/gauge_needle").At(1.77f, 5.39f).Swaying(50, 3)).At(-0.48f, -1.85f).Scaled(0.53f));
}
