using System.Collections.Concurrent;
using Brinefold.Content.Shell;
using Brinefold.Engine.Rendering.Drawing;
using Brinefold.Game.Factory;
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;
using SkiaSharp;

namespace Brinefold.Tests.Content;

/// <summary>Takes the tour to its stops in one edition, and measures what shows there in the static camera's units.</summary>
internal static class Shapes
{
    /// <summary>Looks at every stop that is named, on the legs that pass them.</summary>
    public static void Walk(string edition, Func<string, bool> stops, Action<string, GameDriver> look)
    {
        var looked = false;
        foreach (var leg in Tour.Legs.Where(leg => leg.Stops.Any(stop => stops(stop.Name))))
        {
            leg.Walk(Edition.Named(edition), (stop, game) =>
            {
                if (!stops(stop))
                    return;
                look(stop, game);
                looked = true;
            });
        }

        Assert.True(looked, "The tour has no such stop.");
    }

    public static void Walk(string edition, string stopName, Action<GameDriver> look) => Walk(edition, stop => stop == stopName, (_, game) => look(game));

    /// <summary>The box of a sprite as it shows on the screen, whichever camera sees it.</summary>
    public static Rect Shown(SpriteRenderer renderer) => OnScreen(renderer.Owner, renderer.Bounds);

    /// <summary>
    /// The box of what a sprite paints as it shows on the screen: its picture's empty margins and faint glow left out. A
    /// nine-sliced one fills its box.
    /// </summary>
    public static Rect Inked(SpriteRenderer renderer) => OnScreen(renderer.Owner, Share(renderer, Ink(renderer).Whole));

    /// <summary>
    /// The outlines of what a sprite paints, a band of its picture's rows at a time, turned as it is drawn, on the screen:
    /// together they follow the shape of a glove or a ring where one box would take in the empty corners beside it.
    /// </summary>
    public static IEnumerable<Vector2[]> InkedBands(SpriteRenderer renderer) => Ink(renderer).Bands.Select(band => Outline(renderer.Owner, Share(renderer, band)));

    /// <summary>Where a sprite's picture paints, as shares of its box; a nine-sliced one fills its box.</summary>
    private static (Rect Whole, Rect[] Bands) Ink(SpriteRenderer renderer) =>
        renderer.Sprite is { Slice: null } picture ? Inks.GetOrAdd(picture.Name, _ => InkOf(picture)) : (Filled, [Filled]);

    private static readonly Rect Filled = new(Vector2.Zero, Vector2.One);

    /// <summary>A part of a sprite's box, given as shares of it from the lower left, in the sprite's own units.</summary>
    private static Rect Share(SpriteRenderer renderer, Rect share)
    {
        var box = renderer.Bounds;
        return new Rect(box.Min + share.Min * box.Size, box.Min + share.Max * box.Size);
    }

    /// <summary>More than half see-through, a pixel is glow or shadow, not a thing that can be crowded.</summary>
    private const byte Faint = 127;

    /// <summary>How many bands of rows a picture's ink is measured in.</summary>
    private const int Bands = 16;

    private static readonly ConcurrentDictionary<string, (Rect Whole, Rect[] Bands)> Inks = new();

    /// <summary>Where a picture paints, whole and by bands of its rows, as shares of its box from the lower left; an empty box for a picture that paints nothing.</summary>
    private static (Rect Whole, Rect[] Bands) InkOf(Sprite picture)
    {
        var pixels = new SKSizeI((int)MathF.Ceiling(picture.Size.X * Sprite.SvgPixelsPerUnit), (int)MathF.Ceiling(picture.Size.Y * Sprite.SvgPixelsPerUnit));
        using var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            ((IPicture)picture).Paint(canvas, pixels);
        }

