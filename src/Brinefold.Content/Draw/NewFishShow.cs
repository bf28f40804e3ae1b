/*
 * Builds, hidden, the scene that presents a newly won fish: the screen-filling backdrop shared
 * with DrawWindow, then a halo, a ribbon, a stage and a captioned plate. Pieces to be found again
 * carry string keys through AsObject, AsTransform and AsText, so a key must change together with
 * whatever looks it up. The stars, fish, confetti and plate are hidden on their own as well, so
 * showing the root does not reveal them.
 */
using Brinefold.Content.Shell;

namespace Brinefold.Content.Draw;

/// <summary>The presentation of a fish that has just been won. It covers the menus but no window.</summary>
internal static class NewFishShow
{
    /// <summary>
    /// Shared by the halo and the stage, so that the rays stay centred behind the fish if it moves.
    /// </summary>
    private const float StageY = 1.4f;

    /// <summary>
    /// Grotto divides its scale by the parent's, so the constant 1 passed to it holds only while
    /// this root stays unscaled.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Group("NewFish",
                DrawWindow.Grotto(ui, "nonClickableDarkArea", _ => 1).Ordered(-2),
                ui.Group("Halo",
                    ui.Rays(22, Palette.Cream),
                    ui.Group("Mirrored", ui.Rays(17, Palette.Diamond)).Scaled(-1, 1),
                    ui.Icon("ui/glow", 13).Tinted(Palette.Cream).Breathing(0.06f, 1.2f)).At(0, StageY).Ordered(-2).PoppingIn(0.4f),
                ui.Plate("ui/ribbon", 12, 2.1f, ui.Label("draw_new_fish", 0.95f, 9.4f).At(0, 0.15f)).At(0, 7.6f).Ordered(1).PoppingIn(),
                ui.Group("Stage",
                    Notices.Stars(ui).Scaled(1.4f).Hidden().AsObject("new_fish_stars"),
                    ui.Group("UnlockFish").Scaled(2.2f).PoppingIn(0.5f).Swaying(4, 2).Bobbing(0.2f, 1.6f).Hidden().AsTransform("unlock_fish"),
                    ui.Sparkles(10, 8, perSecond: 12),
                    ui.Confetti().Scaled(1.3f).Hidden().AsObject("new_fish_confetti")).At(0, StageY),
                ui.Plate("shop/bundle_frame", 11.4f, 3.7f,
                        ui.Caption(null, 0.95f, 9.6f, lines: 2).AsText("unlock_fish"),
                        ui.Icon("ui/star", 1.6f).At(-5.5f, 1.6f).Rotated(15).Swaying(12, 1.2f),
                        ui.Icon("ui/star", 1.3f).At(5.5f, -1.6f).Rotated(-15).Swaying(12, 1.2f, phase: 0.5f))
                    .At(0, -5.8f).PoppingIn(0.4f).Hidden().AsObject("new_fish_plate"))
            .Ordered(Layers.Dimming - 100).Hidden();
}
