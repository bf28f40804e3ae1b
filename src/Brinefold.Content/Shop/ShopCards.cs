/*
 * Builds the shop's headers, offer cards and bundle cards with placeholder pictures and empty
 * texts, for renderers to fill in. Each method catches the parts that change in out variables
 * while it lays them out, then passes them to a renderer component on the same object. Section
 * holds no cards at first: it gives its renderer two factories, so that cards are made on demand.
 * Bundle is also used on its own by the welcome window.
 */
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Shop.Rendering;

namespace Brinefold.Content.Shop;

/// <summary>The blank strips and cards that the catalogue is drawn with.</summary>
internal static class ShopCards
{
    // The arrangements of a bundle's items.
    public const string ThreeItems = "three_items", Renaming = "renaming";

    private const float CardWidth = 4.4f, CardHeight = 6.55f;
    /// <summary>
    /// The ribbon's top edge is at 2.85 + 0.825 = 3.675, just above the plate's at 3.65. That is
    /// why Bundle's cull area is one unit taller than the plate; with the plate's own height, the
    /// card could be culled while the ribbon still shows.
    /// </summary>
    private const float BundleWidth = 13.6f, BundleHeight = 7.3f;
    /// <summary>
    /// Shared by both kinds of slot, so that they line up in the renaming arrangement.
    /// </summary>
    private const float SlotHeight = 3.55f;

    // A header's title has the room between its icon and the band's right end, so that every title reads at one size.
    private const float TitleX = 0.75f, TitleWidth = 8.8f;

    /// <summary>
    /// Both titles lie in the same place and start hidden; HeaderSectionRenderer gets the plain one
    /// and the golden one. The band is 1.87 high and centred at -1, so the header hangs just below
    /// its origin.
    /// </summary>
    public static SceneObject Header(Kit ui) =>
        ui.Group("Header",
                ui.Plate("shop/header", 13.8f, 1.87f).Out(out SpriteRenderer background).Holding(
                    ui.Icon("shop/diamonds_1", 2.1f).Out(out SpriteRenderer icon),
                    ui.Label(null, 0.8f, TitleWidth).Named("style0").At(TitleX, 0.13f).Hidden().Out(out TextLabel plain),
                    ui.Label(null, 0.8f, TitleWidth).Named("style1").Tinted(Palette.Gold).At(TitleX, 0.13f).Hidden().Out(out TextLabel golden)).At(0, -1))
            .With(new HeaderSectionRenderer(background, icon, plain, golden));

    public static SceneObject Section(Kit ui) => ui.Group("Offers").With(new OfferSectionRenderer(() => Card(ui), () => Bundle(ui)));

    /// <summary>
    /// Both arrangements are built into every card and share one set of positions. Slots 3.7 wide
    /// at -4.1, 0 and 4.1 leave gaps centred on -2.05 and 2.05, where the plus signs go. The rename
    /// slot, 7.8 wide at -2.05, reaches from -5.95 to 1.85, exactly the span of the first two
    /// slots, so the last slot and its plus stay where they are.
    /// </summary>
    public static SceneObject Bundle(Kit ui) =>
        ui.Plate("shop/bundle_welcome", BundleWidth, BundleHeight).Named("BundleOfferCard").Out(out SpriteRenderer frame).Holding(
                Shine(ui, 15, BundleWidth - 0.6f, BundleHeight - 0.6f),
                ui.Plate("ui/ribbon", 11, 1.65f, ui.Label(null, 0.72f, 8.6f).At(0, 0.13f).Out(out TextLabel title))
                    .At(0, 2.85f).Out(out SpriteRenderer header),
                Scheme(ui, ThreeItems, Slot(ui, -4.1f), Slot(ui, 0), Slot(ui, 4.1f), Plus(ui, -2.05f), Plus(ui, 2.05f))
                    .Out(out BundleCardScheme three),
                Scheme(ui, Renaming, RenameSlot(ui).At(-2.05f, 0), Slot(ui, 4.1f), Plus(ui, 2.05f)).Out(out BundleCardScheme renaming),
                ui.Sparkles(BundleWidth - 1, BundleHeight - 2, perSecond: 5),
                ui.Button("ShopBuyBundleButton", null, ButtonAction.Money, 5.4f, 1.5f).At(0, -2.55f).Pulsing()
                    .Out(out SpriteRenderer button).Out(out TextLabel price))
            .With(new CullArea(Rect.Centered(BundleWidth, BundleHeight + 1)), new BundleOfferCard
            {
                BtnRenderer = button,
                FrameRenderer = frame,
                HeaderRenderer = header,
                PriceText = price,
                HeaderText = title,
                Schemes = [three, renaming],
            });

