/*
 * Checks how RecordJson turns JSON into tagged records and back. The nested Loot types are the
 * sample: a tag in "$type" selects Chest or Sack, and Limits is a plain object inside a Chest.
 * Read tells text that is not JSON from JSON that does not fit the type.
 */
using Brinefold.Game.Core.Json;

namespace Brinefold.Tests.Game.Core;

public class RecordJsonTests
{
    [RecordTag(typeof(Chest), "Loot.Chest")]
    [RecordTag(typeof(Sack), "Loot.Sack")]
    public abstract class Loot
    {
        public string Label { get; set; } = "loot";
    }

    public sealed class Chest : Loot
    {
        /// <summary>
        /// The defaults differ from zero, so a test can tell a member that was kept from one that
        /// was reset.
        /// </summary>
        public Limits Coins = new() { Min = 1, Max = 5 };
    }

    public sealed class Sack : Loot
    {
        /// <summary>
        /// Starts with one Chest, so a reader that added to the list instead of replacing it would
        /// leave two.
        /// </summary>
        public List<Loot> Contents { get; set; } = [new Chest()];
    }

    /// <summary>
    /// Has no RecordTag on Loot, so its tag must be refused although the type derives from Loot.
    /// </summary>
    public sealed class Unlisted : Loot;

    public sealed class Limits
    {
        public int Min { get; set; }

        public double Max { get; set; }
    }

    [Fact]
    public void Omitted_members_keep_their_defaults_nested_records_fill_in_place_and_lists_are_replaced()
    {
        const string Json = """{ "$type": "Loot.Sack, Brinefold", "contents": [{ "$type": "Loot.Chest, Brinefold", "coins": { "max": 9 } }] }""";

        Assert.True(RecordJson.TryRead(Json, out Loot? loot));

        var chest = Assert.IsType<Chest>(Assert.Single(Assert.IsType<Sack>(loot).Contents));
        // Only max was in the text: Min stays 1 and Max goes from 5 to 9.
        Assert.Equal(("loot", 1, 9), (chest.Label, chest.Coins.Min, chest.Coins.Max));
    }

    [Fact]
    public void A_record_is_written_with_its_tag_first_and_reads_back()
    {
        var json = RecordJson.Write<Loot>(new Chest { Label = "gold", Coins = { Min = 3 } });

        // After the tag come the members of Chest and then those of its base class, with names in
        // camel case.
        Assert.Equal("""{"$type":"Loot.Chest, Brinefold","coins":{"min":3,"max":5},"label":"gold"}""", json);
        Assert.True(RecordJson.TryRead(json, out Loot? back));
        Assert.Equal(json, RecordJson.Write(back));
    }

    /// <summary>
    /// A tag on the untagged Limits is accepted if it names that type and refused if it names
    /// another. 1e999 is too large for a finite double and does not fit. A second value after the
    /// first makes the whole text NotJson.
    /// </summary>
    [Theory]
    [InlineData("""[{ "label": "no tag" }]""", ReadOutcome.DoesNotFit)]
    [InlineData("""[{ "$type": "Loot.Unlisted, Brinefold" }]""", ReadOutcome.DoesNotFit)]
    [InlineData("""[{ "$type": "Loot.Chest, Elsewhere" }]""", ReadOutcome.DoesNotFit)]
    [InlineData("""[{ "$type": "Loot.Chest, Brinefold", "coins": { "$type": "System.IO.FileInfo, System" } }]""", ReadOutcome.DoesNotFit)]
    [InlineData("""[{ "$type": "Loot.Chest, Brinefold", "coins": { "$type": "Loot.Limits, Brinefold" } }]""", ReadOutcome.Read)]
    [InlineData("""[{ "$type": "Loot.Chest, Brinefold", "coins": { "max": 1e999 } }]""", ReadOutcome.DoesNotFit)]
    [InlineData("""[{ "$type": "Loot.Chest, Brinefold", "coins": null }]""", ReadOutcome.DoesNotFit)]
    [InlineData("""[{ "$type": "Loot.Sack, Brinefold", "contents": null }]""", ReadOutcome.DoesNotFit)]
    [InlineData("[null]", ReadOutcome.DoesNotFit)]
    [InlineData("null", ReadOutcome.DoesNotFit)]
    [InlineData("7", ReadOutcome.DoesNotFit)]
    [InlineData("[{", ReadOutcome.NotJson)]
    [InlineData("[] []", ReadOutcome.NotJson)]
    [InlineData("", ReadOutcome.NotJson)]
    public void Only_listed_tags_and_whole_values_are_read(string json, ReadOutcome expected) =>
        Assert.Equal(expected, RecordJson.Read<List<Loot>>(json, out _));
}
