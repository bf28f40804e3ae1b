using System.Collections.Frozen;

namespace Brinefold.Engine.Text;

/// <summary>
/// The short words of each language that a line does not end on, since they belong to the word after them: articles and
/// other determiners, one- and two-letter prepositions, the pronouns that stand before their verb, and the words of a negation.
/// </summary>
internal static class BindingWords
{
    /// <summary>The longest word of any table, so that a longer one need not be looked up.</summary>
    public const int Longest = 6;

    // By kind: articles and other determiners; one- and two-letter prepositions; pronouns before their verb; negation.
    private static readonly FrozenDictionary<string, FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>>> ByLanguage =
        new Dictionary<string, FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>>>
        {
            ["en"] = Words("a an the"),
            ["de"] = Words(
                "der die das den dem des ein eine einen einem einer eines dein deine deinen deinem deiner deines dieser diese dieses diesen diesem jede jeder jedes jeden jedem",
                "am an im in um zu"),
            ["es"] = Words("el la los las lo un una unos unas al del mi tu su mis tus sus cada", "a de en", "me te se nos os le les", "no"),
            ["fr"] = Words(
                "le la les un une des du au aux ce cet cette ces mon ton son ma ta sa mes tes ses notre votre nos vos leur leurs chaque",
                "à de en",
                "je tu il elle on nous vous ils elles me te se lui y",
                "ne rien"),
        }.ToFrozenDictionary();

    /// <summary>The words of a language, in lower case, looked up by a span; none for a language without such a table.</summary>
    public static FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>>? Of(string language) =>
        ByLanguage.TryGetValue(language, out var words) ? words : null;

    private static FrozenSet<string>.AlternateLookup<ReadOnlySpan<char>> Words(params string[] kinds)
    {
        var set = kinds.SelectMany(words => words.Split(' ')).ToFrozenSet(StringComparer.Ordinal);
        return set.All(word => word.Length <= Longest)
            ? set.GetAlternateLookup<ReadOnlySpan<char>>()
            : throw new InvalidOperationException($"A binding word is longer than {Longest} letters.");
    }
}
