using Brinefold.Content.Shell;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.AquariumView;

/// <summary>
/// Where the tank stands on a screen of some ratio. Its floor and its surface move apart as the screen grows taller. The
/// cabinet under the glass stands at the foot of the sand, and rises over the sand's front only where the bottom menu's bar
/// would leave a line of its rail, or of its face under the rail, along the bar's edge.
/// </summary>
/// <param name="Floor">How far all that stands on the floor is raised from its place at 9:16.</param>
/// <param name="Surface">The height of the water.</param>
/// <param name="Lift">How far the cabinet, and with it the foot of the glass, stands higher than the floor's place for it.</param>
internal readonly record struct TankLayout(float Floor, float Surface, float FoodZone, float CloseButton, float Lift = 0)
{
    /// <summary>The lower edge of the glass, before the floor is raised.</summary>
    public const float StandTop = -9.6f;

    private const float SurfaceToRim = 1.3f;

    /// <summary>
    /// The least of the cabinet's face that shows between its rail and the bottom menu's bar where the rail stands whole above
    /// the bar, and the least of the rail itself that shows where the bar's edge cuts it: less would show as a line along the
    /// bar, and not as the rail and the cabinet passing under it in its shade.
    /// </summary>
    private const float RailOverBar = 0.15f, RailShownOverBar = Cabinet.RimReach / 2;

    /// <summary>How far the rail's clamps stand up over its top, so that the bar hides the rail wholly only this far under its edge.</summary>
    private const float ClampsOverRail = 0.11f;

    public float GlassBottom => StandTop + Floor + Lift;
    public float GlassTop => Surface + SurfaceToRim;
    public float GlassHeight => GlassTop - GlassBottom;
    public float GlassMiddle => (GlassTop + GlassBottom) / 2;

    /// <summary>How much higher than the least the cabinet may stand, for its drawers to find rows that keep every rule.</summary>
    private const float MostExtraLift = 0.5f, LiftStep = 0.02f;

    public static TankLayout Of(CameraSettingsNew screen)
    {
        var bar = PlayManager.Instance.GetTransformForName("bottom_menu").WorldY + Menus.BottomPanelTop;
        var known = World.Current.Local<Layouts>();
        if (known.Screen == (screen.Ratio, bar))
            return known.Layout;

        var tank = screen.Ratio switch
        {
            >= 2 => new TankLayout(-1.6f, 7.1f, 11.8f, 13),
            > 1.75f => new TankLayout(0, 5.6f, 10.2f, 11.4f),
            > 1.3f => new TankLayout(2.7f, 4.2f, 8, 8.6f),
            _ => new TankLayout(2.7f, 4.2f, 7.8f, 8),
        };
        var least = LeastLift(tank.GlassBottom - Cabinet.RimReach - bar);
        if (least > 0)
        {
            var lifts = Enumerable.Range(0, (int)(MostExtraLift / LiftStep) + 1).Select(step => least + step * LiftStep);
            var fitting = lifts.Where(lift => LeastLift(tank.GlassBottom + lift - Cabinet.RimReach - bar) == 0)
                .Select(lift => tank with { Lift = lift }).FirstOrDefault(each => Cabinet.HasRows(screen, each));
            tank = fitting == default ? tank with { Lift = least } : fitting;
        }

        (known.Screen, known.Layout) = ((screen.Ratio, bar), tank);
        return tank;
    }

    /// <summary>The least that the cabinet must rise for its rail to stand where it may: wholly under the bar, cut by it through its lower half, or above it.</summary>
    private static float LeastLift(float railOverBar) => railOverBar switch
    {
        > -Cabinet.RimReach - ClampsOverRail + Tolerance and < -RailShownOverBar - Tolerance => -RailShownOverBar - railOverBar,
        > Tolerance and < RailOverBar - Tolerance => RailOverBar - railOverBar,
        _ => 0,
    };

    private const float Tolerance = 1e-4f;

    /// <summary>The layout of the screen that the tank was last laid out for, which every fit of its parts asks for.</summary>
    private sealed class Layouts
    {
        public (float Ratio, float Bar)? Screen { get; set; }
        public TankLayout Layout { get; set; }
    }
}

internal static class TankFitting
{
    extension(SceneObject self)
    {
        public SceneObject FittedToTank(Action<SceneObject, TankLayout> rule) => self.Fitted((it, screen) => rule(it, TankLayout.Of(screen)));

        /// <summary>Keeps the object at a world height, whatever it is a child of.</summary>
        public SceneObject AtHeight(Func<TankLayout, float> height) => self.FittedToTank((it, tank) => it.WorldY = height(tank));
    }
}
