using Brinefold.Content.AquariumView;
using Brinefold.Content.Shell;
using Brinefold.Playtest;
using SkiaSharp;

namespace Brinefold.Tests.Content;

/// <summary>Looks at the bottom menu wherever it shows, and checks that it reads as one bar in which its buttons sit.</summary>
[SideBySide]
public sealed class BottomMenuTests
{
    /// <summary>A pixel of the top row of the buttons' edge is part the bar's outline and part what lies above it.</summary>
    private const int EdgeRows = 2;

    /// <summary>Less than this in every channel is the same colour, drawn in another batch.</summary>
    private const int SameColour = 4;

    /// <summary>The spacing of the taps over the bar, finer than the gaps between its buttons, and their distance from its edges.</summary>
    private const float TapStep = 0.1f, TapInset = 0.02f;

    /// <summary>
    /// The rows just above the bar's top in which the world must show shaded, and by how much at least: a shade of the deep
    /// water's colour darkens the deep water itself the least.
    /// </summary>
    private const float ShadeBand = 0.2f, LeastShade = 0.06f;

    /// <summary>A piece more faded than this has gone into the bar's shade.</summary>
    private const float Faded = 0.1f;

    /// <summary>The least of a drawer that shows above the bar where one passes under it.</summary>
    private const float LeastDrawer = Cabinet.OverBar - 0.01f;

    /// <summary>The least of the cabinet's rail that shows above the bar where it passes under it: half of it, and not a line along the bar.</summary>
    private const float LeastRail = Cabinet.RimReach / 2 - 0.01f;

    /// <summary>What a walk of the tour found at the stops where the menu shows, by check.</summary>
    private sealed record Looks(List<string> ShowingThrough, List<string> MissedTaps, List<string> LeftOnTheEdge)
    {
        public int Stops { get; set; }
    }

    /// <summary>
    /// The three checks look at the same stops, and so take one walk of each edition's tour: nothing behind the menu shows
    /// between or beneath its buttons, a tap anywhere on its bar lands on it and on nothing behind it, and the world passes
    /// in its shade under the bar and leaves no piece on its edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(TourTests.Editions), MemberType = typeof(TourTests))]
    public void The_bottom_menu_is_one_bar_over_the_world_that_takes_every_tap_on_it(string edition)
    {
        var looks = Walk(edition);
        Assert.True(looks.Stops > 0, "The bottom menu is never in sight.");
        Assert.Multiple(
            () => Assert.True(looks.ShowingThrough.Count == 0, $"In {edition}, what lies behind shows: {string.Join("; ", looks.ShowingThrough)}"),
            () => Assert.True(looks.MissedTaps.Count == 0, $"In {edition}, taps miss: {string.Join("; ", looks.MissedTaps.Take(10))}"),
            () => Assert.True(looks.LeftOnTheEdge.Count == 0, $"In {edition}, the world is cut: {string.Join("; ", looks.LeftOnTheEdge.Take(12))}"));
    }

    private static Looks Walk(string edition)
    {
        var looks = new Looks([], [], []);
        using var screenshot = new Screenshot();
        Shapes.Walk(edition, _ => true, (stop, game) =>
        {
            if (MenuInSight(game) is not { } menu)
                return;
            looks.Stops++;
            using var shown = screenshot.Take(game.World);
            looks.ShowingThrough.AddRange(ShowingThrough(stop, game, menu, screenshot, shown));
            looks.MissedTaps.AddRange(MissedTaps(stop, game, menu));
            looks.LeftOnTheEdge.AddRange(Unshaded(stop, game, menu, screenshot).Concat(LeftOnTheEdge(stop, game, menu)));
        });
        return looks;
    }

