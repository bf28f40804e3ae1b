namespace Brinefold.Desktop.Services;

internal static class WebAddress
{
    /// <summary>A path on a host that is given by its name alone, which means HTTPS, or with its scheme.</summary>
    public static Uri On(string host, string path) => new(new Uri(host.Contains("://") ? host : $"https://{host}"), path);
}
