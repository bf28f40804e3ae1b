using Brinefold.Content;
using Brinefold.Content.Ui;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;

namespace Brinefold.Tests.Content;

/// <summary>Walks past every screen, and checks how labels sit beside the icons on their buttons and beside their neighbours.</summary>
[SideBySide]
public sealed class ButtonLabelTests
{
    private const float SmallestGap = 0.1f;
    private const float Tolerance = 0.005f;

    /// <summary>A label keeps this share of its pill's height clear at either end, where the pill rounds off.</summary>
    private const float PillEnd = 1 / 3f;

    private const string Pill = "ui/pill";

    /// <summary>
    /// A label that follows an icon keeps a gap after it. Labels laid out alike that show together in one window, menu or
    /// view make a row, as buttons side by side or the cards of a list do. A row reads at one size: its labels fit their
    /// boxes at the size that they were given, or at the one size that <see cref="OneSize"/> gives them
    /// all, and none shrinks alone; one on a pill keeps clear of the pill's ends. One walk of the tour looks at both.
    /// </summary>
    [Theory]
    [MemberData(nameof(TourTests.Editions), MemberType = typeof(TourTests))]
    public void A_label_keeps_a_gap_after_its_icon_and_reads_at_the_size_of_its_row_in_every_language(string edition)
    {
        var (faults, gaps, rows) = (new SortedSet<string>(), 0, 0);
        foreach (var leg in Tour.Legs)
        {
            leg.Walk(Edition.Named(edition), (stop, game) =>
            {
                foreach (var (button, gap) in IconGaps(game.World))
                {
                    gaps++;
                    if (gap < SmallestGap)
                        faults.Add($"{stop}: {button} is {gap:0.000} from its icon");
                }

                var found = Rows(game).ToList();
                rows += found.Count;
                faults.UnionWith(RowFaults(stop, found));
            });
        }

        Assert.True(gaps > 0, "No button has an icon before its label.");
        Assert.True(rows > 0, "No labels stand in a row.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_row_is_faulted_for_a_label_that_shrinks_alone_or_fills_its_pill_and_not_for_one_that_one_size_holds()
    {
        using var game = GameDriver.Player(4).Start();
        TextLabel Laid(string text) => new() { Text = text, Size = 0.5f, Box = new Vector2(3.8f, 0.7f) };
        var (fits, shrinks, fills) = (Laid("Fits"), Laid("Shrinks to fit a box that is too narrow"), Laid("Fills its pill"));
        var pill = new SpriteRenderer(Art.Get(Pill)) { Size = new Vector2(fills.FittedWidth + 0.1f, 0.9f) };
        game.World.Scene.Add(new SceneObject("Row",
            new SceneObject("Text").With(fits),
            new SceneObject("Text").With(shrinks),
            new SceneObject("Pill", new SceneObject("Text").With(fills)).With(pill)).At(0, -3));
        var (brief, lengthy) = (new SceneObject("Text").With(Laid("Short")), new SceneObject("Text").With(Laid("Long enough to set the size of both")));
        game.World.Scene.Add(new SceneObject("OneSizeRow", brief, lengthy).OneSize(brief, lengthy).At(0, 3));
        game.Frame();

        Assert.Equal(
            [
                "row: \"Fills its pill\" keeps 0.06 of its pill's ends clear",
                $"row: \"Shrinks to fit a box that is too narrow\" reads at {shrinks.FittedSize / shrinks.Size:0%} of its size beside \"Fits\"",
            ],
            RowFaults("row", Rows(game)).Order());
    }

    private static IEnumerable<string> RowFaults(string stop, IEnumerable<TextLabel[]> rows)
    {
        foreach (var row in rows)
        {
            var widest = row.MaxBy(label => label.FittedSize / label.Size)!;
            var beside = Shrinks(widest) ? "" : $" beside \"{widest.Text}\"";
            foreach (var label in row.Where(Shrinks))
                yield return $"{stop}: \"{label.Text}\" reads at {label.FittedSize / label.Size:0%} of its size{beside}";
            foreach (var (label, room) in row.Select(label => (label, Room: PillRoom(label))).Where(each => each.Room < PillEnd))
                yield return $"{stop}: \"{label.Text}\" keeps {room:0.00} of its pill's ends clear";
        }
    }

    private static bool Shrinks(TextLabel label) => label.FittedSize < label.Size - Tolerance;

    /// <summary>The labels in sight that were laid out alike under one object at the top of the scene, two or more of them.</summary>
    private static IEnumerable<TextLabel[]> Rows(GameDriver game) =>
        from label in game.World.Scene.All<TextLabel>()
        where InSight(game.World, label)
        group label by (Top: label.Owner.SelfAndAncestors().Last(), label.Size, label.Box, label.Weight, Outlined: label.Outline is not null, label.Align) into row
        where row.Count() > 1
        select row.ToArray();

    /// <summary>Shown, and not outside the camera's view or the mask of a list that holds it.</summary>
    private static bool InSight(World world, TextLabel label)
    {
        if (label is not { Enabled: true, Alpha: > 0, Text.Length: > 0 } || !label.Owner.SelfAndAncestors().All(each => each is { IsActiveInScene: true, IsCulled: false, Alpha: > 0 }))
            return false;
        var shown = Lines(label).Transformed(label.Owner.WorldMatrix);
        return world.Scene.CameraOf(label.Owner)?.View.Overlaps(shown) == true
            && label.Owner.SelfAndAncestors().All(each => each.Mask is not { } mask || mask.Transformed(each.WorldMatrix).Overlaps(shown));
    }

    /// <summary>For a label on a pill, the room between its words and the nearer end of the pill, as a share of the pill's height.</summary>
    private static float PillRoom(TextLabel label)
    {
        if (label.Owner.Parent?.GetOrNull<SpriteRenderer>() is not { Sprite.Name: Pill } pill)
            return float.PositiveInfinity;
        var (words, ends) = (Drawn(label), pill.Bounds);
        return Math.Min(words.Min.X - ends.Min.X, ends.Max.X - words.Max.X) / ends.Size.Y;
    }

    /// <summary>
    /// Each label that follows an icon on a button's face, and the room between the icon's box and the box that the text is
    /// drawn in. It is measured in the button's own units, so that a window shrunk to fit a low screen shows the same figure.
    /// </summary>
    private static IEnumerable<(string Button, float Gap)> IconGaps(World world) =>
        from look in world.Scene.All<ButtonLook>()
        where look.Owner.IsActiveInScene
        let face = look.Owner.Children.FirstOrDefault(each => each.Name == "Face")
        where face is not null
        from icon in face.Children.Select(each => each.GetOrNull<SpriteRenderer>()).OfType<SpriteRenderer>()
        where icon.Owner.IsActiveInScene && icon.Sprite is not null
        let picture = icon.Bounds.Transformed(icon.Owner.LocalMatrix)
        from label in face.Children.Select(each => each.GetOrNull<TextLabel>()).OfType<TextLabel>()
        where label.Owner.IsActiveInScene && label.Text.Length > 0
        let text = Drawn(label)
        where picture.Center.X < text.Min.X + Tolerance && picture.Min.Y < text.Center.Y && text.Center.Y < picture.Max.Y
        select ($"\"{label.Text}\" on {look.Owner.Name}", text.Min.X - picture.Max.X);

    /// <summary>The box that a label's lines take as they are drawn, outline included, in its own units.</summary>
    private static Rect Lines(TextLabel label)
    {
        var middle = label.Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * label.FittedWidth;
        return Rect.Centered(label.FittedWidth, label.FittedHeight, middle);
    }

    /// <summary>The same box in its parent's units.</summary>
    private static Rect Drawn(TextLabel label) => Lines(label).Transformed(label.Owner.LocalMatrix);
}
