/*
 * Builds the piggy bank window, which starts hidden, and hands its parts to the components that
 * run it. Build registers pictures under names, then assembles the backdrop, the pedestal with the
 * pig, the ticket panel with the break button, and the awning. Parts reach PiggyLayout and
 * PiggyFigure through out variables that are set while the tree is being built. PiggyBank gets its
 * parts through Find, which needs the finished tree and the exact object names used in BreakPanel,
 * BreakButton and Pedestal.
 */
using Brinefold.Engine.Particles;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Shop.Piggy;

namespace Brinefold.Content.Shop;

internal static class PiggyWindow
{
    /// <summary>
    /// Shine works out its sweep and its mask from the same size as the button, so the gleam
    /// follows a resize. The bar runs from -12.2 to 24.4 while the mask, 11.8 by 1.55, ends at 5.9;
    /// the bar is thus out of sight for the later part of each loop, which makes the pause between
    /// two gleams.
    /// </summary>
    private const float ButtonWidth = 12.2f, ButtonHeight = 2;

    public static SceneObject Build(Kit ui)
    {
        // BreakPanel draws the "on" pictures straight from their paths. The "off" pictures are
        // reached here only through these names.
        ui.Sprites(
            ("ticket_big_on", "piggy/ticket_big_on"), ("ticket_big_off", "piggy/ticket_big_off"),
            ("ticket_small_on", "icons/ticket"), ("ticket_small_off", "icons/ticket_off"),
            ("piggy_minus_on", "piggy/minus_on"), ("piggy_minus_off", "piggy/minus_off"),
            ("piggy_plus_on", "piggy/plus_on"), ("piggy_plus_off", "piggy/plus_off"));

        // Arguments are evaluated from left to right, so pedestal, statePanel and breakPanel are
        // all set by the time the components below take them.
        var window = Stall.Window(ui, "PiggyWindow", "piggy_window", parkedHeight: -18,
            ui.Plate("piggy/backdrop", Kit.ScreenWidth + 0.2f, 1.28f).AsTransform("piggy_background"),
            Stall.Water(ui),
            ui.Group("Container",
                ui.Label("piggy_hint", 0.54f, 13, lines: 2).At(0, 8.4f),
                ui.Group("StatePanel", Pedestal(ui).Out(out var pedestal)).At(0, 4).Out(out var statePanel),
                BreakPanel(ui).At(0, -0.3f).Out(out var breakPanel)).AsTransform("piggy_container"),
            Stall.Awning(ui, "piggy/awning", "piggy_title"));

        // The components sit on the outer group, not on the window, because it is the window that
        // Stall.Window hides. A button renamed in BreakPanel or BreakButton has to be renamed in
        // these lookups too.
        return ui.Group("PiggyBank", window).With(new PiggyLayout(statePanel, breakPanel, pedestal), new PiggyBank
        {
            PiggyBreakButton = window.Find("PiggyBreakButton").Get<ButtonTapEffect>(),
            PiggyPlusButton = window.Find("AddTicketsButton").Get<ButtonTapEffect>(),
            PiggyPlusPulseEffect = window.Find("AddTicketsButton").Get<ButtonPulseEffect>(),
            PiggyMinusButton = window.Find("RemoveTicketsButton").Get<ButtonTapEffect>(),
            Figure = window.Find("Pig").Get<PiggyFigure>(),
        });
    }

    /// <summary>
    /// PiggyFigure needs the hammer, which is made after the Pig group, so it cannot be attached
    /// where that group is built and is added in the closing Set instead. It must go on the object
    /// named Pig, where Build looks for it. The hammer starts hidden, while the full, empty and
    /// broken pigs are all built unhidden.
    /// </summary>
    private static SceneObject Pedestal(Kit ui) =>
        ui.Group("Pedestal",
            ui.Rays(10.5f).At(0, 0.4f).Faded(0.55f),
            ui.Picture("piggy/pedestal").At(0, -2.75f),
            ui.Group("Pig",
                    ui.Group("Full", Pig(ui, "piggy/full").Breathing(0.02f, 1.6f), ui.Sparkles(5, 4).At(0, 3)).Out(out var full),
                    Pig(ui, "piggy/empty").Breathing(0.02f, 3.6f).Out(out var empty),
                    ui.Group("Broken", Pig(ui, "piggy/broken"), Burst(ui, "piggy/shard", 18), Burst(ui, "icons/diamond", 26), ui.Confetti().At(0, 3))
                        .Out(out var broken))
                .At(0, -2.5f).Out(out var pig),
            ui.Group("Flank").At(0.85f, -0.7f).AsTransform("piggy_diamonds_icon"),
            ui.Picture("piggy/hammer").Scaled(1.25f).At(3.5f, 1.2f).Hidden().Out(out var hammer),
            ui.Plate("ui/pill", 4.2f, 1.15f,
                ui.Icon("icons/diamond", 1.35f).At(-1.7f, 0),
                ui.Label(null, 0.78f, 2.8f).At(0.4f, 0).AsText("piggy_budget")).At(0, -3.45f))
            .Set(_ => pig.Add(new PiggyFigure { Full = full, Empty = empty, Broken = broken, Hammer = hammer }));

