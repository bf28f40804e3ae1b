using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Flow;

namespace Brinefold.Content.Boosters;

/// <summary>The timers of the running boosters, under the right end of the top menu.</summary>
internal static class TimerPanels
{
    private const int Columns = 2;

    private static readonly Vector2 First = new(5.82f, -0.8f);
    private static readonly Vector2 Step = new(-2.85f, -1.08f);

    /// <summary>In the order of <see cref="BoosterIndex"/>.</summary>
    private static readonly string[] Icons = ["money_x2", "gold_bottles", "speed_x2", "speed_x3", "auto_pipe", "cheaper"];

    public static SceneObject Build(Kit ui)
    {
        BoostTimer[] timers = [.. Icons.Select((icon, index) => Timer(ui, icon, phase: (float)index / Icons.Length))];
        return ui.Group("BoosterTimers").Holding(timers.Select(timer => timer.BoostPanel)).Ordered(Layers.Panels)
            .Fitted(static (it, _) => it.Y = PlayManager.Instance.Windows.TopBarBottomHandle.WorldY)
            .With(new TimedBoosters { BoostTimers = timers }, new CloseRanks());
    }

    private static BoostTimer Timer(Kit ui, string icon, float phase) =>
        new(ui.Group("Timer",
                    ui.Plate("ui/pill", 2.4f, 0.8f, ui.Label(null, 0.46f, 1.7f).At(0.23f, 0).Out(out TextLabel time)).At(0.1f, 0),
                    ui.Icon($"boosters/{icon}", 1).At(-1, 0).Swaying(5, 2.2f, phase))
                .PoppingIn().Hidden(),
            time);

    /// <summary>Keeps the panels that show side by side, whichever they are.</summary>
    private sealed class CloseRanks : Component
    {
        protected override void OnLateUpdate()
        {
            var place = 0;
            for (var i = 0; i < Owner.Children.Count; i++)
            {
                if (Owner.Children[i] is not { Active: true } panel)
                    continue;
                var (row, column) = Math.DivRem(place++, Columns);
                panel.Position = First + Step * new Vector2(column, row);
            }
        }
    }
}
