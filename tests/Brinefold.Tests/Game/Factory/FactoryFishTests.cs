/*
 * Follows the fish as they carry oxygen from the stages to the factory, and checks that each trip
 * is timed, shown and credited once. A trip counts as an arrival when `SwimLeft` turns from true
 * to false. `Arrivals` watches a fish for that turn frame by frame, while `Delivered` adds up the
 * oxygen wherever it has got to, so the two sides of the account come from different sources.
 * Further tests cover the popups that hold back a credit until they fade, the paths of the fish
 * and the bubble streams.
 */
using Brinefold.Engine.Particles;
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Factory.Stages;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Factory;

public sealed class FactoryFishTests
{
    [Fact]
    public void A_lone_fish_delivers_once_for_each_tap_and_works_by_itself_once_it_has_company()
    {
        using var game = GameDriver.Player(4).Stage(1, 1).Set("budget", 40).Start();
        var (slot, trips) = (game.Play.Stages[1], 0);
        var fish = slot.Shoal.Fishes[0];
        game.World.Messages.Subscribe("first_fish_tap", () => trips++);
        // Ten seconds untouched: the lone fish sets out but halts before delivering.
        game.Wait(10);
        Assert.InRange(fish.Progress, 0.2f, 0.77f);
        Assert.Equal(0, Delivered());

        game.Tap("Fish");
        game.Wait(0.1);
        // A second tap during the trip must not queue another one. After 15 seconds there is one
        // trip, one delivery of 20, and the fish is free to be tapped again.
        fish.TapFish();
        Assert.Equal(0.75f, fish.OverallMoveFactor, 0.001f);
        game.Wait(15);
        Assert.Equal((1, 20, false), (trips, Delivered(), fish.IsTapped));

        // The budget pays for a second fish, and from then on the first works without taps.
        slot.UpgradeSlot();
        game.Wait(12);
        Assert.InRange(Arrivals(game, fish, seconds: 30), 4, 5);
        // The message has come only once more, although the fish has arrived at least four times
        // by itself, so it does not stand for every arrival.
        Assert.Equal(2, trips);
    }

    /// <summary>
    /// Doubling the bonus does not quite halve the trip: 3.47 seconds become 1.93, not 1.74, so
    /// part of it keeps its length. Out of sight, a trip at normal speed takes 0.4 seconds longer.
    /// </summary>
    [Theory]
    [InlineData(3, 1f, 3.47)]
    [InlineData(1, 1f, 3.87)]
    [InlineData(3, 2f, 1.93)]
    public void A_round_trip_takes_its_time_and_a_little_longer_out_of_sight(int stage, float bonus, double seconds)
    {
        using var game = GameDriver.Player(10).Start();
        var fish = game.Play.Stages[stage].Shoal.Fishes[7];
        fish.BonusSpeed = bonus;
        Assert.Equal(stage == 3, fish.IsVisible);
        // A span of 10.2 trips holds 10 or 11 arrivals, depending on where in its trip the fish is
        // at the beginning.
        Assert.InRange(Arrivals(game, fish, 10.2 * seconds), 10, 11);
    }

    [Fact]
    public void Every_trip_is_credited_once_through_scrolling_and_resizing()
    {
        using var game = GameDriver.Player(10).Stage(1, 2).Stage(2, 2).Stage(3, 2).Launch();
        // Remembers the last seen direction of each fish. All begin as outward bound, so the first
        // turn back is counted as a delivery.
        var heading = game.Play.Slots.SelectMany(slot => slot.Shoal.Fishes).ToDictionary(fish => fish, _ => true);
        var carried = 0.0;
        // After 1200 frames the loop goes on until no fish is beyond 0.7 of its way, so that no
        // delivery is still under way when the sums are compared.
        for (var frame = 0; frame < 1200 || heading.Keys.Any(fish => fish.Progress > 0.7f); frame++)
        {
            if (frame % 50 == 0)
                game.Screen(540, 900 + frame % 300).Play.MainScroller.ScrollToStage(1 + frame % 3);
            game.Frame();
            // `ToList` settles which fish have turned before their entries are overwritten in the
            // loop.
            foreach (var fish in heading.Keys.Where(fish => heading[fish] != fish.SwimLeft).ToList())
            {
                heading[fish] = fish.SwimLeft;
                // Only the turn back brings oxygen; the turn outward just updates the entry. The
                // value is read in the frame of the turn, at the stage's production of that
                // moment.
                carried += fish.SwimLeft ? 0 : fish.Slot.OxygenProduction;
            }
        }

        // Keeps the equality below from passing on two sums of zero.
        Assert.True(carried > 10_000);
        Assert.Equal(carried, Delivered());
    }

