namespace Brinefold.Game.Core.PassiveIncome;

/// <summary>A known kind of income booster.</summary>
public sealed record IncomeBooster(string BoosterIdentifier = "", float Multiplier = 0, float Duration = 0);

/// <summary>The boosters of one kind that the player owns.</summary>
public sealed class IncomeBoosterInventoryItem(string booster, int amount)
{
    public string Booster => booster;

    public int Amount { get; set; } = amount;
}

/// <summary>The piggy tokens of one multiplier that the player owns.</summary>
public sealed class PiggyTokenInventoryItem(int multiplier)
{
    public int Multiplier => multiplier;

    public int Amount { get; set; }
}

/// <summary>A booster that is running.</summary>
public sealed class ActiveBooster(string booster)
{
    public string Booster => booster;

    public float DurationLeft { get; set; }
}
