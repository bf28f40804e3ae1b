using Brinefold.Engine.Particles;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.AquariumView;

/// <summary>All in the tank that is only there to be looked at.</summary>
internal static class Scenery
{
    public const float Width = AquariumSegment.Width;
    public const int ShownSegments = 4;

    // Neighbouring tiles overlap by this much, so that no seam opens between them.
    private const float Lap = 0.04f;

    private static readonly (string Art, Terrace Terrace, float X, float Y, float Sway)[] Planting =
    [
        ("kelp_tall", Depth.Back, -6.4f, -5.7f, 3.5f),
        ("kelp_short", Depth.Back, 6.2f, -5.6f, 4),
        ("sea_grass", Depth.Back, -4.6f, -5.6f, 5),
        ("sea_grass_red", Depth.Back, 4.8f, -5.7f, 5),
        ("coral_fan", Depth.Back, 3.2f, -5.5f, 3),
        ("sea_grass_short", Depth.Middle, -1.8f, -7.3f, 6),
        ("coral_brain", Depth.Middle, 1.2f, -7.6f, 0),
        ("pebbles", Depth.Middle, 6.5f, -6.9f, 0),
        ("air_stone", Depth.Middle, -0.3f, -7.7f, 0),
        ("sea_grass_short", Depth.Front, 1.7f, -9.4f, 6),
        ("coral_branch", Depth.Front, -6.1f, -9.5f, 2),
        ("coral_tubes", Depth.Front, 6.6f, -9.6f, 0),
        ("anemone_pink", Depth.Front, -3.8f, -9.5f, 4),
        ("anemone_blue", Depth.Front, 0.3f, -9.3f, 4),
        ("shell_scallop", Depth.Front, -1.9f, -9.3f, 0),
        ("shell_spiral", Depth.Front, -2.6f, -8.5f, 0),
        ("starfish", Depth.Front, -0.9f, -8.8f, 0),
    ];

    /// <summary>Plants of one build, which trade places from segment to segment.</summary>
    private static readonly string[][] Kindred =
    [
        ["sea_grass", "sea_grass_red", "coral_fan"],
        ["coral_branch", "anemone_pink", "coral_tubes", "anemone_blue"],
        ["shell_scallop", "shell_spiral", "starfish"],
    ];

    private static readonly float[] ShaftPlaces = [-5.5f, -3.2f, -0.8f, 1.6f, 3.6f];

    // The rail along the tank's top hangs this far above the water, with its lamps on it; their bulbs reach lowest.
    private const float RimHeight = 1.6f, BulbsReachDown = 0.56f;
    private static readonly float[] LampPlaces = [-4.8f, 0, 4.8f];

    /// <summary>The height on the screen below which nothing of the top rail and its lamps reaches, while the aquarium is shown.</summary>
    public static float UnderTheRail(CameraSettingsNew screen) => TankLayout.Of(screen).Surface + RimHeight - BulbsReachDown;

    /// <summary>The middle of the four segments.</summary>
    public static float Middle => (AquariumSegment.CenterOf(1) + AquariumSegment.CenterOf(ShownSegments)) / 2;

    /// <summary>The width of the four segments, with some to spare.</summary>
    public static float Span => (ShownSegments + 1) * Width;

    /// <summary>Every second segment is planted the other way round: -1 for those, else 1.</summary>
    public static int SideOf(int segment) => segment % 2 == 0 ? -1 : 1;

    /// <summary>Culls an object that is as wide as a segment.</summary>
    public static CullArea Culling() => new(Rect.Centered(Width + 6, 2 * Kit.TallestScreen));

    /// <summary>The room behind the tank, which hangs from the top of the screen.</summary>
    public static SceneObject Room(Kit ui)
    {
        const float ShortestDrop = 10.52f, WallFoot = -8.3f;
        return ui.Group("Room", ui.Plate("ui/pixel", Span, 4).Tinted(Color.Hex(0xffb585)).At(Middle, WallFoot - 1.9f))
            .Holding(EachSegment(_ => Tile(ui, "wall").At(0, WallFoot)))
            .Ordered(Depth.Wall)
            .Fitted(static (it, screen) => it.Y = Math.Max(screen.OrthoSize, PlayManager.Instance.GetTransformForName("lower_belt").WorldY + ShortestDrop));
    }

