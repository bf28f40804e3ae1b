namespace Brinefold.Tests.Content;

/// <summary>Where words stand whose length changes with the language: the loading word and the hint on the pipe.</summary>
public sealed class WordPlacementTests
{
    private const float Tolerance = 0.01f;

    /// <summary>Long enough for every count of dots to show more than once.</summary>
    private const double DotsSeconds = 1;

    public static TheoryData<string> Editions => TourTests.Editions;

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_loading_word_stays_still_as_its_dots_grow_and_is_centred_with_all_of_them(string edition)
    {
        var lines = new Dictionary<string, Rect>();
        Shapes.Walk(edition, "curtain", game =>
        {
            var label = game.World.Scene.Objects().Single(each => each.Name == "Loading").InChildren<TextLabel>().Single();
            for (var end = game.World.Time.Real + DotsSeconds; game.World.Time.Real < end;)
            {
                game.Frame();
                lines[label.Text] = Drawn(label);
            }
        });

        Assert.Equal(4, lines.Count);
        var starts = lines.Values.Select(line => line.Min.X).ToArray();
        Assert.True(starts.Max() - starts.Min() < Tolerance, string.Join(", ", lines.Select(line => $"\"{line.Key}\" from {line.Value.Min.X:0.000}")));
        var (whole, box) = lines.MaxBy(line => line.Key.Length);
        Assert.True(Math.Abs(box.Center.X) < Tolerance, $"\"{whole}\" stands {box.Center.X:+0.000;-0.000} off the middle");
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void The_hold_hint_keeps_its_word_clear_of_the_pipe(string edition) => Shapes.Walk(edition, "hint-pipe", game =>
    {
        var hint = game.World.Scene.Objects().Single(each => each is { Name: "HoldFinger", IsActiveInScene: true });
        var word = hint.InChildren<TextLabel>().Single();
        var catapult = hint.SelfAndAncestors().Single(each => each.Name == "Catapult");
        var pipe = catapult.InChildren<SpriteRenderer>().Single(each => each.Sprite?.Name == "factory/pipe");

        var gap = Gap(Outline(Lines(word), word.Owner), Outline(pipe.Bounds, pipe.Owner));
        Assert.True(gap > 0, $"\"{word.Text}\" reaches {-gap:0.000} into the pipe");
    });

    /// <summary>The box that a label's lines take as they are drawn, outline included, in its own units.</summary>
    private static Rect Lines(TextLabel label)
    {
        var middle = label.Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * label.FittedWidth;
        return Rect.Centered(label.FittedWidth, label.FittedHeight, middle);
    }

    private static Rect Drawn(TextLabel label) => Lines(label).Transformed(label.Owner.WorldMatrix);

    /// <summary>The corners of a box in an object's units, turned and scaled as the object is, in its camera's units.</summary>
    private static Vector2[] Outline(Rect box, SceneObject owner) =>
        [.. new[] { box.Min, new Vector2(box.Max.X, box.Min.Y), box.Max, new Vector2(box.Min.X, box.Max.Y) }.Select(owner.ToWorld)];

    /// <summary>How far apart two convex outlines stand along the axis that parts them most; below 0 when they overlap.</summary>
    private static float Gap(Vector2[] a, Vector2[] b)
    {
        var axes = Edges(a).Concat(Edges(b)).Select(edge => Vector2.Normalize(new Vector2(-edge.Y, edge.X)));
        return axes.Max(axis =>
        {
            var (onA, onB) = (a.Select(point => Vector2.Dot(point, axis)).ToArray(), b.Select(point => Vector2.Dot(point, axis)).ToArray());
            return Math.Max(onB.Min() - onA.Max(), onA.Min() - onB.Max());
        });
    }

    private static IEnumerable<Vector2> Edges(Vector2[] outline) => outline.Select((point, index) => outline[(index + 1) % outline.Length] - point);
}
