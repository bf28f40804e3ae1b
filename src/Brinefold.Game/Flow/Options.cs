/*
 * The window's buttons flip settings held in State, and each flip redraws the buttons from State,
 * so the picture follows the stored value. OpenOptionsWindow clears _settingsChanged, Toggle sets
 * it, and ReportChangedSettings calls SaveSettings only if it is set. Prepare fits the buttons to
 * the device and draws the current settings and flag.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Services;

namespace Brinefold.Game.Flow;

/// <summary>The options window: sound, haptics, language, and the ways to the consent settings and to support.</summary>
public sealed class Options : Feature
{
    // Without the vibration button, the other two close up.
    private const float ClosedUpX = 2.25f;

    private bool _settingsChanged;

    private static bool HasHaptics => VibraManager.Instance.VibraReady;

    public void OpenOptionsWindow()
    {
        VibraManager.Instance.PlayVibraHeavy();
        MusicController.Instance.PlayButtonTapClip();
        AnalyticsManager.SendAnalyticsEventNoParam("open_options_window");
        _settingsChanged = false;
        Play.Windows.Open("options_window");
    }

    /// <summary>
    /// The flag is not cleared here but at the next opening, so a second call before then saves
    /// again.
    /// </summary>
    public void ReportChangedSettings()
    {
        if (_settingsChanged)
            EventsManager.SaveSettings();
    }

    public void ToggleVibraState()
    {
        if (HasHaptics)
            Toggle(State.ToggleVibraState);
    }

    public void ToggleMusicState() => Toggle(State.ToggleMusicState);

    public void ToggleSfxState() => Toggle(State.ToggleSoundEffectsState, forceSound: true);

    public void SetOtherLanguageFromOptions(int arrowType)
    {
        // The order matters: the language is chosen, then its code is set, and the flag is drawn
        // last because it reads the language that is current by then.
        LanguageManager.Instance.GetNextPrevLanguageFromList(arrowType);
        LanguageManager.Instance.SetActualLanguageCode();
        SetActualFlag();
    }

    /// <summary>Lays the buttons out for this device, and has them show the settings.</summary>
    public void Prepare()
    {
        Play.GetObjectForName("support_button").Active = true;
        if (!HasHaptics)
        {
            // With the vibration button hidden, music moves to X = -2.25 and effects to 2.25, an
            // even pair about zero.
            Play.GetRenderForName("vibra_button").Owner.Active = false;
            Play.GetRenderForName("music_button").Owner.X = -ClosedUpX;
            Play.GetRenderForName("sfx_button").Owner.X = ClosedUpX;
        }

        SetButtonStates();
        SetActualFlag();
    }

    public void OpenTermsOfService()
    {
        Play.Windows.CloseOpenWindow(closeByX: false);
        GdprManager.Instance.OpenFromOptions();
    }

    public void OpenSupportUrl(bool fromRateUs)
    {
        if (fromRateUs)
            Play.Windows.CloseOpenWindow(closeByX: false);
        AnalyticsManager.SendAnalyticsEventNoParam("open_support_page");
        World.Service<ILinks>().Open(RemoteConfigMgr.RateUsNoURL.Value);
    }

    public void OpenPrivacyPolicyUrl(PrivacyPolicy policy) => World.Service<ILinks>().Open(policy);

    /// <summary>
    /// The flip comes first, so the tap sound and the redraw both see the new setting. Switching
    /// effects off would therefore silence its own tap, which is why that switch passes forceSound.
    /// </summary>
    private void Toggle(Action flip, bool forceSound = false)
    {
        flip();
        MusicController.Instance.PlayButtonTapClip(forceSound);
        SetButtonStates();
        _settingsChanged = true;
    }

    private static void SetButtonStates()
    {
        Show("vibra_button", HasHaptics && State.Vibra ? "vibra_on" : "vibra_off");
        Show("music_button", State.Music ? "music_on" : "music_off");
        Show("sfx_button", State.SoundEffects ? "sfx_on" : "sfx_off");
    }

    private static void SetActualFlag()
    {
        // When no current language is found, the flag already shown stays.
        if (LanguageManager.Instance.GetActualLanguageFromList() is { } language)
            Show("flag_handle", language.Flag);
    }

    private static void Show(string render, string sprite) => Play.GetRenderForName(render).Sprite = Play.GetSpriteForName(sprite);
}
