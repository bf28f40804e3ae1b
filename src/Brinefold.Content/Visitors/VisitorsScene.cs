/*
 * Gathers the special fish and the booster drones in one group, which also carries their
 * schedulers and the FunFact component, and yields the fun fact window as a separate object beside
 * it.
 */
using Brinefold.Engine.Particles;
using Brinefold.Game.Monetization.Visitors;

namespace Brinefold.Content.Visitors;

/// <summary>Everything that swims or flies past, with what schedules it.</summary>
internal static class VisitorsScene
{
    public static IEnumerable<SceneObject> Build(Kit ui) =>
    [
        ui.Group("Visitors").Holding(PassingFish.Build(ui)).Holding(Flyers.Build(ui)).Ordered(Layers.Visitors)
            .With(new SpecialFishScheduler(), new FlyBoosterScheduler { FlowCashEffect = () => SpiltCoins(ui) }, new FunFact()),
        FunFactWindow.Build(ui),
    ];

    /// <summary>
    /// Runs anew for each FlowCashEffect call, since the group removes itself when done. Its burst
    /// gives 2 coins in each of 8 cycles, 0.15 seconds apart, so 16 in all.
    /// </summary>
    private static SceneObject SpiltCoins(Kit ui) =>
        ui.Group("FlowCash").At(0, 0.6f).Ordered(-1).With(new ParticleSystem(Art.Get("icons/coin"))
        {
            Burst = new Burst(2, Cycles: 8, Interval: 0.15f),
            Direction = (60, 110),
            Speed = (6, 8.5f),
            Gravity = new Vector2(0, -14),
            Size = (0.45f, 0.7f),
            Spin = (-200, 200),
            RemovesItself = true,
        });
}
