using System.Text.RegularExpressions;

namespace Brinefold.Tests.Content;

/// <summary>The source text of the game, for finding the names that they ask for.</summary>
internal sealed partial class Sources
{
    private readonly string _code;
    private readonly HashSet<string> _literals;
    private readonly HashSet<string> _words;
    private readonly List<Regex> _templates;

    /// <param name="ignored">Code that does not count as asking for a name.</param>
    public Sources(string? ignored = null)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brinefold.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        _code = string.Concat(
            Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        if (ignored is not null)
            _code = Regex.Replace(_code, ignored, "");

        _literals = [.. Captures("""
            "([\w/ ]+)(?=")
            """)];
        _words = new(_literals.Concat(Captures(@"\b([A-Z][a-z]+)\b")), StringComparer.OrdinalIgnoreCase);
        _templates = [.. Captures("""
            \$"([\w/]*(?:\{[^{}"]+\}[\w/]*)+)"
            """).Where(template => Hole().Replace(template, "").Length > 1).Distinct().Select(template => new Regex($"^{Hole().Replace(template, @"([\w/]+)")}$"))];
    }

    /// <summary>What the pattern's first group matches, anywhere in the code.</summary>
    public IEnumerable<string> Captures(string pattern) => Regex.Matches(_code, pattern).Select(match => match.Groups[1].Value);

    /// <summary>Whether the code has the name whole, or puts it together in an interpolated text from numbers and words that it has.</summary>
    public bool Spells(string name) =>
        _literals.Contains(name) || _templates.Exists(template => template.Match(name) is { Success: true } match && match.Groups.Values.Skip(1).All(hole => Fills(hole.Value)));

    private bool Fills(string hole) => hole.All(char.IsDigit) || _words.Contains(hole) || Spells(hole);

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Hole();
}
