using System.Text.Json;

namespace Brinefold.Desktop.Startup;

/// <summary>
/// The addresses and keys of the outside services: one flat JSON object of texts. An empty or absent setting leaves
/// its service at the default, which sends nothing off the machine.
/// </summary>
internal sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    private const string DefaultFile = "appsettings.json";

    public string RemoteConfig => this[nameof(RemoteConfig)];
    public string ReachabilityHost => this[nameof(ReachabilityHost)];
    public string WebTimeHost => this[nameof(WebTimeHost)];
    public string CloudBucket => this[nameof(CloudBucket)];
    public string PromotedGame => this[nameof(PromotedGame)];
    public string AttributionKey => this[nameof(AttributionKey)];
    public string StoreAppId => this[nameof(StoreAppId)];
    public string AdvertKey => this[nameof(AdvertKey)];
    public string StorePage => this[nameof(StorePage)];
    public string SupportPage => this[nameof(SupportPage)];
    public string PrivacyPolicy => this[nameof(PrivacyPolicy)];
    public string MediationPrivacyPolicy => this[nameof(MediationPrivacyPolicy)];
    public string AnalyticsPrivacyPolicy => this[nameof(AnalyticsPrivacyPolicy)];
    public string AttributionPrivacyPolicy => this[nameof(AttributionPrivacyPolicy)];

    private string this[string name] => values.GetValueOrDefault(name, "");

    /// <summary>Reads the file; with no path, the one beside the executable, which may be absent.</summary>
    public static Settings Load(string? path)
    {
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var file = path ?? Path.Combine(AppContext.BaseDirectory, DefaultFile);
        if (path is null && !File.Exists(file))
            return new Settings(values);
        try
        {
            var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using var json = JsonDocument.Parse(File.ReadAllText(file), lenient);
            foreach (var member in json.RootElement.EnumerateObject())
                values[member.Name] = member.Value.GetString()?.Trim() ?? "";
            return new Settings(values);
        }
        catch (InvalidOperationException)
        {
            throw new StartupException($"The settings in {file} must be one JSON object of texts.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"Cannot read the settings in {file}: {error.Message}");
        }
    }
}
