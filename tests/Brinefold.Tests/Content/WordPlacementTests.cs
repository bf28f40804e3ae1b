namespace Brinefold.Tests.Content;

/// <summary>Where words stand whose length changes with the language.</summary>
public sealed class WordPlacementTests
{
    public static TheoryData<string> Editions => TourTests.Editions;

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
