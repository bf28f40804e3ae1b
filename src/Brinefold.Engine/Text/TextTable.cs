using System.Text.Json;

namespace Brinefold.Engine.Text;

/// <summary>Every text in every language, by key. It never changes once read, so worlds can share one.</summary>
public sealed class TextTable
{
    /// <summary>The language that stands in for any the table does not have.</summary>
    public const string DefaultLanguage = "en";

    private readonly Dictionary<string, Dictionary<string, string>> _texts = [];

    /// <summary>Merges files of the form <c>{ "key": { "en": "...", "de": "..." } }</c>. A key's first definition holds.</summary>
    public TextTable(IEnumerable<string> jsonFiles)
    {
        var repeated = new List<string>();
        foreach (var term in jsonFiles.SelectMany(json => JsonElement.Parse(json).EnumerateObject()))
        {
            var translations = term.Value.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.ToString());
            if (!_texts.TryAdd(term.Name, translations))
                repeated.Add(term.Name);
        }

        RepeatedKeys = repeated;
    }

    public IReadOnlyCollection<string> Keys => _texts.Keys;

    public IReadOnlyList<string> RepeatedKeys { get; }

    /// <summary>A key's texts by language code.</summary>
    public IReadOnlyDictionary<string, string> TranslationsOf(string key) => _texts[key];

    public string? Find(string key, string language) =>
        _texts.TryGetValue(key, out var translations)
            ? translations.GetValueOrDefault(language) ?? translations.GetValueOrDefault(DefaultLanguage)
            : null;
}
