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

    [Theory]
    [MemberData(nameof(TourTests.Editions), MemberType = typeof(TourTests))]
    public void Nothing_behind_the_bottom_menu_shows_between_or_beneath_its_buttons(string edition)
    {
        var faults = new List<string>();
        var looked = false;
        using var screenshot = new Screenshot();
        Shapes.Walk(edition, _ => true, (stop, game) =>
        {
            if (MenuInSight(game) is not { } menu)
                return;
            looked = true;

            // The screen as it is, and again with all that is drawn before the menu left out: the two differ where it shows through.
            using var shown = screenshot.Take(game.World);
            using var bare = WithoutWhatLiesBehind(game, menu.Find("nonClickableDarkArea").Get<Visual>(), () => screenshot.Take(game.World));
            var camera = game.World.Scene.CameraOf(menu)!;
            var buttonsTop = camera.WorldToScreen(new Vector2(0, menu.WorldY + Menus.BottomButtonsTop)).Y;
            var firstRow = Math.Max(0, shown.Height - (int)MathF.Floor(buttonsTop) + EdgeRows);
            var (count, first) = Differences(shown, bare, firstRow);
            if (count > 0)
                faults.Add($"{stop}: {count} of the {shown.Width * (shown.Height - firstRow)} pixels below the buttons' tops show what lies behind the menu, the first at {first}");
        });
        Assert.True(looked, "The bottom menu is never in sight.");
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults)}");
    }

    [Theory]
    [MemberData(nameof(TourTests.Editions), MemberType = typeof(TourTests))]
    public void A_tap_anywhere_on_the_bottom_menu_lands_on_it_and_on_nothing_behind_it(string edition)
    {
        var faults = new List<string>();
        Shapes.Walk(edition, _ => true, (stop, game) =>
        {
            if (MenuInSight(game) is not { } menu)
                return;

            // A grid over the bar as far as it shows, from the screen's foot to just under the buttons' tops.
            var camera = game.World.Scene.CameraOf(menu)!;
            var (foot, top) = (Math.Max(camera.View.Min.Y, menu.WorldY + Menus.BottomPanelFoot), menu.WorldY + Menus.BottomPanelTop - TapInset);
            for (var y = foot + TapInset; y <= top; y += TapStep)
            {
                for (var x = camera.View.Min.X + TapInset; x <= camera.View.Max.X - TapInset; x += TapStep)
                {
                    var picked = game.World.Pick(camera.WorldToScreen(new Vector2(x, y)));
                    if (picked is null || (!picked.SelfAndAncestors().Contains(menu) && Depth(game.World.Scene, picked).CompareTo(Depth(game.World.Scene, menu)) <= 0))
                        faults.Add($"{stop}: a tap at ({x:0.00}, {y - menu.WorldY:0.00} above the menu) lands on {picked?.Name ?? "nothing"}");
                }
            }
        });
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults.Take(10))}");
    }

    /// <summary>The bottom menu, where it shows.</summary>
    private static SceneObject? MenuInSight(GameDriver game) =>
        game.Play.GetTransformForName("bottom_menu") is { IsActiveInScene: true } menu && menu.SelfAndAncestors().All(each => each.Alpha > 0) ? menu : null;

    /// <summary>How far in front an object is drawn and picked: by its camera, then by its order.</summary>
    private static (int Camera, int Order) Depth(Scene scene, SceneObject each) =>
        (scene.Cameras.ToList().IndexOf(scene.CameraOf(each)!), each.SelfAndAncestors().Sum(above => above.Order));

    /// <summary>What <paramref name="draw"/> makes while every visual drawn before <paramref name="menu"/> is see-through.</summary>
    private static T WithoutWhatLiesBehind<T>(GameDriver game, Visual menu, Func<T> draw)
    {
        var behind = DrawnBefore(game.World.Scene, menu).Select(visual => (Visual: visual, visual.Alpha)).ToList();
        foreach (var (visual, _) in behind)
            visual.Alpha = 0;
        try
        {
            return draw();
        }
        finally
        {
            foreach (var (visual, alpha) in behind)
                visual.Alpha = alpha;
        }
    }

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