        var size = new Vector2(pixels.Width, pixels.Height);
        var bands = new List<Rect>();
        for (var band = 0; band < Bands; band++)
        {
            var (left, top, right, bottom) = (pixels.Width, pixels.Height, -1, -1);
            for (var y = band * pixels.Height / Bands; y < (band + 1) * pixels.Height / Bands; y++)
            {
                for (var x = 0; x < pixels.Width; x++)
                {
                    if (bitmap.GetPixel(x, y).Alpha <= Faint)
                        continue;
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
                }
            }

            if (right >= 0)
                bands.Add(new Rect(new Vector2(left, pixels.Height - 1 - bottom) / size, new Vector2(right + 1, pixels.Height - top) / size));
        }

        return bands.Count > 0 ? (bands.Aggregate(Union), [.. bands]) : (default, [default]);
    }

    /// <summary>The shade that the bottom menu casts on the world: it darkens what lies behind, and stands in front of nothing.</summary>
    private const string MenuShade = "ui/menu_shade";

    /// <summary>The sprites that are drawn under an object, as they show on the screen; a shade is not a thing that is drawn there.</summary>
    public static IEnumerable<(SpriteRenderer Renderer, Rect Box)> Drawn(SceneObject root) => Drawing(root.InChildren<SpriteRenderer>());

    /// <summary>The sprites that are drawn in the scene, as they show on the screen: what lies under an inactive or culled object is passed over whole.</summary>
    public static IEnumerable<(SpriteRenderer Renderer, Rect Box)> DrawnInView(Scene scene) => Drawing(InView<SpriteRenderer>(scene));

    private static IEnumerable<(SpriteRenderer Renderer, Rect Box)> Drawing(IEnumerable<SpriteRenderer> sprites) =>
        from renderer in sprites
        where renderer.Enabled && renderer.Sprite is not null && renderer.Sprite.Name != MenuShade && renderer.Owner.IsActiveInScene && renderer.Alpha > 0
        select (renderer, Shown(renderer));

    /// <summary>Those of the sprites that paint on the screen.</summary>
    public static IEnumerable<SpriteRenderer> Painted(IEnumerable<SpriteRenderer> sprites) =>
        sprites.Where(each => each is { Enabled: true, Sprite: not null } && Opacity(each) >= HalfFaded && Seen(each.Owner));

    /// <summary>How opaque a sprite is drawn, faded as it and all above it are.</summary>
    public static float Opacity(SpriteRenderer renderer) => renderer.Alpha * Alpha(renderer.Owner);

    /// <summary>
    /// The labels whose words show, and the part of their box that shows on the screen. What the scrolling camera sees hides
    /// behind the factory, where the stages scroll up on the factory's view, and behind the bottom menu's bar.
    /// </summary>
    public static IEnumerable<(TextLabel Label, Rect Box)> WordsInSight(GameDriver game)
    {
        var scene = game.World.Scene;
        var factory = game.Play.Layout.ProdLineCamera;
        var stagesTop = factory.Enabled ? scene.Cameras[^1].ScreenToWorld(factory.WorldToScreen(new Vector2(0, StageGeometry.ColumnTop))).Y : float.PositiveInfinity;
        var menu = game.Play.GetTransformForName("bottom_menu");
        var barTop = menu.IsActiveInScene ? menu.WorldY + Menus.BottomPanelTop : float.NegativeInfinity;
        var open = new Rect(new Vector2(float.NegativeInfinity, barTop), new Vector2(float.PositiveInfinity, stagesTop));
        return from label in InView<TextLabel>(scene)
               where Shows(label)
               let words = Words(label)
               let shown = scene.CameraOf(label.Owner) == game.Play.Layout.MovableCamera ? words.Intersect(open) : words
               where shown.Area > 0
               select (label, shown);
    }

    /// <summary>The components of a kind on the objects that may be drawn: what lies under an inactive or culled object is passed over whole.</summary>
    public static IEnumerable<T> InView<T>(Scene scene) where T : class
    {
        var pending = new Stack<SceneObject>(scene.Roots);
        while (pending.TryPop(out var next))
        {
            if (!next.IsActiveInScene || next.IsCulled)
                continue;
            if (next.GetOrNull<T>() is { } component)
                yield return component;
            foreach (var child in next.Children)
                pending.Push(child);
        }
    }

    /// <summary>The box that a label's words fill on the screen.</summary>
    public static Rect Words(TextLabel label) => OnScreen(label.Owner, Lines(label));

    /// <summary>A box in an object's own units, as it shows on the screen.</summary>
    public static Rect OnScreen(SceneObject owner, Rect box)
    {
        box = box.Transformed(owner.WorldMatrix);
        return new Rect(OnScreen(owner, box.Min), OnScreen(owner, box.Max));
    }

    /// <summary>The box that a label's lines take as they are drawn, outline included, in its own units.</summary>
    public static Rect Lines(TextLabel label)
    {
        var middle = label.Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * label.FittedWidth;
        return Rect.Centered(label.FittedWidth, label.FittedHeight, middle);
    }

    /// <summary>A word or a picture more faded than this is on its way out, like a popup at the end of its rise.</summary>
    private const float HalfFaded = 0.5f;

    private static bool Shows(TextLabel label) =>
        label.Enabled && label.Alpha * Alpha(label.Owner) >= HalfFaded && !string.IsNullOrWhiteSpace(label.Text) && Seen(label.Owner);

    /// <summary>Whether it is in the scene and its camera looks.</summary>
    private static bool Seen(SceneObject each) => each.IsActiveInScene && World.Current.Scene.CameraOf(each) is { Enabled: true };

    public static float Alpha(SceneObject each) => each.SelfAndAncestors().Aggregate(1f, (alpha, above) => alpha * above.Alpha);

    /// <summary>The corners of a box in an object's own units, turned and scaled as the object is, on the screen.</summary>
    public static Vector2[] Outline(SceneObject owner, Rect box) => [.. Corners(box).Select(corner => OnScreen(owner, owner.ToWorld(corner)))];

    /// <summary>The corners of a box, anticlockwise from the lower left.</summary>
    public static Vector2[] Corners(Rect box) => [box.Min, new Vector2(box.Max.X, box.Min.Y), box.Max, new Vector2(box.Min.X, box.Max.Y)];

    /// <summary>How far apart two convex outlines stand along the axis that parts them most; below 0 when they overlap.</summary>
    public static float Gap(Vector2[] a, Vector2[] b)
    {
        var axes = Edges(a).Concat(Edges(b)).Select(edge => Vector2.Normalize(new Vector2(-edge.Y, edge.X)));
        return axes.Max(axis =>
        {
            var (onA, onB) = (a.Select(point => Vector2.Dot(point, axis)).ToArray(), b.Select(point => Vector2.Dot(point, axis)).ToArray());
            return Math.Max(onB.Min() - onA.Max(), onA.Min() - onB.Max());
        });
    }

    private static IEnumerable<Vector2> Edges(Vector2[] outline) => outline.Select((point, index) => outline[(index + 1) % outline.Length] - point);

    /// <summary>The smallest upright box that holds every point.</summary>
    public static Rect Bounds(Vector2[] points) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>A point of an object's camera, in the static camera's units.</summary>
    public static Vector2 OnScreen(SceneObject seen, Vector2 point) =>
        World.Current.Scene.Cameras[^1].ScreenToWorld(World.Current.Scene.CameraOf(seen)!.WorldToScreen(point));

    /// <summary>A point in the static camera's units, in the screen's pixels.</summary>
    public static Vector2 ToScreen(Vector2 point) => World.Current.Scene.Cameras[^1].WorldToScreen(point);

    /// <summary>The smallest box that holds both.</summary>
    public static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static string Describe(Rect box) => $"({box.Min.X:0.00}, {box.Min.Y:0.00})-({box.Max.X:0.00}, {box.Max.Y:0.00})";
}
