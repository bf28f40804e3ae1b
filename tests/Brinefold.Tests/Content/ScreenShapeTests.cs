using Brinefold.Game.Factory;
using Brinefold.Playtest;

namespace Brinefold.Tests.Content;

/// <summary>Measures on every shape of screen that the factory hangs whole under the top menu and that the views below it fill their room.</summary>
public sealed class ScreenShapeTests
{
    private const float Tolerance = 0.01f;

    /// <summary>The water between the top menu and the chimney on a screen of 9:16, where the steam rises, and a little more.</summary>
    private const float WidestBand = 1.2f;

    /// <summary>How far apart the booster rows stand on a screen of 9:16, and a little more.</summary>
    private const float WidestRowGap = 1.5f;

    // The water behind the factory and what flies through it are not the factory.
    internal static readonly string[] NotTheFactory = ["Seascape", "Bottles", "SwipeTrail"];

    public static TheoryData<string> Editions => TourTests.Editions;

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_factory_shows_whole_under_the_top_menu_and_the_stages_hang_from_it(string edition)
    {
        var faults = new List<string>();
        Walk(edition, "factory", game =>
        {
            var menuEdge = game.Play.Windows.TopBarBottomHandle.WorldY;
            var factoryTop = Art(game.World.Scene.Objects().Single(each => each.Name == "ProdLine")).Max(box => box.Max.Y);
            if (factoryTop > menuEdge + Tolerance)
                faults.Add($"{factoryTop - menuEdge:0.00} of the factory lies under the top menu");
            if (menuEdge - factoryTop > WidestBand)
                faults.Add($"{menuEdge - factoryTop:0.00} of bare water lies between the top menu and the factory");

            // The factory's deck lies where the stages began before the factory moved.
            var deck = OnScreen(game.Play.Layout.ProdLineCamera, new Vector2(0, StageGeometry.ColumnTop));
            var firstStage = OnScreen(game.Play.Layout.MovableCamera, game.Play.Stages[1].Owner.WorldPosition);
            if (Math.Abs(deck - firstStage) > Tolerance)
                faults.Add($"the first stage starts {deck - firstStage:0.00} below the factory's deck");
            var bottomMenuTop = game.Play.GetTransformForName("bottom_menu").Y + 1.5f;
            if (firstStage - StageGeometry.Height < bottomMenuTop - Tolerance)
                faults.Add($"the first stage reaches {bottomMenuTop - firstStage + StageGeometry.Height:0.00} under the bottom menu");
        });
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_booster_rows_fill_the_page_without_bare_gaps(string edition)
    {
        var faults = new List<string>();
        Walk(edition, "boosters", game =>
        {
            string[] rows = ["boosters_money_panel", "boosters_speed_panel", "boosters_upgrades_panel"];
            var boxes = rows.Select(row => Art(game.Play.GetTransformForName(row)).Aggregate(Union)).ToList();
            for (var i = 1; i < boxes.Count; i++)
            {
                var gap = boxes[i - 1].Min.Y - boxes[i].Max.Y;
                if (gap > WidestRowGap)
                    faults.Add($"{gap:0.00} lies bare above {rows[i]}");
                if (gap < 0)
                    faults.Add($"{rows[i]} overlaps the row above by {-gap:0.00}");
            }
        });
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    private static void Walk(string edition, string stopName, Action<GameDriver> look) => Shapes.Walk(edition, stopName, look);

    /// <summary>The boxes of what is drawn under an object, in the static camera's units, as it shows on the screen.</summary>
    private static IEnumerable<Rect> Art(SceneObject root)
    {
        var world = World.Current;
        var camera = world.Scene.CameraOf(root)!;
        var fixedCamera = world.Scene.Cameras[^1];
        return from renderer in root.InChildren<SpriteRenderer>()
               where renderer.Enabled && renderer.Sprite is not null && renderer.Owner.IsActiveInScene
                   && !renderer.Owner.SelfAndAncestors().Any(each => NotTheFactory.Contains(each.Name))
               let box = renderer.Bounds.Transformed(renderer.Owner.WorldMatrix)
               select new Rect(
                   fixedCamera.ScreenToWorld(camera.WorldToScreen(box.Min)),
                   fixedCamera.ScreenToWorld(camera.WorldToScreen(box.Max)));
    }

    private static float OnScreen(Camera camera, Vector2 point) => World.Current.Scene.Cameras[^1].ScreenToWorld(camera.WorldToScreen(point)).Y;

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
