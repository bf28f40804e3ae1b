using Brinefold.Engine.Particles;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Draw;

namespace Brinefold.Content.Draw;

/// <summary>The grotto over the open chest, in which the cards of the draw lie. It fills the screen.</summary>
internal static class DrawWindow
{
    private const string Name = "GatchaWindow";

    public static SceneObject Build(Kit ui, out CardTable table)
    {
        ui.Sprites(("gatcha_back_card", "draw/card_back"), ("gatcha_front_card", "draw/card_front"),
            ("gatcha_front_valentine", "draw/card_front_valentine"));

        var window = ui.Group(Name,
                Grotto(ui, Name, ScaleOn),
                Invitation(ui).Out(out var header),
                Shine(ui).At(Cards.Picked.Position).Out(out var rays),
                ui.Group("Cards").Holding(Enumerable.Range(0, Cards.Count).Select(index => Cards.Build(ui, index))),
                Choice(ui).Ordered(Cards.InFront).Out(out var choice))
            .At(0, -27).Ordered(Layers.Windows).Hidden().AsObject("gatcha_window")
            .Fitted((it, screen) => it.Scale = new Vector2(ScaleOn(screen)));

        table = new CardTable
        {
            Cards = [.. window.InChildren<GachaCard>()],
            CardLayouts = Cards.Layouts,
            PickCardHeader = header,
            Rays = rays,
            ClaimButtons = choice,
        };
        return window;
    }

    /// <summary>Covers the screen, whatever the scale of its parent, and takes every tap.</summary>
    public static SceneObject Grotto(Kit ui, string name, Func<CameraSettingsNew, float> parentScale) =>
        ui.Plate("draw/backdrop", Kit.ScreenWidth, Kit.TallestScreen,
                ui.Bubbles(Kit.ScreenWidth, Kit.TallestScreen, perSecond: 3).At(0, -Kit.TallestScreen / 2).Faded(0.6f))
            .Tappable(name, Kit.ScreenWidth, Kit.TallestScreen)
            .Fitted((it, screen) => it.Get<SpriteRenderer>().Size = new Vector2(Kit.ScreenWidth + 0.1f, screen.HeightInUnits + 0.1f))
            .Fitted((it, screen) => it.Scale = new Vector2(1 / parentScale(screen)));

    private const float ChestY = -8.3f;

    /// <summary>How far the open chest reaches below and above the middle of its glow, as it breathes.</summary>
    private const float ChestBelow = 1.75f, ChestAbove = 1.62f;

    /// <summary>The bare water that the chest keeps below it, and above it under the lowest face-down card.</summary>
    private const float ChestClearance = 0.5f, ChestGap = 0.3f;

    /// <summary>The lowest point of the face-down cards in the window.</summary>
    private const float CardsBottom = -6.15f;

    private static float ScaleOn(CameraSettingsNew screen) => screen.Ratio switch { < 1.3f => 0.75f, < 1.4f => 0.8f, _ => 1 };

    /// <summary>
    /// On a screen too low for it, the chest rises off the bottom edge, and shrinks to stay clear of the cards above it.
    /// </summary>
    private static void FitChest(SceneObject chest, CameraSettingsNew screen)
    {
        var floor = ChestClearance - screen.HeightInUnits / 2 / ScaleOn(screen);
        var low = ChestY - ChestBelow < floor;
        var scale = low ? Math.Min(1, (CardsBottom - ChestGap - floor) / (ChestBelow + ChestAbove)) : 1;
        chest.Scale = new Vector2(scale);
        chest.Y = low ? floor + scale * ChestBelow : ChestY;
    }

    private static SceneObject Invitation(Kit ui) =>
        ui.Group("PickCardHeader",
            ui.Plate("ui/ribbon", 12, 2, ui.Label("draw_pick_card", 0.9f, 9.4f).At(0, 0.15f)).At(0, 8.6f).PoppingIn().Bobbing(0.06f),
            ui.Group("Chest",
                ui.Rays(8, Palette.Cream),
                ui.Icon("ui/glow", 6).Tinted(Palette.Gold).Glowing(0.5f, 0.9f, 1.6f),
                ui.Picture("stages/chest_open").At(0, -1.6f).Scaled(1.2f).Breathing(0.025f, 1.6f),
                ui.Sparkles(4, 3, perSecond: 6)).At(0, ChestY).Fitted(FitChest));

    /// <summary>Bursts out behind the picked card as it turns.</summary>
    private static SceneObject Shine(Kit ui) =>
        ui.Group("Rays",
            ui.Group("Halo", ui.Icon("ui/rays", 17).Tinted(Palette.Cream).Spinning(6), ui.Icon("ui/glow", 15).Tinted(Palette.Gold).Breathing(0.08f)).PoppingIn(0.4f),
            ui.Group("Stars").Ordered(Cards.InFront).With(new ParticleSystem(Art.Get("ui/star"))
            {
                Burst = new Burst(26),
                Direction = (0, 360),
                Speed = (14, 24),
                Drag = 2,
                Lifetime = (0.8f, 1.3f),
                Size = (0.45f, 1),
                Spin = (-260, 260),
            }),
            ui.Sparkles(7.4f, 9, perSecond: 7).Ordered(Cards.InFront));

    // The button that keeps the fish has room to spare for the longest of its labels, the Spanish one, at full size.
    private const float ClaimWidth = 9.2f;

    private static SceneObject Choice(Kit ui) =>
        ui.Group("ClaimButtons",
            ui.Group("Claim", ui.Button("ClaimGatchaFree", "draw_claim", ButtonAction.Do, width: ClaimWidth, height: 1.8f).Pulsing())
                .At(0, -5.85f).PoppingIn(0.25f),
            ui.Group("PickAgain",
                ui.Label("draw_pick_again", 0.56f, 11).At(0, 1.3f),
                ui.Button("PickAgainGatchaAd", "draw_watch", ButtonAction.Video, width: 5, icon: "icons/advert").At(-2.75f, 0),
                ui.Button("PickAgainGatchaHC", null, ButtonAction.Diamonds, width: 5).At(2.75f, 0).AsText("pick_again_hc_price")).At(0, -8.8f).PoppingIn(0.35f),
            ui.Plate("ui/pill", 2.9f, 0.95f,
                ui.Icon("icons/diamond", 1.1f).At(-1.15f, 0),
                ui.Label(null, 0.56f, 1.8f).At(0.35f, 0).With(new DiamondBalance())).At(5.4f, 9.1f));
}
