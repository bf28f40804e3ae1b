/*
 * Assembles one stage as a tree of scene objects, from backdrop and plants to fish, pipe and
 * controls, and catches the parts that components need through Out. Those references go into a
 * SlotView and a Garden, which the Slot receives along with the Shoal and the bubble container.
 * The bubbles stand outside the group that is culled to the stage's own box, because they need a
 * taller one. StagesScene reuses the public constants to size, pace and order its effects.
 */
using Brinefold.Game.Factory;
using Brinefold.Game.Factory.Skins;
using Brinefold.Game.Factory.Stages;

namespace Brinefold.Content.Stages;

/// <summary>One stage, placed from the middle of its top edge.</summary>
internal static class Stage
{
    public const float MarkerSize = 0.68f;
    /// <summary>
    /// The speed that carries a bubble up one stage height in SecondsPerStage; StagesScene gives it
    /// to the particles as their top speed.
    /// </summary>
    public const float BubbleSpeed = StageGeometry.Height / BubbleManager.SecondsPerStage;

    // The fish take the orders from 10 to 55.
    public const int OverFish = 60, Controls = 70;

    private const float PipeX = -6.53f;
    private const float FunnelY = -3.07f;

    /// <summary>Puts the place where delivery popups appear just above the funnel.</summary>
    private static readonly Vector2 OxygensOrigin = new(-1.1f, 0.9f);

    public static SceneObject Build(Kit ui, int slotNum)
    {
        // The group below stands at OxygensOrigin, so taking that off leaves each marker at its
        // SwimLanes place: the first, at (-4.6, -3.57), becomes (-3.5, -4.47).
        SceneObject[] markers = [.. SwimLanes.Markers.Select(place => Marker(ui).At(place - OxygensOrigin))];
        var inside = ui.Group("Inside",
            Scenery.Build(ui, slotNum).Out(out StageWater water),
            Scenery.LockedCover(ui).Out(out var cover),
            ui.Group("Plants").At(SwimLanes.FirstPlant).Ordered(2).Looping(3.4f, Flora.Sway, phase: slotNum * 0.37f % 1).Out(out var plants),
            ui.Group("Oxygens", markers).At(OxygensOrigin).Ordered(4).Looping(2.2f, Wobble).Out(out var oxygens),
            ui.Group("Fishes").With(new Shoal()).Out(out Shoal shoal),
            ui.Plate("ui/pixel", 0.6f, StageGeometry.Height).Tinted(Color.Hex(0x1787b8)).At(PipeX, -StageGeometry.Height / 2).Ordered(5),
            ui.Picture("stages/riser").At(PipeX, 0).Ordered(7).With(new ColorChanger("pipe")).Out(out SpriteRenderer pipe),
            ui.Group("Controls",
                StageOverlays.Title(ui).Out(out TextLabel title),
                ui.Label(null, 0.42f, 3, TextAlign.Left).At(-5.4f, -1.35f).Out(out TextLabel revenue),
                StageOverlays.BoosterBadge(ui, out var boosterIcon).Out(out var booster).Out(out TextLabel boosterValue),
                StageOverlays.UpgradeButton(ui).Out(out SlotUpgradeButton button),
                StageOverlays.Chest(ui, out var tapChest).Out(out var chestPanel).Out(out GachaChestButton chest),
                StageOverlays.EarlyUnlock(ui).Out(out EarlyUnlockPanel earlyUnlock)).Ordered(Controls))
            .With(new CullArea(Reaching(stagesUp: 0)));

        // Bubbles rise through the stages above, and so stay in sight for longer than their own.
        var bubbles = ui.Group("Bubbles").At(PipeX, FunnelY);
        var view = new SlotView
        {
            StageName = title,
            RevenuePerSec = revenue,
            Water = water,
            LockedCover = cover,
            PipeRender = pipe,
            UpgradeButton = button,
            EarlyUnlock = earlyUnlock,
            GachaPanel = chestPanel,
            GachaChestButton = chest,
            TapChestText = tapChest,
            BoosterPanel = booster,
            BoosterIcon = boosterIcon,
            BoosterValue = boosterValue,
        };
        var garden = new Garden { PlantsContainer = plants, OxygensContainer = oxygens, Oxygens = markers };
        return ui.Group("Stage", inside, ui.Group("Updraught", bubbles).Ordered(6).With(new CullArea(Reaching(BubbleManager.BurstingStages))))
            .With(view, garden, new Slot { View = view, Shoal = shoal, Garden = garden, BubbleContainer = bubbles });
    }

    /// <summary>
    /// With 0 the box is the stage itself, from -Height up to 0; each further stage adds one Height
    /// above the top edge.
    /// </summary>
    private static Rect Reaching(int stagesUp) =>
        new(new Vector2(-Kit.ScreenWidth / 2, -StageGeometry.Height), new Vector2(Kit.ScreenWidth / 2, stagesUp * StageGeometry.Height));

    /// <summary>
    /// The icon sits in a group of its own so that Wobble can move it without touching the marker's
    /// place.
    /// </summary>
    private static SceneObject Marker(Kit ui) => ui.Group("Oxygen", ui.Icon("stages/oxygen_marker", MarkerSize)).Hidden();

    private static void Wobble(SceneObject oxygens, float t)
    {
        // Relies on one child per marker, in the order of SwimLanes.Markers; the 0.31 step makes
        // each lag or lead its neighbour.
        for (var i = 0; i < SwimLanes.Markers.Length; i++)
            oxygens.Children[i].Children[0].Y = 0.06f * Angles.Wave(t + i * 0.31f);
    }
}
