using Brinefold.Game.Flow;

namespace Brinefold.Content.Shell;

internal static class Curtain
{
    public static SceneObject Build(Kit ui) =>
        ui.Group("Curtain", ui.Backdrop("nonClickableDarkArea", Palette.Ink), ui.Picture("brand/logo").At(0, 2).Bobbing())
            .Ordered(Layers.Curtain).With(new LoadingCurtain());
}
