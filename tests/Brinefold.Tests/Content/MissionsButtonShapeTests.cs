using Brinefold.Game.Factory.Line;
using Brinefold.Playtest;

namespace Brinefold.Tests.Content;

/// <summary>Measures on every shape of screen that the missions button, wherever a view puts it, stands clear of all that shows around it.</summary>
[SideBySide]
public sealed class MissionsButtonShapeTests
{
    /// <summary>Long enough for the pipe to throw a few bottles to the collector, and for their popups to rise and fade.</summary>
    private const double ThrowSeconds = 3;

    /// <summary>Stops of the factory where the pipe throws, and where waiting a while leaves the rest of the tour as it was.</summary>
    private static readonly string[] Throws = ["factory", "booster-running", "hint-pipe", "chest", "hint-menus"];

    private static readonly string[] RailAndLamps = ["aquarium/top_rim", "aquarium/lamp", "aquarium/lamp_cap"];

    public static TheoryData<string> Editions => TourTests.Editions;

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_missions_button_stands_clear_of_the_menu_the_tank_the_factory_its_throws_and_every_hint(string edition)
    {
        var (faults, looked) = (new SortedDictionary<string, string>(), false);
        Shapes.Walk(edition, _ => true, (stop, game) =>
        {
            var missions = game.World.Scene.Objects().Single(each => each.Name == "MissionsButton").Parent!;
            if (!missions.IsActiveInScene || missions.SelfAndAncestors().Any(each => each.Alpha == 0) || game.Play.AnyWindowOpen)
                return;
            looked = true;
            var button = Shapes.Painted(missions.InChildren<SpriteRenderer>()).Where(each => !each.Owner.SelfAndAncestors().Any(above => above.Name == "Finger"))
                .Select(Shapes.Inked).Aggregate(Shapes.Union);
            void Look()
            {
                foreach (var (what, box) in AllAround(game, missions).Where(each => each.Box.Overlaps(button)))
                    faults.TryAdd($"{stop}: {what}", $"{stop}: the button {Shapes.Describe(button)} overlaps {what} at {Shapes.Describe(box)}");
            }

            Look();
            if (!Throws.Contains(stop))
                return;
            for (var frames = ThrowSeconds * 60; frames > 0; frames--)
            {
                game.Frame();
                Look();
            }
        });
        Assert.True(looked, "The missions button is never in sight.");
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults.Values)}");
    }

    /// <summary>What the button must leave room for, wherever it is seen: the top menu, the tank's top, the factory and the bottles it throws, and every word and glove on the screen.</summary>
    private static IEnumerable<(string What, Rect Box)> AllAround(GameDriver game, SceneObject missions)
    {
        var scene = game.World.Scene;
        var menu = game.Play.GetTransformForName("top_menu");
        var view = scene.Cameras[^1].View;
        yield return ("the top menu", new Rect(new Vector2(view.Min.X, game.Play.Windows.TopBarBottomHandle.WorldY), view.Max));

        foreach (var renderer in Shapes.Painted(scene.All<SpriteRenderer>()).Where(each => RailAndLamps.Contains(each.Sprite!.Name)))
            yield return (renderer.Sprite!.Name, Shapes.Inked(renderer));

        var line = scene.Objects().Single(each => each.Name == "ProdLine");
        foreach (var renderer in Shapes.Painted(line.InChildren<SpriteRenderer>()).Where(each => !each.Owner.SelfAndAncestors().Any(above => ScreenShapeTests.NotTheFactory.Contains(above.Name))))
            yield return ($"{renderer.Sprite!.Name} of the factory", Shapes.Inked(renderer));

        foreach (var bottle in scene.All<Bottle>())
            foreach (var renderer in Shapes.Painted(bottle.Owner.InChildren<SpriteRenderer>()))
                yield return ($"a flying {renderer.Sprite!.Name}", Shapes.Inked(renderer));

        foreach (var renderer in Shapes.Painted(scene.All<SpriteRenderer>()).Where(each => each.Sprite!.Name == "ui/finger" && !Under(each.Owner, missions)))
            yield return ($"the glove of {renderer.Owner.Parent!.Parent!.Name}", Shapes.Inked(renderer));

        foreach (var (label, words) in Shapes.WordsInSight(game).Where(each => !Under(each.Label.Owner, missions) && !Under(each.Label.Owner, menu)))
            yield return ($"\"{label.Text}\"", words);
    }

    private static bool Under(SceneObject each, SceneObject root) => each.SelfAndAncestors().Contains(root);
}
