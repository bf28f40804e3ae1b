using Brinefold.Engine.Particles;
using Brinefold.Game.Factory.Upgrades;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Upgrades;

/// <summary>The pieces that the stage's and the factory's upgrade windows share. A prefix starts the keys that the rules write to.</summary>
internal static class UpgradeLayout
{
    public const float RowStep = 1.85f;
    public const float CardHeight = 4.3f;

    private const float RowWidth = 10.3f;

    private static readonly Color Gain = Color.Hex(0x7df09b);

    extension(Kit ui)
    {
        /// <summary>A figure as it is now, and what the next upgrade adds to it.</summary>
        public SceneObject StatRow(string icon, string caption, string prefix, string figure) =>
            ui.Plate("ui/inset", RowWidth, 1.68f,
                ui.Icon(icon, 1.25f).At(-4.25f, 0),
                ui.Caption(caption, 0.5f, 5.3f, TextAlign.Left).Tinted(Palette.Slate).At(-3.3f, 0.4f),
                ui.Caption(null, 0.68f, 5.3f, TextAlign.Left).At(-3.3f, -0.3f).AsText($"{prefix}_act_{figure}"),
                ui.Plate("ui/pill", 2.8f, 1.05f, ui.Caption(null, 0.62f, 2.35f).Tinted(Gain).AsText($"{prefix}_add_{figure}")).At(3.55f, 0));

        /// <summary>The diamonds that wait at the end of a bar, under a two-line caption. The icon's key is the award's with "_icon".</summary>
        public SceneObject AwardCard(string awardKey, SceneObject caption) =>
            ui.Card(Tone.Purple, 5.6f, CardHeight,
                ui.Group("Shine", ui.Rays(3).Faded(0.6f), ui.Sparkles(2, 1.6f, perSecond: 2)).At(-0.95f, 0.95f).Masked(Rect.Centered(3.4f, 2.1f)),
                ui.Group("AwardIcon", ui.Icon("icons/diamond", 1.45f).Bobbing(0.06f)).Scaled(1.1f).At(-0.95f, 0.95f).AsTransform($"{awardKey}_icon"),
                ui.Label(null, 1, 2.2f, TextAlign.Left).At(0.15f, 0.95f).AsText(awardKey),
                ui.Bar(4.8f, Tone.Gold).At(0, -0.35f),
                caption.At(0, -1.3f));

        /// <summary>Has a <see cref="Game.Factory.Upgrades.BuyButton"/> on it.</summary>
        public SceneObject BuyButton(string name, string prefix) =>
            ui.Face(ButtonAction.Money, 7.2f, 2.3f,
                    ui.Label("upgrade", 0.58f, 4.6f).At(0, 0.56f).AsText($"{prefix}_upgrade_label").Out(out TextLabel label),
                    ui.Label(null, 0.8f, 4.6f).At(0, -0.28f).AsText($"{prefix}_upgrade_price").Out(out TextLabel price),
                    ui.Icon("icons/arrow_up", 1.1f).At(-2.7f, 0.1f).Bobbing(0.12f, 0.8f).Out(out var arrow))
                .Tappable(name, 7.2f, 2.3f)
                .With(new BuyButton { Price = price, Label = label, Arrow = arrow, Stars = () => Stars(ui) });
    }

    private static SceneObject Stars(Kit ui) =>
        ui.Group("Stars").With(new ParticleSystem(Art.Get("ui/star"))
        {
            Burst = new Burst(14),
            Area = Rect.Centered(5, 1),
            Direction = (25, 155),
            Speed = (5, 11),
            Drag = 2,
            Gravity = new Vector2(0, -12),
            Lifetime = (0.5f, 0.85f),
            Size = (0.4f, 0.85f),
            Spin = (-300, 300),
            RemovesItself = true,
        });
}
