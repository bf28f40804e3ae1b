using Brinefold.Engine.Particles;
using Brinefold.Game.Flow;

namespace Brinefold.Content.Shell;

/// <summary>What appears over everything for a moment.</summary>
internal static class Notices
{
    // The toast's middle stands this far under the top menu's lower edge, in the room that the missions button in the corner
    // below it leaves over the pipe's hold hint.
    private const float ToastHeight = 1.8f, ToastDrop = 3.06f, ToastWords = 0.56f;

    /// <summary>
    /// A word for a moment, over the factory: in the middle of the screen it would lie over the very fish that the first
    /// lesson points at.
    /// </summary>
    public static SceneObject Toast(Kit ui) =>
        ui.Plate("ui/toast", 12, ToastHeight, ui.Label(null, ToastWords, 11, lines: 2).At(0, 0.06f).AsText("info_msg"))
            .Named("Toast").Ordered(Layers.Toast).PoppingIn(0.2f).Hidden().AsObject("msg_window")
            .Fitted(static (it, _) => it.Y = PlayManager.Instance.Windows.TopBarBottomHandle.WorldY - ToastDrop);

    /// <summary>Celebrates a new booster or a purchase.</summary>
    public static SceneObject Banner(Kit ui) =>
        ui.Group("Banner",
                ui.Backdrop("nonClickableDarkArea", Palette.Night.WithAlpha(0.85f)),
                ui.Group("Show",
                    ui.Rays(15, Palette.Gold).AsAnim("rays_booster"),
                    ui.Icon("ui/glow", 8),
                    ui.Group("Prize", ui.Picture("boosters/money_x2").AsRender("new_booster_icon")).Breathing(),
                    ui.Icon("icons/arrow_up", 1.7f).At(2.3f, -1.4f).Bobbing(0.15f, 0.8f).AsObject("new_booster_upgrade"),
                    ui.Plate("ui/ribbon", 13, 2.1f, ui.Label(null, 0.85f, 10.4f).At(0, 0.15f).AsText("new_booster_type")).At(0, 5),
                    ui.Plate("ui/panel", 7.4f, 1.7f, ui.Caption(null, 0.85f, 6.6f).AsText("new_booster_time")).At(0, -4.4f),
                    Stars(ui).Hidden().AsObject("new_booster_stars"),
                    ui.Confetti().At(0, 1).Hidden().AsObject("new_booster_confetti")).PoppingIn())
            .Ordered(Layers.Banner).Hidden().AsObject("new_booster_effect");

    /// <summary>Stars that stream out from behind a prize.</summary>
    public static SceneObject Stars(Kit ui) =>
        ui.Group("Stars").Ordered(-1).With(new ParticleSystem(Art.Get("ui/star"))
        {
            Rate = 14,
            Direction = (0, 360),
            Speed = (4, 7),
            Lifetime = 1.1f,
            Size = (0.4f, 0.9f),
            Spin = (-180, 180),
        });
}
