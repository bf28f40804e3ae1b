namespace Brinefold.Game.Monetization.Offers.Tiles;

/// <summary>Each names a kind of tile, its window, and the placement of its adverts.</summary>
public static class TileTypes
{
    public const string LevelUp = "levelup";
    public const string OfflineRevenue = "offline_bonus";
    public const string AutoPipe = "auto_pipe";
    public const string DiamondFish = "diamond_fish";
    public const string GoldenFish = "golden_fish";
    public const string GoldCylinders = "gold_bottle";
    public const string SpeedUp = "speedup_fly";
    public const string StageBooster = "stage_booster";
}

/// <summary>How a tile is paid for. One with any other type is neither drawn nor granted.</summary>
public static class PurchaseTypes
{
    public const string Ads = "ads";
    public const string Diamonds = "diamonds";
}
