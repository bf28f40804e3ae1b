using Brinefold.Game.AquariumSystem;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.AquariumSystem;

public sealed class TankLifeTests
{
    private const float MinWaterSpeed = 0.2f, MaxWaterSpeed = 0.4f;

    private static TankLife Life => Aquarium.Instance.Life;

    [Fact]
    public void A_fish_that_sees_food_keeps_its_course_until_it_gets_there_or_its_time_is_up()
    {
        // Farther than the quickest fish that seeks goes in the time waited.
        const float Climb = 5, Waited = 1.6f, PelletBeyond = 1.5f;
        using var game = TankPlay.Keeper().EnterTank();
        var fish = Life.Fishes.MaxBy(each => each.Zone.FishLayerAddon)!;
        var course = fish.AiTarget;
        game.Until(() => fish.AiTarget != course, 80);
        course = fish.AiTarget;
        SendAwayFishBut(fish);

        // Straight under or over its course, with a pellet straight behind it: no slope is gentle enough for a dash.
        var way = course.Y > Life.Bounds.Center.Y ? 1 : -1;
        fish.Owner.Position = course - new Vector2(0, way * Climb);
        var pellet = Pellet(game, fish.Owner.Position - new Vector2(0, way * PelletBeyond));
        game.Wait(Waited);

        Assert.Equal((course, true), (fish.AiTarget, Life.Pellets.Contains(pellet)));
    }

    [Fact]
    public void The_pace_of_a_fish_takes_note_of_food_in_sight_in_the_very_frame_that_its_pause_after_eating_ends()
    {
        // Unfed, a fish idles at 0.9 of its slowest pace and eyes food at 1.3 of it, and then spurts by at least 1.9 more.
        const float Slowest = 0.9f, Idle = 0.9f * Slowest, Eyeing = 1.3f * Slowest, Spurting = 1.9f * Eyeing;
        const float Apart = 4, Tolerance = 0.001f;
        using var game = TankPlay.Keeper().EnterTank();
        var fish = Life.Fishes.MaxBy(each => each.Zone.FishLayerAddon)!;
        SendAwayFishBut(fish);
        var inward = fish.Owner.X < Life.Bounds.Center.X ? 1 : -1;
        Life.AddPellet(new SceneObject("Pellet").At(fish.Owner.Position + new Vector2(inward * Apart, 0)));
        Life.AddPellet(new SceneObject("Pellet").At(fish.Owner.Position));
        var eaten = Life.Pellets[^1];
        game.Until(() => !Life.Pellets.Contains(eaten), 1);

        // The longest pause after eating is a second.
        var paces = new List<float>();
        do
        {
            game.Frame();
            paces.Add(fish.CurrentFishSpeed);
        }
        while (fish.CurrentFishSpeed < Spurting - Tolerance && paces.Count < 70);

        Assert.All(paces[..^2], pace => Assert.Equal(Idle, pace, Tolerance));
        Assert.Equal(Eyeing, paces[^2], Tolerance);
    }

    [Fact]
    public void Pellets_fall_straight_down_without_a_turn()
    {
        using var game = TankPlay.Keeper().EnterTank().Use("FishFood", "FishFoodFreeButton");
        game.ShakeFood();
        var dropped = Life.Pellets.ToDictionary(pellet => pellet, pellet => (pellet.Owner.X, pellet.Owner.Rotation));
        game.Wait(0.5);

        Assert.NotEmpty(dropped);
        Assert.All(Life.Pellets, pellet => Assert.Equal(dropped[pellet], (pellet.Owner.X, pellet.Owner.Rotation)));
    }

