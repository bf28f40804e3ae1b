/*
 * Checks the fish table against its texts, and the puppets built from it against their drawn size.
 * The first three tests read FishTable, two of them beside texts/fish.json, and need no world. The
 * last two assemble puppets with FishPuppet.Build: one measures the pieces at rest, the other
 * steps a World by a virtual clock to see the tail move.
 */
using System.Xml.Linq;
using Brinefold.Content;
using Brinefold.Content.Fishes;

namespace Brinefold.Tests.Content;

public class FishTests
{
    [Fact]
    public void Saved_fish_ids_keep_their_meaning()
    {
        // An id is a position in the catalogue, so the count and two fixed positions pin the
        // order. An entry inserted before 16 shifts both names, and one inserted between them
        // shifts only the second.
        Assert.Equal(85, FishTable.Catalogue.Count);
        Assert.Equal("Clownfish", FishTable.Catalogue[16].Name);
        Assert.Equal("Kissing Gourami", FishTable.Catalogue[80].Name);
    }

    [Fact]
    public void Every_fish_has_a_name_of_its_own_in_each_language()
    {
        var texts = new TextTable([Assets.ReadText("texts/fish.json")]);

        // Both sides are sorted and compared as sequences, so a missing, surplus or repeated key
        // fails. Only catalogue fish have a subject key.
        Assert.Equal(texts.Keys.Order(), FishTable.All.Select(fish => fish.Key).Concat(FishTable.Catalogue.Select(fish => fish.SubjectKey)).Order());
        Assert.All(FishTable.All, fish => Assert.Equal(fish.Name, texts.Find(fish.Key, "en")));
        Assert.All(["en", "de", "es", "fr"], language => Assert.Distinct(FishTable.All.Select(fish => texts.Find(fish.Key, language))));
    }

    /// <summary>
    /// The draw announces a new factory fish with its name as the subject of a sentence: with the article that Spanish and
    /// French put before it, elided in French before a vowel or a silent h, and as the name alone in English and German.
    /// </summary>
    [Fact]
    public void A_factory_fish_is_announced_by_its_name_with_the_article_of_its_language()
    {
        var texts = new TextTable([Assets.ReadText("texts/fish.json")]);
        // The French pattern takes every h as silent: "L'h…" passes, while "Le h…" fails.
        var articles = new Dictionary<string, string> { ["es"] = "^(El|La) ", ["fr"] = "^(L'[aeiouhéœ]|L[ae] [^aeiouhéœ])" };

        Assert.All(FishTable.Catalogue, fish =>
        {
            foreach (var language in (string[])["en", "de"])
                Assert.Equal(texts.Find(fish.Key, language), texts.Find(fish.SubjectKey, language));
            foreach (var (language, article) in articles)
            {
                var (name, subject) = (texts.Find(fish.Key, language)!, texts.Find(fish.SubjectKey, language)!);
                Assert.Matches(article, subject);
                // Only the first letter is lowered, because the name now follows an article;
                // capitals further on must stay.
                Assert.EndsWith(char.ToLowerInvariant(name[0]) + name[1..], subject);
            }
        });
    }

    [Fact]
    public void Every_fish_is_drawn_whole_and_assembles_around_its_centre() => Assert.All(FishTable.All, fish =>
    {
        var pieces = FishPuppet.Build(fish).Children.Select(child => (child.Position, Sprite: child.Get<SpriteRenderer>().Sprite!)).ToList();
        foreach (var sprite in pieces.Select(piece => piece.Sprite).Append(FishPuppet.Portrait(fish)))
            Assert.DoesNotMatch("NaN|Infinity", XDocument.Parse(sprite.Svg).ToString());

        var min = pieces.Select(piece => piece.Position + piece.Sprite.Bounds.Min).Aggregate(Vector2.Min);
        var max = pieces.Select(piece => piece.Position + piece.Sprite.Bounds.Max).Aggregate(Vector2.Max);
        // The sum of the corners is twice the centre, so 0.05 lets the centre lie 0.025 off.
        Assert.InRange((min + max).Length(), 0, 0.05f);
        Assert.InRange(Vector2.Distance(max - min, FishArt.Of(fish).Size), 0, 0.1f);
    });

    [Fact]
    public void The_tail_beats_at_the_pace_of_the_animator()
    {
        var clock = new VirtualClock(DateTime.UnixEpoch);
        using var world = new World(clock, seed: 1);
        world.Enter();
        var (slow, fast) = (FishPuppet.Build(FishTable.Golden), FishPuppet.Build(FishTable.Golden));
        fast.Get<Animator>().Speed = 2;
        world.Scene.Add(new SceneObject("Shoal", slow, fast));

        for (var frame = 0; frame < 4; frame++)
        {
            clock.Advance(1.0 / GameTime.FramesPerSecond);
            world.Step();
        }

        // The range also requires the fast tail to have turned at least 2, or it would be empty.
        Assert.InRange(slow.Find("Tail").Rotation, 1, fast.Find("Tail").Rotation - 1);
    }
}