    /// <summary>Stands on the origin.</summary>
    private static SceneObject Pig(Kit ui, string art) => ui.Picture(art).At(0, 2.55f);

    /// <summary>
    /// Throws the pieces up in a fan and lets gravity pull them back. One thrown straight up at the
    /// top speed of 15 peaks after 15 / 24 = 0.625 seconds, about 4.7 units up, so even the
    /// shortest life of 0.8 seconds ends in a fall.
    /// </summary>
    private static SceneObject Burst(Kit ui, string art, int count) =>
        ui.Group("Burst").At(0.5f, 2.5f).With(new ParticleSystem(Art.Get(art))
        {
            Burst = new Burst(count),
            Direction = (10, 170),
            Speed = (6, 15),
            Gravity = new Vector2(0, -24),
            Lifetime = (0.8f, 1.3f),
            Size = (0.45f, 0.95f),
            Spin = (-360, 360),
        });

    /// <summary>Hangs from its origin.</summary>
    private static SceneObject BreakPanel(Kit ui) =>
        ui.Group("BreakPanel",
            ui.Plate("ui/panel", 13.2f, 6.4f,
                ui.Plate("ui/inset", 6, 3.5f,
                    ui.Icon("piggy/ticket_big_on", 2.3f).At(-1.3f, 0.8f).Swaying(4, 3).AsRender("ticket_big"),
                    ui.Label(null, 1.05f, 2.6f).At(1.3f, 0.8f).AsText("piggy_tickets"),
                    ui.Button("GetMoreTicketsButton", "piggy_more_tickets", ButtonAction.Go, 5.4f, 1.35f).At(0, -0.9f)).At(-3.1f, 1.05f),
                ui.Plate("ui/inset", 6, 3.5f,
                    ui.Caption("piggy_use_tickets", 0.56f, 5.5f).At(0, 1.15f),
                    ui.IconButton("RemoveTicketsButton", "piggy/minus_on", 1.45f).At(-2, -0.45f).AsRender("piggy_minus"),
                    ui.Icon("icons/ticket", 1.2f).At(0, 0.1f).AsRender("ticket_small"),
                    ui.Label(null, 0.85f, 2.4f).At(0, -0.95f).AsText("piggy_multiplier"),
                    ui.IconButton("AddTicketsButton", "piggy/plus_on", 1.45f).At(2, -0.45f).Pulsing().AsRender("piggy_plus")).At(3.1f, 1.05f),
                BreakButton(ui).At(0, -1.9f)).At(0, -3.2f));

    /// <summary>
    /// The row is balanced about the middle: the hammer's left edge is at -4.9 - 0.8 = -5.7, and
    /// the room for the amount ends at 2.4 + 3.3 = 5.7. The amount is aligned left so that it
    /// starts beside the diamond however many digits it has.
    /// </summary>
    private static SceneObject BreakButton(Kit ui) =>
        ui.Button("PiggyBreakButton", ButtonAction.Do, ButtonWidth, ButtonHeight,
                Shine(ui).AsObject("piggy_break_shine"),
                ui.Icon("piggy/hammer", 1.6f).At(-4.9f, 0).Rotated(-25),
                ui.Label("piggy_break", 0.85f, 4.6f).At(-1.55f, 0),
                ui.Icon("icons/diamond", 1.15f).At(1.7f, 0),
                ui.Label(null, 0.85f, 3.3f, TextAlign.Left).At(2.4f, 0).AsText("piggy_break_diamonds"))
            .AsObject("piggy_break_button");

    /// <summary>A gleam that crosses the break button while it can be pressed.</summary>
    private static SceneObject Shine(Kit ui) =>
        ui.Group("Shine",
                ui.Plate("ui/pixel", 0.9f, 3).Rotated(-20).Faded(0.35f)
                    .Looping(2.2f, static (it, t) => it.X = float.Lerp(-ButtonWidth, 2 * ButtonWidth, t)),
                ui.Sparkles(ButtonWidth - 1, 1))
            .Masked(Rect.Centered(ButtonWidth - 0.4f, ButtonHeight - 0.45f));
}
