namespace Brinefold.Content;

/// <summary>The files under assets/, which are embedded in the assembly, by their paths.</summary>
public static class Assets
{
    private static readonly string[] Paths = [.. typeof(Assets).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)];

    public static IEnumerable<string> Under(string folder) => Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(typeof(Assets).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path));
        return reader.ReadToEnd();
    }
}
