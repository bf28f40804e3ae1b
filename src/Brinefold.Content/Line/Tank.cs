/*
 * Builds the oxygen tank with its gauge, valve, porthole, charge bar and upgrade button, and
 * creates the ProdLine that drives them. Parts are collected through out variables while the tree
 * is built, then passed on: moving instruments to TankInstruments, texts, button and charge bar to
 * ProdLine. The line is returned unattached, and the caller must add it, its Pace and its Hints to
 * the scene.
 */
using Brinefold.Engine.Particles;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Line;

/// <summary>The oxygen store, with its instruments and the upgrade button in its base.</summary>
internal static class Tank
{
    /// <summary>
    /// Length of the charge bar when full, in the tank's units.
    /// </summary>
    private const float ChargeTube = 1.55f;

    // The upgrade button's arrow and the label after it stand a gap apart, with room at both ends of the button.
    private const float ButtonWidth = 3.7f, ButtonHeight = 1.25f, Arrow = 0.6f, ButtonEnd = 0.2f, ArrowGap = 0.15f;

    // The label fills the button's face and the first stage's title lies under its right part, so the hint taps the arrow
    // from below, with the hand leaning left of the title.
    private static readonly Vector2 HintTouch = new(ButtonEnd + (Arrow - ButtonWidth) / 2 - Arrow / 5, Kit.FaceLift - Arrow / 4);
    /// <summary>
    /// Degrees; the negative turn is clockwise.
    /// </summary>
    private const float HintTurn = -38;

    public static SceneObject Build(Kit ui, SceneObject swipeHint, SceneObject holdHint, out ProdLine line)
    {
        // Order sets the layers: steam rises from behind the chimney, and in the porthole the
        // glass covers oxygen and bubbles while the store's number stays readable on top. The
        // charge group starts at zero width, so the bar begins empty.
        var tank = ui.Group("Tank",
                Steam(ui).At(-1.3f, 6.85f).Out(out ParticleSystem steam),
                ui.Picture("factory/chimney").At(-1.3f, 5.43f),
                ui.Picture("factory/tank"),
                ui.Picture("factory/valve_wheel").At(1.02f, 6.52f).Out(out var valve),
                ui.Picture("factory/gauge_needle").At(1.77f, 5.39f).Out(out var needle),
                ui.Group("Porthole",
                    ui.Picture("factory/tank_fill").Swaying(14, 5).Out(out var oxygen),
                    Fizz(ui).Out(out ParticleSystem fizz),
                    ui.Picture("factory/tank_glass"),
                    ui.Label(null, 0.72f, 2.05f).Out(out TextLabel store)).At(0, 3.28f),
                ui.Label(null, 0.42f, 1.5f).At(0, 5.4f).AsText("fabric_level").Out(out TextLabel level),
                ui.Group("Charge", ChargeBar(ui)).At(1.76f, 2.43f).Rotated(90).Scaled(0, 1).Out(out var charge),
                UpgradeButton(ui).At(0, 0.92f).Out(out FabricUpgradeButton button))
            .At(-4.73f, 2.2f)
            .With(new TankInstruments { Needle = needle, Valve = valve, Oxygen = oxygen, Steam = steam, Fizz = fizz });
        // The tap hint is added to the upgrade button's own object, so HintTouch is measured from
        // the button and moves with it.
        line = new ProdLine
        {
            StoreText = store,
            LevelText = level,
            UpgradeButton = button,
            Pace = new LinePace { PipeLoadingBar = charge },
            Hints = new LineHints(button.Owner.Add(ui.Group("TapHint").At(HintTouch).Rotated(HintTurn)), swipeHint, holdHint),
        };
        return tank;
    }

    private static SceneObject ChargeBar(Kit ui)
    {
        // LinePace stretches the group up to its maximum scale, so the plate is shorter by that
        // factor: a maximum of 5 would need 0.31 to fill 1.55. Shifting it by half its length
        // keeps one end fixed while it grows.
        const float Length = ChargeTube / LinePace.PipeLoadingBarMaxScale;
        return ui.Plate("ui/pixel", Length, 0.18f).Tinted(Palette.Gold).At(Length / 2, 0);
    }

    /// <summary>
    /// Measured from the middle, the button spans -1.85 to 1.85. The arrow fills -1.65 to -1.05 and
    /// the label, 2.55 wide and centred at 0.375, fills -0.9 to 1.65, which leaves 0.2 at both ends
    /// and 0.15 between. Pulse breathes on a group around the button, so it does not touch the
    /// button's own scale.
    /// </summary>
    private static SceneObject UpgradeButton(Kit ui) =>
        ui.Group("UpgradeButton",
                ui.Group("Works", Gear(ui, -0.98f, 1), Gear(ui, 0, -1), Gear(ui, 0.98f, 1)).Faded(0.55f).Out(out var works),
                ui.Group("Pulse",
                        ui.Button("FabricUpgradeButton", ButtonAction.Do, ButtonWidth, ButtonHeight,
                            ui.Icon("icons/arrow_up", Arrow).At(ButtonEnd + (Arrow - ButtonWidth) / 2, 0),
                            ui.Label(null, 0.48f, ButtonWidth - 2 * ButtonEnd - Arrow - ArrowGap).At((Arrow + ArrowGap) / 2, 0).Out(out TextLabel label))
                            .Hidden().Out(out var button))
                    .Breathing(0.035f, 1.1f).Out(out Animator pulse),
                ui.Icon("icons/arrow_up", 0.9f).At(1.3f, 1.15f).Bobbing(0.12f, 0.8f).Hidden().Out(out var arrow))
            .With(new FabricUpgradeButton { Button = button, Works = works, Arrow = arrow, ActionName = label, Pulse = pulse });

    /// <summary>
    /// The way is 1 or -1, and neighbours must differ to look meshed: gears 1.1 wide stand 0.98
    /// apart and overlap. Each loop is one whole turn, so it restarts without a jump.
    /// </summary>
    private static SceneObject Gear(Kit ui, float x, int way) =>
        ui.Icon("icons/gear", 1.1f).At(x, 0).Looping(6, (it, t) => it.Rotation = 360 * way * t, phase: way < 0 ? 0.06f : 0);

    /// <summary>
    /// No rate is given, because TankInstruments sets it on creation and in each update, as it does
    /// for Fizz.
    /// </summary>
    private static SceneObject Steam(Kit ui) =>
        ui.Group("Steam").With(new ParticleSystem(Art.Get("factory/steam"))
        {
            Direction = (78, 96),
            Speed = (0.7f, 1.1f),
            Gravity = new Vector2(0.15f, 0.1f),
            Lifetime = (1.8f, 2.6f),
            Size = (0.45f, 0.7f),
            EndScale = 2.3f,
            Wobble = 0.08f,
            Color = Color.White.WithAlpha(0.85f),
        });

    /// <summary>
    /// Bubbles start in a thin band near the porthole's bottom. The fastest covers 1 * 1.35 units,
    /// from about -0.68 to 0.67; no mask holds them in, so raise speed or lifetime with care.
    /// </summary>
    private static SceneObject Fizz(Kit ui) =>
        ui.Group("Fizz").With(new ParticleSystem(Art.Get("ui/bubble"))
        {
            Area = Rect.Centered(1.1f, 0.1f, y: -0.68f),
            Speed = (0.7f, 1),
            Lifetime = 1.35f,
            Size = (0.12f, 0.3f),
            Wobble = 0.07f,
        });
}
