using System.Globalization;

namespace Brinefold.Game.Core.Economy;

/// <summary>A value for every level: the first ones listed, the rest derived by multipliers.</summary>
public sealed record ProgressFactors
{
    private const double NoValue = -1;

    /// <summary>The old-economy formula that the table extends: "exp_ranges", "bottle_profits" or "factory_upgrades".</summary>
    public string Type { get; init; } = "";

    /// <summary>The values of levels 1, 2, 3 and so on, separated by commas.</summary>
    public string? FirstValues { get; init; }

    public float DefaultMultiplier { get; init; } = 1;

    /// <summary>Gives no value past the listed levels.</summary>
    public bool ReplaceOnlyFirsts { get; init; }

    /// <summary>Past the listed levels, multiplies the old economy's value and not the previous level's.</summary>
    public bool MultiplyOldValueMode { get; init; } = true;

    /// <summary>Picks a range's multiplier by the level's remainder of <see cref="ModuloBase"/>.</summary>
    public bool ModuloMode { get; init; }

    public int ModuloBase { get; init; } = 5;

    public IReadOnlyList<LvlRange>? LvlRanges { get; init; } = [];

    /// <summary>The numbers of a text, or none at all when any piece is not a number.</summary>
    public static List<double> ParseCommaString(string commaString)
    {
        var values = new List<double>();
        foreach (var piece in commaString.AsSpan().Split(','))
        {
            if (!double.TryParse(commaString.AsSpan(piece), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value))
                return [];
            values.Add(value);
        }

        return values;
    }

    public double GetValueForLevel(int lvl)
    {
        var listed = ParseCommaString(FirstValues ?? "");
        if (listed.Count == 0)
        {
            World.Current.Log.Warning("firstValues musi miec przynajmniej jedna poprawna wartosc");
            return NoValue;
        }

        if (lvl <= listed.Count)
            return listed[lvl - 1];
        if (ReplaceOnlyFirsts)
            return NoValue;
        if (MultiplyOldValueMode)
            return GetValueFromOldEconomy(lvl) * GetMultiplierForLevel(lvl);

        var value = listed[^1];
        for (var level = listed.Count + 1; level <= lvl; level++)
            value *= GetMultiplierForLevel(level);
        return value;
    }

    public float GetMultiplierForLevel(int lvl)
    {
        if (LvlRanges?.FirstOrDefault(range => range.LvlFrom <= lvl && lvl <= range.LvlTo) is not { } found)
            return DefaultMultiplier;
        if (!ModuloMode)
            return found.Multiplier;
        if (ModuloBase > 0 && lvl % ModuloBase is >= 0 and var index && index < found.ModMultipliers?.Count)
            return found.ModMultipliers[index];

        World.Current.Log.Warning($"GetMultiplierForLevel - nie mam modMultiplier dla lvl:{lvl}");
        return DefaultMultiplier;
    }

    public double GetValueFromOldEconomy(int lvl) => Type switch
    {
        "exp_ranges" => OldEconomy.GetExp(lvl),
        "bottle_profits" => OldEconomy.CalcBottleProfit(lvl),
        "factory_upgrades" => OldEconomy.GetFactoryUpgradePrice(lvl),
        _ => 0,
    };

    public void Show()
    {
        World.Current.Log.Info($"firstValues: {FirstValues}");
        foreach (var range in LvlRanges ?? [])
            World.Current.Log.Info($"{range}");
    }
}
