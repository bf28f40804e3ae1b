using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Upgrades;

/// <summary>What is taken off the price of an upgrade.</summary>
public static class UpgradeDiscount
{
    private const int TimedBoosterPercent = 30;
    private const int MostPercent = 90;

    /// <summary>The price less the discounts that hold everywhere and <paramref name="ownPercent"/>; not rounded.</summary>
    public static double Apply(double price, int ownPercent = 0)
    {
        var percent = ownPercent + (PlayManager.Instance.CheaperUpgrades ? TimedBoosterPercent : 0) + (int)Aquarium.Instance.CheaperUpgradesProcent;
        return percent < 1 ? price : price * ((100 - Math.Min(percent, MostPercent)) / 100f);
    }
}
