using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>Measures on every shape of screen and in every language that a hint's glove points past the words around what it taps.</summary>
[SideBySide]
public sealed class FingerShapeTests
{
    /// <summary>The stops where a hint's glove shows.</summary>
    private static readonly string[] Hinted =
    [
        "hint-fish", "toast", "hint-factory", "hint-upgrade", "hint-close", "hint-pipe", "hint-menus", "aquarium-welcome", "aquarium-hint-unlock",
        "aquarium-hint-slot", "aquarium-hint-decoration", "aquarium-hint-food", "feeding", "aquarium-navigation", "aquarium-dirty", "cleaning",
    ];

    /// <summary>Long enough for the slowest glove, the hold hint's, to press and lift once.</summary>
    private const double LookSeconds = 2.6;

    /// <summary>So little apart, a glove or a ring moves too little to pass over a word unseen.</summary>
    private const double LookEvery = 2 / 60.0;

    /// <summary>
    /// A ring that has faded more than this is a ripple on its way out, a thin line that words show through; until then it
    /// marks the touch, for the first third of its spread.
    /// </summary>
    private const float BrightRing = 0.9f;

    public static TheoryData<string> Editions => TourTests.Editions;

    [Theory]
    [MemberData(nameof(Editions))]
    public void No_hints_glove_or_ring_covers_a_word_in_sight(string edition)
    {
        var (faults, looked) = (new SortedDictionary<string, string>(), new SortedSet<string>());
        Shapes.Walk(edition, Hinted.Contains, (stop, game) => Look(stop, game, faults, looked));

        Assert.True(looked.SetEquals(Hinted), $"In {edition}, no glove shows at {string.Join(", ", Hinted.Except(looked))}.");
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults.Values)}");
    }

    /// <summary>The first stage's upgrade, which a new player reaches only by playing: the tour does not stop there.</summary>
    [Theory]
    [MemberData(nameof(Editions))]
    public void The_glove_on_the_first_stage_upgrade_covers_no_word(string edition)
    {
        var (faults, looked) = (new SortedDictionary<string, string>(), new SortedSet<string>());
        var shape = Edition.Named(edition);
        using var game = GameDriver.NewGame().Screen(Edition.Width, shape.Height);
        game.Services.Device.Language = shape.Language;
        game.Launch().Until("AcceptScreenOne", FirstSteps);
        game.Tap("AcceptScreenOne");
        foreach (var rest in TapsOnTheFirstFish)
        {
            game.Wait(rest);
            game.Tap("Fish");
        }

        game.Hold("Pipe", FirstSteps / 5);
        var button = game.Play.Stages[1].View.UpgradeButton.Owner;
        game.Until(() => button.SelfAndDescendants().Any(each => each is { Name: "Finger", IsActiveInScene: true }), FirstSteps, "No glove shows the first stage's upgrade.");
        Look("first-stage-upgrade", game, faults, looked);

        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults.Values)}");
    }

    /// <summary>Long enough for each of a new player's first steps; and the rests between the taps on the first fish, that the teacher asks for.</summary>
    private const double FirstSteps = 30;

    private static readonly double[] TapsOnTheFirstFish = [2, 6, 8];

    /// <summary>Watches every glove in sight for one press, and notes each word that it or its ring covers.</summary>
    private static void Look(string stop, GameDriver game, SortedDictionary<string, string> faults, SortedSet<string> looked)
    {
        for (var looks = LookSeconds / LookEvery; looks > 0; looks--, game.Wait(LookEvery))
        {
            var parts = Parts(game).ToList();
            var words = parts.Count > 0 ? WordsInSight(game).ToList() : [];
            foreach (var (hint, part, bands) in parts)
            {
                looked.Add(stop);
                var (box, path) = (Shapes.Bounds([.. bands.SelectMany(band => band)]), string.Join('/', hint.SelfAndAncestors().Reverse().Select(each => each.Name)));
                foreach (var word in words.Where(word => word.Box.Overlaps(box) && InFront(part, word.Label.Owner) && !Under(word.Label.Owner, hint)
                             && word.Shown.Any(piece => bands.Any(band => Shapes.Gap(band, piece) < 0))))
                    faults.TryAdd($"{stop} {path} {part.Name} {word.Label.Text}", $"{stop}: the {Name(part)} of {path} {Shapes.Describe(box)} covers \"{word.Label.Text}\" {Shapes.Describe(word.Box)}");
            }
        }
    }

    /// <summary>Each hint's glove, and its ring where that shows, band by band as drawn; but those that the window on top hides.</summary>
    private static IEnumerable<(SceneObject Hint, SceneObject Part, List<Vector2[]> Bands)> Parts(GameDriver game)
    {
        foreach (var glove in Shapes.Painted(Shapes.InView<SpriteRenderer>(game.World.Scene)).Where(each => each.Sprite!.Name == Glove && !BehindTheWindow(game, each.Owner)))
        {
            var hint = glove.Owner.SelfAndAncestors().FirstOrDefault(each => each.Name.EndsWith("Finger", StringComparison.Ordinal)) ?? glove.Owner.Parent!;
            yield return (hint, glove.Owner, [.. Shapes.InkedBands(glove)]);
            foreach (var ring in Shapes.Painted(hint.InChildren<SpriteRenderer>()).Where(each => each.Sprite!.Name == Ring && Shapes.Opacity(each) >= BrightRing))
                yield return (hint, ring.Owner, [.. Shapes.InkedBands(ring)]);
        }
    }

    private const string Glove = "ui/finger", Ring = "ui/tap_ring";

    private static string Name(SceneObject part) => part.Get<SpriteRenderer>().Sprite!.Name == Glove ? "glove" : "ring";

    /// <summary>The words that show, each as the boxes of what can be seen of it: a window's frame hides what lies behind it.</summary>
    private static IEnumerable<(TextLabel Label, Rect Box, List<Vector2[]> Shown)> WordsInSight(GameDriver game)
    {
        var window = game.Play.WindowToShow;
        var frame = window?.SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == window.Name)?.GetOrNull<SpriteRenderer>() is { } plate
            ? Shapes.Inked(plate)
            : default;
        return from word in Shapes.WordsInSight(game)
               let shown = BehindTheWindow(game, word.Label.Owner) ? Outside(word.Box, frame) : [word.Box]
               select (word.Label, word.Box, shown.Select(Shapes.Corners).ToList());
    }

    /// <summary>The parts of a box that lie outside another, as upright boxes.</summary>
    private static IEnumerable<Rect> Outside(Rect box, Rect frame)
    {
        if (!box.Overlaps(frame))
        {
            yield return box;
            yield break;
        }

        var (left, right) = (Math.Max(box.Min.X, frame.Min.X), Math.Min(box.Max.X, frame.Max.X));
        if (box.Min.X < frame.Min.X)
            yield return new Rect(box.Min, new Vector2(frame.Min.X, box.Max.Y));
        if (box.Max.X > frame.Max.X)
            yield return new Rect(new Vector2(frame.Max.X, box.Min.Y), box.Max);
        if (box.Min.Y < frame.Min.Y)
            yield return new Rect(new Vector2(left, box.Min.Y), new Vector2(right, frame.Min.Y));
        if (box.Max.Y > frame.Max.Y)
            yield return new Rect(new Vector2(left, frame.Max.Y), new Vector2(right, box.Max.Y));
    }

    /// <summary>Whether it lies behind the window on top, which dims all that it does not cover.</summary>
    private static bool BehindTheWindow(GameDriver game, SceneObject each) =>
        game.Play.WindowToShow is { } window && !Under(each, window) && !InFront(each, window);

    /// <summary>Whether one is drawn in front of the other: under a later camera, or under the same one at a higher order.</summary>
    private static bool InFront(SceneObject one, SceneObject other) => Depth(one).CompareTo(Depth(other)) > 0;

    private static (int Camera, int Order) Depth(SceneObject each)
    {
        var scene = World.Current.Scene;
        return (scene.Cameras.ToList().IndexOf(scene.CameraOf(each)!), each.SelfAndAncestors().Sum(above => above.Order));
    }

    private static bool Under(SceneObject each, SceneObject root) => each.SelfAndAncestors().Contains(root);
}
