using Brinefold.Engine.Text;

namespace Brinefold.Content;

/// <summary>The game's words: every file of assets/texts, merged into one table.</summary>
public static class Texts
{
    public static TextTable Table { get; } = new(
        typeof(Texts).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("texts/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Read));

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(Texts).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
