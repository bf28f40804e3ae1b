using Brinefold.Game.Factory;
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
            var button = Painted(missions.InChildren<SpriteRenderer>()).Where(each => !each.Owner.SelfAndAncestors().Any(above => above.Name == "Finger"))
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

        foreach (var renderer in Painted(scene.All<SpriteRenderer>()).Where(each => RailAndLamps.Contains(each.Sprite!.Name)))
            yield return (renderer.Sprite!.Name, Shapes.Inked(renderer));

        var line = scene.Objects().Single(each => each.Name == "ProdLine");
        foreach (var renderer in Painted(line.InChildren<SpriteRenderer>()).Where(each => !each.Owner.SelfAndAncestors().Any(above => ScreenShapeTests.NotTheFactory.Contains(above.Name))))
            yield return ($"{renderer.Sprite!.Name} of the factory", Shapes.Inked(renderer));

        foreach (var bottle in scene.All<Bottle>())
            foreach (var renderer in Painted(bottle.Owner.InChildren<SpriteRenderer>()))
                yield return ($"a flying {renderer.Sprite!.Name}", Shapes.Inked(renderer));

        foreach (var renderer in Painted(scene.All<SpriteRenderer>()).Where(each => each.Sprite!.Name == "ui/finger" && !Under(each.Owner, missions)))
            yield return ($"the glove of {renderer.Owner.Parent!.Parent!.Name}", Shapes.Inked(renderer));

        // On the factory's view the stages scroll up behind the factory, which hides what they show there.
        var factory = game.Play.Layout.ProdLineCamera;
        var stagesTop = factory.Enabled ? scene.Cameras[^1].ScreenToWorld(factory.WorldToScreen(new Vector2(0, StageGeometry.ColumnTop))).Y : float.PositiveInfinity;
        foreach (var label in scene.All<TextLabel>().Where(each => Shows(each) && !Under(each.Owner, missions) && !Under(each.Owner, menu)))
        {
            var words = Words(label);
            if (scene.CameraOf(label.Owner) != game.Play.Layout.MovableCamera || words.Min.Y < stagesTop)
                yield return ($"\"{label.Text}\"", words);
        }
    }

    /// <summary>Those of the sprites that paint on the screen.</summary>
    private static IEnumerable<SpriteRenderer> Painted(IEnumerable<SpriteRenderer> sprites) =>
        sprites.Where(each => each is { Enabled: true, Sprite: not null } && each.Alpha * Alpha(each.Owner) >= HalfFaded && Seen(each.Owner));

    private static bool Under(SceneObject each, SceneObject root) => each.SelfAndAncestors().Contains(root);

    /// <summary>Whether it is in the scene and its camera looks.</summary>
    private static bool Seen(SceneObject each) => each.IsActiveInScene && World.Current.Scene.CameraOf(each) is { Enabled: true };

    private static bool Shows(TextLabel label) =>
        label.Enabled && label.Alpha * Alpha(label.Owner) >= HalfFaded && !string.IsNullOrWhiteSpace(label.Text) && Seen(label.Owner);

    /// <summary>A word or a picture more faded than this is on its way out, like a popup at the end of its rise.</summary>
    private const float HalfFaded = 0.5f;

    private static float Alpha(SceneObject each) => each.SelfAndAncestors().Aggregate(1f, (alpha, above) => alpha * above.Alpha);

    /// <summary>The box that a label's words fill on the screen.</summary>
    private static Rect Words(TextLabel label)
    {
        var middle = label.Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * label.FittedWidth;
        var box = Rect.Centered(label.FittedWidth, label.FittedSize * label.LineCount, middle).Transformed(label.Owner.WorldMatrix);
        return new Rect(Shapes.OnScreen(label.Owner, box.Min), Shapes.OnScreen(label.Owner, box.Max));
    }
}
