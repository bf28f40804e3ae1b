/*
 * Builds the tank's segments: the narrow left end, and the numbered ones with their floor, three
 * decoration slots, glass wall and cover. Build makes the slots first, because both the cover and
 * the AquariumSegment component need them. The corners it places mark the bounds of the segment's
 * swimming room. Each slot takes its place from SlotPlaces and its two decorations from
 * Decorations, both found from the segment's number, which counts from 1.
 */
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.AquariumView;

/// <summary>The segments of the tank, each with its slots and the cover that hides it until it is opened.</summary>
internal static class Segments
{
    private const float HalfWidth = Scenery.Width / 2;

    // How near a fish's middle gets to the surface, the sand and the end wall.
    private const float BelowSurface = 1.1f, LowestSwim = -8.7f, WallGap = 1.2f;

    /// <summary>Two decorations to a slot and three slots to a segment, by the identifiers of their remote records.</summary>
    private static readonly string[] Decorations =
    [
        "bottle", "submarine", "ship", "galleon", "skull", "diver_helmet",
        "ruins", "castle", "train", "van", "dino", "car",
        "anchor", "plants", "seashell", "gladiator_helmet", "cave", "chest",
        "rock", "fancy_castle", "lighthouse", "carousel", "volcano", "balloon",
    ];

    /// <summary>
    /// The number of places also sets the step between segments in Slot, so adding one shifts the
    /// slot identifiers and needs two more decorations for each segment.
    /// </summary>
    private static readonly (Terrace Terrace, float X, float Y)[] SlotPlaces =
        [(Depth.Back, 0, -5.8f), (Depth.Middle, -4.6f, -7.4f), (Depth.Front, 4.5f, -8.7f)];

    /// <summary>The tank's left end is a sliver beyond the screen, and always open.</summary>
    public static SceneObject LeftEnd(Kit ui) =>
        ui.Group("Segment0", Corner(ui, 0, top: false).Out(out var leftBottom), Corner(ui, 0.4f, top: true).Out(out var rightTop))
            .At(AquariumSegment.FirstX - HalfWidth, 0)
            .With(new AquariumSegment("segment_0") { IsSpecial = true, LeftBottom = leftBottom, RightTop = rightTop });

    public static SceneObject Build(Kit ui, int number)
    {
        var slots = ui.Group("Slots").Holding(SlotPlaces.Select((_, place) => Slot(ui, number, place)));
        // The glass wall must stay ahead of the cover in this list, since its Out assigns the
        // variable that the cover is built with.
        var segment = ui.Group($"Segment{number}",
            Corner(ui, -HalfWidth, top: false).Out(out var leftBottom),
            Corner(ui, HalfWidth - WallGap, top: true).Out(out var rightTop),
            Scenery.Floor(ui, number),
            slots,
            GlassWall(ui).Out(out var glassWall),
            SegmentCover.Build(ui, number, slots, glassWall).Out(out AquariumSegmentRenderer renderer));

        return segment.At(AquariumSegment.CenterOf(number), 0).With(Scenery.Culling(), new AquariumSegment($"segment_{number}")
        {
            LeftBottom = leftBottom,
            RightTop = rightTop,
            Renderer = renderer,
            DecorationSlots = [.. slots.InChildren<AquariumDecorationSlot>()],
        });
    }

    /// <summary>
    /// The top corner follows the water's surface, while the bottom one keeps a fixed height above
    /// the sand.
    /// </summary>
    private static SceneObject Corner(Kit ui, float x, bool top) =>
        top ? ui.Group("RightTop").At(x, 0).AtHeight(static tank => tank.Surface - BelowSurface) : ui.Group("LeftBottom").At(x, LowestSwim);

    private static SceneObject GlassWall(Kit ui) =>
        ui.Picture("aquarium/glass_wall").At(HalfWidth - 0.1f, TankLayout.StandTop).Ordered(Depth.Stand - 1)
            .FittedToTank(static (it, tank) => it.Scale = new Vector2(1, tank.GlassHeight / it.Get<SpriteRenderer>().Bounds.Size.Y));

    private static SceneObject Slot(Kit ui, int segment, int place)
    {
        // Slots are numbered from 0 across the whole tank, and each takes two neighbouring
        // decorations. Segment 3, place 1 gives index 7, so entries 14 and 15, the seashell and
        // the gladiator helmet, under the identifier slot_8. Four segments use up all 24 entries;
        // a fifth would run past the end of the array.
        var index = (segment - 1) * SlotPlaces.Length + place;
        var (terrace, x, y) = SlotPlaces[place];
        AquariumObject[] choice = [Decoration(Decorations[2 * index]), Decoration(Decorations[2 * index + 1])];

        // A third of a cycle apart, so that a segment's three empty slots don't glow and bob in
        // unison. The float divisor matters: whole-number division would give 0 for each.
        var empty = EmptyLook(ui, phase: place / 3f);
        if (index == 0)
            empty.Add(ui.Group("Handle").At(0.2f, 0.8f).AsTutorialHandle("first_decor_unlock"));

        // The side is mirrored in even segments, as the planting is, so slots and plants keep
        // their places relative to each other: the slot at -4.6 stands at 4.6 in segment 2.
        return ui.Group("Slot", empty, Look(ui, "Decoration_01", choice[0]), Look(ui, "Decoration_02", choice[1]))
            .At(x * Scenery.SideOf(segment), y).Ordered(terrace.OrderAt(y))
            .With(new AquariumDecorationSlot($"slot_{index + 1}", choice));
    }

    /// <summary>
    /// One identifier serves the record, the text and the art, so a new decoration needs all three
    /// under the same name: ship uses decoration_ship and decorations/ship.
    /// </summary>
    private static AquariumObject Decoration(string id) => new(id) { LocalizationKey = $"decoration_{id}", Icon = Art.Get($"decorations/{id}") };

    private static SceneObject EmptyLook(Kit ui, float phase) =>
        ui.Group("StoneButton",
                ui.Picture("decorations/empty_slot"),
                ui.Icon("ui/glow", 3.6f).At(0, 1.3f).Tinted(Palette.Gold).Glowing(0.5f, 1, 2.4f, phase),
                ui.Group("Decoration_01", ui.Icon("aquarium/slot_bubble", 1.6f).Bobbing(0.14f, 2.4f, phase)).At(0, 1.4f)
                    .With(new HitArea(Rect.Centered(1.6f, 1.4f, y: 0.2f))))
            .With(new HitArea(Rect.Centered(3, 2.7f, y: 0.8f)), new ButtonTapEffect());

    private static SceneObject Look(Kit ui, string name, AquariumObject decoration) =>
        ui.Group(name,
                ui.Bubbles(1.6f, 5, perSecond: 0.7f).At(0, 1.6f),
                ui.Picture(decoration.Icon.Name).PoppingIn(0.45f),
                ui.Sparkles(3.4f, 3, perSecond: 0.8f).At(0, 1.8f))
            .With(new HitArea(Rect.Centered(3.8f, 3.8f, y: 1.6f)), new ButtonTapEffect());
}
