using Brinefold.Content.Fishes;
using Brinefold.Game.Factory;

namespace Brinefold.Content.Tutorial;

/// <summary>The teacher fish, who says under the first stage what the finger is pointing at.</summary>
internal sealed class Coach(Kit ui)
{
    private const int InFrontOfStages = 900;
    private const float Drop = 2.25f, DropAboveMenu = 1.2f;

    public SceneObject Root { get; } = ui.Group("Coach").Ordered(InFrontOfStages).SeenBy(ui.MovableCamera)
        .Fitted(static (it, screen) => it.Y = StageGeometry.WorldY(2) - (screen.IsTablet ? DropAboveMenu : Drop));

    /// <summary>A remark, hidden until a stage shows it.</summary>
    public SceneObject Says(string key) =>
        Root.Add(ui.Group("Remark",
                ui.Plate("ui/panel", 10.3f, 2.05f, ui.Paragraph(key, lines: 2, width: 9.1f, size: 0.58f).At(0.2f, 0.04f)).At(1.4f, 0).PoppingIn(),
                ui.Group("Teacher", FishPuppet.Build(FishTable.Teacher).Scaled(-0.9f, 0.9f)).At(-4.7f, 0).Bobbing())
            .Hidden());
}
