using System.Collections.Concurrent;
using Brinefold.Engine.Rendering.Drawing;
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
    public static Rect Shown(SpriteRenderer renderer)
    {
        var box = renderer.Bounds.Transformed(renderer.Owner.WorldMatrix);
        return new Rect(OnScreen(renderer.Owner, box.Min), OnScreen(renderer.Owner, box.Max));
    }

    /// <summary>
    /// The box of what a sprite paints as it shows on the screen: its picture's empty margins and faint glow left out. A
    /// nine-sliced one fills its box.
    /// </summary>
    public static Rect Inked(SpriteRenderer renderer)
    {
        var box = renderer.Bounds;
        if (renderer.Sprite is { Slice: null } picture)
        {
            var (from, to) = Inks.GetOrAdd(picture.Name, _ => InkOf(picture));
            box = new Rect(box.Min + from * box.Size, box.Min + to * box.Size);
        }

        box = box.Transformed(renderer.Owner.WorldMatrix);
        return new Rect(OnScreen(renderer.Owner, box.Min), OnScreen(renderer.Owner, box.Max));
    }

    /// <summary>More than half see-through, a pixel is glow or shadow, not a thing that can be crowded.</summary>
    private const byte Faint = 127;

    private static readonly ConcurrentDictionary<string, (Vector2 From, Vector2 To)> Inks = new();

    /// <summary>Where a picture paints, as shares of its box from the lower left.</summary>
    private static (Vector2 From, Vector2 To) InkOf(Sprite picture)
    {
        var pixels = new SKSizeI((int)MathF.Ceiling(picture.Size.X * Sprite.SvgPixelsPerUnit), (int)MathF.Ceiling(picture.Size.Y * Sprite.SvgPixelsPerUnit));
        using var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            ((IPicture)picture).Paint(canvas, pixels);
        }

        var (left, top, right, bottom) = (pixels.Width, pixels.Height, -1, -1);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha <= Faint)
                    continue;
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
            }
        }

        var size = new Vector2(pixels.Width, pixels.Height);
        return right < 0 ? (Vector2.Zero, Vector2.Zero) : (new Vector2(left, pixels.Height - 1 - bottom) / size, new Vector2(right + 1, pixels.Height - top) / size);
    }

    /// <summary>The box that a label's lines take as they are drawn, outline included, as it shows on the screen.</summary>
    public static Rect Lettered(TextLabel label)
    {
        var middle = label.Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * label.FittedWidth;
        var box = Rect.Centered(label.FittedWidth, label.FittedHeight, middle).Transformed(label.Owner.WorldMatrix);
        return new Rect(OnScreen(label.Owner, box.Min), OnScreen(label.Owner, box.Max));
    }

    /// <summary>The shade that the bottom menu casts on the world: it darkens what lies behind, and stands in front of nothing.</summary>
    public const string MenuShade = "ui/menu_shade";

    /// <summary>The sprites that are drawn under an object, as they show on the screen; a shade is not a thing that is drawn there.</summary>
    public static IEnumerable<(SpriteRenderer Renderer, Rect Box)> Drawn(SceneObject root) =>
        from renderer in root.InChildren<SpriteRenderer>()
        where renderer.Enabled && renderer.Sprite is not null && renderer.Sprite.Name != MenuShade && renderer.Owner.IsActiveInScene && renderer.Alpha > 0
        select (renderer, Shown(renderer));

    /// <summary>A point of an object's camera, in the static camera's units.</summary>
    public static Vector2 OnScreen(SceneObject seen, Vector2 point) =>
        World.Current.Scene.Cameras[^1].ScreenToWorld(World.Current.Scene.CameraOf(seen)!.WorldToScreen(point));

    /// <summary>The smallest box that holds both.</summary>
    public static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static string Describe(Rect box) => $"({box.Min.X:0.00}, {box.Min.Y:0.00})-({box.Max.X:0.00}, {box.Max.Y:0.00})";
}
