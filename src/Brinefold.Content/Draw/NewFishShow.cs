using Brinefold.Content.Shell;

namespace Brinefold.Content.Draw;

/// <summary>The presentation of a fish that has just been won. It covers the menus but no window.</summary>
internal static class NewFishShow
{
    private const float StageY = 1.4f;

    public static SceneObject Build(Kit ui) =>
        ui.Group("NewFish",
                DrawWindow.Grotto(ui, "nonClickableDarkArea", _ => 1).Ordered(-2),
                ui.Group("Halo",
                    ui.Rays(22, Palette.Gold).AsAnim("rays"),
                    ui.Group("Mirrored", ui.Rays(15)).Scaled(-1, 1).Faded(0.6f),
                    ui.Icon("ui/glow", 13).Breathing(0.06f, 1.2f)).At(0, StageY).Ordered(-2).PoppingIn(0.4f),
                ui.Plate("ui/ribbon", 12, 2.1f, ui.Label("draw_new_fish", 0.95f, 9.4f).At(0, 0.15f)).At(0, 7.6f).PoppingIn(),
                ui.Group("Stage",
                    Notices.Stars(ui).Scaled(1.4f).Hidden().AsObject("new_fish_stars"),
                    ui.Group("UnlockFish").Scaled(1.9f).PoppingIn(0.5f).Swaying(4, 2).Bobbing(0.2f, 1.6f).Hidden().AsTransform("unlock_fish"),
                    ui.Sparkles(10, 8, perSecond: 12),
                    ui.Confetti().Scaled(1.3f).Hidden().AsObject("new_fish_confetti")).At(0, StageY),
                ui.Plate("ui/panel", 11, 3.3f, ui.Caption(null, 0.95f, 10, lines: 2).AsText("unlock_fish"))
                    .At(0, -5.6f).PoppingIn(0.4f).Hidden().AsObject("new_fish_plate"))
            .Ordered(Layers.Dimming - 100).Hidden();
}
