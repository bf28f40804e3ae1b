/*
 * Checks the game's text table for repeated keys, missing translations and placeholders that
 * differ from the default language's, and tries the same check on small tables with one fault
 * each.
 */
using System.Text.RegularExpressions;
using Brinefold.Content;
using Brinefold.Content.Core;

namespace Brinefold.Tests.Content;

public sealed partial class TextsTests
{
    [Fact]
    public void Every_text_is_defined_once_in_every_language_with_the_same_placeholders() => Assert.Empty(Faults(Texts.Table));

    /// <summary>
    /// Each case expects exactly one fault, so in the last one the empty second entry must not cost
    /// the key its first texts.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": { "en": "x", "de": "x", "es": "x" } }""", "a: no text in fr")]
    [InlineData("""{ "a": { "en": "x", "de": " ", "es": "x", "fr": "x" } }""", "a: no text in de")]
    [InlineData("""{ "a": { "en": "{0}", "de": "{0}", "es": "{1}", "fr": "{0}" } }""", "a: other placeholders in es")]
    [InlineData("""{ "a": { "en": "[number]", "de": "[Zahl]", "es": "[number]", "fr": "[number]" } }""", "a: other placeholders in de")]
    [InlineData("""{ "a": { "en": "x", "de": "x", "es": "x", "fr": "x" }, "a": { } }""", "a: defined twice")]
    public void The_check_finds_each_kind_of_fault(string json, string fault) => Assert.Equal([fault], Faults(new TextTable([json])));

    private static List<string> Faults(TextTable table)
    {
        var faults = table.RepeatedKeys.Select(key => $"{key}: defined twice").ToList();
        foreach (var key in table.Keys)
        {
            var texts = table.TranslationsOf(key);
            foreach (var code in CoreObjects.OfferedLanguages.Select(language => language.Code))
            {
                // Blank counts as missing, and is ruled out first so that the lookup by code below
                // finds an entry.
                if (string.IsNullOrWhiteSpace(texts.GetValueOrDefault(code)))
                    faults.Add($"{key}: no text in {code}");
                else if (!Placeholders(texts[code]).SequenceEqual(Placeholders(texts.GetValueOrDefault(TextTable.DefaultLanguage, ""))))
                    faults.Add($"{key}: other placeholders in {code}");
            }
        }

        return faults;
    }

    /// <summary>
    /// Sorted, since languages order words differently: "{0} {1}" equals "{1} {0}", but "{0} {0}"
    /// does not equal "{0}".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Braces are matched with their format, so "{0}" and "{0:N2}" count as different.
    /// </summary>
    [GeneratedRegex(@"\[\w+\]|\{\w+[^}]*\}|%[ds]|<[^>]+>")]
    private static partial Regex Placeholder();
}
