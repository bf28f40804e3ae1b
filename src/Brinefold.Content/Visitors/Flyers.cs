using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.Visitors;

/// <summary>The little drones that carry a booster across the screen.</summary>
internal static class Flyers
{
    private const float FlightSeconds = 12;
    private const float OffScreen = CameraSettingsNew.ScreenHalfWidth + 3.4f;

    /// <summary>The share of a flight after which the drone comes into view, and a window can hold it.</summary>
    private const float FlownIn = 0.025f;

    public static IEnumerable<SceneObject> Build(Kit ui) =>
    [
        Flyer(ui, "SpeedBonus", "flyers/speed_up", heading: 1, height: -1.5f).AsTransform("speed_bonus"),
        Flyer(ui, "GoldenBottle", "flyers/gold_bottle", heading: -1, height: -2.5f).AsTransform("gold_bottle"),
        Flyer(ui, "AutoCatapult", "flyers/auto_pipe", heading: 1, height: 0).AsTransform("auto_catapult"),
    ];

    private static SceneObject Flyer(Kit ui, string name, string art, int heading, float height) =>
        ui.Group(name,
                PassingFish.Halo(ui, Palette.Gold),
                ui.Group("Drone",
                    ui.Picture(art),
                    ui.Picture("flyers/propeller").At(0, 1.31f).Looping(0.22f, static (it, t) => it.Scale = new Vector2(Angles.Wave(t), 1)))
                    .Scaled(1.4f).Rotated(-5 * heading).Swaying(6, 1.8f),
                ui.Sparkles(3.6f, 3.6f, perSecond: 6))
            .Tappable(name, 3.6f, 4).At(OffScreen, 0).Hidden()
            .With(new Animator { ShowClip = Flight(heading, height) })
            .Set(it => it.Add(new BoosterSpeedControl(it.Get<Animator>())));

    /// <summary>It hurries in, dawdles up and down over the middle and hurries out.</summary>
    private static AnimationClip Flight(int heading, float height) =>
        AnimationClip.Once(FlightSeconds, (it, t) =>
        {
            var along = 2 * t - 1;
            it.Position = new Vector2(heading * OffScreen * (along + MathF.Pow(along, 5)) / 2, height + 2.2f * Angles.Wave(2 * t));
        }) with
        {
            Events = [(FlownIn, static it => it.Get<BoosterSpeedControl>().SetRemoteAnimSpeed())],
        };
}
