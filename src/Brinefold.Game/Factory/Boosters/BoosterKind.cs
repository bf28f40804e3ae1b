namespace Brinefold.Game.Factory.Boosters;

/// <summary>The timer that a kind of card runs, the key of its title, and its names in reports and to the advert service.</summary>
internal sealed record BoosterKind(int Index, string TitleKey, string Name, string Item, string Placement)
{
    public static BoosterKind Of(BoosterType type) => type switch
    {
        BoosterType.DoubleSpeed => new(BoosterIndex.FasterWork, "double_speed", "Double Speed", "boost_double_speed", "speedup_window"),
        BoosterType.CheaperUpgrades =>
            new(BoosterIndex.CheaperUpgrades, "cheaper_upgrades_2", "Cheaper Upgrades", "boost_cheaper_upgrades", "cheaper_upgrades"),
        _ => new(BoosterIndex.DoubleMoney, "double_money", "Double Money", "boost_double_money", "double_money"),
    };
}
