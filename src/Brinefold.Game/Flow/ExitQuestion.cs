using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow.Windows;

namespace Brinefold.Game.Flow;

/// <summary>What the back key leads to when there is nothing left to close.</summary>
public sealed class ExitQuestion : Feature
{
    public void OpenExitWindow()
    {
        AnalyticsManager.SendAnalyticsEventNoParam("open_exit_window");
        Play.Windows.Open("exit_window");
    }

    public void SetBackFuncAsOpenExitWindow() => WindowsManager.Instance.ReplaceBackFunc(OpenExitWindow);

    public void ExitGame()
    {
        SaveManager.Instance.RunActionsBeforeExit();
        World.Quit();
    }
}
