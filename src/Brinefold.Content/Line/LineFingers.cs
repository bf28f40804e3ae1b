namespace Brinefold.Content.Line;

/// <summary>The gloves that teach holding and swiping.</summary>
internal static class LineFingers
{
    private const int Order = 400;
    private const float SwipeReach = 2;

    /// <summary>
    /// Where the hold hint's words begin, just right of the pipe's mouth: a longer text grows away from the pipe, and takes a
    /// second line where it would not fit the room before the collector.
    /// </summary>
    private const float HoldWordX = 1.4f;

    private static readonly Curve HoldLift = new((0, 1), (0.12f, 0), (0.85f, 0), (1, 1));
    private static readonly Curve SwipePath = new((0.12f, -SwipeReach), (0.7f, SwipeReach));
    private static readonly Curve SwipeFade = new((0, 0), (0.12f, 1), (0.75f, 1), (0.9f, 0));

    public static SceneObject Hold(Kit ui) =>
        ui.Group("HoldFinger",
                ui.Picture("ui/tap_ring").Looping(0.6f, static (it, t) => (it.Scale, it.Alpha) = (new Vector2(0.3f + 0.8f * t), 1 - t * t)),
                ui.Group("Hand", ui.Picture("ui/finger").Scaled(0.8f).Looping(2.6f, static (it, t) => it.Y = -0.5f * HoldLift.Evaluate(t))).Rotated(50),
                ui.Label("hint_hold", 0.56f, 4, TextAlign.Left, lines: 2).At(HoldWordX, 0.75f).Breathing())
            .Ordered(Order);

    public static SceneObject Swipe(Kit ui) =>
        ui.Group("SwipeFinger",
                ui.Label("hint_swipe", 0.56f, 4.6f).At(0, -1.3f).Breathing(),
                ui.Group("Hand", ui.Icon("ui/glow", 1.6f), ui.Picture("ui/finger").Scaled(0.8f).Rotated(20))
                    .Looping(1.3f, static (it, t) => (it.X, it.Alpha) = (SwipePath.Evaluate(t), SwipeFade.Evaluate(t))))
            .Ordered(Order);
}
