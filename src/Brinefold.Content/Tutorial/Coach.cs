using Brinefold.Content.Fishes;
using Brinefold.Content.Shell;
using Brinefold.Game.Factory;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Windows;

namespace Brinefold.Content.Tutorial;

/// <summary>The teacher fish, who says under the first stage, or on its floor, what the finger is pointing at.</summary>
internal sealed class Coach(Kit ui)
{
    private const int InFrontOfStages = 900;
    private const float Drop = 2.25f;

    /// <summary>How far the teacher's lowest fin reaches below its origin at full size, when it bobs down.</summary>
    private const float Reach = 1.25f;

    // Smaller, on the first stage's sea floor and left of its upgrade button, where a low screen leaves no room under that stage.
    private const float OnFloorScale = 0.8f, OnFloorX = -1;

    public SceneObject Root { get; } = ui.Group("Coach").Ordered(InFrontOfStages).SeenBy(ui.MovableCamera).Fitted(static (it, _) => Place(it));

    /// <summary>A remark, hidden until a stage shows it.</summary>
    public SceneObject Says(string key) =>
        Root.Add(ui.Group("Remark",
                ui.Plate("ui/panel", 10.3f, 2.05f, ui.Paragraph(key, lines: 2, width: 9.1f, size: 0.58f).At(0.2f, 0.04f)).At(1.4f, 0).PoppingIn(),
                ui.Group("Teacher", FishPuppet.Build(FishTable.Teacher).Scaled(-0.9f, 0.9f)).At(-4.7f, 0).Bobbing())
            .Hidden());

    // Either way it keeps as far from the icons on the bottom menu's buttons as a window keeps from the menu.
    private static void Place(SceneObject coach)
    {
        var underFirstStage = PlayManager.Instance.Layout.StagesTop + StageGeometry.LocalY(2) - Drop;
        var lowest = PlayManager.Instance.GetTransformForName("bottom_menu").Y + Menus.BottomIconsTop + WindowFit.Gap;
        var hasRoom = underFirstStage - Reach >= lowest;
        coach.Position = hasRoom ? new Vector2(0, underFirstStage) : new Vector2(OnFloorX, lowest + OnFloorScale * Reach);
        coach.Scale = new Vector2(hasRoom ? 1 : OnFloorScale);
    }
}
