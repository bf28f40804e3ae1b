using Brinefold.Game.AquariumSystem;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.AquariumSystem;

public sealed class TankLifeTests
{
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

    /// <summary>A pellet in the tank, settled in after a frame.</summary>
    private static Food Pellet(GameDriver game, Vector2 at)
    {
        Life.AddPellet(new SceneObject("Pellet").At(at));
        var pellet = Life.Pellets[^1];
        game.Frame();
        return pellet;
    }

    /// <summary>Leaves the pellets to one fish, or to none.</summary>
    private static void SendAwayFishBut(Fish? kept)
    {
        foreach (var fish in Life.Fishes.Where(fish => fish != kept))
            fish.Owner.Active = false;
    }
}
