namespace Brinefold.Game.Monetization.Offers.Tiles;

/// <summary>A tile that runs a booster for a while.</summary>
public abstract class TimedOfferTile(string tileType) : OfferTile(tileType)
{
    /// <summary>In seconds.</summary>
    public int Duration { get; set; }

    public override string GetTileValue() => $"{Duration}s";
}

public sealed class AutoPipeOfferTile() : TimedOfferTile(TileTypes.AutoPipe)
{
    public override string GetTileDescriptor() => Header("");

    protected override void Grant(string variant) => Play.BoosterOffers.RunActionAfterBuyAutoPipe(Duration, variant);
}

public sealed class GoldCylindersOfferTile() : TimedOfferTile(TileTypes.GoldCylinders)
{
    /// <summary>Only shown: gold bottles always sell for three times as much.</summary>
    public int EarnMultiplier { get; set; }

    public override string GetTileDescriptor() => Header("earnings_number", EarnMultiplier);

    protected override void Grant(string variant) => Play.BoosterOffers.RunActionAfterBuyGoldCylinders(Duration, variant);
}

public sealed class SpeedUpOfferTile() : TimedOfferTile(TileTypes.SpeedUp)
{
    public int SpeedMultiplier { get; set; }

    public override string GetTileDescriptor() => Header("speed_number", SpeedMultiplier);

    protected override void Grant(string variant) => Play.BoosterOffers.RunActionAfterBuySpeedUpFly(SpeedMultiplier, Duration, variant);
}

/// <summary>It has no texts of its own: the <see cref="StageBooster"/> that was drawn writes them.</summary>
public sealed class StageBoosterOfferTile() : OfferTile(TileTypes.StageBooster)
{
    public override string GetTileDescriptor() => "";

    public override string GetTileValue() => "";

    protected override void Grant(string variant) => Play.StageBoosterOffer.RunActionAfterBuyStageBooster(variant);
}
