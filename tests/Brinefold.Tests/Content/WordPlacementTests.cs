/*
 * Checks where labels stand in two scenes, reached through Shapes.Walk once for each edition. One
 * test collects the drawn rectangle of the loading label for every text it shows, then compares
 * the left edges and the middle of the longest line. The other measures the gap between the
 * outline of a hint's word and that of the pipe on the same catapult. Both measure the lines of
 * text as Shapes.Lines gives them, not the box set aside for the label.
 */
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
            // The end is fixed once in the world's real time, and each frame brings the clock
            // nearer to it.
            for (var end = game.World.Time.Real + DotsSeconds; game.World.Time.Real < end;)
            {
                game.Frame();
                // The text is the key, so a line that comes round again replaces its own entry and
                // the count below is of different texts.
                lines[label.Text] = Drawn(label);
            }
        });

        // Four texts are the word with each count of dots; fewer would mean that the later checks
        // had missed one.
        Assert.Equal(4, lines.Count);
        var starts = lines.Values.Select(line => line.Min.X).ToArray();
        Assert.True(starts.Max() - starts.Min() < Tolerance, string.Join(", ", lines.Select(line => $"\"{line.Key}\" from {line.Value.Min.X:0.000}")));
        var (whole, box) = lines.MaxBy(line => line.Key.Length);
        // Only the longest line has to be centred, about x = 0; the shorter ones share its left
        // edge and so stand left of the middle.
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

        // A gap above zero means the outlines are apart; a negative one is the depth of the
        // overlap, which the message prints with its sign turned.
        var gap = Shapes.Gap(Shapes.Outline(word.Owner, Shapes.Lines(word)), Shapes.Outline(pipe.Owner, pipe.Bounds));
        Assert.True(gap > 0, $"\"{word.Text}\" reaches {-gap:0.000} into the pipe");
    });

    private static Rect Drawn(TextLabel label) => Shapes.Lines(label).Transformed(label.Owner.WorldMatrix);
}
