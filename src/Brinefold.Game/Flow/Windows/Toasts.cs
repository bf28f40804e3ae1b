/*
 * Shows a translated message in one shared window and hides it after a set time. The named notices
 * only choose a text, and sometimes a duration, and pass it to ShowInfoMsgWindow. The window's own
 * Active flag is the record of whether a notice is showing, so there is no second state to keep in
 * step.
 */
using Brinefold.Game.Core;

namespace Brinefold.Game.Flow.Windows;

/// <summary>Short notices that hide themselves. A second one while one shows is dropped.</summary>
public sealed class Toasts : Feature
{
    private const float UsualTime = 1.5f;
    private const float NoInternetTime = 1.2f;

    public bool InfoWindowIsShowing => Toast.Active;

    private static SceneObject Toast => Play.GetObjectForName("msg_window");

    public void ShowInfoMsgWindow(string message, float seconds = UsualTime)
    {
        // Tested before the text is set, so the notice on show keeps its words and its time.
        if (InfoWindowIsShowing)
            return;
        Play.GetTextFieldForName("info_msg").Text = message;
        Toast.Active = true;
        // The hiding is scheduled, so the call returns at once while the notice stays up.
        After(seconds, HideInfoMsgWindow);
    }

    public void HideInfoMsgWindow() => Toast.Active = false;

    public void ShowNoInternetInfo() => ShowInfoMsgWindow(Localization.GetTranslation("no_internet"), NoInternetTime);

    public void ShowNoAdsInfo() => ShowInfoMsgWindow(Localization.GetTranslation("no_available_ads"));

    public void ShowNotEnoughDiamondsInfo() => ShowInfoMsgWindow(Localization.GetTranslation("not_enough_diamonds"));

    public void ShowNotEnoughDiamondsPiggyBankInfo() => ShowInfoMsgWindow(Localization.GetTranslation("no_diamond_piggy_bank"));

    public void ShowAlreadyBoughtInfo() => ShowInfoMsgWindow(Localization.GetTranslation("already_bought"));

    public void ShowLevelToUnlockInfo(int level) => ShowInfoMsgWindow(Localization.GetTranslationIntNumber("level_to_unlock_msg", level));
}
