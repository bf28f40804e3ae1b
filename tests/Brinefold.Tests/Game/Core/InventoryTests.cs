/*
 * Checks the booster and piggy token rules of an Inventory that knows two boosters, "double"
 * (factor 2, time 60) and "half_more" (factor 1.5, time 10).
 */
using Brinefold.Game.Core.PassiveIncome;

namespace Brinefold.Tests.Game.Core;

public sealed class InventoryTests
{
    private readonly Inventory _inventory = new() { KnownBoosters = [new("double", 2, 60), new("half_more", 1.5f, 10)] };

    [Fact]
    public void Running_boosters_multiply_and_a_second_of_a_kind_extends_the_first()
    {
        IncomeBoosterInventoryItem doubles = new("double", 2), halves = new("half_more", 2);
        _inventory.IncomeBoosterItems.AddRange(doubles, halves);

        _inventory.ActivateBooster(doubles);
        _inventory.ActivateBooster(halves);
        _inventory.ActivateBooster(doubles);

        // Different kinds multiply, 2 × 1.5 = 3. The second "double" adds its time to the running
        // one, 60 + 60 = 120, and leaves the factor alone.
        Assert.Equal(3, _inventory.CurrentBoosterValue());
        Assert.Equal([120, 10], _inventory.ActiveBoosters.Select(active => active.DurationLeft));
        Assert.Equal([halves], _inventory.IncomeBoosterItems);
        Assert.Throws<InvalidOperationException>(() => _inventory.ActivateBooster(new("unknown", 1)));
    }

    [Fact]
    public void Piggy_tokens_are_counted_by_multiplier()
    {
        _inventory.AddPiggyToken(2, 1);
        _inventory.AddPiggyToken(2, 1);

        // The calls run in array order: no token has multiplier 3, two have 2, so the last call
        // finds none.
        Assert.Equal([false, true, true, false], new[] { 3, 2, 2, 2 }.Select(_inventory.UsePiggyToken));
        Assert.Empty(_inventory.PiggyTokenItems);
    }
}
