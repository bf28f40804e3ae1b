using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.Boosters;

/// <summary>The timers of the running boosters: along the factory's deck, where they hide nothing, or under the aquarium's top menu.</summary>
internal static class TimerPanels
{
    /// <summary>On the rail under the collector, in the factory's own units: the panels go wherever the factory is hung.</summary>
    private static readonly Vector2 OnDeck = new(5.98f, 1.84f);
    private static readonly Vector2 UnderMenu = new(3.7f, -0.75f);
    private static readonly Vector2 Step = new(-2.38f, -0.92f);

    /// <summary>In the order of <see cref="BoosterIndex"/>.</summary>
    private static readonly string[] Icons = ["money_x2", "gold_bottles", "speed_x2", "speed_x3", "auto_pipe", "cheaper"];

    public static SceneObject Build(Kit ui)
    {
        BoostTimer[] timers = [.. Icons.Select((icon, index) => Timer(ui, icon, phase: (float)index / Icons.Length))];
        return ui.Group("BoosterTimers").Holding(timers.Select(timer => timer.BoostPanel)).Ordered(Layers.Panels)
            .With(new TimedBoosters { BoostTimers = timers }, new CloseRanks());
    }

    private static BoostTimer Timer(Kit ui, string icon, float phase) =>
        new(ui.Group("Timer",
                    ui.Plate("ui/pill", 2.1f, 0.7f, ui.Label(null, 0.42f, 1.5f).At(0.22f, 0).Out(out TextLabel time)).At(0.08f, 0),
                    ui.Icon($"boosters/{icon}", 0.84f).At(-0.8f, 0).Swaying(5, 2.2f, phase))
                .PoppingIn().Hidden(),
            time);

    /// <summary>Keeps the panels that show side by side, whichever they are.</summary>
    private sealed class CloseRanks : Component
    {
        protected override void OnLateUpdate()
        {
            var play = PlayManager.Instance;
            var (first, columns) = play.ActView == View.Factory ? (SeenOnDeck(play.Layout), Icons.Length) : (UnderMenu + new Vector2(0, play.Windows.TopBarBottomHandle.WorldY), 2);
            var place = 0;
            for (var i = 0; i < Owner.Children.Count; i++)
            {
                if (Owner.Children[i] is not { Active: true } panel)
                    continue;
                var (row, column) = Math.DivRem(place++, columns);
                panel.Position = first + Step * new Vector2(column, row);
            }
        }

        // The panels are drawn by the static camera, and the factory by its own, which looks at it from elsewhere on a screen that is not 9:16.
        private static Vector2 SeenOnDeck(ScreenLayout layout) => layout.StaticCamera.ScreenToWorld(layout.ProdLineCamera.WorldToScreen(OnDeck));
    }
}
