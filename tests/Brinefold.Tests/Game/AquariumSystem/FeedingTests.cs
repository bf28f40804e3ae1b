/*
 * Follows a feeding from the choice of a food, through the shaking of its box, to the pellets, the
 * speed bonus and the cooldown. A test buys a food in the food window, waits until the feeding
 * runs, then shakes or drags to drop pellets. Results are read from Aquarium.Instance and from the
 * play state, so they belong to the game that the test has just started. The last test checks the
 * chase calculation without a game.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Game.AquariumSystem.Windows;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.AquariumSystem;

public sealed class FeedingTests
{
    [Theory]
    [InlineData("FishFoodFreeButton", 180, 1800, 500, "free")]
    [InlineData("FishFoodWatchAdButton", 1800, 3600, 500, "ad")]
    [InlineData("FishFoodDiamondsButton", 18_000, 3600, 300, "hc")]
    public void Each_food_has_its_price_its_time_and_its_cooldown(string button, int seconds, int cooldown, int diamondsLeft, string type)
    {
        using var game = TankPlay.Keeper(diamonds: 500).EnterTank().Use("FishFood", button);
        game.Until(() => game.Play.FeedIsRunning, 6);
        game.ShakeFood();
        game.Wait(0.5);

        var food = Aquarium.Instance.Food;
        Assert.InRange(food.CurrentFood, seconds - 2, seconds);
        // Food and cooldown run down together, so their difference stays fixed. The cooldown
        // follows the food's own time: the free food, at 180 and 1800 seconds, is to be had again
        // 1980 seconds after feeding.
        Assert.Equal(cooldown, food[food.CurrentFoodType].CooldownUntil.SecondsLeft - food.CurrentFood);
        Assert.Equal((diamondsLeft, 1.4f), (game.Diamonds, game.Play.SpeedMultiplier));
        Assert.Single(game.Services.Analytics.Events, sent => sent.Name == "fish_fed" && Equals(sent.Params["type"], type));
    }

    [Fact]
    public void A_food_that_cannot_be_had_is_dimmed_and_says_why()
    {
        using (var newcomer = TankPlay.Keeper().Set("aquarium_tutorial_step", 4).EnterTank().Use("FishFood"))
        {
            Assert.Equal((1, "Lasts 3m"), Offered(newcomer, FoodType.Standard));
            Assert.Equal((FishFoodCard.AlphaDisable, "Not available right now"), Offered(newcomer, FoodType.Good));
            Assert.Equal((FishFoodCard.AlphaDisable, "Not available right now"), Offered(newcomer, FoodType.Premium));
        }

        using var game = TankPlay.Keeper().EnterTank().Use("FishFood", "FishFoodWatchAdButton");
        game.Until(() => game.Play.FeedIsRunning, 8);
        game.ShakeFood();
        game.Away(1800);
        while (game.Window is not null)
            game.Back();
        game.Use("FishFood");
        var (alpha, line) = Offered(game, FoodType.Good);
        Assert.Equal(FishFoodCard.AlphaDisable, alpha);
        // The food lasts 1800 seconds, so after that absence it has just run out and nearly the
        // whole hour of cooldown remains.
        Assert.StartsWith("Available again in 59:", line);
        Assert.Equal((1, "Lasts 5h"), Offered(game, FoodType.Premium));
    }

    private static (float Alpha, string Line) Offered(GameDriver game, FoodType food)
    {
        var card = game.World.Scene.All<FishFoodCard>().Single(card => card.FoodType == food);
        // The waiting line, when shown, takes the place of the duration, so it is read first.
        return (card.Owner.Alpha, card.WaitValue.Owner.Active ? card.WaitValue.Text : card.TimeText.Text);
    }

    [Fact]
    public void The_fish_eat_every_pellet_and_the_factory_slows_again_when_the_food_is_gone()
    {
        // A food of 70 seconds lets the test see it run out. The cooldown of 600 is long enough to
        // outlast the test and still bar the food at the end.
        using var game = TankPlay.Keeper().Remote("aquarium_food", """{ "free": { "time": 70, "buyType": 3, "cooldown": 600 } }""").EnterTank();
        game.Use("FishFood", "FishFoodFreeButton").Touch(game.ToPixel(new Vector2(0, 9)));
        var life = Aquarium.Instance.Life;
        Assert.Empty(life.Pellets);

        game.ShakeFood();
        // While the fish are being fed the button opens no window; it does so again once the speed
        // is back to 1.
        Assert.Null(game.Use("FishFood").Window);
        Assert.NotEmpty(life.Pellets);
        game.Until(() => life.Pellets.Count == 0, 70);
        Assert.All(life.Fishes, fish => Assert.True(life.Bounds.Contains(fish.Owner.Position)));

        game.Until(() => game.Play.SpeedMultiplier == 1, 70);
        Assert.Equal("FishFoodWindow", game.Use("FishFood").Window);
        Assert.False(game.CanTap("FishFoodFreeButton"));
    }

    [Fact]
    public void A_slow_finger_drops_nothing_and_the_twentieth_pellet_ends_the_feeding()
    {
        using var game = TankPlay.Keeper().EnterTank().Use("FishFood", "FishFoodFreeButton");

        // Two units in a second are too slow to drop anything, while eight units in 0.2 seconds,
        // twenty times as fast, empty the box.
        game.Drag(new Vector2(-1, 9), new Vector2(1, 9), 1);
        Assert.Equal((0, true), (Aquarium.Instance.Life.Pellets.Count, game.Play.FeedIsRunning));

        game.Drag(new Vector2(-4, 10), new Vector2(4, 10), 0.2);
        Assert.Equal((20, false), (Aquarium.Instance.Life.Pellets.Count, game.Play.FeedIsRunning));
    }

    [Fact]
    public void The_box_starts_at_its_rest_angle_and_tips_over_while_no_finger_holds_it()
    {
        using var game = TankPlay.Keeper().EnterTank().Use("FishFood");
        var box = Aquarium.Instance.Feeding.Dropper.Owner;
        game.Tap("FishFoodFreeButton");
        game.Until(() => box.IsActiveInScene, 2);
        // The box has had a few frames at most to turn since it appeared, hence the range of one
        // degree above 135. After a second it must stand at exactly 145.
        Assert.InRange(box.Rotation, 135, 136);

        game.Wait(1);
        Assert.Equal(145, box.Rotation);
    }

    [Fact]
    public void Hungry_fish_keep_lower_than_fed_ones()
    {
        using var game = GameDriver.Player(45, aquarium: true).Set("hc", 200).EnterTank();
        var hungry = MeanHeight();

        game.Use("FishFood", "FishFoodDiamondsButton").ShakeFood();
        // Heights are taken after the last pellet is gone, since fish that chase food would spoil
        // the average.
        game.Until(() => Aquarium.Instance.Life.Pellets.Count == 0, 70);
        var fed = MeanHeight();
        Assert.True(fed > hungry, $"fed fish swim at {fed:0.00} on average, hungry ones at {hungry:0.00}");

        float MeanHeight()
        {
            game.Wait(20);
            // Ten samples, two seconds apart, even out the wandering of single fish.
            return Enumerable.Range(0, 10).Average(_ =>
            {
                game.Wait(2);
                return Aquarium.Instance.Life.Fishes.Average(fish => fish.Owner.Y);
            });
        }
    }

    [Fact]
    public void Food_that_was_paid_for_is_granted_when_the_game_is_left_in_mid_feeding()
    {
        using var game = TankPlay.Keeper(diamonds: 200).EnterTank().Use("FishFood", "FishFoodDiamondsButton").Restart();
        game.Wait(0.5);
        // No pellet was shaken, yet the food counts and speeds the factory up. The feeding itself
        // is not resumed.
        Assert.Equal((2, 1.4f, false), (game.Count("feed_counter"), game.Play.SpeedMultiplier, game.Play.FeedIsRunning));
    }

    [Fact]
    public void A_feeding_brings_the_camera_back_to_the_open_segments_and_holds_it_there()
    {
        using var game = TankPlay.Keeper().EnterTank();
        game.Scroll(2);
        game.Use("FishFood", "FishFoodFreeButton").Back();
        // Back during a feeding asks whether to leave. After declining, the scroll must have no
        // effect, so the camera is still at 44.4.
        game.Use("ExitNoButton").Scroll(1);
        Assert.Equal(44.4f, game.Play.Layout.MovableCamera.Owner.X);
    }

    /// <summary>
    /// The first target stands still at distance 5, so speed 2.5 meets it after 2 seconds. The
    /// second has fallen from (4, 3) to (4, 0) after 2 seconds, a distance of 4, which is what
    /// speed 2 covers.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0, 2.5f)]
    [InlineData(4, 3, -1.5f, 2)]
    public void A_chaser_is_timed_to_meet_its_target(float x, float y, float fall, float speed)
    {
        var time = Predicter.PredictCollisionTime(Vector2.Zero, new Vector2(x, y), new Vector2(0, fall), speed);
        Assert.Equal(speed * time, new Vector2(x, y + fall * time).Length(), 0.001f);
    }
}
