/*
 * Builds the boosters window and refits its rows to the screen. Build registers the three rows
 * under transform names, and BoostersWindowLayout is attached to the window that holds them. When
 * a row is fitted, Stretch looks up two of those names, takes the distance between them as the
 * pitch, and resizes the plate, title and cards to suit. Stretch finds the parts of a card by the
 * names that Card gave them, so the two methods have to change together.
 */
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Boosters;

/// <summary>Three rows of three cards, hanging from the top menu.</summary>
internal static class BoostersWindow
{
    private const float RowWidth = 13.7f, RowHeight = 5.35f;
    /// <summary>
    /// Spacing less width leaves 0.2 between cards, and three of them take 12.85 of the row's 13.7.
    /// </summary>
    private const float CardWidth = 4.15f, CardHeight = 3.5f, CardSpacing = 4.35f;
    private const float ButtonWidth = 3.75f, ButtonHeight = 1.3f;
    private const float TitleY = 1.86f, CardY = -0.62f, ButtonY = -0.9f;

    /// <summary>How far apart the window spreads the rows on a screen of 9:16.</summary>
    private const float PitchAtNineBySixteen = 6;

    /// <summary>How much of any further room between the rows they take; and of that, how much above them.</summary>
    private const float GrowthShare = 0.75f, ShareUpwards = 0.6f;

    /// <summary>
    /// A growth of 0.9 is reached at a pitch of 7.2, as 0.75 * (7.2 - 6) = 0.9.
    /// </summary>
    private const float StackedFrom = 0.9f, PrizeGrowth = 0.2f, PrizeLift = 0.1f;
    private const float PeriodAboveButton = 0.5f, StackedClockX = -1.05f, StackedPeriodX = 0.35f;

    /// <summary>
    /// Places for a card that is not stacked, measured from its middle. Card starts with them and
    /// Stretch returns to them when the growth is small.
    /// </summary>
    private static readonly Vector2 PrizeAt = new(-1.02f, 0.72f), ClockAt = new(0.85f, 1.13f), PeriodAt = new(0.85f, 0.38f);

    // The rows' titles read at one size, and so do the cards' periods.
    private const string RowTitle = "RowTitle", Period = "Period";

    /// <summary>
    /// The labels are matched by object name once the whole tree stands, so a title or period
    /// without its name would drop out of the shared size.
    /// </summary>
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
            .Set(window => window.OneSize([.. Named(window, RowTitle)]).OneSize([.. Named(window, Period)]))
            .With(new BoostersWindowLayout { RowHeights = (0.4f, -10.7f), ContainerHeight = -5.9f });

    private static SceneObject Heading(Kit ui) =>
        ui.Plate("ui/ribbon", 9.6f, 1.9f,
            ui.Label("boosters_menu", 0.92f, 5).At(0, 0.15f),
            ui.Icon("icons/bolt", 1.3f).At(-3.2f, 0.15f).Swaying(8, 1.6f),
            ui.Icon("icons/bolt", 1.3f).At(3.2f, 0.15f).Swaying(8, 1.6f, phase: 0.5f));

    /// <summary>
    /// The title's key also yields the key of the description, with "_about" added, so a new row
    /// needs both texts.
    /// </summary>
    private static SceneObject Row(Kit ui, BoosterType type, Tone tone, string icon, string titleKey)
    {
        var plate = ui.Card(tone, RowWidth, RowHeight);
        var title = ui.Group("Title",
            ui.Label(titleKey, 0.74f, 6.9f, TextAlign.Left).Named(RowTitle).At(-6.35f, 0.02f),
            ui.Caption($"{titleKey}_about", 0.53f, 5.6f, TextAlign.Right).At(6.3f, 0)).At(0, TitleY);
        SceneObject[] cards = [Card(ui, type, icon, place: 0), Card(ui, type, icon, place: 1), Card(ui, type, icon, place: 2)];
        // The fit's own arguments are ignored, because Stretch reads the pitch from where the rows
        // stand.
        return ui.Group("Row", [plate, title, .. cards]).Fitted((_, _) => Stretch(plate, title, cards));
    }