    /// <summary>The screen as it is, and again with all that is drawn before the menu left out: the two differ where it shows through.</summary>
    private static IEnumerable<string> ShowingThrough(string stop, GameDriver game, SceneObject menu, Screenshot screenshot, SKBitmap shown)
    {
        using var bare = WithAlpha(DrawnBefore(game.World.Scene, Panel(menu)), 0, () => screenshot.Take(game.World));
        var firstRow = Math.Max(0, shown.Height - (int)MathF.Floor(PixelsUp(game, menu, Menus.BottomButtonsTop)) + EdgeRows);
        var (count, first) = Differences(shown, bare, firstRow);
        if (count > 0)
            yield return $"{stop}: {count} of the {shown.Width * (shown.Height - firstRow)} pixels below the buttons' tops show what lies behind the menu, the first at {first}";
    }

    private static IEnumerable<string> MissedTaps(string stop, GameDriver game, SceneObject menu)
    {
        // A grid over the bar as far as it shows, from the screen's foot to just under the buttons' tops.
        var camera = game.World.Scene.CameraOf(menu)!;
        var (foot, top) = (Math.Max(camera.View.Min.Y, menu.WorldY + Menus.BottomPanelFoot), menu.WorldY + Menus.BottomPanelTop - TapInset);
        for (var y = foot + TapInset; y <= top; y += TapStep)
        {
            for (var x = camera.View.Min.X + TapInset; x <= camera.View.Max.X - TapInset; x += TapStep)
            {
                var picked = game.World.Pick(camera.WorldToScreen(new Vector2(x, y)));
                if (picked is null || (!picked.SelfAndAncestors().Contains(menu) && Depth(game.World.Scene, picked).CompareTo(Depth(game.World.Scene, menu)) <= 0))
                    yield return $"{stop}: a tap at ({x:0.00}, {y - menu.WorldY:0.00} above the menu) lands on {picked?.Name ?? "nothing"}";
            }
        }
    }

    /// <summary>
    /// The rows just above the bar with what the menu lays behind its panel, against the same rows without it, and with all
    /// else that the static camera shows, the menu's buttons and icons among it, left out of both: the bar casts its shade
    /// there, on the world.
    /// </summary>
    private static IEnumerable<string> Unshaded(string stop, GameDriver game, SceneObject menu, Screenshot screenshot)
    {
        var scene = game.World.Scene;
        var inFront = scene.Roots.Where(root => root != menu && scene.CameraOf(root) == scene.Cameras[^1] && root.Alpha > 0).ToList();
        var behindPanel = DrawnBefore(scene, Panel(menu)).ToHashSet();
        var visuals = menu.InChildren<Visual>().Where(each => each.Enabled).ToList();
        var (cast, ofTheMenu) = (visuals.Where(behindPanel.Contains).ToList(), visuals.Where(each => !behindPanel.Contains(each)).ToList());
        inFront.ForEach(root => root.Alpha = 0);
        try
        {
            var (shaded, lit) = WithAlpha(ofTheMenu, 0, () => (screenshot.Take(game.World), WithAlpha(cast, 0, () => screenshot.Take(game.World))));
            using (shaded)
            using (lit)
            {
                var edge = shaded.Height - (int)MathF.Ceiling(PixelsUp(game, menu, Menus.BottomPanelTop));
                var band = (int)MathF.Floor(PixelsUp(game, menu, Menus.BottomPanelTop + ShadeBand) - PixelsUp(game, menu, Menus.BottomPanelTop));
                if (Shade(lit, shaded, edge - band, edge) is not { } shade)
                    return [$"{stop}: the world just above the bar is too dark to tell whether it lies in shade"];
                if (shade < LeastShade)
                    return [$"{stop}: the world just above the bar is {shade:P0} darker than with no bar over it"];
                return [];
            }
        }
        finally
        {
            inFront.ForEach(root => root.Alpha = 1);
        }
    }

