using System.Text.RegularExpressions;
using Brinefold.Content.Ui;
using Brinefold.Game.Flow.Taps;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>Walks past every screen, and checks what a player reads and reaches there.</summary>
[SideBySide]
public sealed partial class TourTests
{
    private const float SmallestText = 0.36f;
    private const float Tolerance = 0.005f;

    /// <summary>Fewer words than this make a name or a title rather than a sentence.</summary>
    private const int SentenceWords = 4;

    /// <summary>Drawn as a hyphen, but never broken at.</summary>
    private const string SoftHyphen = "\u00ad";

    // The advert card and the store sheet take all input, and read it for themselves.
    private static readonly string[] SelfServing = ["AdvertCloseButton", "StoreBuyButton", "StoreCancelButton"];

    public static TheoryData<string> Editions => new(Edition.All.Select(edition => edition.ToString()));

    [Theory]
    [MemberData(nameof(Editions))]
    public void Every_text_can_be_read_and_every_window_and_button_is_reached(string edition)
    {
        var faults = new SortedSet<string>();
        var (windows, seen, reached) = (new HashSet<string>(), new HashSet<string?>(), new HashSet<string>());

        foreach (var leg in Tour.Legs)
        {
            leg.Walk(Edition.Named(edition), (stop, game) =>
            {
                faults.UnionWith(LabelFaults(game).Select(fault => $"{stop}: {fault}"));
                faults.UnionWith(DeadButtons(game.World).Select(name => $"{name} bounces and does nothing"));
                reached.UnionWith(game.Targets(name => !reached.Contains(name)).Select(target => target.Object.Name));
                windows.UnionWith(game.World.Scene.Objects().Where(IsWindow).Select(window => window.Name));
                seen.Add(game.Window);
            });
        }

        faults.UnionWith(TapTable.Actions.Keys.Except(reached).Select(name => $"{name} is never in reach"));
        faults.UnionWith(windows.Except(seen).Select(name => $"{name} is not on the tour"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_four_policy_links_of_the_consent_window_read_at_one_size(string edition)
    {
        var sizes = new Dictionary<string, float>();
        Tour.Legs[0].Walk(Edition.Named(edition), (stop, game) =>
        {
            if (stop != "consent-details")
                return;
            foreach (var link in game.World.Scene.Objects().Where(each => each.IsActiveInScene && each.Name.StartsWith("PrivacyPolicy", StringComparison.Ordinal)))
                sizes[link.Name] = Shown(link.InChildren<TextLabel>().Single());
        });

        Assert.Equal(4, sizes.Count);
        Assert.True(sizes.Values.Max() - sizes.Values.Min() < Tolerance, string.Join(", ", sizes.Select(link => $"{link.Key} {link.Value:0.000}")));
    }

    private static bool IsWindow(SceneObject each) => each.Order == Layers.Windows && each.Name.Contains("Window");

    private static IEnumerable<string> DeadButtons(World world) =>
        from hit in world.Scene.All<HitArea>()
        where hit.Owner.GetOrNull<ButtonTapEffect>() is not null && !TapTable.Actions.ContainsKey(hit.Owner.Name)
            && !SelfServing.Contains(hit.Owner.Name)
        select hit.Owner.Name;

    private static IEnumerable<string> LabelFaults(GameDriver game) =>
        from label in game.World.Scene.All<TextLabel>()
        where label.Enabled && label.Alpha > 0 && label.Owner.SelfAndAncestors().All(each => each is { IsActiveInScene: true, IsCulled: false, Alpha: > 0 })
        let fault = FaultOf(game, label)
        where fault is not null
        select $"\"{label.Text}\" in {string.Join('/', label.Owner.SelfAndAncestors().Reverse().Select(each => each.Name))} {fault}";

    private static string? FaultOf(GameDriver game, TextLabel label)
    {
        var size = Shown(label);
        if (string.IsNullOrWhiteSpace(label.Text))
            return label.Owner.InParents<TextField>() is null ? "is empty" : null;
        if (Unfinished().IsMatch(label.Text))
            return "shows a key or a placeholder";
        // A sum that pops up grows from nothing.
        if (size < SmallestText - Tolerance && !label.Owner.SelfAndAncestors().Any(each => each.Name.EndsWith("CashEffect", StringComparison.Ordinal)))
            return $"is {size:0.00} high";
        if (IsRunningText(label) && label.LineCount > 1 && WordsOnLastLine(label) == 1)
            return "leaves a word alone on its last line";
        if (IsRunningText(label) && EndsLineOnWordOfNext(label) && EndsLineOnWordOfNext(Unspared(label)))
            return "ends a line on a short word that belongs to the next, as \"la\" in \"la sangre\", for want of room";
        if (BreaksAtHyphen(label) && HoldsAtSpaces(label))
            return "ends a line on a hyphen though breaking at a space takes no more lines";
        return Scrolls(game.World, label.Owner) || IsWellPlaced(game, label) ? null : "is off screen";
    }

    /// <summary>The drawn height of a label's font, after any shrinking.</summary>
    private static float Shown(TextLabel label) => label.FittedSize * Vector2.TransformNormal(Vector2.UnitY, label.Owner.WorldMatrix).Length();

    /// <summary>
    /// Sentences are set in the lighter weight, and names and titles, which may break a word to a line, in the heavier. A few
    /// short sentences are set in the heavier weight too, on cards and buttons, so a text that runs to more words than a
    /// name or a title is read as a sentence in either weight.
    /// </summary>
    private static bool IsRunningText(TextLabel label) => label.Weight == FontWeight.SemiBold || Words(label, from: 0) >= SentenceWords;

    private static int WordsOnLastLine(TextLabel label) => Words(label, label.Layout.LastLineStart);

    // A sign that a space sets apart, as in French, is no word of its own.
    private static int Words(TextLabel label, int from)
    {
        var (words, between) = (0, true);
        foreach (var mark in label.Layout.Marks[from..])
        {
            var apart = mark.Gap is Gap.Space or Gap.NoBreakSpace or Gap.NewLine;
            words += between && !apart && mark.Gap != Gap.Closing ? 1 : 0;
            between = apart || (between && mark.Gap == Gap.Closing);
        }

        return words;
    }

    /// <summary>
    /// Whether a line ends after a word that the label's language keeps with the next. It does so where nothing else fits, or
    /// where that alone spares the last word from standing alone, as a copy that may leave it alone shows.
    /// </summary>
    private static bool EndsLineOnWordOfNext(TextLabel label)
    {
        var marks = label.Layout.Marks.ToArray();
        return Enumerable.Range(0, label.LineCount - 1).Any(line => marks[label.Layout.LineMarks(line).End].KeepsWithNext);
    }

    private static TextLabel Unspared(TextLabel label)
    {
        var copy = new TextLabel { Text = label.Text, Size = label.Size }.LaidOutLike(label);
        copy.SparesLastWord = false;
        return copy;
    }

    private static bool BreaksAtHyphen(TextLabel label)
    {
        var marks = label.Layout.Marks.ToArray();
        return Enumerable.Range(0, label.LineCount - 1).Select(label.Layout.LineMarks)
            .Any(line => marks[line][^1].Gap == Gap.Hyphen && marks[line.End].Gap is not (Gap.Space or Gap.NewLine));
    }

    /// <summary>Whether the text, with its hyphens made unbreakable, fits its box at the same size in as many lines.</summary>
    private static bool HoldsAtSpaces(TextLabel label)
    {
        var probe = new TextLabel { Text = HyphenInWord().Replace(label.Text, SoftHyphen), Size = label.Size }.LaidOutLike(label);
        return probe.LineCount <= label.LineCount && probe.FittedSize >= label.FittedSize - Tolerance;
    }

    private static bool Scrolls(World world, SceneObject text) =>
        world.Scene.CameraOf(text) == world.Scene.Cameras[0] || text.SelfAndAncestors().Any(each => each.Mask is not null);

    /// <summary>Whole on the screen, or, if it is not part of the open window, parked out of sight.</summary>
    private static bool IsWellPlaced(GameDriver game, TextLabel label)
    {
        var middle = label.Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * label.FittedWidth;
        var shown = Rect.Centered(label.FittedWidth, label.FittedSize * label.LineCount, middle).Transformed(label.Owner.WorldMatrix);
        var view = game.World.Scene.CameraOf(label.Owner)!.View;
        return (view.Contains(shown.Min) && view.Contains(shown.Max))
            || (!view.Overlaps(shown) && !label.Owner.SelfAndAncestors().Contains(game.Play.WindowToShow));
    }

    [GeneratedRegex(@"(?<=\p{L})-(?=\p{L})")]
    private static partial Regex HyphenInWord();

    [GeneratedRegex(@"[a-z]_[a-z0-9]|\[\w+\]|\{\w*\}|%[ds]\b|NaN|Infinity")]
    private static partial Regex Unfinished();
}