    // The window spreads the rows over a tall screen, and they grow into the room between them: more upwards, where it
    // was left for them, than down towards the sea bed.
    private static void Stretch(SceneObject plate, SceneObject title, SceneObject[] cards)
    {
        var play = PlayManager.Instance;
        // Y falls from the money row to the speed row, so the difference is positive. A pitch of 8
        // gives a growth of 0.75 * 2 = 1.5; one under 6 gives 0, so a row never shrinks below its
        // built size.
        var pitch = play.GetTransformForName("boosters_money_panel").Y - play.GetTransformForName("boosters_speed_panel").Y;
        var growth = GrowthShare * Math.Max(0, pitch - PitchAtNineBySixteen);
        // The top edge rises by 0.6 of the growth and the lower edge sinks by 0.4, so the middle
        // moves by half the difference: 0.15 for a growth of 1.5.
        var middle = (2 * ShareUpwards - 1) * growth / 2;

        plate.Y = middle;
        plate.Get<SpriteRenderer>().Size = new Vector2(RowWidth, RowHeight + growth);
        title.Y = TitleY + ShareUpwards * growth;
        foreach (var card in cards)
        {
            card.Y = CardY + middle;
            card.Get<SpriteRenderer>().Size = new Vector2(CardWidth, CardHeight + growth);
            var (prize, clock, period, button) = (card.Find("Prize"), card.Find("Clock"), card.Find(Period), card.Find("Buy"));
            // Half the growth is also how far the card's lower edge moves from its middle, so the
            // gap of 0.2 under the button stays the same.
            button.Y = ButtonY - growth / 2;
            // The free space runs from the button's top to the card's upper edge. With a growth of
            // 1.5 that is -1 to 2.5; the period then stands at -0.5 and the prize at 1.1, scaled
            // by 1.3.
            var (floor, top) = (button.Y + ButtonHeight / 2, (CardHeight + growth) / 2);

            // A card grown tall enough stacks its prize over its period, and shows the prize larger.
            var stacked = growth > StackedFrom;
            var periodY = floor + PeriodAboveButton;
            prize.Position = stacked ? new Vector2(0, (periodY + top) / 2 + PrizeLift) : PrizeAt;
            prize.Scale = new Vector2(stacked ? 1 + PrizeGrowth * growth : 1);
            clock.Position = stacked ? new Vector2(StackedClockX, periodY) : ClockAt;
            period.Position = stacked ? new Vector2(StackedPeriodX, periodY) : PeriodAt;
        }
    }

    /// <summary>From the left: a few minutes for an advert, more minutes for diamonds, and hours for diamonds.</summary>
    private static SceneObject Card(Kit ui, BoosterType type, string icon, int place)
    {
        var (forAd, isLong) = (place == 0, place == 2);
        var button = forAd
            ? ui.Button("BoosterForAd", "booster_free", ButtonAction.Video, ButtonWidth, ButtonHeight, "icons/advert").Pulsing(2.4f)
            : ui.Button(isLong ? "BoosterRight" : "BoosterMiddle", null, ButtonAction.Diamonds, ButtonWidth, ButtonHeight, "icons/diamond");
        // The prize grows with the place, from 1.4 to 1.52 and 1.64, and the sparkle rate goes
        // from 0 to 1.5 and 3, so the advert's card has a rate of zero.
        var card = ui.Plate(isLong ? "ui/card_gold" : "ui/panel", CardWidth, CardHeight,
            ui.Group("Prize",
                ui.Rays(2.1f, isLong ? Color.White : Palette.Gold),
                ui.Icon($"boosters/{icon}", 1.4f + 0.12f * place).Breathing(phase: place / 3f).Out(out SpriteRenderer picture),
                ui.Sparkles(1.6f, 1.6f, perSecond: 1.5f * place)).At(PrizeAt),
            ui.Icon("icons/clock", 0.7f).Named("Clock").At(ClockAt),
            ui.Caption(null, 0.62f, 1.85f).Named(Period).At(PeriodAt).Out(out TextLabel period),
            ui.Group("Buy", button).At(0, ButtonY));

        // Places 0, 1 and 2 land at -4.35, 0 and 4.35. A diamond button is built without a text
        // key, and its first label is handed to the booster as the price; the advert's button has
        // its own text, so its PriceText is null.
        return card.At((place - 1) * CardSpacing, CardY).With(
            new Booster(type, forAd ? BoosterPriceType.Ad : BoosterPriceType.Diamonds, isLong ? BoosterTimeUnit.Hours : BoosterTimeUnit.Minutes)
            {
                PeriodText = period,
                BoostIconRender = picture,
                PriceText = forAd ? null : button.InChildren<TextLabel>().First(),
            });
    }

    private static IEnumerable<SceneObject> Named(SceneObject window, string name) => window.SelfAndDescendants().Where(each => each.Name == name);
}
