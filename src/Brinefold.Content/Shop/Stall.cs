namespace Brinefold.Content.Shop;

/// <summary>What the shop and the piggy bank share: each fills the screen below the top menu, under a striped awning.</summary>
internal static class Stall
{
    public static SceneObject Window(Kit ui, string name, string key, float parkedHeight, params ReadOnlySpan<SceneObject> children) =>
        ui.Group(name, children).At(0, parkedHeight).Ordered(Layers.Windows).Hidden().AsObject(key)
            .With(new HitArea(Rect.Centered(Kit.ScreenWidth, Kit.TallestScreen, y: -Kit.TallestScreen / 2)));

    /// <summary>It hides what scrolls beneath it from the finger as well as from the eye.</summary>
    public static SceneObject Awning(Kit ui, string art, string title) =>
        ui.Group("Awning",
                ui.Picture(art),
                ui.Plate("shop/sign", 7.4f, 1.65f, ui.Label(title, 0.9f, 6.2f).At(0, 0.05f)).At(0, -0.95f).Swaying(0.8f, 4),
                ui.CloseButton().At(6.15f, -0.95f))
            .Ordered(100).With(new HitArea(Rect.Centered(Kit.ScreenWidth, 2, y: -1)));

    /// <summary>Light from above, and bubbles from below.</summary>
    public static SceneObject Water(Kit ui) =>
        ui.Group("Water",
                ui.Plate("aquarium/light_shaft", 7, 18).At(-3, 0).Glowing(0.25f, 0.6f, 6),
                ui.Plate("aquarium/light_shaft", 6, 15).At(4, 0).Glowing(0.2f, 0.5f, 7, phase: 0.4f),
                ui.Bubbles(Kit.ScreenWidth, 30, perSecond: 2).Faded(0.5f).Fitted((it, screen) => it.Y = -screen.HeightInUnits))
            .Masked(Rect.Centered(Kit.ScreenWidth, Kit.TallestScreen, y: -Kit.TallestScreen / 2));
}
