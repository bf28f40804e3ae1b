using System.Text.Json;
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>Fetches one JSON object of key to text.</summary>
/// <param name="source">An HTTP address or the path of a file.</param>
internal sealed class JsonRemoteConfig(string source, TimeSpan timeout) : IRemoteConfigService, IDisposable
{
    private const int MaxBytes = 4 << 20;

    private readonly HttpClient _http = new()
    {
        Timeout = timeout,
        MaxResponseContentBufferSize = MaxBytes,
        DefaultRequestHeaders = { CacheControl = new() { NoCache = true } },
    };

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> completed) => Background.Run(Read, Failed, completed);

    public void Dispose() => _http.Dispose();

    private async Task<IReadOnlyDictionary<string, string>?> Read()
    {
        var isWeb = Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        var json = await (isWeb ? _http.GetStringAsync(address) : File.ReadAllTextAsync(source));

        // A value written without its quotes stands for its own JSON text.
        var values = new Dictionary<string, string>();
        foreach (var member in JsonElement.Parse(json).EnumerateObject())
            values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.ToString() : member.Value.GetRawText();
        return values;
    }

    private static IReadOnlyDictionary<string, string>? Failed(Exception error)
    {
        World.Current.Log.Warning($"[RC] The fetch failed: {error.Message}");
        return null;
    }
}
