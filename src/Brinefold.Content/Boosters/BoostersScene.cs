/*
 * Yields the timer panels, the window, and the sales object, which needs the finished window to
 * collect its boosters from.
 */
using Brinefold.Game.Factory.Boosters;

namespace Brinefold.Content.Boosters;

internal static class BoostersScene
{
    public static IEnumerable<SceneObject> Build(Kit ui)
    {
        yield return TimerPanels.Build(ui);

        var window = BoostersWindow.Build(ui);
        yield return window;
        yield return ui.Group("BoosterSales").With(new BoosterSales { Boosters = [.. window.InChildren<Booster>()] });
    }
}