    /// <summary>
    /// What the bar's top edge cuts of the world, or what the menu's icons stand on: a word, a title's plate, a padlock that
    /// has not faded into the shade, a thin line of the cabinet's rail, a thin strip of a drawer.
    /// </summary>
    private static IEnumerable<string> LeftOnTheEdge(string stop, GameDriver game, SceneObject menu)
    {
        var scene = game.World.Scene;
        var edge = menu.WorldY + Menus.BottomPanelTop;
        var icons = Shapes.Drawn(menu).Where(each => each.Renderer.Sprite!.Name.StartsWith("icons/", StringComparison.Ordinal)).Select(each => each.Box).ToList();
        var world = scene.Roots.Where(root => scene.CameraOf(root) != scene.Cameras[^1]).ToList();
        bool Cut(Rect box) => box.Min.Y < edge && box.Max.Y > edge;
        bool StoodOn(Rect box) => box.Min.Y >= edge && icons.Any(icon => icon.Overlaps(box));

        foreach (var label in world.SelectMany(root => root.InChildren<TextLabel>()).Where(label => label.Text.Length > 0 && Shows(label) > Faded))
        {
            var box = Shapes.Words(label);
            if (Cut(box) || StoodOn(box))
                yield return $"{stop}: \"{label.Text}\" at {Shapes.Describe(box)} is {(Cut(box) ? "cut by the bar's edge" : "under the menu's icons")}, {edge:0.00} high";
        }

        foreach (var (renderer, box) in world.SelectMany(Shapes.Drawn).Where(each => Shows(each.Renderer) > Faded))
        {
            var (piece, fault) = renderer.Sprite!.Name switch
            {
                "stages/name_plate" => (Shapes.Inked(renderer), Cut(Shapes.Inked(renderer)) || StoodOn(Shapes.Inked(renderer))),
                "stages/padlock" => (Shapes.Inked(renderer), Cut(Shapes.Inked(renderer))),
                "aquarium/stand" => (Rail(renderer), Cut(Rail(renderer)) && Rail(renderer).Max.Y - edge < LeastRail),
                "aquarium/drawer" => (box, Cut(box) && box.Max.Y - edge < LeastDrawer),
                _ => (box, false),
            };
            if (fault)
                yield return $"{stop}: {renderer.Sprite.Name} at {Shapes.Describe(piece)} is cut by the bar's edge or stood on by its icons, {edge:0.00} high";
        }
    }

    /// <summary>The rim along the top of the tank's cabinet, under the glass, as it shows on the screen.</summary>
    private static Rect Rail(SpriteRenderer stand)
    {
        var (box, top) = (Shapes.Shown(stand), Shapes.OnScreen(stand.Owner, stand.Owner.WorldPosition).Y);
        return new Rect(new Vector2(box.Min.X, top - Cabinet.RimReach), new Vector2(box.Max.X, top));
    }

    /// <summary>How plainly a visual shows, with the fading of all that it lies under; not at all where it is switched off or culled.</summary>
    private static float Shows(Visual visual) =>
        visual.Enabled && visual.Owner.IsActiveInScene && !visual.Owner.SelfAndAncestors().Any(each => each.IsCulled)
            ? visual.Alpha * visual.Owner.SelfAndAncestors().Aggregate(1f, (alpha, each) => alpha * each.Alpha)
            : 0;

    /// <summary>How many pixels above the screen's foot a height of the menu lies.</summary>
    private static float PixelsUp(GameDriver game, SceneObject menu, float height) =>
        game.World.Scene.CameraOf(menu)!.WorldToScreen(new Vector2(0, menu.WorldY + height)).Y;

    /// <summary>Darker than this, a pixel of the world is too near the shade's own colour to tell how much it was shaded.</summary>
    private const int Dark = 3 * 48;

