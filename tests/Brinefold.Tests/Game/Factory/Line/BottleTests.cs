/*
 * Checks that oxygen keeps its amount on its way through the production line, from store to bottle
 * to coins. `OxygenAccountedFor` sums all three places, and the tests compare that sum frame by
 * frame while the line runs at different speeds, is held, resized or out of view. Other tests look
 * at single bottles: where they land, how the last one is filled, and whether a pooled one returns
 * without its gold. The games come from `LineSetup.Quiet` and are changed before they start.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Factory.Line;

public sealed class BottleTests
{
    /// <summary>
    /// A bottle has landed below the first height and is in the air again above the second. The gap
    /// between them keeps small movements on the belt from being counted as new landings.
    /// </summary>
    private const float OnBelt = 4.45f, InFlight = 6;
    /// <summary>
    /// The stretch of the belt, in world X, on which a bottle may come down.
    /// </summary>
    private const float PipeLip = 0.5f, Awning = 4.3f;

    private static readonly int[] Fastest =
        [BoosterIndex.AutoPipe, BoosterIndex.FasterWork, BoosterIndex.FasterWorkStrong, BoosterIndex.DoubleMoney, BoosterIndex.GoldBottles];

    /// <summary>
    /// Each row gives the factory level, the running boosters and whether the player keeps swiping,
    /// from the slowest line to very fast ones.
    /// </summary>
    public static TheoryData<int, int[], bool> Paces => new()
    {
        { 1, [], false },
        { 1, [], true },
        { 1, [BoosterIndex.AutoPipe], false },
        { 1, [BoosterIndex.AutoPipe, BoosterIndex.FasterWork], false },
        { 60, Fastest, true },
        { 450, [], false },
        { 450, [BoosterIndex.FasterWork, BoosterIndex.FasterWorkStrong], true },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void At_every_pace_each_bottle_lands_on_the_belt_is_sold_once_and_returns_to_the_pool(int factoryLevel, int[] boosters, bool swiped)
    {
        using var game = LineSetup.Quiet(factoryLevel).Set("level", 379).Start();
        game.Boost(boosters);
        var line = game.Line;
        // The half makes the last bottle part filled: 3.5 bottles must give 4 landings. The
        // slowest line gets the small load so that it is done within the 40 seconds.
        var bottles = line.Pace.PipeIsFast || factoryLevel > 1 ? 30.5 : 3.5;
        var delivered = bottles * line.OxygenProfit;
        line.AddToOverallCapacity(delivered);
        var landed = new HashSet<Bottle>();
        var landings = 0;

        game.Until(() =>
        {
            if (swiped)
                line.Pace.SetManualSpeed(0.8f);
            Assert.Equal(1, OxygenAccountedFor(game, line) / delivered, precision: 9);
            // Bottles are reused, so one that is up in the air again is forgotten and its next
            // landing counts.
            landed.RemoveWhere(bottle => bottle.Owner.WorldY > InFlight);
            // `Add` returns true only for a bottle not yet in the set, so the filter both finds
            // new landings and records them. The height is tested first, and bottles still falling
            // are not added.
            foreach (var bottle in line.ActiveBottles.Where(each => each.Owner.WorldY < OnBelt && landed.Add(each)))
            {
                Assert.InRange(bottle.Owner.WorldX, PipeLip, Awning);
                landings++;
            }
            return line.OverallCapacity == 0 && line.ActiveBottles.Count == 0;
        }, seconds: 40);
        // Gives the last cash popups time to finish before the check that none is running.
        game.Wait(1.2);

        Assert.Equal(Math.Ceiling(bottles), landings);
        Assert.DoesNotContain(game.World.Scene.All<CashEffect>(), popup => popup.IsRunning);
    }

    [Fact]
    public void What_the_fish_deliver_is_all_accounted_for_through_holds_resizes_and_the_aquarium()
    {
        using var game = LineSetup.Quiet(factoryLevel: 4).Stage(1, fish: 8).Start();
        var line = game.Line;
        var delivery = game.Play.Slots[0].OxygenProduction;
        var before = 0.0;

        Run(12);
        game.Hold("Pipe", 1.5);
        foreach (var height in new[] { 720, 1188, 960 })
        {
            // Without bottles on the line, the resize would have nothing to disturb.
            Assert.NotEmpty(line.ActiveBottles);
            game.Screen(540, height);
            Run(0.5);
        }
        // From here on the player looks at the aquarium and the line's camera is off. The coins
        // must still grow.
        var coins = GameManager.Instance.ActBudget;
        (game.Play.ActView, game.Play.Layout.ProdLineCamera.Enabled) = (View.Aquarium, false);
        Run(10);

        Assert.True(GameManager.Instance.ActBudget > coins);

        void Run(double seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.Frame();
                var total = OxygenAccountedFor(game, line);
                // The sum may never fall, which would be a loss, and has to be a whole number of
                // deliveries, which a bottle counted twice or cut short would upset. `before` is
                // kept across the calls, so changes during a hold or resize are caught by the next
                // run.
                Assert.True(total >= before && total % delivery == 0, $"{before} became {total}, by deliveries of {delivery}.");
                before = total;
            }
        }
    }

    [Fact]
    public void The_last_of_the_store_makes_a_part_filled_bottle_and_the_store_is_saved()
    {
        using var game = LineSetup.Quiet().Remote("valentine_days", "true").Start();
        // A full bottle takes 4 of the 6.5, so 2.5 stays in the store and in the save, and then
        // goes into the last bottle.
        game.Line.AddToOverallCapacity(6.5);
        game.Until(() => game.Line.ActiveBottles.Count == 1, 4);
        Assert.Equal(2.5, game.Get("prodcapacity")?.GetDouble());

        game.Until(() => game.Line.OverallCapacity == 0, 4);
        var last = game.Line.ActiveBottles[^1];
        Assert.Equal((2.5, Color.Hex(0xff71ab)), (last.BottleProfit, last.FillBar.Color));
        // The bar's height is not the plain share, as 2.5 of 4 would be 0.625.
        Assert.Equal(0.7f, last.FillBar.Owner.Scale.Y, precision: 4);
        Assert.Equal("0", game.Line.StoreText.Text);
    }

    [Fact]
    public void Gold_comes_and_goes_with_its_booster_and_never_stays_on_a_pooled_bottle()
    {
        // The large store keeps bottles coming for the whole test.
        using var game = LineSetup.Quiet().Set("prodcapacity", 1e4).Start();
        var bottles = game.Line.ActiveBottles;
        game.Boost(BoosterIndex.AutoPipe);
        game.Wait(1);

        game.Boost(BoosterIndex.GoldBottles);
        Assert.All(bottles, bottle => Assert.True(bottle.IsGold));
        game.Wait(3);
        // A bottle of 4 sells for three times as much in gold.
        Assert.Contains(game.World.Scene.All<TextLabel>(), text => text is { IsRunning: true, Text: "+$12" });

        GameManager.Instance.ResetBoosterEndTime(BoosterIndex.GoldBottles, forceSave: true);
        game.Boost();
        Assert.DoesNotContain(bottles, bottle => bottle.IsGold);
        // Two more seconds bring reused bottles onto the line, which must not have kept their
        // gold.
        game.Wait(2);
        Assert.DoesNotContain(bottles, bottle => bottle.IsGold);
    }

    /// <summary>
    /// Dividing the coins by the multiplier turns them back into oxygen. This holds only while the
    /// multiplier stays the same, the player began without coins and nothing is spent.
    /// </summary>
    private static double OxygenAccountedFor(GameDriver game, ProdLine line) =>
        line.OverallCapacity + line.ActiveBottles.Sum(bottle => bottle.BottleProfit) + GameManager.Instance.ActBudget / game.Play.MoneyMultiplier;
}
