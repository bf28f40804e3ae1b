/*
 * Builds the objects for the feeding and cleaning minigames and hands their parts to the
 * components that run them. Feeding and Cleaning each return a screen and pass out a minigame
 * object that refers to the pieces it works with. Both take the MovingFinger that SwingingFinger
 * attaches, and Feeding also takes a FoodDropper such as FoodZone attaches, so those must exist
 * first. FeedBar and CleanBar report where the bars lie, from the same constants that place them.
 */
using Brinefold.Engine.Particles;
using Brinefold.Game.AquariumSystem.Cleaning;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.AquariumView;

/// <summary>What the feeding and the cleaning put on the screen.</summary>
internal static class Minigames
{
    // The feed and clean bars: a gauge on a plate, with a picture at its left end. The food box sways and so reaches out of it.
    private const float PlateHeight = 1.7f, GaugeY = 1.3f, CleanBarUnderGlass = 1.5f;
    /// <summary>
    /// These size and sway the food box in PelletBar and also give its reach in FeedBar, so the two
    /// stay in step.
    /// </summary>
    private const float FoodBoxSize = 1.8f, FoodBoxSway = 6;

    /// <summary>The heights on the screen between which the feed bar lies: its plate, and all of it with the swaying food box.</summary>
    public static (Band Plate, Band Whole) FeedBar(CameraSettingsNew screen)
    {
        var middle = PelletBarHeight(screen) + GaugeY;
        var sway = float.DegreesToRadians(FoodBoxSway);
        // A square of half side h, turned by an angle a, reaches h * (cos a + sin a) above its
        // middle. Here that is 0.9 * (0.9945 + 0.1045), about 0.99, against 0.85 for the plate, so
        // the box decides. The maximum keeps the plate covered if the box is made smaller.
        var reach = Math.Max(PlateHeight / 2, FoodBoxSize / 2 * (MathF.Cos(sway) + MathF.Sin(sway)));
        return (Band.Around(middle, PlateHeight / 2), Band.Around(middle, reach));
    }

    /// <summary>The heights on the screen between which the clean bar lies, with its icon within its plate.</summary>
    public static Band CleanBar(TankLayout tank) => Band.Around(tank.GlassBottom - CleanBarUnderGlass, PlateHeight / 2);

    /// <summary>The air above the tank, where the box follows the finger.</summary>
    public static SceneObject FoodZone(Kit ui) =>
        ui.Group("FoodZone",
                ui.Group("Dropper", ui.Picture("aquarium/food_standard").Out(out SpriteRenderer box),
                    ui.Group("Opening").At(0, 1.25f).Out(out var opening))
                    .Hidden().With(new FoodDropper
                    {
                        Zone = Rect.Centered(Scenery.Span, 10.4f),
                        DropPos = opening,
                        BoxRenderer = box,
                        BoxOf = AquariumKit.BoxOf,
                        FoodTemplate = food => ui.Picture($"aquarium/pellet_{AquariumKit.NameOf(food)}").Scaled(1.2f),
                    }))
            .At(Scenery.Middle, 0).Ordered(Depth.Stand).AtHeight(static tank => tank.FoodZone);

    public static SceneObject Feeding(Kit ui, FoodDropper dropper, MovingFinger finger, out FeedingMinigame feeding)
    {
        var screen = ui.Group("Feeding",
            Instruction(ui, "feed_instruction").AtHeight(static tank => tank.Surface - 2.2f).Hidden().Out(out var instruction),
            PelletBar(ui, dropper).Out(out var bar));
        feeding = new FeedingMinigame { Dropper = dropper, BottomProgressBar = bar, FeedFishText = instruction, MovingFinger = finger };
        return screen;
    }

    public static SceneObject Cleaning(Kit ui, MovingFinger finger, out CleaningMinigame cleaning)
    {
        // Made ahead of the tree because the fitting callback, the scrubbing and the minigame
        // share this one overlay. The fitting sets its area to the full screen width and the
        // height of the glass. It starts out not scratchable.
        var algae = new ScratchOverlay(Art.Get("aquarium/algae"), default) { BrushRadius = 2.8f, IsScratchable = false };
        // Arguments are evaluated in order, so the gauge in Progress must come before the sponge:
        // it assigns the bar that Scrubbing takes.
        var screen = ui.Group("Cleaning",
            ui.Group("Algae").With(algae).Ordered(-10).Hidden()
                .FittedToTank((_, tank) => algae.Area = Rect.Centered(Kit.ScreenWidth, tank.GlassHeight, y: tank.GlassMiddle)),
            ui.Group("Tools",
                Instruction(ui, "clean_instruction").At(-0.9f, 0).AtHeight(static tank => tank.CloseButton - 0.3f),
                ui.CloseButton("AlgaeCloseBtn").At(6.1f, 0).AtHeight(static tank => tank.CloseButton),
                ui.Group("Progress", Gauge(ui, Tone.Green).Out(out ProgressBar bar), ui.Icon("aquarium/icon_cleaning", PlateHeight).At(-4.9f, 0))
                    .AtHeight(static tank => tank.GlassBottom - CleanBarUnderGlass),
                Sponge(ui).With(new Scrubbing(algae, bar))).Hidden().Out(out var tools),
            ui.Group("Praise",
                ui.Rays(11, Palette.Gold),
                ui.Plate("ui/ribbon", 12.4f, 2.3f, ui.Label("clean_perfect", 1, 10).At(0, 0.17f)),
                ui.Sparkles(13, 9, perSecond: 30)).At(0, 3).Hidden().Out(out var praise));
        cleaning = new CleaningMinigame { Algae = algae, Tools = tools, PerfectCleaningText = praise, MovingFinger = finger };
        return screen;
    }

