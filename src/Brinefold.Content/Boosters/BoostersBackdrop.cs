/*
 * Builds the water, the seabed with its swaying plants, and three fish that cross behind the
 * cards. What depends on the screen's height is placed by fit rules that measure down from the top
 * bar through DepthOn, so the seabed stands at the foot and the fish keep their share of the
 * depth.
 */
using Brinefold.Content.Fishes;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.Boosters;

/// <summary>The twilight sea behind the booster cards, from the top menu to the foot of the screen.</summary>
internal static class BoostersBackdrop
{
    private const float Width = Kit.ScreenWidth + 0.3f;
    /// <summary>
    /// A swimmer goes from 9 to -9 as its loop runs from 0 to 1 and then starts again at 9, so both
    /// ends must lie out of sight.
    /// </summary>
    private const float SwimReach = 9;

    /// <summary>
    /// X also sets the phase of the sway, as X + 7: the leftmost plant gets 0.7, and none goes
    /// below zero.
    /// </summary>
    private static readonly (string Art, float X, float Scale)[] Plants =
    [
        ("kelp_large_0", -6.3f, 1.25f), ("coral_medium_1", -4.8f, 1), ("lantern_large_0", -1.2f, 0.9f),
        ("sponge_medium_0", 1.6f, 1), ("sea_fan_large_1", 4.9f, 1), ("kelp_large_1", 6.4f, 1.3f),
    ];

    /// <summary>Each at a share of the water's depth, where a tall screen leaves room between the rows.</summary>
    private static readonly (int Fish, float Depth, float Seconds)[] Swimmers = [(1, 0.385f, 17), (4, 0.675f, 23), (0, 0.92f, 14)];

    public static SceneObject Build(Kit ui) =>
        ui.Group("Backdrop",
                ui.Plate("boosters/water", Width, BoostersWindowLayout.BackgroundHeight).Named("BoostersWindow").AsTransform("boosters_background")
                    .Set(water => water.Add(new HitArea(water.Get<SpriteRenderer>().Bounds))),
                ui.Group("Seabed", ui.Bubbles(Width, 17, perSecond: 3), ui.Picture("boosters/seabed"))
                    .Holding(Plants.Select(plant => ui.Picture($"plants/{plant.Art}").At(plant.X, 0.45f).Scaled(plant.Scale).Swaying(4, 3.4f, phase: plant.X + 7)))
                    .Fitted(static (it, screen) => it.Y = -DepthOn(screen)))
            .Holding(Swimmers.Select(swimmer =>
                ui.Group("Swimmer", FishPuppet.Build(FishTable.Catalogue[swimmer.Fish]).Scaled(0.8f))
                    .Looping(swimmer.Seconds, static (it, t) => (it.X, it.Rotation) = (SwimReach * (1 - 2 * t), 4 * Angles.Wave(6 * t)),
                        phase: swimmer.Depth / 2)
                    .Fitted((it, screen) => it.Y = -swimmer.Depth * DepthOn(screen))));

    /// <summary>
    /// The way from the bar down to the screen's foot: with a half height of 10 and the handle at
    /// 7, it is 17.
    /// </summary>
    private static float DepthOn(CameraSettingsNew screen) => screen.OrthoSize + PlayManager.Instance.Windows.TopBarBottomHandle.WorldY;
}