    [Fact]
    public void A_pellet_goes_to_the_zone_with_fish_that_has_the_fewest_and_lies_just_behind_its_fish()
    {
        using var game = TankPlay.Keeper().EnterTank();
        SendAwayFishBut(null);
        var zones = Life.Zones;
        Assert.Equal(3, zones.Count);
        Life.Pellets.ToList().ForEach(pellet => pellet.HasBeenEaten());

        // The first zone has no fish; of the two that have, the earlier wins a tie.
        (zones[0].Fishes, zones[1].Fishes, zones[2].Fishes) = (0, 1, 1);
        var chosen = new List<AquariumZone>();
        for (var i = 0; i < 3; i++)
        {
            Life.AddPellet(new SceneObject("Pellet").At(Life.Bounds.Center));
            chosen.Add(Life.Pellets[^1].Zone);
        }

        Assert.Equal([zones[1], zones[2], zones[1]], chosen);
        Assert.All(Life.Pellets, pellet => Assert.Equal(pellet.Zone.FishLayerAddon - 2, pellet.Owner.Order));

        foreach (var zone in zones)
            zone.Fishes = 0;
        Life.AddPellet(new SceneObject("Pellet").At(Life.Bounds.Center));
        Assert.Same(zones[0], Life.Pellets[^1].Zone);
    }

    [Theory]
    [InlineData(-2, 0.05f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(15, 15)]
    public void Only_the_left_wall_holds_a_pellet_in(float fromLeft, float heldAt)
    {
        using var game = TankPlay.Keeper().EnterTank();
        SendAwayFishBut(null);
        var left = Life.Bounds.Min.X;
        var pellet = Pellet(game, new Vector2(left + fromLeft, 0));
        game.Wait(0.5);

        Assert.Equal(left + heldAt, pellet.Owner.X, 0.001f);
    }

    [Fact]
    public void Each_strip_of_water_that_reaches_a_pellet_gives_a_sinking_one_a_new_speed_and_leaves_a_resting_one_on_its_floor()
    {
        const float AheadOfEdge = 0.2f;
        using var game = TankPlay.Keeper().EnterTank();
        SendAwayFishBut(null);
        game.Until(() => StripEdge() is not null, 5);
        var edge = StripEdge()!.Value + AheadOfEdge;
        var sinking = Pellet(game, new Vector2(edge, -2));
        var resting = Pellet(game, new Vector2(edge + AheadOfEdge, -20));
        var floor = resting.Owner.Y;

        var lowest = floor;
        var sunk = new List<(int? Strip, float Speed)> { (Life.Water.StripAt(sinking.Owner.Position), sinking.GravitySpeed) };
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frame();
            lowest = Math.Min(lowest, resting.Owner.Y);
            sunk.Add((Life.Water.StripAt(sinking.Owner.Position), sinking.GravitySpeed));
        }

        // One speed in each strip, from the first frame in it to the last, and the next strip's own after.
        Assert.All(sunk, each => Assert.InRange(each.Speed, MinWaterSpeed, MaxWaterSpeed));
        var strips = sunk.Select(each => each.Strip).Distinct().ToList();
        Assert.Equal(2, strips.Count);
        Assert.All(strips, strip => Assert.Single(sunk.Where(each => each.Strip == strip).Select(each => each.Speed).Distinct()));
        Assert.NotEqual(sunk[0].Speed, sunk[^1].Speed);

        // It may dip for a frame, by no more than a frame's sinking.
        Assert.Equal((floor, 0), (resting.Owner.Y, resting.GravitySpeed));
        Assert.InRange(lowest, floor - MaxWaterSpeed / 60, floor);
    }

    /// <summary>A pellet in the tank, settled in after a frame.</summary>
    private static Food Pellet(GameDriver game, Vector2 at)
    {
        Life.AddPellet(new SceneObject("Pellet").At(at));
        var pellet = Life.Pellets[^1];
        game.Frame();
        return pellet;
    }

    /// <summary>The right edge of a strip of the surface that lies well inside the open tank, which the scrolling carries to the right.</summary>
    private static float? StripEdge()
    {
        var (left, right) = (Life.Bounds.Min.X + 0.5f, Life.Bounds.Max.X - 1);
        return Life.Water.Owner.Children.Select(strip => (float?)(strip.WorldX + Water.Width / 2)).FirstOrDefault(edge => edge > left && edge < right);
    }

    /// <summary>Leaves the pellets to one fish, or to none.</summary>
    private static void SendAwayFishBut(Fish? kept)
    {
        foreach (var fish in Life.Fishes.Where(fish => fish != kept))
            fish.Owner.Active = false;
    }
}
