/*
 * Checks which addresses BrowserLinks hands on to the browser and in what form. The browser is
 * replaced by a callback that notes each address in a list, so nothing is opened. The settings
 * name a store page and two of the three policies, which leaves one policy to fall back on the
 * shipped page.
 */
using Brinefold.Desktop.Services;
using Brinefold.Desktop.Startup;
using Brinefold.Game.Services;

namespace Brinefold.Tests.Desktop;

public class LinkTests
{
    private readonly List<string> _opened = [];
    private readonly BrowserLinks _links;

    public LinkTests()
    {
        var settings = new Settings(new Dictionary<string, string>
        {
            [nameof(Settings.StorePage)] = "https://example.com/store",
            [nameof(Settings.PrivacyPolicy)] = "https://example.com",
            [nameof(Settings.AnalyticsPrivacyPolicy)] = "https://example.com/elsewhere",
        });
        _links = new BrowserLinks(settings, Browse, new Log());
    }

    /// <summary>
    /// Web addresses come out in normal form, and the store address with this game's id turns into
    /// the store page from the settings. A null means that nothing is opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b?c=d", "https://example.com/a%20b?c=d")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("market://details?id=game.brinefold", "https://example.com/store")]
    [InlineData("market://details?id=another.game", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/calculator", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--new-window https://example.com", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? opened)
    {
        _links.Open(address);

        // Nothing opened gives null here, and a second opening would throw.
        Assert.Equal(opened, _opened.SingleOrDefault());
    }

    [Fact]
    public void A_policy_opens_at_its_setting_and_without_one_the_shipped_page_does()
    {
        _links.Open(PrivacyPolicy.Maker);
        _links.Open(PrivacyPolicy.Analytics);
        _links.Open(PrivacyPolicy.Attribution);

        // The maker's setting is a bare site and gains /policies, while the analytics setting has
        // a path and is opened as it stands.
        Assert.Equal(["https://example.com/policies", "https://example.com/elsewhere"], _opened[..2]);
        Assert.Contains("contacts no one", File.ReadAllText(new Uri(_opened[2]).LocalPath));
    }

    private bool Browse(string address)
    {
        _opened.Add(address);
        return true;
    }
}
