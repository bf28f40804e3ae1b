/*
 * Turns one offer's look and its definition into a finished window. Build works out the layout
 * from the height, fills a frame with the showcase, texts and tiles, and sets two close buttons
 * beside it. It then adds an OfferWindowRenderer holding the parts that change. CollectButton
 * decides the shape: when it is set, the window grows by a row for the basic reward and both close
 * buttons take that name. The showcase is a single scene object that Build places, so one instance
 * serves one window.
 */
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Offers;

namespace Brinefold.Content.Offers;

/// <summary>What sets one offer window apart from the others: its names, its showcase and the pictures on its tiles.</summary>
internal sealed record OfferWindow(string Name, string Key, SceneObject Showcase, string AdIcon, string DiamondIcon)
{
    private const float Width = 12.4f;
    /// <summary>
    /// Two tiles side by side take 10.72 of the window's 12.4, which leaves 1.68 for the margins
    /// and the gap.
    /// </summary>
    private const float TileWidth = 5.36f, TileHeight = 7.1f;
    private const float BasicRowHeight = 2.3f;
    private const float TabletScale = 0.8f;

    // A window with no basic reward is closed by a button that hangs below its frame.
    private const float TextCloseHeight = 1.3f, TextCloseDrop = 0.75f;

    /// <summary>A window with a basic reward names the button that takes it.</summary>
    public string? CollectButton { get; init; }

    public OfferWindowRenderer Build(Kit ui, FullOfferWindow builtIn)
    {
        // Gives 17.5, or 19.8 with the basic row. Positions count from the window's centre, so the
        // upper parts hang from top and the tiles stand on the foot, and the extra height opens up
        // between them.
        var height = 17.5f + (CollectButton is null ? 0 : BasicRowHeight);
        var top = height / 2 - Kit.WindowHead;
        // Keeps the tiles' lower edge 0.35 above the foot at either height. At 17.5 the centre
        // comes to Kit.WindowFoot - 4.85, and at 19.8 to Kit.WindowFoot - 6.
        var tilesY = Kit.WindowFoot + 0.35f + (TileHeight - height) / 2;
        var basicY = top - 7.75f;

        var frame = ui.Frame(Name, null, Width, height).Out(out TextLabel header).Holding(
            Showcase.At(0, top - 0.35f - Showcases.Height / 2),
            ui.Paragraph(null, lines: 2, width: 10.8f, size: 0.52f).At(0, top - 5.95f).Out(out TextLabel info),
            ui.Caption(null, 0.54f, 10.8f).Tinted(Palette.Slate).At(0, tilesY + TileHeight / 2 + 0.55f).Out(out TextLabel better));
        // A lone tile covers only the middle 5.36, so a group at 4.25 on each side fills the rest.
        // The flanks show diamonds, which suits the diamond fish, the one offer with a single
        // tile; another such offer would get them too.
        if (builtIn.Tiles.Count == 1)
            frame.Holding(Flank(ui, -1, tilesY), Flank(ui, 1, tilesY));
        var basic = CollectButton is null ? null : BasicRow(ui, frame, basicY);

        // Both close buttons are built whichever layout the definition names. They share one name,
        // and the renderer receives them keyed by layout.
        var cross = Appearing(ui, ui.CloseButton(CollectButton ?? "CloseButton")).At(Kit.Corner(Width, height));
        // Without a basic reward the button's top edge lies 0.1 below the frame, 0.75 less half of
        // 1.3. With one, the button sits inside the basic row instead.
        var text = CollectButton is null
            ? Appearing(ui, ui.Button("CloseButton", null, ButtonAction.Close, 5.4f, TextCloseHeight)).At(0, -height / 2 - TextCloseDrop)
            : Appearing(ui, ui.Button(CollectButton, null, ButtonAction.Do, 4.6f, 1.5f)).At(OfferWindowRenderer.TileHorizontalPosition, basicY);

        // The hanging button ends 0.75 + 0.65 = 1.4 below the frame, and Reaching is given that
        // distance, or 0 when nothing hangs.
        return ui.BareWindow(Name, Key, height, frame, cross, text)
            .Reaching(below: CollectButton is null ? TextCloseDrop + TextCloseHeight / 2 : 0)
            .Fitted((window, screen) => window.Scale = new Vector2(screen.IsTablet ? TabletScale : 1))
            .Add(new OfferWindowRenderer
            {
                BuiltIn = builtIn,
                Header = header,
                Info = info,
                BetterRewardLabel = better,
                BasicSection = basic,
                CloseButtons = new Dictionary<string, SceneObject> { [FullOfferWindow.BasicLayout] = cross, [FullOfferWindow.TextLayout] = text },
                TextCloseCaption = text.InChildren<TextLabel>().First(),
                GoldTile = frame.Add(DiamondTile(ui, DiamondIcon).At(0, tilesY)).Get<OfferTileRenderer>(),
                BlueTile = frame.Add(AdTile(ui).At(0, tilesY)).Get<OfferTileRenderer>(),
            });
    }

