/*
 * Layers the backdrop: water, skyline, light shafts with a shimmer at the surface, and bubbles in
 * front. A mask cuts everything to the band between Floor and Top, so swaying shafts cannot show
 * below the deck.
 */
namespace Brinefold.Content.Line;

/// <summary>The sunlit water behind the factory.</summary>
internal static class Seascape
{
    private const float Top = 16.6f, Floor = 1.5f;

    /// <summary>Just under the top menu, whose lower edge the factory's camera keeps at 10.2.</summary>
    private const float Surface = 10.4f;

    /// <summary>
    /// The water is 0.2 wider than the screen, to leave no gap at the sides.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Group("Seascape",
                ui.Plate("factory/water", Kit.ScreenWidth + 0.2f, Top - Floor).At(-Kit.ScreenWidth / 2 - 0.1f, Top),
                ui.Picture("factory/skyline").At(0, 2.13f),
                ui.Group("Surface",
                        Shaft(ui, -2, 9, 0),
                        Shaft(ui, 2.5f, 11, 0.4f),
                        Shaft(ui, 6.5f, 13, 0.7f),
                        ui.Picture("factory/shimmer").Scaled(1.15f, 1).Drifting(0.7f, 0.06f, 9).Glowing(0.6f, 1, 4))
                    .At(0, Surface),
                ui.Bubbles(10, 14, perSecond: 1.6f).At(2, 3).Faded(0.7f))
            .Masked(new Rect(new Vector2(-Kit.ScreenWidth, Floor), new Vector2(Kit.ScreenWidth, Top)));

    /// <summary>
    /// Glow takes 0.6 of the sway's time, so the pair repeats only after three sways: 27 s for a 9
    /// s shaft.
    /// </summary>
    private static SceneObject Shaft(Kit ui, float x, float seconds, float phase) =>
        ui.Picture("factory/light_shaft").At(x, 1.6f).Swaying(3, seconds, phase).Glowing(0.45f, 1, seconds * 0.6f, phase);
}
