using Brinefold.Game.Core;
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>
/// Measures on every shape of screen and in every language that a hint reads at once as pointing at its target and at nothing
/// else: its fingertip on the target's face, its glove and ring over no word, its glove over no other control, and nothing in
/// front of it.
/// </summary>
[SideBySide]
public sealed class FingerShapeTests
{
    /// <summary>The stops where a hint's glove shows.</summary>
    private static readonly string[] Hinted =
    [
        "hint-fish", "toast", "hint-factory", "hint-upgrade", "hint-close", "hint-pipe", "hint-menus", "aquarium-welcome", "aquarium-hint-unlock",
        "aquarium-hint-slot", "aquarium-hint-decoration", "aquarium-hint-food", "feeding", "aquarium-navigation", "aquarium-dirty", "cleaning",
    ];

    /// <summary>What each stop's tapping hints point at; a hint that shows a drag over an open area points at no control.</summary>
    private static readonly Dictionary<string, string[]> Aims = new()
    {
        ["hint-fish"] = ["Fish"],
        ["toast"] = ["Fish"],
        ["hint-factory"] = ["FabricUpgradeButton"],
        ["hint-upgrade"] = ["ProdLineUpgradeButton"],
        ["hint-close"] = ["CloseButton"],
        ["hint-pipe"] = ["Pipe"],
        ["hint-menus"] = ["AquariumButton", "MissionsButton"],
        ["aquarium-welcome"] = ["AquariumWelcomeButton"],
        ["aquarium-hint-unlock"] = ["AquariumStageUnlockButton"],
        ["aquarium-hint-slot"] = ["StoneButton"],
        ["aquarium-hint-decoration"] = ["DecorationFirst"],
        ["aquarium-hint-food"] = ["FishFoodFreeButton"],
        ["feeding"] = [],
        ["aquarium-navigation"] = ["AquariumNavigationButton"],
        ["aquarium-dirty"] = ["AquariumCleaning"],
        ["cleaning"] = [],
        [ToastOverThePipe] = ["Pipe"],
        ["first-stage-upgrade"] = ["slot_upgrade_button"],
        ["second-stage-chest"] = ["chest_01"],
    };

    private const string ToastOverThePipe = "hint-pipe, under a toast";

    /// <summary>About as long as a toast shows.</summary>
    private const double ToastSeconds = 1.4;

    /// <summary>The hints that tap or hold one thing; the others show a drag.</summary>
    private static readonly string[] Pointing = ["Finger", "HoldFinger"];

    /// <summary>
    /// A fingertip within this share of a face's smaller side from its edge lies on the rim: it reads as pointing past the
    /// thing, or at its neighbour.
    /// </summary>
    private const float RimShare = 0.3f;

    /// <summary>Long enough for the slowest glove, the hold hint's, to press and lift once.</summary>
    private const double LookSeconds = 2.6;

    /// <summary>So little apart, a glove or a ring moves too little to pass over a word unseen.</summary>
    private const double LookEvery = 2 / 60.0;

    /// <summary>How many looks apart a glove's aim, the controls under it and what stands in front of it are measured.</summary>
    private const int ThoroughEvery = 4;

    /// <summary>
    /// A ring that has faded more than this is a ripple on its way out, a thin line that words show through; until then it
    /// marks the touch, for the first third of its spread.
    /// </summary>
    private const float BrightRing = 0.9f;

    public static TheoryData<string> Editions => TourTests.Editions;