    [Fact]
    public void Every_delivery_rises_in_its_own_popup_with_what_it_was_worth_and_is_credited_when_it_fades()
    {
        using var game = GameDriver.Player(4).Stage(1, 1).Set("budget", 1000).Launch();
        var (slot, effects, line) = (game.Play.Stages[1], game.Play.OxygenEffects, ProdLine.Instance);
        var (stored, worth) = (line.OverallCapacity, new List<double>());
        for (var delivery = 0; delivery < 3; delivery++)
        {
            worth.Add(slot.OxygenProduction);
            effects.ShowFishOxyCashEffect(1);
            // The upgrade falls between the second and third delivery, so a popup has to keep the
            // worth it was created with. The check that the first and third differ proves that the
            // upgrade mattered.
            if (delivery == 1)
                slot.UpgradeSlot();
        }

        var seen = slot.Owner.InChildren<FishOxyCashEffect>().Where(popup => popup.Owner.IsActiveInScene && popup.Owner.Alpha > 0);
        Assert.Equal(worth.Select(cash => $"+${CalcUtils.FormatNumber(cash)}"), seen.Select(popup => popup.Owner.InChildren<TextLabel>().Single().Text));
        Assert.NotEqual(worth[0], worth[2]);
        // While the popups are still rising, nothing has been added to the store. One second later
        // all three amounts are there.
        Assert.Equal(stored, line.OverallCapacity);

        game.Wait(1);
        Assert.Equal(stored + worth.Sum(), line.OverallCapacity);
    }

    [Fact]
    public void A_popup_that_cannot_show_its_amount_credits_the_delivery_at_once()
    {
        using var game = GameDriver.Player(4).Stage(1, 1).Launch();
        var (slot, line) = (game.Play.Stages[1], ProdLine.Instance);
        var stored = line.OverallCapacity;
        // These effects use a template without the popup component or a label. With nothing to
        // wait for, the credit must be there without a single frame passing, and the useless
        // object must not stay active in the container.
        var effects = slot.Owner.Add(new OxygenEffects
        {
            OxyCashEffectTemplate = () => new SceneObject("Plain"),
            OxyDeformTemplate = () => new SceneObject("Gulp"),
            OxyValentineDeformTemplate = () => new SceneObject("Gulp"),
        });

        effects.ShowFishOxyCashEffect(1);
        Assert.Equal(stored + slot.OxygenProduction, line.OverallCapacity);
        Assert.DoesNotContain(slot.Garden.OxygensContainer.Children, popup => popup is { Name: "Plain", Active: true });
    }

    [Fact]
    public void Every_path_leads_within_the_stage_past_its_own_bubble()
    {
        using var game = GameDriver.Player(1).Launch();
        var (paths, slot) = (game.World.Local<CalcPositions>(), game.Play.Stages[1]);
        var water = new Rect(new(-5, -5), new(6.6f, -1));
        for (var fish = 0; fish < StageSave.MaxLevel; fish++)
        {
            // The bubble is converted to the stage's own coordinates, in which the paths are
            // given. The fish must pass near it at its oxygen place, neither through it nor far
            // off.
            var bubble = slot.Owner.ToLocal(slot.Garden.Oxygens[fish].WorldPosition);
            Assert.InRange(Vector2.Distance(bubble, paths.GetPosFloat(fish, StageFormulas.OxyPlaces[fish])), 0.7f, 0.9f);
            Assert.All(Enumerable.Range(0, CalcPositions.Columns), column => Assert.True(water.Contains(paths.GetPos(fish, column))));
        }
    }

    [Fact]
    public void Older_stages_stream_and_the_newest_five_send_bursts_that_reach_them()
    {
        using var game = GameDriver.Player(45).Start();
        game.Wait(4);
        var bubbles = game.Play.Slots.Select(slot => slot.BubbleContainer.InChildren<ParticleSystem>().ToList()).ToList();
        // The first five stages each have one continuous stream, whose rate falls by 10 from stage
        // to stage.
        Assert.Equal([100, 90, 80, 70, 60], bubbles.Take(5).Select(stream => stream.Single().Rate));
        Assert.NotEmpty(bubbles[9]);
        Assert.All(bubbles[9], burst => Assert.Equal((0, 6, 4), (burst.Rate, burst.Lifetime.Max, burst.Burst.Cycles)));

        // Bursts go on being sent during these 20 seconds, so an upper limit on the children shows
        // that spent ones are removed.
        game.Wait(20);
        Assert.InRange(game.Play.Stages[10].BubbleContainer.Children.Count, 1, 30);
    }

    /// <summary>All the oxygen that has reached the factory, wherever it is now.</summary>
    private static double Delivered() =>
        ProdLine.Instance.OverallCapacity + ProdLine.Instance.ActiveBottles.Sum(bottle => bottle.BottleProfit) + GameManager.Instance.GlobalGains;

    private static int Arrivals(GameDriver game, Fish fish, double seconds)
    {
        var arrivals = 0;
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            // The direction is read before the frame is run, so a turn is seen in the very frame
            // in which it happens.
            var wasOutward = fish.SwimLeft;
            game.Frame();
            arrivals += wasOutward && !fish.SwimLeft ? 1 : 0;
        }

        return arrivals;
    }
}
