using System.Text.RegularExpressions;
using Brinefold.Content;
using Brinefold.Content.Core;

namespace Brinefold.Tests.Content;

public sealed partial class TextsTests
{
    [Fact]
    public void Every_text_is_defined_once_in_every_language_with_the_same_placeholders() => Assert.Empty(Faults(Texts.Table));

    [Theory]
    [InlineData("""{ "a": { "en": "x", "de": "x", "es": "x" } }""", "a: no text in fr")]
    [InlineData("""{ "a": { "en": "x", "de": " ", "es": "x", "fr": "x" } }""", "a: no text in de")]
    [InlineData("""{ "a": { "en": "{0}", "de": "{0}", "es": "{1}", "fr": "{0}" } }""", "a: other placeholders in es")]
    [InlineData("""{ "a": { "en": "[number]", "de": "[Zahl]", "es": "[number]", "fr": "[number]" } }""", "a: other placeholders in de")]
    [InlineData("""{ "a": { "en": "x", "de": "x", "es": "x", "fr": "x" }, "a": { } }""", "a: defined twice")]
    public void The_check_finds_each_kind_of_fault(string json, string fault) => Assert.Equal([fault], Faults(new TextTable([json])));

    // Each once read wrongly on screen: a missing object or word, a word with another sense, or a sentence that misleads at first.
    [Theory]
    [InlineData("advert_close_forfeits", "de", "Schließt du sie vorher")]
    [InlineData("level_to_unlock_msg", "de", "um es freizuschalten")]
    [InlineData("speedup_fish", "fr", "pour les accélérer")]
    [InlineData("cheaper_upgrades", "fr", "Coût d'amélioration")]
    [InlineData("cheaper_upgrades", "es", "Coste de mejoras")]
    [InlineData("low_memory_title", "fr", "Peu d'espace")]
    [InlineData("piggy_more_tickets", "fr", "Obtenir des tickets")]
    [InlineData("aquarium_welcome_text", "es", "decora su hogar, y tu fábrica")]
    [InlineData("aquarium_navigation_text", "en", "Well-fed fish")]
    public void A_text_says_what_its_screen_means(string key, string language, string wording) =>
        Assert.Contains(wording, Texts.Table.TranslationsOf(key)[language], StringComparison.Ordinal);

    private static List<string> Faults(TextTable table)
    {
        var faults = table.RepeatedKeys.Select(key => $"{key}: defined twice").ToList();
        foreach (var key in table.Keys)
        {
            var texts = table.TranslationsOf(key);
            foreach (var code in CoreObjects.OfferedLanguages.Select(language => language.Code))
            {
                if (string.IsNullOrWhiteSpace(texts.GetValueOrDefault(code)))
                    faults.Add($"{key}: no text in {code}");
                else if (!Placeholders(texts[code]).SequenceEqual(Placeholders(texts.GetValueOrDefault(TextTable.DefaultLanguage, ""))))
                    faults.Add($"{key}: other placeholders in {code}");
            }
        }

        return faults;
    }

    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\[\w+\]|\{\w+[^}]*\}|%[ds]|<[^>]+>")]
    private static partial Regex Placeholder();
}
