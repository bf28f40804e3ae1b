namespace Brinefold.Content.AquariumView;

/// <summary>The creatures that come with the tank, so that it is alive however few fish the player has.</summary>
internal static class Wildlife
{
    private static readonly Color[] JellyColors = [Color.Hex(0xffb8e8), Color.Hex(0xfff0b0), Color.Hex(0xd9c2ff), Color.Hex(0xffffff)];

    /// <summary>From the middle of a segment's surface.</summary>
    private static readonly (float X, float Y, float Size)[] JellyPlaces = [(4.2f, -2.6f, 0.9f), (5.6f, -3.9f, 0.6f), (-2.4f, -3.2f, 0.5f)];

    /// <summary>Far behind the fish, each beating its bell as it drifts.</summary>
    public static SceneObject Jellyfish(Kit ui, int segment) =>
        ui.Group("Jellyfish").Scaled(Scenery.SideOf(segment), 1).Ordered(Depth.Light + 1).Holding(JellyPlaces.Select((place, i) =>
        {
            var phase = (i * 0.41f + segment * 0.23f) % 1;
            var bell = ui.Picture("aquarium/jellyfish").Tinted(JellyColors[segment - 1])
                .Looping(2.2f, static (it, t) => it.Scale = Vector2.One + new Vector2(0.1f, -0.08f) * Angles.Wave(t), phase);
            return ui.Group("Jelly", ui.Group("Bob", bell).Bobbing(0.7f, 9 + i, phase))
                .At(place.X, place.Y).Scaled(place.Size).Faded(0.85f * place.Size).Swaying(9, 6 + i, phase).Drifting(0.8f, 0, 17 + 3 * i, phase);
        }));

    /// <summary>It patrols the open sand at the back, waving its claws.</summary>
    public static SceneObject Crab(Kit ui, int segment)
    {
        const float Path = -6.15f;
        return ui.Group("Crab",
            ui.Group("Gait", Legs(side: 1), Legs(side: -1), Claw(side: 1), Claw(side: -1), ui.Picture("aquarium/crab_body")).Bobbing(0.02f, 0.3f))
            .At(1.2f * Scenery.SideOf(segment), Path).Ordered(Depth.Back.OrderAt(Path) + 1).Scaled(0.85f).Drifting(2.4f, 0, 19, segment * 0.3f % 1);

        SceneObject Legs(int side) =>
            ui.Group("Legs", ui.Picture("aquarium/crab_legs").Swaying(11, 0.45f, side > 0 ? 0 : 0.25f)).At(0.25f * side, -0.05f).Scaled(side, 1);

        SceneObject Claw(int side) =>
            ui.Group("Claw", ui.Picture("aquarium/crab_claw").Swaying(14, 1.7f, side > 0 ? 0 : 0.35f)).At(0.33f * side, 0.05f).Scaled(side, 1);
    }
}
