/*
 * Yields the scene's root objects: the managers for skins, swim paths and bubbles, then the column
 * of stages on its sea bed, and last the stage window. The bubble manager, the column and the
 * oxygen effects get factories rather than finished objects, so a stage, bubble stream, gulp or
 * popup is built when its template is called. Stage.Build makes each stage from its slot number.
 */
using Brinefold.Content.Upgrades;
using Brinefold.Engine.Particles;
using Brinefold.Game.Core;
using Brinefold.Game.Factory;
using Brinefold.Game.Factory.Stages;

namespace Brinefold.Content.Stages;

/// <summary>The column of stages on its sea bed, and the managers that work on it.</summary>
internal static class StagesScene
{
    /// <summary>
    /// An iterator: nothing here runs until the caller enumerates it, and enumerating it twice
    /// would build everything twice.
    /// </summary>
    public static IEnumerable<SceneObject> Build(Kit ui)
    {
        ui.Sprites(("oxy_valentine", "stages/oxygen_marker_valentine"));

        yield return ui.Group("SkinManager").With(Flora.Skins());
        yield return ui.Group("SplinesManager").With(new SplinesManager(SwimLanes.Paths));
        yield return ui.Group("BubbleManager").With(new BubbleManager
        {
            BubbleTemplate = () => Bubbles("stages/bubble", largest: 0.3f),
            BubbleMaxTemplate = () => Bubbles("stages/bubble", largest: 0.15f),
            BubbleValentineTemplate = () => Bubbles("stages/bubble_valentine", largest: 0.34f),
            BubbleMaxValentineTemplate = () => Bubbles("stages/bubble_valentine", largest: 0.18f),
        });
        yield return ui.Group("Stages", SeaBed(ui)).At(0, StageGeometry.ColumnTop).SeenBy(ui.MovableCamera).With(
            new StageColumn { SlotTemplate = slotNum => Stage.Build(ui, slotNum) },
            new EarlyUnlock(),
            new OxygenEffects
            {
                OxyCashEffectTemplate = () => Popup(ui),
                OxyDeformTemplate = () => Gulp(ui, "stages/oxygen_marker"),
                OxyValentineDeformTemplate = () => Gulp(ui, "stages/oxygen_marker_valentine"),
            });
        yield return StageWindow.Build(ui);
    }

    /// <summary>
    /// Stands at the place that would follow the last stage; the dark plate starts 6.3 below that
    /// and goes down for half the tallest screen.
    /// </summary>
    private static SceneObject SeaBed(Kit ui) =>
        ui.Group("SeaBed",
            ui.Plate("ui/pixel", Kit.ScreenWidth, Kit.TallestScreen / 2).Tinted(Color.Hex(0x080820)).At(0, -6.3f - Kit.TallestScreen / 4),
            ui.Picture("stages/sea_bed"))
        .At(0, StageGeometry.LocalY(GameManager.StagesCount + 1));

    /// <summary>
    /// Sizes run from 0.4 of largest up to largest itself, so 0.3 gives 0.12 to 0.3.
    /// </summary>
    private static SceneObject Bubbles(string art, float largest) =>
        new SceneObject("Bubbles").With(new ParticleSystem(Art.Get(art))
        {
            Area = Rect.Centered(0.34f, 0.4f),
            Speed = (0.85f * Stage.BubbleSpeed, Stage.BubbleSpeed),
            Size = (0.4f * largest, largest),
            Wobble = 0.03f,
            MaxParticles = 400,
            Prewarm = true,
            RemovesItself = true,
        });

    // It shrinks towards its origin, which is at the fish's mouth.
    private static SceneObject Gulp(Kit ui, string art) =>
        ui.Group("Gulp", ui.Icon(art, Stage.MarkerSize * 1.25f).At(-0.27f, 0)).Ordered(Stage.OverFish);

    private static SceneObject Popup(Kit ui)
    {
        // The clip moves the tag inside its group, so the group's own position stays as it was
        // placed.
        var rise = new Animator(AnimationClip.Once(0.6f, static (it, t) =>
        {
            it.Y = 1.15f * t;
            // The easing's input reaches 1 a quarter of the way through the clip, after 0.15 s.
            it.Scale = new Vector2(Ease.OutBack.Apply(t * 4));
            // Stays opaque until t is 0.375, then fades evenly to nothing at the end.
            it.Alpha = Math.Min(1, 1.6f * (1 - t));
        }));
        // On a plate, so that the newest of a pile can still be read.
        var tag = ui.Plate("ui/pill", 2.3f, 0.6f, ui.Label(null, 0.42f, 2.25f).Tinted(Palette.Gold).Out(out TextLabel amount));
        return ui.Group("OxyCashEffect", tag.With(rise)).Ordered(Stage.OverFish + 1).With(new FishOxyCashEffect(amount, rise));
    }
}
