/*
 * Builds the privacy consent window and the GdprManager that works it. The three screens are
 * groups laid over one another in a single window, and the manager receives them in order together
 * with the buttons and switches it needs. Policy and Choice make the parts that repeat. Build is
 * an iterator, so nothing is made until its result is enumerated, and a second enumeration would
 * make a second window.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Shell;

/// <summary>Three screens: the question, what the answers mean, and a switch for each.</summary>
internal static class ConsentWindow
{
    private const float Height = 16.4f;
    /// <summary>
    /// The three screens share this height, so their buttons keep to one line when the screen
    /// changes.
    /// </summary>
    private const float ButtonRow = -6.1f;

    // A screen's two buttons stand under the two columns of links, as wide as they are, and their labels read at one size.
    private const float ButtonX = 2.55f, ButtonWidth = 4.9f;

    // The four policies' links stand in two columns, each wide enough for the longest name at one size in every language.
    private const float PolicyWidth = 4.9f, PolicyX = 2.55f, PolicyText = 0.46f;

    public static IEnumerable<SceneObject> Build(Kit ui)
    {
        // This screen's link and the first link of the next one are both named PrivacyPolicyArea,
        // so a search of the window by that name has two matches.
        var welcome = ui.Group("ScreenOne",
            ui.Spotlight(Tone.Blue, 10.1f, 4.6f, ui.Icon("brand/logo", 7.6f).Bobbing(0.08f)).At(0, 3.95f),
            ui.Paragraph("gdpr_welcome", lines: 6).At(0, -0.85f),
            ui.Link("PrivacyPolicyArea", "privacy_policy", 6.4f).At(0, -4),
            ui.Button("SettingsScreenOne", "gdpr_more", ButtonAction.Go, ButtonWidth).At(-ButtonX, ButtonRow).Out(out var more),
            ui.Button("AcceptScreenOne", "gdpr_accept", ButtonAction.Do, ButtonWidth).At(ButtonX, ButtonRow).Out(out var welcomed));
        // The manager's SettingsButton and AcceptButton come from the second screen; these two are
        // handed out just to match their labels.
        welcome.OneSize(more, welcomed);

        // Columns centred at 2.55 either side and 4.9 wide leave 0.2 between them, so a wider link
        // or button would touch its neighbour.
        var details = ui.Group("ScreenTwo",
            ui.Spotlight(Tone.Teal, 10.1f, 3.7f, ui.Icon("pictures/privacy", 3.1f).Bobbing(0.08f)).At(0, 4.4f),
            ui.Paragraph("gdpr_details", lines: 6, size: 0.52f).At(0, 0.25f),
            Policy(ui, "PrivacyPolicyArea", "privacy_policy").At(-PolicyX, -2.7f),
            Policy(ui, "PrivacyPolicyMediation", "gdpr_ads").At(PolicyX, -2.7f),
            Policy(ui, "PrivacyPolicyAnalytics", "gdpr_analytics").At(-PolicyX, -4.1f),
            Policy(ui, "PrivacyPolicyAttribution", "gdpr_attribution").At(PolicyX, -4.1f),
            ui.Button("SettingsScreenTwo", "gdpr_choose", ButtonAction.Go, ButtonWidth).At(-ButtonX, ButtonRow).Out(out var settings),
            ui.Button("AcceptScreenTwo", "gdpr_accept", ButtonAction.Do, ButtonWidth).At(ButtonX, ButtonRow).Out(out var accept));
        details.OneSize(settings, accept);

        // The two confirm buttons share a name and differ in place. Green, in the middle, reaches
        // from -2.45 to 2.45 and would cover part of both back, from -5 to -0.1, and grey, from
        // 0.1 to 5, so it cannot share the row with them. The manager is given all three.
        var toggles = ui.Group("ScreenThree",
            Choice(ui, "AdsToggle", "icons/advert", "gdpr_ads_title", "gdpr_ads_text", out var ads, out var adsTitle).At(0, 3.75f),
            Choice(ui, "AnalyticsToggle", "icons/missions", "gdpr_analytics_title", "gdpr_analytics_text", out var analytics, out var analyticsTitle)
                .At(0, -0.95f),
            ui.Paragraph("gdpr_change_later", lines: 2, size: 0.46f).Tinted(Palette.Slate).At(0, -4.2f),
            ui.Button("BackButtonScreenThree", "back", ButtonAction.Go, ButtonWidth).At(-ButtonX, ButtonRow).Out(out var back),
            ui.Button("AcceptScreenThree", "gdpr_confirm", ButtonAction.Do, ButtonWidth).At(ButtonX, ButtonRow).Out(out var grey),
            ui.Button("AcceptScreenThree", "gdpr_confirm", ButtonAction.Do, ButtonWidth).At(0, ButtonRow).Out(out var green));
        // Buttons and titles are matched as separate sets, so a long title in some language does
        // not shrink the buttons' labels.
        toggles.OneSize(back, grey, green).OneSize(adsTitle, analyticsTitle);

        // The window has to exist before the manager, which takes its CloseButton from it by name.
        // None of the three screens makes that button; it comes with ui.Window.
        var window = ui.Window("GDPRWindow", key: "gdpr_window", title: "gdpr_title", Height, welcome, details, toggles);
        yield return window;
        // The manager gets both toggle pictures as well as the two renderers, which start with the
        // off picture that Choice gives them. Screens runs in the order of the steps, so a new
        // screen belongs at its own place in the list.
        yield return ui.Group("GDPRManager").With(new GdprManager
        {
            ToggleOn = Art.Get("ui/toggle_on"),
            ToggleOff = Art.Get("ui/toggle_off"),
            AdsToggleRender = ads,
            AnalyticsToggleRender = analytics,
            CloseButton = window.Find("CloseButton"),
            SettingsButton = settings,
            AcceptButton = accept,
            AcceptGreenButton = green,
            AcceptGreyButton = grey,
            ScreenThreeBackButton = back,
            Screens = [welcome, details, toggles],
        });
    }

    /// <summary>
    /// Fixes the width and text size in one place, so that the four links stay alike.
    /// </summary>
    private static SceneObject Policy(Kit ui, string name, string key) => ui.Link(name, key, PolicyWidth, PolicyText);

    /// <summary>A switch beside its title, and what it is for. The title is handed out, so that both switches' titles read at one size.</summary>
    private static SceneObject Choice(Kit ui, string name, string icon, string title, string text, out SpriteRenderer toggle, out SceneObject heading) =>
        ui.Plate("ui/inset", 9.9f, 4.3f,
            ui.Icon(icon, 1.1f).At(-3.95f, 1.2f),
            ui.Caption(title, 0.58f, 5.5f, TextAlign.Left).At(-3.15f, 1.2f).Out(out heading),
            ui.Picture("ui/toggle_off").AsButton(name, 2.4f, 1.5f).At(3.55f, 1.2f).Out(out toggle),
            ui.Paragraph(text, lines: 3, width: 9, size: 0.5f, TextAlign.Left).At(-4.5f, -0.75f));
}
