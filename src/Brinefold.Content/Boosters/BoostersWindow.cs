using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Boosters;

/// <summary>Three rows of three cards, hanging from the top menu.</summary>
internal static class BoostersWindow
{
    private const float RowWidth = 13.7f, RowHeight = 5.35f;
    private const float CardWidth = 4.15f, CardHeight = 3.5f, CardSpacing = 4.35f;
    private const float ButtonWidth = 3.6f, ButtonHeight = 1.3f;

    public static SceneObject Build(Kit ui) =>
        ui.Group("BoostersWindow",
                BoostersBackdrop.Build(ui),
                ui.Group("Container",
                    Heading(ui).At(0, 4.35f),
                    Row(ui, BoosterType.DoubleMoney, Tone.Green, "money_x2", "double_money").AsTransform("boosters_money_panel"),
                    Row(ui, BoosterType.DoubleSpeed, Tone.Blue, "speed_x2", "double_speed").AsTransform("boosters_speed_panel"),
                    Row(ui, BoosterType.CheaperUpgrades, Tone.Teal, "cheaper", "cheaper_upgrades_2").AsTransform("boosters_upgrades_panel"))
                    .AsTransform("boosters_container"),
                ui.CloseButton().At(6.2f, -1.1f))
            .At(0, -18).Ordered(Layers.Windows).Hidden().AsObject("boosters_window")
            .With(new BoostersWindowLayout { RowHeights = (0.4f, -10.7f), ContainerHeight = -5.9f });

    private static SceneObject Heading(Kit ui) =>
        ui.Plate("ui/ribbon", 9.6f, 1.9f,
            ui.Label("boosters_menu", 0.92f, 5).At(0, 0.15f),
            ui.Icon("icons/bolt", 1.3f).At(-3.2f, 0.15f).Swaying(8, 1.6f),
            ui.Icon("icons/bolt", 1.3f).At(3.2f, 0.15f).Swaying(8, 1.6f, phase: 0.5f));

    private static SceneObject Row(Kit ui, BoosterType type, Tone tone, string icon, string titleKey) =>
        ui.Card(tone, RowWidth, RowHeight,
            ui.Label(titleKey, 0.74f, 6.9f, TextAlign.Left).At(-6.35f, 1.88f),
            ui.Caption($"{titleKey}_about", 0.53f, 5.6f, TextAlign.Right).At(6.3f, 1.86f),
            Card(ui, type, icon, place: 0),
            Card(ui, type, icon, place: 1),
            Card(ui, type, icon, place: 2));

    /// <summary>From the left: a few minutes for an advert, more minutes for diamonds, and hours for diamonds.</summary>
    private static SceneObject Card(Kit ui, BoosterType type, string icon, int place)
    {
        var (forAd, isLong) = (place == 0, place == 2);
        var button = forAd
            ? ui.Button("BoosterForAd", "booster_free", ButtonAction.Video, ButtonWidth, ButtonHeight, "icons/advert").Pulsing(2.4f)
            : ui.Button(isLong ? "BoosterRight" : "BoosterMiddle", null, ButtonAction.Diamonds, ButtonWidth, ButtonHeight, "icons/diamond");
        var card = ui.Plate(isLong ? "ui/card_gold" : "ui/panel", CardWidth, CardHeight,
            ui.Group("Prize",
                ui.Rays(2.1f, isLong ? Color.White : Palette.Gold),
                ui.Icon($"boosters/{icon}", 1.4f + 0.12f * place).Breathing(phase: place / 3f).Out(out SpriteRenderer picture),
                ui.Sparkles(1.6f, 1.6f, perSecond: 1.5f * place)).At(-1.02f, 0.72f),
            ui.Icon("icons/clock", 0.7f).At(0.85f, 1.13f),
            ui.Caption(null, 0.62f, 1.85f).At(0.85f, 0.38f).Out(out TextLabel period),
            button.At(0, -0.9f));

        return card.At((place - 1) * CardSpacing, -0.62f).With(
            new Booster(type, forAd ? BoosterPriceType.Ad : BoosterPriceType.Diamonds, isLong ? BoosterTimeUnit.Hours : BoosterTimeUnit.Minutes)
            {
                PeriodText = period,
                BoostIconRender = picture,
                PriceText = forAd ? null : button.InChildren<TextLabel>().First(),
            });
    }
}
