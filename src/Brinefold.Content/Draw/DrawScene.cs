using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Draw;

namespace Brinefold.Content.Draw;

/// <summary>How a stage gets its fish, and the fish its name.</summary>
internal static class DrawScene
{
    public static IEnumerable<SceneObject> Build(Kit ui) =>
    [
        DrawWindow.Build(ui, out var table),
        NewFishShow.Build(ui).Out(out var presentation),
        RenameWindow.Build(ui).Out(out TextField field),
        ui.Group("FishDraw").With(new GachaManager { Table = table }, new FishDraw { Presentation = presentation }, new FishRename { Field = field }),
    ];
}