    [Theory]
    [MemberData(nameof(Editions))]
    public void Every_hint_of_the_tour_points_at_its_target_alone(string edition)
    {
        var (faults, looked) = (new SortedDictionary<string, string>(), new SortedSet<string>());
        Shapes.Walk(edition, Hinted.Contains, (stop, game) =>
        {
            Look(stop, game, faults, looked);
            if (stop != "hint-pipe")
                return;

            // A toast, as the locked aquarium button brings, while the pipe's hint shows in the first levels.
            game.Tap("AquariumButton");
            Assert.True(game.Play.GetObjectForName("msg_window").IsActiveInScene, "Tapping the locked aquarium button shows no toast.");
            Look(ToastOverThePipe, game, faults, looked, ToastSeconds);
        });

        Assert.True(looked.SetEquals(Hinted.Append(ToastOverThePipe)), $"In {edition}, no glove shows at {string.Join(", ", Hinted.Append(ToastOverThePipe).Except(looked))}.");
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults.Values)}");
    }

    /// <summary>The first stage's upgrade, which a new player reaches only by playing: the tour does not stop there.</summary>
    [Theory]
    [MemberData(nameof(Editions))]
    public void The_hint_on_the_first_stage_upgrade_points_at_it_alone(string edition)
    {
        using var game = InEdition(GameDriver.NewGame(), edition);
        game.Launch().Until("AcceptScreenOne", FirstSteps);
        game.Tap("AcceptScreenOne");
        foreach (var rest in TapsOnTheFirstFish)
        {
            game.Wait(rest);
            game.Tap("Fish");
        }

        game.Hold("Pipe", FirstSteps / 5);
        var button = game.Play.Stages[1].View.UpgradeButton.Owner;
        game.Until(() => ShowsAGlove(button), FirstSteps, "No glove shows the first stage's upgrade.");
        AssertPointsAlone("first-stage-upgrade", game, edition);
    }

    /// <summary>The second stage's chest, which the tour passes only once it is open: its hint shows as the player reaches its level.</summary>
    [Theory]
    [MemberData(nameof(Editions))]
    public void The_hint_on_the_second_stage_chest_points_at_it_alone(string edition)
    {
        using var game = InEdition(GameDriver.Player(ChestLevel - 1).Remote("welcome_offer_level", Never), edition);
        game.Start();
        var needed = GameManager.Instance.GetLevelRange();
        game.Quit().Set("gains", needed).Start().Until("LevelUpCloseButton", FirstSteps);
        game.Wait(WindowSettles);
        game.Tap("LevelUpCloseButton");
        var chest = game.Play.Stages[2].View.GachaChestButton.Owner;
        game.Until(() => ShowsAGlove(chest) && game.Window is null, FirstSteps, "No glove shows the second stage's chest.");

        // The reward's coins fly home; on a low screen the player scrolls the chest up from under the bottom menu.
        game.Wait(RewardFlies);
        for (var drags = 0; drags < MostDrags && !game.CanTap(chest.Name); drags++)
            game.Drag(new Vector2(0, -6), new Vector2(0, -2), seconds: 2);
        AssertPointsAlone("second-stage-chest", game, edition);
    }

    /// <summary>A game on an edition's shape of screen, in its language.</summary>
    private static GameDriver InEdition(GameDriver game, string edition)
    {
        var shape = Edition.Named(edition);
        game.Screen(Edition.Width, shape.Height).Services.Device.Language = shape.Language;
        return game;
    }

    private static bool ShowsAGlove(SceneObject over) => over.SelfAndDescendants().Any(each => each is { Name: "Finger", IsActiveInScene: true });

    /// <summary>Watches the hint that shows now, at a moment of play that the tour does not stop at, and fails on any fault of its place.</summary>
    private static void AssertPointsAlone(string moment, GameDriver game, string edition)
    {
        var faults = new SortedDictionary<string, string>();
        Look(moment, game, faults, []);
        Assert.True(faults.Count == 0, $"In {edition}: {string.Join("; ", faults.Values)}");
    }

    /// <summary>The level that opens the second stage's chest; and a level that never comes, for an offer that would stand in the way.</summary>
    private const int ChestLevel = 5;

    private const string Never = "100000";

    /// <summary>Long enough for a window's buttons to come in and take a tap, and for a reward's coins to fly to their counter.</summary>
    private const double WindowSettles = 1, RewardFlies = 3;

    private const int MostDrags = 3;

    /// <summary>Long enough for each of a new player's first steps; and the rests between the taps on the first fish, that the teacher asks for.</summary>
    private const double FirstSteps = 30;

    private static readonly double[] TapsOnTheFirstFish = [2, 6, 8];

    /// <summary>Watches every glove in sight for one press, and notes each fault of its place: see the class's summary.</summary>
    private static void Look(string stop, GameDriver game, SortedDictionary<string, string> faults, SortedSet<string> looked, double seconds = LookSeconds)
    {
        var aimed = new HashSet<string>();
        for (var looks = seconds / LookEvery; looks > 0; looks--, game.Wait(LookEvery))
        {
            var parts = Parts(game).ToList();
            if (parts.Count == 0)
                continue;

            // The words at every look; the rest, which a glove's press moves little, at fewer.
            var thorough = (int)looks % ThoroughEvery == 0;
            var near = parts.Select(each => Shapes.Bounds([.. each.Bands.SelectMany(band => band)])).Aggregate(Shapes.Union);
            var (words, targets) = (WordsInSight(game, near).ToList(), thorough ? Targets(game, near, Aims.GetValueOrDefault(stop, [])).ToList() : []);
            var pictures = thorough ? Shapes.DrawnInView(game.World.Scene).Where(each => each.Box.Overlaps(near)).ToList() : [];
            foreach (var (hint, part, bands) in parts)
            {
                looked.Add(stop);
                var (box, path) = (Shapes.Bounds([.. bands.SelectMany(band => band)]), string.Join('/', hint.SelfAndAncestors().Reverse().Select(each => each.Name)));
                void Note(string what, string fault) => faults.TryAdd($"{stop} {path} {part.Name} {what}", $"{stop}: the {Name(part)} of {path} {Shapes.Describe(box)} {fault}");

                foreach (var word in words.Where(word => word.Box.Overlaps(box) && InFront(part, word.Label.Owner) && !Under(word.Label.Owner, hint)
                             && word.Shown.Any(piece => Covers(bands, piece))))
                    Note(word.Label.Text, $"covers \"{word.Label.Text}\" {Shapes.Describe(word.Box)}");
                if (Name(part) != "glove" || !thorough)
                    continue;

                // A hint that shows a drag sweeps over an area, and whatever stands in it.
                var target = Pointing.Contains(hint.Name) ? Aim(stop, game, hint, targets, Note) : null;
                if (target is not null)
                    aimed.Add(target.Name);
                foreach (var (control, face) in targets.Where(each => target is not null && IsControl(each.Control) && each.Face.Overlaps(box) && !Related(each.Control, target) && !Under(each.Control, hint)
                             && Covers(bands, Shapes.Corners(each.Face))))
                    Note(control.Name, $"lies over {control.Name} {Shapes.Describe(face)}, which it does not point at");
                foreach (var (renderer, _) in pictures.Where(each => each.Box.Overlaps(box) && !Under(each.Renderer.Owner, hint)
                             && Shapes.Opacity(each.Renderer) >= CuttingOpacity && InFront(each.Renderer.Owner, part)))
                {
                    var cover = Shapes.Inked(renderer);
                    if (cover.Area > 0 && Covers(bands, Shapes.Corners(cover)))
                        Note(renderer.Owner.Name, $"is cut by {renderer.Owner.Name} {Shapes.Describe(cover)} in front of it");
                }
            }
        }

        if (looked.Contains(stop) && Aims.TryGetValue(stop, out var aims) && aims.Except(aimed).ToList() is { Count: > 0 } missed)
            faults.TryAdd($"{stop} aims", $"{stop}: no glove points at {string.Join(", ", missed)}");
    }

    /// <summary>Whether a glove's or a ring's bands cover an outline.</summary>
    private static bool Covers(List<Vector2[]> bands, Vector2[] outline) => bands.Any(band => Shapes.Gap(band, outline) < 0);

    /// <summary>
    /// The control that a pointing glove's tip touches, which must be what the stop's hints aim at: its tip on the target's
    /// icon or on its face clear of the rim, with nothing over it there.
    /// </summary>
    private static SceneObject? Aim(string stop, GameDriver game, SceneObject hint, List<(SceneObject Control, Rect Face)> targets, Action<string, string> note)
    {
        var tip = Shapes.OnScreen(hint, hint.WorldPosition);
        var aims = Aims.GetValueOrDefault(stop, []);
        var (target, face) = targets.Where(each => aims.Contains(each.Control.Name)).OrderBy(each => Distance(each.Face, tip)).FirstOrDefault();
        if (target is null)
        {
            note("aim", $"points at ({tip.X:0.00}, {tip.Y:0.00}), where none of {string.Join(", ", aims)} can be tapped");
            return null;
        }

        var icons = Shapes.Painted(target.InChildren<SpriteRenderer>()).Where(each => each.Owner != target && each.Sprite!.Slice is null && !Under(each.Owner, hint))
            .Select(Shapes.Inked).Where(each => each.Area > 0).ToList();
        var rim = RimShare * Math.Min(face.Size.X, face.Size.Y);
        var inner = new Rect(face.Min + new Vector2(rim), face.Max - new Vector2(rim));
        if (!inner.Contains(tip) && !icons.Any(icon => icon.Contains(tip)))
            note("tip", $"touches ({tip.X:0.00}, {tip.Y:0.00}), on the rim of {target.Name} {Shapes.Describe(face)}, off its icons and its middle {Shapes.Describe(inner)}");
        else if (game.World.Pick(Shapes.ToScreen(tip), target.Get<HitArea>().Layer) is var picked && picked != target)
            note("tip", $"touches ({tip.X:0.00}, {tip.Y:0.00}), where {picked?.Name ?? "nothing"} lies over {target.Name}");
        return target;
    }

    /// <summary>A sprite less opaque than this, like the dimming sheet of a window, lets a glove behind it read whole.</summary>
    private const float CuttingOpacity = 0.5f;

    private static float Distance(Rect box, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Max), point);

    /// <summary>Whether one lies under the other or holds it: a glove may lie over what holds its target, or the target's own parts.</summary>
    private static bool Related(SceneObject control, SceneObject? target) => target is not null && (Under(control, target) || Under(target, control));

    /// <summary>What a player can tap now, each by the face that it shows: what lies near the gloves, and what they aim at.</summary>
    private static IEnumerable<(SceneObject Control, Rect Face)> Targets(GameDriver game, Rect near, string[] aims)
    {
        var faces = (from hit in Shapes.InView<HitArea>(game.World.Scene)
                     let control = hit.Owner
                     let face = control.GetOrNull<SpriteRenderer>() is { Sprite: not null } plate ? Shapes.Inked(plate) : Shapes.OnScreen(control, hit.Area)
                     where face.Overlaps(near) || aims.Contains(control.Name)
                     select (control, face)).ToList();
        var names = faces.Select(each => each.control.Name).ToHashSet();
        var reached = game.Targets(names.Contains).Select(target => target.Object).ToHashSet();
        return faces.Where(each => reached.Contains(each.control));
    }

    /// <summary>
    /// Those that are controls: a button or the pipe, but not a fish, which swims under a glove and away, nor a sheet that
    /// only swallows taps.
    /// </summary>
    private static bool IsControl(SceneObject each) =>
        each.Get<HitArea>().Layer is var layer && layer != Fish.HitLayer
        && (layer != HitArea.Buttons || each.GetOrNull<ButtonTapEffect>() is not null || each.GetOrNull<ButtonLook>() is not null);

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
    private static IEnumerable<(TextLabel Label, Rect Box, List<Vector2[]> Shown)> WordsInSight(GameDriver game, Rect near)
    {
        var window = game.Play.WindowToShow;
        var frame = window?.SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == window.Name)?.GetOrNull<SpriteRenderer>() is { } plate
            ? Shapes.Inked(plate)
            : default;
        return from word in Shapes.WordsInSight(game)
               where word.Box.Overlaps(near)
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

    /// <summary>Whether one is drawn in front of the other: by camera, then by the orders summed down the tree, then in the tree's order.</summary>
    private static bool InFront(SceneObject one, SceneObject other)
    {
        var scene = World.Current.Scene;
        var (first, second) = (Camera(scene, one), Camera(scene, other));
        if (first != second)
            return first > second;
        var (a, b) = (one.SelfAndAncestors().Reverse().ToList(), other.SelfAndAncestors().Reverse().ToList());
        var (orderOfA, orderOfB) = (a.Sum(each => each.Order), b.Sum(each => each.Order));
        if (orderOfA != orderOfB)
            return orderOfA > orderOfB;

        // Drawn in the tree's order: a parent before its children, and children in their order.
        var fork = 0;
        while (fork < a.Count && fork < b.Count && a[fork] == b[fork])
            fork++;
        if (fork == a.Count || fork == b.Count)
            return a.Count > b.Count;
        var siblings = fork == 0 ? scene.Roots : a[fork - 1].Children;
        return IndexIn(siblings, a[fork]) > IndexIn(siblings, b[fork]);
    }

    private static int Camera(Scene scene, SceneObject each) => IndexIn(scene.Cameras, scene.CameraOf(each)!);

    private static int IndexIn<T>(IReadOnlyList<T> list, T item) where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == item)
                return i;
        }

        return -1;
    }

    private static bool Under(SceneObject each, SceneObject root) => each.SelfAndAncestors().Contains(root);
}