    /// <summary>
    /// The pop-in acts on a holder round the button, and it is this holder that callers position.
    /// </summary>
    private static SceneObject Appearing(Kit ui, SceneObject button) => ui.Group("Close", button).PoppingIn();

    /// <summary>Fills the room on one side of a tile that has no rival.</summary>
    private static SceneObject Flank(Kit ui, int side, float y) =>
        ui.Group("Flank",
            ui.Icon("icons/diamond", 1.1f).Rotated(-14 * side).At(0.2f * side, 2.2f).Bobbing(0.15f, phase: 0.25f * (side + 1)),
            ui.Icon("icons/diamond", 1.5f).Rotated(12 * side).At(-0.1f * side, 0.3f).Bobbing(0.15f, 3),
            ui.Icon(side < 0 ? "shop/diamonds_3" : "shop/diamonds_4", 2.8f).At(0, -2.2f),
            ui.Sparkles(2.2f, 6, perSecond: 3, Palette.Diamond)).At(4.25f * side, y);

    /// <summary>
    /// Adds the plate to the frame itself and returns just the two labels. They are centred at
    /// -2.7, left of the middle, because the collect button shares the row.
    /// </summary>
    private static BasicRewardSection BasicRow(Kit ui, SceneObject frame, float y)
    {
        frame.Add(ui.Plate("ui/inset", Showcases.Width, BasicRowHeight - 0.15f,
            ui.Caption(null, 0.54f, 5.2f).At(-2.7f, 0.56f).Out(out TextLabel label),
            ui.Label(null, 0.9f, 5.2f).Tinted(Palette.Gold).At(-2.7f, -0.33f).Out(out TextLabel value)).At(0, y));
        return new BasicRewardSection(label, value);
    }

    /// <summary>
    /// The button comes before price in the argument list because making it is what assigns price.
    /// </summary>
    private static SceneObject DiamondTile(Kit ui, string icon) =>
        Tile(ui, Tone.Gold, ui.Icon(icon, 2.9f), ui.Button("DiamondOfferButton", null, ButtonAction.Diamonds).Out(out TextLabel price), price)
            .Holding(ui.Sparkles(4, 3, perSecond: 3).At(0, 0.9f));

    private SceneObject AdTile(Kit ui) =>
        Tile(ui, Tone.Blue, ui.Icon(AdIcon, 2.6f), ui.Button("AdOfferButton", "watch", ButtonAction.Video, icon: "icons/advert").Pulsing(), price: null);

    /// <summary>
    /// A price marks the diamond tile. Without one the icon starts its bob at phase 0.5 instead of
    /// 0, so the two tiles of a window move out of step.
    /// </summary>
    private static SceneObject Tile(Kit ui, Tone tone, SceneObject icon, SceneObject button, TextLabel? price) =>
        ui.Card(tone, TileWidth, TileHeight,
                ui.Rays(4.9f).At(0, 0.85f),
                icon.At(0, 0.9f).Bobbing(0.07f, phase: price is null ? 0.5f : 0),
                ui.Label(null, 0.62f, 4.8f).At(0, 2.85f).Out(out TextLabel header),
                ui.Label(null, 0.8f, 4.8f).At(0, -1.08f).Out(out TextLabel value),
                button.At(0, -2.42f))
            .Named("Tile")
            .With(new OfferTileRenderer { Header = header, Icon = icon.Get<SpriteRenderer>(), Value = value, Price = price });
}
