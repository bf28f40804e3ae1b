/*
 * Builds the loading screen as one tree: a tappable backdrop, reef and bubbles held to the
 * screen's foot, three swimming fish, and the hidden logo and loading text. Crossing wraps a fish
 * puppet in an endless loop. Build catches the logo and label through Out and hands them to the
 * LoadingCurtain component, which ShellScene passes on to StartUp.
 */
using Brinefold.Content.Fishes;
using Brinefold.Game.Flow;

namespace Brinefold.Content.Shell;

/// <summary>The loading screen: open water, with a few fish crossing under the logo.</summary>
internal static class Curtain
{
    /// <summary>
    /// Fish start and end this far apart, half of it on either side of the middle, so x runs
    /// between 10 and -10.
    /// </summary>
    private const float CrossingWidth = 20;

    public static SceneObject Build(Kit ui) =>
        ui.Group("Curtain",
                ui.Plate("brand/deep_water", Kit.ScreenWidth + 1, Kit.TallestScreen)
                    .Tappable("nonClickableDarkArea", Kit.ScreenWidth + 1, Kit.TallestScreen),
                ui.Rays(26).Faded(0.22f).At(0, 3.4f),
                ui.Group("Bottom",
                    ui.Picture("stages/far_reef_0").At(0, 1).Faded(0.5f),
                    ui.Picture("stages/middle_kelp_0").At(0, 0),
                    ui.Bubbles(Kit.ScreenWidth, height: 24, perSecond: 3)).Fitted((bottom, screen) => bottom.Y = -screen.OrthoSize),
                Crossing(ui, FishTable.Catalogue[16], y: -1.6f, seconds: 9, phase: 0.25f),
                Crossing(ui, FishTable.Catalogue[3], y: -3.6f, seconds: 12, phase: 0.5f),
                Crossing(ui, FishTable.Catalogue[24], y: 8.2f, seconds: 14, phase: 0.3f),
                ui.Group("Logo", ui.Picture("brand/logo").PoppingIn(0.5f)).At(0, 3.4f).Bobbing(0.15f, 3).Hidden().Out(out var logo),
                ui.Group("Loading", ui.Label(null, 0.8f, 7, TextAlign.Left).At(0, -10.6f).Hidden().Out(out TextLabel loading))
                    .AsTransform("curtain_loading"))
            .Ordered(Layers.Curtain).With(new LoadingCurtain { CurtainLogo = logo, LoadingText = loading });

    /// <summary>
    /// The position is worked out afresh from t: 0 gives x = 10, 0.5 gives 0 and 1 gives -10, so
    /// fish swim leftwards.
    /// </summary>
    private static SceneObject Crossing(Kit ui, FishDesign fish, float y, float seconds, float phase) =>
        ui.Group("Crossing", FishPuppet.Build(fish, phase).Scaled(1.3f))
            .Looping(seconds, (it, t) => it.Position = new Vector2(CrossingWidth * (0.5f - t), y + 0.3f * Angles.Wave(3 * t)), phase);
}
