using Brinefold.Content.AquariumView;
using Brinefold.Content.Shell;
using Brinefold.Content.Ui;
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>Measures on every shape of screen that what lies over the aquarium neither hides nor crowds what lies under it.</summary>
[SideBySide]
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
                foreach (var label in Words(window).Where(label => Shapes.Gap(outline, Corners(Shape(label), label.Owner.WorldMatrix)) < 0))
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

    /// <summary>The four things that may stand in front of the tank's cabinet, by the stop where each does: nothing, the bottom menu, the feed bar and the clean bar.</summary>
    private static readonly (string Stop, string? InFront)[] BeforeTheCabinet =
        [("aquarium-welcome", null), ("aquarium", "BottomMenu"), ("feeding", "PelletBar"), ("cleaning", "Progress")];

    /// <summary>How far under the top of the stand's picture the rim's lower edge lies, with its outline.</summary>
    private const float RimUnderStandTop = 60.5f / 75;

    /// <summary>The frame between two rows of drawers, and the most and the least that the one under the rim may take.</summary>
    private const float Frame = 0.1f, TopFrame = 0.3f, TopFrameLeast = 0.06f;

    private const float Clearance = 0.1f;

    /// <summary>The things on the front of the sand, which stand at the foot of the cabinet, and the sand itself.</summary>
    private static readonly string[] FrontOfTheSand =
    [
        "aquarium/sand_front", "aquarium/coral_branch", "aquarium/coral_tubes", "aquarium/anemone_pink", "aquarium/anemone_blue",
        "aquarium/sea_grass_short", "aquarium/shell_scallop", "aquarium/shell_spiral", "aquarium/starfish",
    ];

    /// <summary>The most of a thing on the front of the sand that its foot may take behind the cabinet's rail: its roots, the sand's lowest pebbles.</summary>
    private const float FootBehindTheRail = 0.15f;

    /// <summary>
    /// The cabinet stands at the foot of the sand, so that all on its front shows but for its foot, and no decoration stands on
    /// its rail; and its drawers fill it from under the rim to the foot of the screen. Both are seen at the same stops.
    /// </summary>
    [Theory]
    [MemberData(nameof(Editions))]
    public void The_cabinet_leaves_the_front_of_the_sand_whole_and_its_drawers_fill_it_to_the_foot_of_the_screen(string edition)
    {
        var (sand, drawers) = (new SortedSet<string>(), new SortedSet<string>());
        Shapes.Walk(edition, stop => BeforeTheCabinet.Any(each => each.Stop == stop), (stop, game) =>
        {
            sand.UnionWith(SandHidden(stop, game));
            drawers.UnionWith(BareBands(stop, game));
        });
        Assert.Multiple(
            () => Assert.True(sand.Count == 0, $"In {edition}, the cabinet hides the sand's front: {string.Join("; ", sand)}"),
            () => Assert.True(drawers.Count == 0, $"In {edition}, the drawers leave the cabinet bare: {string.Join("; ", drawers)}"));
    }

    private static IEnumerable<string> SandHidden(string stop, GameDriver game)
    {
        var stand = game.World.Scene.All<SpriteRenderer>().First(each => each.Sprite?.Name == "aquarium/stand" && each.Owner.IsActiveInScene && OnScreen(Shapes.Shown(each)));
        var rail = Shapes.OnScreen(stand.Owner, stand.Owner.WorldPosition).Y;
        var onTheSand = game.World.Scene.All<SpriteRenderer>()
            .Where(each => each.Sprite is { } art && each.Owner.IsActiveInScene && (FrontOfTheSand.Contains(art.Name) || art.Name.StartsWith("decorations/", StringComparison.Ordinal)))
            .Select(each => (each.Sprite!.Name, Box: Shapes.Inked(each))).Where(each => OnScreen(each.Box) && each.Box.Min.Y < rail);
        foreach (var (name, box) in onTheSand)
        {
            var behind = rail - box.Min.Y;
            if (name.StartsWith("decorations/", StringComparison.Ordinal))
                yield return $"{stop}: {name} {Shapes.Describe(box)} stands on the rail at {rail:0.00}";
            else if (behind > FootBehindTheRail * box.Size.Y + Tolerance)
                yield return $"{stop}: {name} {Shapes.Describe(box)} goes {behind * PixelsPerUnit(game):0} px behind the rail at {rail:0.00}, {behind / box.Size.Y:P0} of it";
        }
    }

    /// <summary>
    /// Bands of the cabinet's front that no drawer fills. Where the rail stands too low over the bottom menu's bar for a drawer to
    /// show above it by more than a strip, the face runs plain from the rim into the bar, and the rows begin under its edge.
    /// </summary>
    private static IEnumerable<string> BareBands(string stop, GameDriver game)
    {
        var (foot, front) = (Foot(game), FrontTop(game));
        var bar = game.Play.GetTransformForName("bottom_menu").WorldY + Menus.BottomPanelTop;
        var rows = Drawers(game).Select(each => (Low: Math.Max(each.Box.Min.Y, foot), High: each.Box.Max.Y))
            .Where(each => each.High > foot).OrderByDescending(each => each.High).ToList();
        var reached = front - TopFrame;
        if (front - TopFrameLeast < bar + Cabinet.OverBar)
            reached = Math.Min(reached, bar - Clearance - (TopFrame - TopFrameLeast));
        foreach (var (low, high) in rows)
        {
            if (high < reached - Frame - Tolerance)
                yield return $"{stop}: a bare band from {high:0.00} to {reached:0.00}, {(reached - high) * PixelsPerUnit(game):0} px";
            reached = Math.Min(reached, low);
        }

        if (reached > foot + Tolerance)
            yield return $"{stop}: a bare band from the screen's foot at {foot:0.00} to {reached:0.00}, {(reached - foot) * PixelsPerUnit(game):0} px";
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void Whatever_stands_in_front_of_the_cabinet_hides_a_row_of_handles_wholly_or_clears_it(string edition)
    {
        var faults = new SortedSet<string>();
        Shapes.Walk(edition, stop => BeforeTheCabinet.Any(each => each.Stop == stop), (stop, game) =>
        {
            var foot = Foot(game);
            var inFront = BeforeTheCabinet.Single(each => each.Stop == stop).InFront;
            var obstacles = new[] { "BottomMenu", "PelletBar", "Progress" }
                .Select(name => game.World.Scene.Objects().Single(each => each.Name == name))
                .Where(each => each.IsActiveInScene && each.Alpha > 0).ToList();
            Assert.Equal(inFront is null ? [] : [inFront], obstacles.Select(each => each.Name));
            var handles = game.World.Scene.All<SpriteRenderer>()
                .Where(each => each.Sprite?.Name == "aquarium/drawer_handle" && each.Owner.IsActiveInScene).Select(Shapes.Shown)
                .Where(box => box.Max.Y > foot && OnScreen(box)).ToList();
            Assert.NotEmpty(handles);
            foreach (var handle in handles.Where(box => box.Min.Y < foot - Tolerance))
                faults.Add($"{stop}: the screen's foot at {foot:0.00} cuts a handle {Shapes.Describe(handle)}");
            foreach (var obstacle in obstacles)
            {
                var drawn = Shapes.Drawn(obstacle).ToList();
                var plate = drawn.Single(each => each.Renderer.Sprite!.Name is "ui/menu_bottom" or "ui/toast").Box;
                var whole = drawn.Select(each => each.Box).Aggregate(Shapes.Union);
                foreach (var handle in handles.Where(box => !Inset(plate).Holds(box) && !Clear(box, whole)))
                    faults.Add($"{stop}: {obstacle.Name} {Shapes.Describe(whole)} neither hides nor clears a handle {Shapes.Describe(handle)}");
                var edges = new[] { plate.Min.Y, plate.Max.Y, whole.Min.Y, whole.Max.Y }
                    .Concat(drawn.Where(each => each.Box.Min.Y >= plate.Max.Y - Clearance).Select(each => each.Box.Max.Y)).Where(y => y > foot).Distinct();
                foreach (var (_, drawer) in Drawers(game))
                {
                    foreach (var (edge, other) in from edge in new[] { drawer.Min.Y, drawer.Max.Y }
                                                  from other in edges
                                                  where edge > foot && Math.Abs(edge - other) < Clearance - Tolerance
                                                  select (edge, other))
                        faults.Add($"{stop}: a drawer's edge at {edge:0.00} runs {Math.Abs(edge - other):0.00} from an edge of {obstacle.Name} at {other:0.00}");
                }
            }
        });
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");

        static bool Clear(Rect handle, Rect whole) => handle.Max.Y <= whole.Min.Y - Clearance + Tolerance || handle.Min.Y >= whole.Max.Y + Clearance - Tolerance;

        // A plate's edges are rounded, and its shadow lets what is behind show through.
        static Rect Inset(Rect plate) => new(plate.Min + new Vector2(Clearance - Tolerance), plate.Max - new Vector2(Clearance - Tolerance));
    }

    /// <summary>The drawers' fronts that show on the screen, whether drawn one by one or as a row.</summary>
    private static List<(SpriteRenderer Renderer, Rect Box)> Drawers(GameDriver game)
    {
        var drawers = game.World.Scene.All<SpriteRenderer>()
            .Where(each => each.Sprite?.Name is "aquarium/drawer" or "aquarium/drawers" && each.Owner.IsActiveInScene)
            .Select(each => (each, Box: Shapes.Shown(each))).Where(each => OnScreen(each.Box)).ToList();
        Assert.NotEmpty(drawers);
        return drawers;
    }

    private static bool OnScreen(Rect box) => box.Max.X > -Kit.ScreenWidth / 2 && box.Min.X < Kit.ScreenWidth / 2;

    private static float Foot(GameDriver game) => game.World.Scene.Cameras[^1].ScreenToWorld(Vector2.Zero).Y;

    private static float PixelsPerUnit(GameDriver game) => game.World.Screen.Width / Kit.ScreenWidth;

    /// <summary>The rim's lower edge, where the cabinet's front begins.</summary>
    private static float FrontTop(GameDriver game) =>
        game.World.Scene.All<SpriteRenderer>().Where(each => each.Sprite?.Name == "aquarium/stand" && each.Owner.IsActiveInScene)
            .Select(Shapes.Shown).First(OnScreen).Max.Y - RimUnderStandTop;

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

    private static Rect Grown(Rect box, float by) => new(box.Min - new Vector2(by), box.Max + new Vector2(by));
}
