using Brinefold.Content.Shell;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.AquariumView;

/// <summary>
/// Where the tank stands on a screen of some ratio. Its floor and its surface move apart as the screen grows taller, and both
/// rise where the bottom menu's bar would otherwise run along the cabinet's rail.
/// </summary>
/// <param name="Floor">How far all that stands on the floor is raised from its place at 9:16.</param>
/// <param name="Surface">The height of the water.</param>
/// <param name="Lift">How much of the floor's raise keeps the rail clear of the bar; what lies over the cabinet rises with it.</param>
internal readonly record struct TankLayout(float Floor, float Surface, float FoodZone, float CloseButton, float Lift = 0)
{
    /// <summary>The lower edge of the glass, before the floor is raised.</summary>
    public const float StandTop = -9.6f;

    private const float SurfaceToRim = 1.3f;

    /// <summary>
    /// How far above the bottom menu's bar the cabinet's rail under the glass may stand: whole, with only the cabinet's face
    /// between it and the bar, or with a drawer's face too, and room for the frame under the rim to move. Never cut along its
    /// length, nor with a drawer's rim alone under it.
    /// </summary>
    private const float RailOverBar = 0.15f, FaceOverBar = Cabinet.TopFrameMost - Cabinet.Clearance,
        DrawerOverBar = (Cabinet.TopFrameLeast + Cabinet.TopFrameMost) / 2 + Cabinet.OverBar;

    /// <summary>The water rises with the floor by at most this much, for its lamps to keep clear of the missions in the corner.</summary>
    private const float SurfaceRise = 0.1f;

    public float GlassBottom => StandTop + Floor;
    public float GlassTop => Surface + SurfaceToRim;
    public float GlassHeight => GlassTop - GlassBottom;
    public float GlassMiddle => (GlassTop + GlassBottom) / 2;

    public static TankLayout Of(CameraSettingsNew screen)
    {
        var tank = screen.Ratio switch
        {
            >= 2 => new TankLayout(-1.6f, 7.1f, 11.8f, 13),
            > 1.75f => new TankLayout(0, 5.6f, 10.2f, 11.4f),
            > 1.3f => new TankLayout(2.7f, 4.2f, 8, 8.6f),
            _ => new TankLayout(2.7f, 4.2f, 7.8f, 8),
        };
        var bar = PlayManager.Instance.GetTransformForName("bottom_menu").WorldY + Menus.BottomPanelTop;
        var railOverBar = tank.GlassBottom - Cabinet.RimReach - bar;
        var raise = railOverBar switch
        {
            < RailOverBar => RailOverBar - railOverBar,
            > FaceOverBar and < DrawerOverBar => DrawerOverBar - railOverBar,
            _ => 0,
        };
        var risen = Math.Min(raise, SurfaceRise);
        return tank with { Floor = tank.Floor + raise, Surface = tank.Surface + risen, FoodZone = tank.FoodZone + risen, Lift = raise };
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
