using Brinefold.Desktop.Startup;
using Brinefold.Game.Core;
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>Opens links in the system's browser. A page that has no address is stood in for by the one shipped with the game.</summary>
/// <param name="browse">Hands an address to the browser, and answers whether it could.</param>
internal sealed class BrowserLinks(Settings settings, Func<string, bool> browse, Log log) : ILinks
{
    public static readonly string ShippedPage = new UriBuilder(Uri.UriSchemeFile, "")
    {
        Path = Path.Combine(AppContext.BaseDirectory, "about.html"),
    }.Uri.AbsoluteUri;

    public void Open(string address) => Show(address == $"market://details?id={VersionNumberAsset.Current.BundleId}" ? settings.StorePage : address);

    public void Open(PrivacyPolicy policy)
    {
        var (address, usualPath) = policy switch
        {
            PrivacyPolicy.Maker => (settings.PrivacyPolicy, "/policies"),
            PrivacyPolicy.Analytics => (settings.AnalyticsPrivacyPolicy, "/privacy"),
            PrivacyPolicy.Attribution => (settings.AttributionPrivacyPolicy, "/services-privacy-policy"),
            _ => (settings.MediationPrivacyPolicy, "/"),
        };
        Show(WebAddress(address) is { PathAndQuery: "/" } site ? new Uri(site, usualPath).AbsoluteUri : address);
    }

    // Addresses may come from remote configuration, and other schemes would open files or start programs.
    private static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private void Show(string address)
    {
        var page = address.Length == 0 ? ShippedPage : WebAddress(address)?.AbsoluteUri;
        if (page is null)
            log.Warning($"[Links] Refused, not being a web address: {address}");
        else if (!browse(page))
            log.Warning($"[Links] No browser opened {page}");
    }
}
