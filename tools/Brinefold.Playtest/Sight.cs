using Brinefold.Game.Flow;

namespace Brinefold.Playtest;

/// <summary>An object that a finger can reach, and the screen position at which it can.</summary>
public readonly record struct Target(SceneObject Object, Vector2 Position);

/// <summary>What a player can see and reach.</summary>
public static class Sight
{
    // The middle of an area first, then points towards its edges, as shares of its size.
    private static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f),
        new(0.05f, 0.95f), new(0.95f, 0.95f), new(0.05f, 0.05f), new(0.95f, 0.05f),
    ];

    extension(GameDriver game)
    {
        /// <summary>The object name of the window on top.</summary>
        public string? Window => game.Play.WindowToShow?.Name;

        /// <summary>The text under a key of the controller's table, with its tags.</summary>
        public string Text(string key)
        {
            game.World.Enter();
            return Registries.Current.Texts.Find(key)?.Text ?? throw new PlaytestException($"There is no text \"{key}\".");
        }

        /// <summary>Draws the screen into a PNG file.</summary>
        public void Shot(string path) => File.WriteAllBytes(path, Screenshot.Png(game.World));

        /// <summary>The objects that are on screen with nothing over them, in reading order; those whose name is wanted.</summary>
        public List<Target> Targets(Func<string, bool> wanted)
        {
            var world = game.World;
            var targets = new List<Target>();
            if (game.Services.Adverts.IsPlaying)
                return targets;
            foreach (var root in world.Scene.Roots)
                Collect(world, root, wanted, targets);
            return [.. targets.OrderByDescending(target => MathF.Round(target.Position.Y / 8)).ThenBy(target => target.Position.X)];
        }

        public List<Target> Targets(string name) => game.Targets(each => each == name);

        public bool CanTap(string name) => game.Targets(name).Count > 0;

        public Target Target(string name, int nth = 1) =>
            game.Targets(name) is var targets && nth >= 1 && nth <= targets.Count
                ? targets[nth - 1]
                : throw new PlaytestException($"{targets.Count} objects named {name} can be tapped.");

        /// <summary>Where a target can be reached now; its old position while that will do, or when none does.</summary>
        public Vector2 Follow(Target target) =>
            target.Object.IsActiveInScene && target.Object.Get<HitArea>() is var hit && game.World.Pick(target.Position, hit.Layer) != target.Object
                ? Reach(game.World, hit) ?? target.Position
                : target.Position;

        /// <summary>Runs until an object of that name can be tapped.</summary>
        public void Until(string name, double seconds) => game.Until(() => game.CanTap(name), seconds, $"{name} cannot be tapped after {seconds} s.");
    }

    private static void Collect(World world, SceneObject node, Func<string, bool> wanted, List<Target> targets)
    {
        if (!node.IsActiveInScene || node.IsCulled)
            return;
        if (node.GetOrNull<HitArea>() is { } hit && wanted(node.Name) && Reach(world, hit) is { } position)
            targets.Add(new Target(node, position));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(world, node.Children[i], wanted, targets);
    }

    private static Vector2? Reach(World world, HitArea hit)
    {
        var toScreen = hit.Owner.WorldMatrix * world.Scene.CameraOf(hit.Owner)!.ScreenMatrix;
        var screen = new Rect(Vector2.Zero, world.Screen.Size);
        var shown = hit.Area.Transformed(toScreen);
        if (!shown.Overlaps(screen))
            return null;

        shown = shown.Intersect(screen);
        foreach (var probe in Probes)
        {
            var point = shown.Min + shown.Size * probe;
            if (world.Pick(point, hit.Layer) == hit.Owner && (hit.Layer == HitArea.Buttons || world.Pick(point) is null))
                return point;
        }

        return null;
    }
}
