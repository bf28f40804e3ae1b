/*
 * Works out coin rewards for offer tiles. Prepare computes the award once per showing through
 * CalcCoinsAward, and both the text on the tile and the later Grant use that stored amount, so
 * what is paid is what was shown. Level-up and offline tiles multiply the window's basic reward,
 * while the golden fish tile takes its amount from income.
 */
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Monetization.Offers.Tiles;

/// <summary>A tile that pays coins, reckoned anew at each showing.</summary>
public abstract class CoinsOfferTile(string tileType) : OfferTile(tileType)
{
    public double CoinsAward { get; set; }

    public override void Prepare(double basicReward)
    {
        base.Prepare(basicReward);
        CoinsAward = CalcCoinsAward(basicReward);
    }

    public override string GetTileValue() => CoinReward.Text(CoinsAward);

    protected abstract double CalcCoinsAward(double basicReward);

    /// <summary>
    /// Needs an earlier Prepare, as it passes on the stored award without reckoning it again.
    /// </summary>
    protected CoinReward Reward(string variant) => new(CoinsAward, variant, CoinReward.TileStart);
}

/// <summary>A tile that pays the window's basic reward several times over.</summary>
public abstract class MultipliedOfferTile(string tileType) : CoinsOfferTile(tileType)
{
    public int EarnMultiplier { get; set; }

    public override string GetTileDescriptor() => Header("more_number", EarnMultiplier);

    /// <summary>
    /// A basic reward of 500 with a multiplier of 3 pays 1500.
    /// </summary>
    protected override double CalcCoinsAward(double basicReward) => EarnMultiplier * basicReward;
}

public sealed class LevelUpOfferTile() : MultipliedOfferTile(TileTypes.LevelUp)
{
    protected override void Grant(string variant) => Play.LevelUp.RunActionAfterBuyLevelUp(Reward(variant));
}

public sealed class OfflineRevenueOfferTile() : MultipliedOfferTile(TileTypes.OfflineRevenue)
{
    /// <summary>A short absence may cost less than a long one.</summary>
    public override void Prepare(double basicReward)
    {
        // Runs first because it sets PriceDue to the full price, which would otherwise overwrite
        // the reduced one.
        base.Prepare(basicReward);
        var share = Play.Offline.OfflineRevenuePayableProc;
        // With a price of 20 and a minimum of 5, a share of 0.5 costs 10, while 0.125 gives 2.5,
        // cut to 2 and raised to 5. The outer Max keeps the price at 1 or more even when the
        // configured minimum is 0.
        if (PurchaseType == PurchaseTypes.Diamonds && !RemoteConfigMgr.OfflineBonusFixedDiamondsPrice.Value && share < 1)
            PriceDue = Math.Max(1, Math.Max(RemoteConfigMgr.OfflineBonusMinDiamondsPrice.Value, (int)(share * Price)));
    }

    protected override void Grant(string variant) => Play.Offline.RunActionAfterBuyPassiveRevenue(Reward(variant));
}

public sealed class GoldenFishOfferTile() : CoinsOfferTile(TileTypes.GoldenFish)
{
    /// <summary>Seconds of income.</summary>
    public int IpsTime { get; set; }

    public override string GetTileDescriptor() => Header("reward");

    /// <summary>
    /// The window's basic reward plays no part here.
    /// </summary>
    protected override double CalcCoinsAward(double basicReward) => Play.Income.CalcInstantCashForTime(IpsTime);

    protected override void Grant(string variant) => Play.FishOffers.RunActionAfterBuyGoldenFish(Reward(variant));
}
