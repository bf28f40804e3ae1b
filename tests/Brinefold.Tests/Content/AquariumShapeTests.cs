using Brinefold.Game.Flow.Widgets;
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>Measures on every shape of screen that what lies over the aquarium neither hides nor crowds what lies under it.</summary>
public sealed class AquariumShapeTests
{
    private const float Tolerance = 0.01f;

    /// <summary>The lowest shape on which the missions button keeps its corner under the top menu.</summary>
    private const float LowestUsualShape = 1.45f;

    /// <summary>Long enough for the finger to tap once, from lifted to pressed and back.</summary>
    private const int LooksPerTap = 12;

    public static TheoryData<string> Editions => TourTests.Editions;

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_food_hint_taps_the_free_food_from_inside_its_window_and_covers_no_words(string edition)
    {
        var faults = new SortedSet<string>();
        Shapes.Walk(edition, "aquarium-hint-food", game =>
        {
            var window = game.Play.WindowToShow!;
            var frame = Shapes.Shown(window.Find(window.Name).Get<SpriteRenderer>());
            var button = window.SelfAndDescendants().Single(each => each.Name == "FishFoodFreeButton");
            var finger = game.World.Scene.Objects().Single(each => each.Name == "AquariumHint");
            var hand = finger.InChildren<SpriteRenderer>().Single(each => each.Sprite?.Name == "ui/finger");
            for (var look = 0; look < LooksPerTap; look++)
            {
                game.Wait(0.1);
                Assert.True(hand.Owner.IsActiveInScene && finger.Alpha > 0, "The hint does not show.");
                if (!button.Get<HitArea>().Area.Transformed(button.WorldMatrix).Contains(finger.WorldPosition))
                    faults.Add("it does not touch the free food's button");
                if (Math.Abs(Size(hand.Owner.Parent!) - Size(button)) > Tolerance)
                    faults.Add($"it is drawn at {Size(hand.Owner.Parent!):0.00} of its size, and the button at {Size(button):0.00}");
                var outline = Corners(hand.Bounds, hand.Owner.WorldMatrix);
                if (outline.FirstOrDefault(corner => !Grown(frame, Tolerance).Contains(corner)) is var outside && outside != default)
                    faults.Add($"it reaches out of its window at ({outside.X:0.00}, {outside.Y:0.00}), the window being {Shapes.Describe(frame)}");
                foreach (var label in Words(window).Where(label => Overlap(outline, Corners(Shape(label), label.Owner.WorldMatrix))))
                    faults.Add($"it covers \"{label.Text}\"");
            }
        });
        Assert.True(faults.Count == 0, $"In {edition}, the food hint: {string.Join("; ", faults)}");
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_missions_button_keeps_clear_of_the_tanks_rail_and_lamps(string edition) =>
        MissionsButtonKeepsClear(edition, stop => stop.StartsWith("aquarium", StringComparison.Ordinal), "the tank", game => Sprites(game, RailAndLamps));

    /// <summary>On a low screen the button leaves its corner over the collector for the water between two of the tank's lamps.</summary>
    [Theory]
    [MemberData(nameof(LowEditions))]
    public void The_missions_button_keeps_clear_of_the_factory_where_it_moves_out_of_the_tanks_way(string edition) =>
        MissionsButtonKeepsClear(edition, stop => stop is "factory" or "hint-menus", "the factory", game =>
            Shapes.Drawn(game.World.Scene.Objects().Single(each => each.Name == "ProdLine"))
                .Where(each => !each.Renderer.Owner.SelfAndAncestors().Any(above => ScreenShapeTests.NotTheFactory.Contains(above.Name)))
                .Select(each => (each.Renderer, Shapes.Inked(each.Renderer))));

    public static TheoryData<string> LowEditions =>
        new(Edition.All.Where(edition => edition.Height < LowestUsualShape * Edition.Width).Select(edition => edition.ToString()));

    private static void MissionsButtonKeepsClear(
        string edition, Func<string, bool> stops, string view, Func<GameDriver, IEnumerable<(SpriteRenderer Renderer, Rect Box)>> art)
    {
        var (faults, looked) = (new SortedSet<string>(), false);
        Shapes.Walk(edition, stops, (stop, game) =>
        {
            var missions = game.World.Scene.Objects().Single(each => each.Name == "MissionsButton");
            if (!missions.IsActiveInScene || missions.SelfAndAncestors().Any(each => each.Alpha == 0))
                return;
            looked = true;
            var button = Shapes.Drawn(missions.Parent!).Where(each => !each.Renderer.Owner.SelfAndAncestors().Any(above => above.Name == "Finger"))
                .Select(each => Shapes.Inked(each.Renderer)).Aggregate(Shapes.Union);
            foreach (var (renderer, box) in art(game).Where(each => each.Box.Overlaps(button)))
                faults.Add($"{stop}: the button {Shapes.Describe(button)} overlaps {renderer.Sprite!.Name} of {view} at {Shapes.Describe(box)}");
        });
        Assert.True(looked, "The missions button is never in sight.");
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_drawers_under_the_tank_show_whole_above_the_bottom_menu_or_hide_wholly_behind_it(string edition)
    {
        var faults = new SortedSet<string>();
        Shapes.Walk(edition, "aquarium", game =>
        {
            var menu = game.Play.GetTransformForName("bottom_menu");
            var panel = menu.Children.Single(each => each.Name == "nonClickableDarkArea");
            var panelTop = panel.Get<HitArea>().Area.Transformed(panel.WorldMatrix).Max.Y;
            var buttonsTop = Shapes.Drawn(menu).Where(each => each.Renderer.Owner.GetOrNull<ButtonTapEffect>() is not null).Max(each => each.Box.Max.Y);
            var drawers = game.World.Scene.All<SpriteRenderer>()
                .Where(each => each.Sprite?.Name == "aquarium/drawers" && each.Owner.IsActiveInScene).Select(each => (each, Box: Shapes.Shown(each))).ToList();
            Assert.NotEmpty(drawers);
            foreach (var (_, box) in drawers.Where(each => each.Box.Max.Y > panelTop + Tolerance && each.Box.Min.Y < buttonsTop - Tolerance))
                faults.Add($"drawers from {box.Min.Y:0.00} to {box.Max.Y:0.00} peep over the menu's panel at {panelTop:0.00} and under its buttons' tops at {buttonsTop:0.00}");
        });
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    private static readonly string[] RailAndLamps = ["aquarium/top_rim", "aquarium/lamp", "aquarium/lamp_cap"];

    private static IEnumerable<(SpriteRenderer Renderer, Rect Box)> Sprites(GameDriver game, string[] names) =>
        from renderer in game.World.Scene.All<SpriteRenderer>()
        where renderer.Sprite is { } art && names.Contains(art.Name) && renderer.Owner.IsActiveInScene
        select (renderer, Shapes.Inked(renderer));

    private static float Size(SceneObject each) => Vector2.TransformNormal(Vector2.UnitX, each.WorldMatrix).Length();

    /// <summary>The words that a label shows, in its own space.</summary>
    private static Rect Shape(TextLabel label)
    {
        var middle = label.Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * label.FittedWidth;
        return Rect.Centered(label.FittedWidth, label.FittedSize * label.LineCount, middle);
    }

    private static IEnumerable<TextLabel> Words(SceneObject window) =>
        from label in window.InChildren<TextLabel>()
        where label.Enabled && label.Alpha > 0 && !string.IsNullOrWhiteSpace(label.Text)
            && label.Owner.SelfAndAncestors().All(each => each is { IsActiveInScene: true, Alpha: > 0 })
        select label;

    private static Vector2[] Corners(Rect box, Matrix3x2 matrix) =>
        [.. new[] { box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y) }.Select(corner => Vector2.Transform(corner, matrix))];

    /// <summary>Whether two convex outlines overlap: whether no side of either parts them.</summary>
    private static bool Overlap(Vector2[] a, Vector2[] b) => !Sides(a).Concat(Sides(b)).Any(side => Parts(side, a, b));

    private static IEnumerable<Vector2> Sides(Vector2[] outline) =>
        outline.Select((corner, i) => outline[(i + 1) % outline.Length] - corner).Select(edge => new Vector2(-edge.Y, edge.X));

    private static bool Parts(Vector2 axis, Vector2[] a, Vector2[] b) =>
        a.Max(p => Vector2.Dot(p, axis)) <= b.Min(p => Vector2.Dot(p, axis)) || b.Max(p => Vector2.Dot(p, axis)) <= a.Min(p => Vector2.Dot(p, axis));

    private static Rect Grown(Rect box, float by) => new(box.Min - new Vector2(by), box.Max + new Vector2(by));
}
