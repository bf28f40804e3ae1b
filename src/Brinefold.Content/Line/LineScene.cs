/*
 * Assembles the whole factory under one group and attaches the components that run it. Children
 * are listed from back to front, and that order also carries data: the pipe yields the throw
 * direction and hold hint, and the tank then takes both hints and yields the production line.
 * Physics, line, bottle generator and gesture managers all sit on the root group.
 */
using Brinefold.Engine.Particles;
using Brinefold.Engine.Physics;
using Brinefold.Game.Factory.Line;

namespace Brinefold.Content.Line;

/// <summary>The factory above the stages, from back to front, and the gestures that drive it.</summary>
internal static class LineScene
{
    /// <summary>
    /// Serves both the ring's picture, 2.2 across, and its tap collider, so that what is seen
    /// matches what can be tapped.
    /// </summary>
    private const float FishRingRadius = 1.1f;

    /// <summary>
    /// Moving Tank.Build above the pipe or the swipe hint would not compile, as it reads their out
    /// variables. ProdLine, its Pace and its Hints are created by the tank but attached only here.
    /// </summary>
    public static SceneObject Build(Kit ui)
    {
        ui.Template("finger_tap", () => ui.TapFinger());
        ui.Template("finger_hold", () => LineFingers.Hold(ui));
        ui.Template("finger_swipe", () => LineFingers.Swipe(ui));
        return ui.Group("ProdLine",
                Seascape.Build(ui),
                Collector.Back(ui),
                Belt.Build(ui),
                ui.Group("Bottles").At(Pipe.Incubator).Out(out var incubator),
                Pipe.Build(ui, out var throwDirection, out var holdHint),
                ui.Group("SwipeHint").At(1.7f, 3.6f).Out(out var swipeHint),
                Tank.Build(ui, swipeHint, holdHint, out var line),
                Collector.Front(ui),
                ui.Picture("factory/deck").At(0, 1.5f),
                ui.Group("FabricEdge").At(-2.2f, 0).AsTransform("fabric_edge"),
                SwipeTrail(ui).Out(out var trail))
            .SeenBy(ui.ProdLineCamera)
            .With(
                new PhysicsSpace { Gravity = new Vector2(0, -Bottles.Gravity) },
                line,
                line.Pace,
                line.Hints,
                new BottleGenerator { PlainBottles = Bottles.Plain(ui), GoldBottle = Bottles.Gold(ui), CatapultTrans = throwDirection, IncubatorTrans = incubator },
                new ProdLineSwipeManager { SwipeTrail = trail },
                new FishTapManager
                {
                    FishRing = () =>
                        ui.Icon("ui/tap_ring", 2 * FishRingRadius).Named("FishRing").Ordered(Layers.Hints).With(new TapCollider(FishRingRadius)),
                    PlainRing = () => ui.Icon("ui/tap_ring", 1.3f).Named("PlainRing").Ordered(Layers.Rewards),
                });
    }

    /// <summary>
    /// Starts hidden, and is handed to ProdLineSwipeManager. Sparks leave in every direction.
    /// </summary>
    private static SceneObject SwipeTrail(Kit ui) =>
        ui.Group("SwipeTrail", ui.Icon("ui/glow", 1.6f)).Ordered(10).Hidden().With(new ParticleSystem(Art.Get("ui/sparkle"))
        {
            Rate = 70,
            Area = Rect.Centered(0.5f, 0.4f),
            Direction = (0, 360),
            Speed = (0.2f, 0.9f),
            Lifetime = (0.3f, 0.55f),
            Size = (0.45f, 0.9f),
            EndScale = 0.2f,
            Colors = [Color.White, Palette.Gold],
            LeavesTrail = true,
        });
}
