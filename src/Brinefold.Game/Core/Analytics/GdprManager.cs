/*
 * Runs the consent window and holds its answers until the player accepts. CheckGdprSituation opens
 * it at start-up on the welcome screen, OpenFromOptions later on the details screen. The toggles
 * change only the pending fields; AcceptFull and AcceptCustom pass the answers through Apply to
 * the game state, analytics, cross-promotion and adverts. ReportAndClose must follow Apply,
 * because the event it sends reads the stored consent.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Windows;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Engagement;

namespace Brinefold.Game.Core.Analytics;

/// <summary>The consent window: asks about adverts and analytics, and passes the answers to all whom they concern.</summary>
public sealed class GdprManager : Manager<GdprManager>
{
    private const float Dim = 0.75f;
    /// <summary>
    /// Indexes into Screens, whose order must match; the previous and next steps rely on the
    /// numbers being consecutive.
    /// </summary>
    private const int WelcomeScreen = 0, DetailsScreen = 1, TogglesScreen = 2;

    private bool _firstSession = true;
    private int _actScreenId;
    private bool _adsEnabled;
    private bool _analyticsEnabled;

    public required Sprite ToggleOn { get; init; }
    public required Sprite ToggleOff { get; init; }
    public required SpriteRenderer AdsToggleRender { get; init; }
    public required SpriteRenderer AnalyticsToggleRender { get; init; }
    public required SceneObject CloseButton { get; init; }
    public required SceneObject SettingsButton { get; init; }
    public required SceneObject AcceptButton { get; init; }
    public required SceneObject AcceptGreenButton { get; init; }
    public required SceneObject AcceptGreyButton { get; init; }
    public required SceneObject ScreenThreeBackButton { get; init; }
    public required IReadOnlyList<SceneObject> Screens { get; init; }

    private static PlayManager Play => PlayManager.Instance;
    private static GameManager State => GameManager.Instance;

    /// <summary>Asks the question at start-up, unless it has been answered before.</summary>
    public void CheckGdprSituation()
    {
        // No window opens here, so the check time is set at once; otherwise Apply sets it on
        // acceptance. If an advert was the reason, GdprSet is unchanged and a later call can still
        // ask.
        if (State.GdprSet || AdManager.Instance.AnyActiveAd)
        {
            Play.AfterGdprCheckTime = Time.Real;
            return;
        }

        if (Play.WindowToShow is { } open)
            Play.Windows.Dismiss(open);
        Open(firstSession: true, WelcomeScreen, Play.Exit.OpenExitWindow);
    }

    public void OpenFromOptions() => Open(firstSession: false, DetailsScreen, Play.Windows.CloseCloseableWindow);

    public void GotoPrevScreen() => ShowScreenByNumber(_actScreenId - 1);

    public void GotoNextScreen() => ShowScreenByNumber(_actScreenId + 1);

    public void ToggleAdsPrivacySettings() => SetSettingsToggles(!_adsEnabled, _analyticsEnabled);

    public void ToggleAnalyticsPrivacySettings() => SetSettingsToggles(_adsEnabled, !_analyticsEnabled);

    public void AcceptFull()
    {
        Apply(ads: true, analytics: true);
        EventsManager.SendGDPRInstantAccept();
        ReportAndClose();
    }

    public void AcceptCustom()
    {
        Apply(_adsEnabled, _analyticsEnabled);
        ReportAndClose();
    }

    private void Open(bool firstSession, int screen, BackFunction back)
    {
        SetFirstSession(firstSession);
        ShowScreenByNumber(screen);
        // Stored answers win over the pending fields. Before any answer the fields apply, and both
        // begin as false, so nothing is preselected.
        SetSettingsToggles(State.GdprSet ? State.AdsConsent : _adsEnabled, State.GdprSet ? State.AllowAnalytics : _analyticsEnabled);
        Play.Windows.Open("gdpr_window", back, Dim);
    }

    private void SetFirstSession(bool firstSession)
    {
        _firstSession = firstSession;
        // The first session offers no close button, so this window is left by accepting.
        CloseButton.Active = !firstSession;
        AcceptButton.Active = firstSession;
        if (!firstSession)
            SettingsButton.X = 0;
    }

    private void SetSettingsToggles(bool ads, bool analytics)
    {
        (_adsEnabled, _analyticsEnabled) = (ads, analytics);
        AdsToggleRender.Sprite = ads ? ToggleOn : ToggleOff;
        AnalyticsToggleRender.Sprite = analytics ? ToggleOn : ToggleOff;
        // Exactly one accept button shows: green with both toggles on, grey otherwise. Adverts on
        // and analytics off gives grey plus the back button.
        AcceptGreenButton.Active = ads && analytics;
        AcceptGreyButton.Active = ScreenThreeBackButton.Active = !(ads && analytics);
    }

    private void ShowScreenByNumber(int num)
    {
        // Makes a step before the first screen or past the last one do nothing.
        if (num < 0 || num >= Screens.Count)
            return;
        _actScreenId = num;
        World.Log.Info($"[WindowsManager] gdprScreen num:{num}");
        // Back offers to exit on the welcome screen and returns one screen from the toggles. On
        // the details screen it returns while the question is unanswered, and closes the window
        // afterwards.
        if (num == WelcomeScreen)
            Play.Exit.SetBackFuncAsOpenExitWindow();
        else
            WindowsManager.Instance.ReplaceBackFunc(!State.GdprSet || num == TogglesScreen ? GotoPrevScreen : Play.Windows.SetBackFuncAsCloseActualWindow);

        for (var screen = 0; screen < Screens.Count; screen++)
            Screens[screen].Active = screen == num;
    }

    private void Apply(bool ads, bool analytics)
    {
        State.SetGdprSet();
        State.SetAdsConsent(ads);
        AnalyticsManager.AnalyticsConsent = analytics;
        // Cross-promotion follows the analytics answer, not the adverts one.
        MoreGamesManager.Instance.MoreGamesConsent = analytics;
        AdManager.Instance.SetAdsConsent(ads);
        if (_firstSession)
            Play.AfterGdprCheckTime = Time.Real;
    }

    private static void ReportAndClose()
    {
        EventsManager.GDPRConsentChoice();
        Play.Windows.CloseOpenWindow(closeByX: true);
    }
}
