namespace Brinefold.Game.Monetization.Adverts;

public enum AdOfferName
{
    LevelUp = 1,
    GoldenFish = 2,
    DiamondFish = 3,
    SpeedUp = 4,
    GoldBottles = 5,
    GachaDraw = 6,
    AutoPipe = 7,
    StageBooster = 8,
    OfflineBonus = 9,
}

public enum AdOfferType
{
    /// <summary>It opens by itself.</summary>
    Auto = 1,

    /// <summary>It crosses the screen and must be caught.</summary>
    Fly = 2,
    Window = 3,
    AlwaysVisible = 4,
}
