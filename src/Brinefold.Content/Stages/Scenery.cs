/*
 * Builds the backdrop of one stage from its slot number: Zone picks the art, light and glow, while
 * the number itself varies pictures, mirroring and timing. Build stacks the water plate, far and
 * middle layers, ground and moving water, and shares the ripple strips with StageWater.
 * LockedCover makes the separate cover that Stage lays over it. Heights are measured down from the
 * stage's top edge, so they are negative.
 */
using Brinefold.Content.Shell;
using Brinefold.Engine.Particles;
using Brinefold.Game.Factory;
using Brinefold.Game.Factory.Stages;

namespace Brinefold.Content.Stages;

/// <summary>The sea behind a stage, which changes with depth.</summary>
internal static class Scenery
{
    private const float Height = StageGeometry.Height;

    public static SceneObject Build(Kit ui, int slotNum)
    {
        var zone = Zone.Of(slotNum);
        // A fraction below 1 that puts neighbours out of step: stage 1 gets 0.37, stage 2 0.74 and
        // stage 3 0.11.
        var phase = slotNum * 0.37f % 1;

        // Two pictures of each layer, either way round, keep neighbours from looking alike.
        SceneObject Layer(string layer, int picture, int side) =>
            ui.Picture($"stages/{layer}_{zone.Name}_{picture % 2}").At(0, -Height).Scaled(side % 2 == 0 ? 1.02f : -1.02f, 1);

        // Range takes a start and a count, so the places are -2, -1 and 0, each shifted right by
        // less than one strip.
        SceneObject[] strips = [.. Enumerable.Range(-2, 3).Select(place =>
            ui.Picture("stages/ripples").Tinted(zone.Glow).At((place + phase * 0.8f) * StageWater.StripWidth, 0))];
        // For stages 1 to 4 the far layer's picture runs 0, 1, 0, 1 and its side 0, 0, 1, 1, so no
        // two of them match.
        return ui.Group("Scenery",
            ui.Plate($"stages/water_{zone.Name}", Kit.ScreenWidth, Height + 0.03f).At(-Kit.ScreenWidth / 2, 0),
            Layer("far", slotNum - 1, (slotNum - 1) / 2).Drifting(0.12f, 0, 11, phase),
            Layer("middle", slotNum - 1, slotNum / 3),
            ui.Picture($"stages/ground_{zone.Name}").At(0, -Height).Scaled(slotNum % 2 == 1 ? 1 : -1, 1),
            ui.Group("Water",
                ui.Group("Ripples", strips).Faded(zone.Light),
                ui.Group("Light", Shaft(ui, zone, -2.2f), Shaft(ui, zone, 3.6f)).Faded(zone.Light).Looping(9, Shimmer, phase),
                Motes(zone)).With(new StageWater(strips)));
    }

    public static SceneObject LockedCover(Kit ui) =>
        ui.Group("Locked",
            ui.Plate("stages/locked_cover", Kit.ScreenWidth, Height + 0.03f),
            ui.Group("Lock", ui.Picture("stages/padlock").Scaled(0.8f).At(0, 0.9f).Swaying(4, 3.2f).Out(out SpriteRenderer padlock))
                .Fitted(static (it, screen) => it.Y = screen.IsTablet ? -3 : -2.9f)
                .FadingUnderTheMenu(padlock, Menus.BottomPanelTop));

    private static SceneObject Shaft(Kit ui, Zone zone, float x) => ui.Plate("factory/light_shaft", 3.4f, Height).Tinted(zone.Glow).At(x, 0);

    private static void Shimmer(SceneObject light, float t)
    {
        light.X = 0.9f * Angles.Wave(t);
        for (var i = 0; i < light.Children.Count; i++)
            light.Children[i].Alpha = 0.6f + 0.4f * Angles.Wave(2 * t + i * 0.4f);
    }

    /// <summary>
    /// The area stops 1.1 short of the stage's top edge and 0.7 short of its bottom.
    /// </summary>
    private static SceneObject Motes(Zone zone) =>
        new SceneObject("Motes").With(new ParticleSystem(Art.Get("ui/glow"))
        {
            Rate = 3.5f,
            Area = Rect.Centered(Kit.ScreenWidth, Height - 1.8f, y: -Height / 2 - 0.2f),
            Direction = (10, 70),
            Speed = (0.1f, 0.3f),
            Lifetime = (3, 5),
            Size = (0.12f, 0.34f),
            Wobble = 0.06f,
            Color = zone.Glow.WithAlpha(0.8f),
            Prewarm = true,
        });
}