    /// <summary>
    /// One layout serves every kind of goods, so the header, hours, coins and ticket texts all
    /// start hidden. The header and the hours nearly overlap, at 2.45 and 2.7, and are not meant to
    /// show together. The bobbing is on the Goods group, which leaves the icon's own position
    /// alone.
    /// </summary>
    private static SceneObject Card(Kit ui) =>
        ui.Card(Tone.Blue, CardWidth, CardHeight).Named("OfferCard").Out(out SpriteRenderer frame).Holding(
                Shine(ui, 5.4f, CardWidth - 0.3f, CardHeight - 0.3f),
                ui.Group("Goods", ui.Icon("shop/diamonds_1", 3.6f).Out(out SpriteRenderer icon)).At(0, 0.15f).Bobbing(0.07f),
                ui.Sparkles(3, 2.6f, perSecond: 1.5f),
                ui.Label(null, 0.8f, 3.9f).At(0, 2.45f).Hidden().Out(out TextLabel header),
                ui.Caption(null, 0.46f, 3.9f).At(0, 2.7f).Hidden().Out(out TextLabel hours),
                ui.Label(null, 0.58f, 3.9f).At(0, 1.95f).Hidden().Out(out TextLabel coins),
                ui.Group("TicketTexts", ui.Label(null, 0.85f, 3.9f).At(0, -1.1f).Out(out TextLabel count)).Hidden().Out(out var ticketTexts),
                ui.Button("ShopBuyCardButton", null, ButtonAction.Money, 3.8f, 1.4f).At(0, -2.3f).Out(out SpriteRenderer button).Out(out TextLabel price))
            .With(new CullArea(Rect.Centered(CardWidth, CardHeight)), new OfferCard
            {
                BtnRenderer = button,
                FrameRenderer = frame,
                IcRenderer = icon,
                HeaderText = header,
                SmallHeaderText = coins,
                InstantCashHeaderText = hours,
                TicketCountText = count,
                TicketTextObjects = ticketTexts,
                PriceText = price,
            });

    /// <summary>Rays that stay within a card.</summary>
    private static SceneObject Shine(Kit ui, float size, float width, float height) =>
        ui.Group("Shine", ui.Rays(size).Faded(0.6f)).Masked(Rect.Centered(width, height));

    /// <summary>
    /// The name goes to the object and to its BundleCardScheme alike.
    /// </summary>
    private static SceneObject Scheme(Kit ui, string name, params ReadOnlySpan<SceneObject> slots) =>
        ui.Group(name, slots).At(0, 0.1f).With(new BundleCardScheme(name));

    private static SceneObject Plus(Kit ui, float x) => ui.Icon("icons/plus", 0.9f).At(x, 0);

    /// <summary>
    /// The slot's x is also its bobbing phase, so that neighbours do not move in step.
    /// </summary>
    private static SceneObject Slot(Kit ui, float x) =>
        ui.Plate("shop/bundle_frame", 3.7f, SlotHeight).Out(out SpriteRenderer frame).Holding(
                ui.Icon("shop/diamonds_1", 2.7f).At(0, 0.4f).Bobbing(0.05f, phase: x).Out(out SpriteRenderer icon),
                ui.Label(null, 0.7f, 3.2f).At(0, -1.05f).Out(out TextLabel text))
            .At(x, 0).With(new BundleCard(frame, icon, text));

    /// <summary>
    /// The picture here is fixed, so BundleCard is given null for the icon and only the frame and
    /// the text to work with.
    /// </summary>
    private static SceneObject RenameSlot(Kit ui) =>
        ui.Card(Tone.Gold, 7.8f, SlotHeight).Out(out SpriteRenderer frame).Holding(
                ui.Icon("pictures/rename", 3.2f).At(-2, 0).Swaying(3, 3),
                ui.Caption(null, 0.52f, 3.5f, lines: 4).At(1.55f, 0).Out(out TextLabel text))
            .With(new BundleCard(frame, null, text));
}
