using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;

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

    /// <summary>The sprites that are drawn under an object, as they show on the screen.</summary>
    public static IEnumerable<(SpriteRenderer Renderer, Rect Box)> Drawn(SceneObject root) =>
        from renderer in root.InChildren<SpriteRenderer>()
        where renderer.Enabled && renderer.Sprite is not null && renderer.Owner.IsActiveInScene && renderer.Alpha > 0
        select (renderer, Shown(renderer));

    /// <summary>A point of an object's camera, in the static camera's units.</summary>
    public static Vector2 OnScreen(SceneObject seen, Vector2 point) =>
        World.Current.Scene.Cameras[^1].ScreenToWorld(World.Current.Scene.CameraOf(seen)!.WorldToScreen(point));

    /// <summary>The smallest box that holds both.</summary>
    public static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static string Describe(Rect box) => $"({box.Min.X:0.00}, {box.Min.Y:0.00})-({box.Max.X:0.00}, {box.Max.Y:0.00})";
}
