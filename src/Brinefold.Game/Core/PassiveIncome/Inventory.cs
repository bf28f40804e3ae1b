/*
 * Keeps what the player owns apart from what is running, and ties both to the kinds in
 * KnownBoosters by identifier. Adding merges into an entry that exists, so the add methods keep
 * one entry per booster or multiplier. Activation takes one from an owned entry and lengthens the
 * running entry of the same kind, whose multiplier then counts in CurrentBoosterValue.
 */
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Core.PassiveIncome;

/// <summary>Income boosters and piggy tokens, owned and running. It lasts for one run: nothing here is saved.</summary>
public sealed class Inventory : Manager<Inventory>
{
    public IReadOnlyList<IncomeBooster> KnownBoosters { get; set; } = [];

    public List<IncomeBoosterInventoryItem> IncomeBoosterItems { get; } = [];

    public List<PiggyTokenInventoryItem> PiggyTokenItems { get; } = [];

    public List<ActiveBooster> ActiveBoosters { get; } = [];

    public void AddIncomeBooster(string booster, int amount)
    {
        if (IncomeBoosterItems.Find(item => item.Booster == booster) is { } owned)
            owned.Amount += amount;
        else
            IncomeBoosterItems.Add(new IncomeBoosterInventoryItem(booster, amount));
    }

    public void AddPiggyToken(int multiplier, int amount)
    {
        // A new entry starts at zero, so the addition below serves new and existing entries alike.
        if (FindTokens(multiplier) is not { } tokens)
            PiggyTokenItems.Add(tokens = new PiggyTokenInventoryItem(multiplier));
        tokens.Amount += amount;
    }

    public bool UsePiggyToken(int multiplier)
    {
        if (FindTokens(multiplier) is not { } tokens)
            return false;

        // Spending the last token drops its entry, so the next call for that multiplier finds
        // nothing and returns false.
        if (--tokens.Amount <= 0)
            PiggyTokenItems.Remove(tokens);
        return true;
    }

    /// <summary>The product of the running boosters' multipliers.</summary>
    public float CurrentBoosterValue() => ActiveBoosters.Aggregate(1f, (value, active) => value * (FindKind(active.Booster)?.Multiplier ?? 1));

    /// <summary>Spends one owned booster, which starts its kind or extends it.</summary>
    public void ActivateBooster(IncomeBoosterInventoryItem booster)
    {
        // Looked up before anything changes, so an unknown kind throws without costing the player
        // a booster.
        var kind = FindKind(booster.Booster) ?? throw new InvalidOperationException("Booster not found. Somebody should be fired from job...");
        if (ActiveBoosters.Find(active => active.Booster == booster.Booster) is not { } running)
            ActiveBoosters.Add(running = new ActiveBooster(booster.Booster));
        // Time adds up while the multiplier does not: two activations of a 30-long kind leave one
        // entry with 60.
        running.DurationLeft += kind.Duration;

        booster.Amount--;
        IncomeBoosterItems.RemoveAll(item => item.Amount <= 0);
    }

    protected override void OnCreate() => RemoteConfigMgr.Bind("passive_income_boosters", () => KnownBoosters, known => KnownBoosters = known);

    private PiggyTokenInventoryItem? FindTokens(int multiplier) => PiggyTokenItems.Find(item => item.Multiplier == multiplier);

    private IncomeBooster? FindKind(string identifier) => KnownBoosters.FirstOrDefault(kind => kind.BoosterIdentifier == identifier);
}