    /// <summary>
    /// The first matching arm sets the finger's feeding height. A ratio of exactly 1.75 is not
    /// above 1.75, so it gets 5.7 and not 9.
    /// </summary>
    public static SceneObject SwingingFinger(Kit ui) =>
        ui.Group("MovingFinger", ui.Picture("ui/tap_ring").Scaled(0.6f).Breathing(0.15f, 0.8f), ui.Picture("ui/finger").Rotated(15))
            .Ordered(20).Hidden().With(new MovingFinger { Speed = 7 })
            .Fitted(static (it, screen) => it.Get<MovingFinger>().YFood = screen.Ratio switch
            {
                > 1.75f => 9,
                >= 1.3f => 5.7f,
                _ => 5.25f,
            });

    private static SceneObject Instruction(Kit ui, string key) =>
        ui.Plate("ui/toast", 11.4f, 1.6f, ui.Label(key, 0.6f, 10.6f).At(0, 0.06f)).PoppingIn();

    /// <summary>A bar on a plate, with room for a picture on its left.</summary>
    private static SceneObject Gauge(Kit ui, Tone tone) => ui.Plate("ui/toast", 12.6f, PlateHeight, ui.Bar(9.5f, tone, 0.8f).At(1, 0.06f));

    /// <summary>
    /// The group's height comes from PelletBarHeight and the gauge stands GaugeY above it. FeedBar
    /// repeats that sum, so a change to the placing here must be made there too.
    /// </summary>
    private static SceneObject PelletBar(Kit ui, FoodDropper dropper) =>
        ui.Group("PelletBar",
                Gauge(ui, Tone.Gold).At(0, GaugeY).Out(out ProgressBar bar),
                ui.Icon("aquarium/food_standard", FoodBoxSize).At(-4.9f, GaugeY).Swaying(FoodBoxSway, 1.4f).Out(out SpriteRenderer box))
            .Hidden().With(new FoodProgressBar(dropper, bar, box))
            .Fitted(static (it, screen) => it.Y = PelletBarHeight(screen));

    /// <summary>
    /// Above a ratio of 2.1 the height follows the camera's size: an OrthoSize of 15 gives -13.8,
    /// with the gauge's middle at -12.5. Below that it is fixed by steps: a ratio of 2 gives -12.4,
    /// with the gauge's middle at -11.1.
    /// </summary>
    private static float PelletBarHeight(CameraSettingsNew screen) => screen.Ratio switch
    {
        > 2.1f => 1.2f - screen.OrthoSize,
        > 1.75f => -12.4f,
        >= 1.3f => -9.75f,
        _ => -9.1f,
    };

    private static SceneObject Sponge(Kit ui) =>
        ui.Group("Sponge", ui.Picture("aquarium/sponge").Scaled(1.5f).Swaying(12, 0.4f)).Ordered(10).Faded(0)
            .With(new ParticleSystem(Art.Get("ui/bubble"))
            {
                Rate = 50,
                Area = Rect.Centered(2.6f, 2.6f),
                Direction = (0, 360),
                Speed = (0.3f, 1.2f),
                Lifetime = (0.5f, 1),
                Size = (0.3f, 0.9f),
                LeavesTrail = true,
            });

    /// <summary>Keeps the sponge under the finger, and the bar level with the work.</summary>
    private sealed class Scrubbing(ScratchOverlay algae, ProgressBar bar) : Component
    {
        protected override void OnLateUpdate()
        {
            bar.SetProcValue(algae.ErasedFraction, anim: false);
            // The sponge shows only while scratching is allowed and a finger is down. Of several
            // touches it follows the first, and with none it stays, unseen, where it last was.
            Owner.Alpha = algae.IsScratchable && !World.Input.Touches.IsEmpty ? 1 : 0;
            if (World.Input.Touches is [var touch, ..])
                Owner.Position = PlayManager.Instance.Layout.StaticCamera.ScreenToWorld(touch.Position);
        }
    }
}