    /// <summary>The water with its waves, and the rim whose lamps light it. The origin is on the surface.</summary>
    public static SceneObject Waters(Kit ui, out Water water) =>
        ui.Group("Waters",
                ui.Plate("aquarium/water", Span, 1).At(Middle, -0.5f).Ordered(Depth.Water)
                    .FittedToTank(static (it, tank) => it.Get<SpriteRenderer>().Size = new Vector2(Span, tank.GlassHeight - 1.7f)),
                Waves(ui, "wave_back", speed: 0.35f).At(Middle * 2, 0.15f).Scaled(-1, 1).Ordered(Depth.Rim + 1),
                Waves(ui, "wave_front", speed: 0.7f).At(0, -0.1f).Ordered(Depth.Waves).Out(out water))
            .Holding(FarShoals(ui), FarShoals(ui).At(Middle, -6).Scaled(-0.75f, 0.75f))
            .Holding(EachSegment(number => Lighting(ui, number)))
            .AtHeight(static tank => tank.Surface);

    /// <summary>The view into a segment, from the far distance to the cabinet that it stands on.</summary>
    public static SceneObject Floor(Kit ui, int segment) =>
        ui.Group("Floor",
            Tile(ui, $"far_{segment}").At(0, -6).Ordered(Depth.Distance),
            Tile(ui, $"reef_{segment}").At(0, -6).Ordered(Depth.Reef),
            Sand(ui, Depth.Back, causticsAt: -1),
            Sand(ui, Depth.Middle, causticsAt: -1.3f),
            Sand(ui, Depth.Front, causticsAt: -1.1f),
            ui.Group("Planting", AirBubbles(ui, -0.3f, -7.2f).Ordered(Depth.Middle.Things))
                .Holding(Planting.Select((plant, i) => Plant(ui, plant with { Art = Species(plant.Art, segment) }, phase: (i * 0.37f + segment * 0.21f) % 1)))
                .Scaled(SideOf(segment), 1),
            Wildlife.Crab(ui, segment),
            Tile(ui, "stand").Ordered(Depth.Stand).FittedToTank(static (it, tank) => it.Y = TankLayout.StandTop + tank.Lift),
            Cabinet.Drawers(ui));

    private static IEnumerable<SceneObject> EachSegment(Func<int, SceneObject> build) =>
        Enumerable.Range(1, ShownSegments)
            .Select(number => new SceneObject("Segment", build(number)).At(AquariumSegment.CenterOf(number), 0).With(Culling()));

    private static SceneObject Tile(Kit ui, string art) => ui.Plate($"aquarium/{art}", Width + Lap, Art.Get($"aquarium/{art}").Size.Y);

    private static SceneObject Waves(Kit ui, string art, float speed)
    {
        var last = AquariumSegment.CenterOf(ShownSegments);
        return ui.Group("Waves").Holding(Enumerable.Range(0, ShownSegments + 1).Select(i => ui.Picture($"aquarium/{art}").At(last - i * Width, 0)))
            .Looping(3.4f + speed, static (it, t) => it.Scale = it.Scale with { Y = 1 + 0.16f * Angles.Wave(t) })
            .With(new Water { Speed = speed, MinPosition = last + Width });
    }

    private static SceneObject Lighting(Kit ui, int segment) =>
        ui.Group("Lighting",
                Tile(ui, "rim_light").At(0, RimHeight).Ordered(Depth.Rim - 3),
                Tile(ui, "top_rim").At(0, RimHeight).Ordered(Depth.Rim - 2),
                ui.Sparkles(Width, 0.5f, perSecond: 3).At(0, -0.2f).Ordered(Depth.Waves + 1),
                Motes(ui).At(0, -5.5f).Ordered(Depth.Middle.Fish - 10),
                Wildlife.Jellyfish(ui, segment),
                ui.Picture("aquarium/glare").At(0, -6.1f).Ordered(Depth.Glare))
            .Holding(LampPlaces.SelectMany(x => new[]
            {
                ui.Picture("aquarium/lamp_cap").At(x, RimHeight).Ordered(Depth.Rim - 1),
                ui.Picture("aquarium/lamp").At(x, RimHeight).Ordered(Depth.Rim),
            }))
            .Holding(ShaftPlaces.Select((x, i) =>
            {
                var phase = (i * 0.29f + segment * 0.4f) % 1;
                return ui.Picture(i % 2 == 0 ? "aquarium/light_shaft" : "aquarium/light_shaft_narrow").At(x, -0.2f).Ordered(Depth.Light)
                    .Swaying(4, 9 + i, phase).Glowing(0.35f, 1, 4.5f + 0.7f * i, phase);
            }));

