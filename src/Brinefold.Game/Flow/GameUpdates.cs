/*
 * Compares the build number of this game with limits from the remote configuration and opens the
 * window that fits. LoadingCurtain waits on CheckVersion once that configuration has loaded, and
 * passes the action that lowers the curtain. A required update holds that wait for ever; an
 * optional one holds it until its window is no longer on top.
 */
using System.Globalization;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Services;

namespace Brinefold.Game.Flow;

/// <summary>Tells the player of a newer version, and blocks one that the remote configuration no longer allows.</summary>
public sealed class GameUpdates : Feature
{
    private static VersionNumberAsset Version => VersionNumberAsset.Current;
    /// <summary>
    /// A version code that is not a whole number counts as build 0, which is below any positive
    /// minimum.
    /// </summary>
    private static int BuildNumber => Number(Version.VersionCode) ?? 0;

    /// <summary>
    /// Build 40 is blocked by a minimum of 41, or by a list such as "38;40". Entries that do not
    /// parse become null and equal no build, so an empty list blocks nothing.
    /// </summary>
    public bool ForceUpdateIsNeeded() =>
        BuildNumber < RemoteConfigMgr.ForceUpdateMinVersion.Value
        || RemoteConfigMgr.ForceUpdateBlackList.Value.Split(';').Any(entry => Number(entry) == BuildNumber);

    public bool NewVersionIsAvailable() => BuildNumber < RemoteConfigMgr.ActBuildNumber.Value;

    public void SetGameVersion() => Play.GetTextFieldForName("game_version").Text = $"v. {Version.VersionCode}";

    /// <summary>Shows whichever window is due and waits for it. For a required update that is for ever.</summary>
    public IEnumerator<Wait> CheckVersion(Action beforeWindow)
    {
        // Tested first, so a required update wins when both windows are due.
        if (ForceUpdateIsNeeded())
        {
            beforeWindow();
            Play.Windows.Open("outdated_window", back: Play.Exit.OpenExitWindow);
            yield return Wait.Until(static () => false);
        }
        else if (NewVersionIsAvailable() && RemoteConfigMgr.ShowGameUpdateWindow.Value)
        {
            beforeWindow();
            OpenNewVersionWindow();
            yield return Wait.Seconds(1);
            // Ends as soon as the window is not on top. Asked too early, before the window has
            // come up, it would end at once, hence the pause before it.
            yield return Wait.Until(static () => !Play.WindowOnTopIs("NewVersionWindow"));
        }
    }

    public void GameUpdate(bool forceUpdate)
    {
        EventsManager.GameUpdate(Version.Version, RemoteConfigMgr.ActGameVersion.Value, forceUpdate);
        OpenStoreUrl();
    }

    public void OpenStoreUrl() => World.Service<ILinks>().Open($"market://details?id={Version.BundleId}");

    private static void OpenNewVersionWindow()
    {
        Show("your_version", Version.Version);
        Show("latest_version", RemoteConfigMgr.ActGameVersion.Value);
        AnalyticsManager.SendAnalyticsEventNoParam("open_game_update");
        Play.Windows.Open("new_version_window");

        static void Show(string key, string version) =>
            Play.GetTextFieldForName(key).Text = $"{Localization.GetTranslation(key)} {RichText.Escape(version)}";
    }

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