    /// <summary>How much darker the rows from one to another are in the second picture, over the pixels that are not dark in the first.</summary>
    private static float? Shade(SKBitmap lit, SKBitmap shaded, int fromRow, int toRow)
    {
        var these = lit.GetPixelSpan();
        var those = shaded.GetPixelSpan();
        var (before, after) = (0.0, 0.0);
        for (var i = Math.Max(0, fromRow) * lit.RowBytes; i < toRow * lit.RowBytes; i += lit.BytesPerPixel)
        {
            var light = these[i] + these[i + 1] + these[i + 2];
            if (light < Dark)
                continue;
            (before, after) = (before + light, after + those[i] + those[i + 1] + those[i + 2]);
        }

        return before > 0 ? (float)(1 - after / before) : null;
    }

    /// <summary>The bar's own picture, before which the menu draws only what it casts on the world.</summary>
    private static Visual Panel(SceneObject menu) => menu.Find("nonClickableDarkArea").Get<Visual>();

    /// <summary>What <paramref name="draw"/> makes while the visuals have another alpha.</summary>
    private static T WithAlpha<T>(List<Visual> visuals, float alpha, Func<T> draw)
    {
        var were = visuals.Select(each => each.Alpha).ToList();
        visuals.ForEach(each => each.Alpha = alpha);
        try
        {
            return draw();
        }
        finally
        {
            for (var i = 0; i < visuals.Count; i++)
                visuals[i].Alpha = were[i];
        }
    }

    /// <summary>The bottom menu, where it shows.</summary>
    private static SceneObject? MenuInSight(GameDriver game) =>
        game.Play.GetTransformForName("bottom_menu") is { IsActiveInScene: true } menu && menu.SelfAndAncestors().All(each => each.Alpha > 0) ? menu : null;

    /// <summary>How far in front an object is drawn and picked: by its camera, then by its order.</summary>
    private static (int Camera, int Order) Depth(Scene scene, SceneObject each) =>
        (scene.Cameras.ToList().IndexOf(scene.CameraOf(each)!), each.SelfAndAncestors().Sum(above => above.Order));

    /// <summary>The visuals that a frame draws before the given one: by camera, then by order, then in the scene's order.</summary>
    private static List<Visual> DrawnBefore(Scene scene, Visual target)
    {
        var drawn = new List<(Visual Visual, int Camera, int Order)>();
        for (var camera = 0; camera < scene.Cameras.Count; camera++)
        {
            foreach (var root in scene.Roots.Where(root => scene.CameraOf(root) == scene.Cameras[camera]))
                Visit(root, camera, 0);
        }

        var index = drawn.FindIndex(each => each.Visual == target);
        Assert.True(index >= 0, "The menu's panel is not drawn.");
        var key = (drawn[index].Camera, drawn[index].Order, index);
        return [.. drawn.Where((each, i) => (each.Camera, each.Order, i).CompareTo(key) < 0).Select(each => each.Visual)];

        void Visit(SceneObject node, int camera, int order)
        {
            if (!node.IsActiveInScene || node.IsCulled || node.Alpha <= 0)
                return;
            order += node.Order;
            foreach (var visual in node.ComponentList.OfType<Visual>().Where(each => each.Enabled))
                drawn.Add((visual, camera, order));
            foreach (var child in node.Children)
                Visit(child, camera, order);
        }
    }

    /// <summary>How many pixels differ from the given row down, and where the first of them is.</summary>
    private static (int Count, string First) Differences(SKBitmap a, SKBitmap b, int fromRow)
    {
        var (count, first) = (0, "");
        var these = a.GetPixelSpan();
        var those = b.GetPixelSpan();
        for (var i = fromRow * a.RowBytes; i < these.Length; i += a.BytesPerPixel)
        {
            if (Math.Abs(these[i] - those[i]) < SameColour && Math.Abs(these[i + 1] - those[i + 1]) < SameColour && Math.Abs(these[i + 2] - those[i + 2]) < SameColour)
                continue;
            if (count++ == 0)
                first = $"({i % a.RowBytes / a.BytesPerPixel},{i / a.RowBytes})";
        }

        return (count, first);
    }
}