    private static SceneObject FarShoals(Kit ui) =>
        ui.Group("FarShoals").At(Middle, -4.5f).Ordered(Depth.Distance + 1).With(new ParticleSystem(Art.Get("aquarium/far_fish"))
        {
            Rate = 0.3f,
            Area = Rect.Centered(Span, 5),
            Direction = (176, 184),
            Speed = (0.5f, 0.9f),
            Lifetime = (14, 20),
            Size = (1.4f, 2.4f),
            Wobble = 0.05f,
            Color = Color.Hex(0x1a66b4).WithAlpha(0.3f),
            Prewarm = true,
        });

    /// <summary>Specks that drift through the light.</summary>
    private static SceneObject Motes(Kit ui) =>
        ui.Group("Motes").With(new ParticleSystem(Art.Get("ui/glow"))
        {
            Rate = 5,
            Area = Rect.Centered(Width, 9),
            Direction = (0, 360),
            Speed = (0.05f, 0.2f),
            Lifetime = (4, 7),
            Size = (0.12f, 0.3f),
            Wobble = 0.06f,
            Prewarm = true,
        });

    // Two nets of light that slide against each other make the ripple.
    private static SceneObject Sand(Kit ui, Terrace terrace, float causticsAt)
    {
        return ui.Group("Sand", Tile(ui, $"sand_{terrace.Name}"), Net(drift: 0.5f, phase: 0), Net(drift: -0.4f, phase: 0.5f).Scaled(1, -1))
            .At(0, terrace.Edge).Ordered(terrace.Sand);

        SceneObject Net(float drift, float phase) =>
            ui.Group("Caustics", Mesh(-Width / 4), Mesh(Width / 4)).At(0, causticsAt).Drifting(drift, 0, 7).Glowing(0.08f, 0.42f, 3.6f, phase);

        SceneObject Mesh(float x) => ui.Picture("aquarium/caustics").At(x, 0).Scaled(1, 0.22f);
    }

    private static string Species(string art, int segment) =>
        Array.Find(Kindred, kin => kin.Contains(art)) is { } kin ? kin[(Array.IndexOf(kin, art) + segment - 1) % kin.Length] : art;

    private static SceneObject Plant(Kit ui, (string Art, Terrace Terrace, float X, float Y, float Sway) plant, float phase)
    {
        var picture = ui.Picture($"aquarium/{plant.Art}").At(plant.X, plant.Y).Ordered(plant.Terrace.OrderAt(plant.Y));
        return plant.Sway > 0 ? picture.Swaying(plant.Sway, 3.6f + 2 * phase, phase).Breathing(0.025f, 2.9f, phase) : picture;
    }

    /// <summary>A column of bubbles that ends at the surface.</summary>
    private static SceneObject AirBubbles(Kit ui, float x, float y)
    {
        const float Speed = 2.4f;
        var bubbles = new ParticleSystem(Art.Get("aquarium/bubble"))
        {
            Rate = 7,
            Area = Rect.Centered(0.4f, 0),
            Direction = (87, 93),
            Speed = (0.7f * Speed, Speed),
            Size = (0.1f, 0.3f),
            EndScale = 2.2f,
            Wobble = 0.14f,
            Prewarm = true,
        };
        return ui.Group("AirBubbles").At(x, y).With(bubbles).FittedToTank((it, tank) => bubbles.Lifetime = (tank.Surface - it.WorldY) / Speed);
    }
}
