using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.AquariumView;

/// <summary>Where the tank stands on a screen of some ratio. Its floor and its surface move apart as the screen grows taller.</summary>
/// <param name="Floor">How far all that stands on the floor is raised from its place at 9:16.</param>
/// <param name="Surface">The height of the water.</param>
internal readonly record struct TankLayout(float Floor, float Surface, float FoodZone, float CloseButton)
{
    /// <summary>The lower edge of the glass, before the floor is raised.</summary>
    public const float StandTop = -9.6f;

    private const float SurfaceToRim = 1.3f;

    public float GlassBottom => StandTop + Floor;
    public float GlassTop => Surface + SurfaceToRim;
    public float GlassHeight => GlassTop - GlassBottom;
    public float GlassMiddle => (GlassTop + GlassBottom) / 2;

    public static TankLayout Of(CameraSettingsNew screen) => screen.Ratio switch
    {
        >= 2 => new(-1.6f, 7.1f, 11.8f, 13),
        > 1.75f => new(0, 5.6f, 10.2f, 11.4f),
        > 1.3f => new(2.7f, 4.2f, 8, 8.6f),
        _ => new(2.7f, 4.2f, 7.8f, 8),
    };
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
