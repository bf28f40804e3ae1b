namespace Brinefold.Content.Ui;

/// <summary>The glove that shows a new player what to do. Its origin is the spot that it touches.</summary>
internal static class Fingers
{
    /// <summary>In front of whatever it is put on, and of that thing's neighbours.</summary>
    private const int Order = 400;

    private const float TapSeconds = 1.1f;
    private const float TouchDown = 0.4f;

    private static readonly Curve Lift = new((0, 1), (0.2f, 1), (TouchDown, 0), (0.55f, 0), (0.9f, 1));

    private const float LiftedBy = 0.45f, PressedScale = 0.8f, LiftedScale = 0.92f;

    /// <summary>All that a tapping glove covers as it lifts and presses, in its hand's units.</summary>
    public static Rect Reach
    {
        get
        {
            var glove = Art.Get("ui/finger").Bounds;
            var down = new Vector2(0, LiftedBy);
            return new Rect(Vector2.Min(glove.Min * LiftedScale - down, glove.Min * PressedScale), Vector2.Max(glove.Max * LiftedScale - down, glove.Max * PressedScale));
        }
    }

    extension(Kit ui)
    {
        /// <summary>Taps again and again. The hand lies below and to the right, unless it is turned (anticlockwise).</summary>
        public SceneObject TapFinger(float degrees = 20) =>
            ui.Group("Finger",
                    ui.Picture("ui/tap_ring").Faded(0).Looping(TapSeconds, Spread),
                    ui.Group("Hand", ui.Picture("ui/finger").Looping(TapSeconds, Press)).Rotated(degrees))
                .Ordered(Order);
    }

    private static void Press(SceneObject glove, float t)
    {
        var lift = Lift.Evaluate(t);
        (glove.Y, glove.Scale) = (-LiftedBy * lift, new Vector2(PressedScale + (LiftedScale - PressedScale) * lift));
    }

    private static void Spread(SceneObject ring, float t)
    {
        var age = (t - TouchDown) / (1 - TouchDown);
        (ring.Alpha, ring.Scale) = (age < 0 ? 0 : 1 - age * age, new Vector2(0.25f + 0.85f * Math.Max(age, 0)));
    }
}
