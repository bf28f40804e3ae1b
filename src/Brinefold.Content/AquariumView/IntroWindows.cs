using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.AquariumView;

/// <summary>The windows that begin and end the introduction.</summary>
internal static class IntroWindows
{
    private const float Height = 14.4f, ButtonWidth = 7;

    // The hint taps the button's face right of its words, where the ring that its touch leaves stays clear of the longest.
    private static readonly Vector2 HintTouch = new(ButtonWidth / 2 - 0.55f, 0);

    public static SceneObject Welcome(Kit ui) =>
        Window(ui, "AquariumWelcome", "aquarium_welcome",
            ui.Rays(8.4f, Palette.Gold),
            ui.Picture("aquarium/welcome").Bobbing(),
            ui.Sparkles(7, 5.5f));

    public static SceneObject Navigation(Kit ui) =>
        Window(ui, "AquariumNavigation", "aquarium_navigation",
            ui.Showcase(9.6f, 5.6f,
                ui.Icon("decorations/ship", 2.9f).At(-3, -1.05f),
                ui.Icon("decorations/castle", 3.3f).At(0, -0.85f),
                ui.Icon("aquarium/lock", 2.8f).At(3, -1).Swaying(5, 3),
                Swipe(ui).At(0, 1.7f)));

    /// <summary>A finger that goes to and fro along a double arrow.</summary>
    public static SceneObject Swipe(Kit ui) =>
        ui.Group("Swipe", ui.Picture("aquarium/swipe"), ui.Picture("ui/finger").Scaled(0.85f).Rotated(15).Drifting(1.6f, 0, 1.8f));

    private static SceneObject Window(Kit ui, string name, string key, params ReadOnlySpan<SceneObject> picture) =>
        ui.BareWindow($"{name}Window", $"{key}_window", Height,
            ui.Frame($"{name}Window", $"{key}_title", Kit.WindowWidth, Height).Holding(
                ui.Group("Picture", picture).At(0, 2.2f).Masked(Rect.Centered(10.6f, 6.6f)),
                ui.Paragraph($"{key}_text", lines: 4).At(0, -2.6f),
                ui.Button($"{name}Button", $"{key}_go", ButtonAction.Do, ButtonWidth).At(0, -5.2f).Pulsing()
                    .Holding(ui.Group("Handle").At(HintTouch).AsTutorialHandle($"{key}_button"))));
}
