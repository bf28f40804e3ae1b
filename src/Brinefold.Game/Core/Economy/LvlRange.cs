namespace Brinefold.Game.Core.Economy;

/// <summary>The multipliers of a run of levels, both ends included.</summary>
public sealed record LvlRange
{
    public int LvlFrom { get; init; }

    public int LvlTo { get; init; }

    public float Multiplier { get; init; } = 1;

    public IReadOnlyList<float>? ModMultipliers { get; init; } = [];

    public override string ToString() =>
        $"lvlFrom:{LvlFrom} lvlTo:{LvlTo} multiplier:{Multiplier} modMultipliers.Count:{ModMultipliers?.Count ?? 0}";
}
