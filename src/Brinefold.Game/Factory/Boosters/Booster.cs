/*
 * Models a card that offers a booster for an advert or for diamonds. Setting Price or Duration
 * also rewrites the card's label, so the number and the text shown stay in step. Duration counts
 * in the unit given to the constructor, and BoosterDuration turns it into a TimeSpan through
 * GameManager.
 */
using System.Globalization;
using Brinefold.Game.Core;

namespace Brinefold.Game.Factory.Boosters;

public enum BoosterType
{
    DoubleMoney = 0,
    DoubleSpeed = 1,
    CheaperUpgrades = 2,
}

public enum BoosterPriceType
{
    Diamonds = 0,
    Ad = 1,
}

public enum BoosterTimeUnit
{
    Minutes = 0,
    Hours = 1,
}

/// <summary>A card of the boosters window.</summary>
public sealed class Booster(BoosterType type, BoosterPriceType priceType, BoosterTimeUnit timeUnit) : Component
{
    private const double SecondsInMinute = 60;
    private const double SecondsInHour = 60 * SecondsInMinute;

    public required TextLabel PeriodText { get; init; }
    public required SpriteRenderer BoostIconRender { get; init; }

    /// <summary>A card that is paid with an advert has none.</summary>
    public TextLabel? PriceText { get; init; }

    public BoosterType Type => type;
    public BoosterPriceType PriceType => priceType;

    /// <summary>In diamonds.</summary>
    public int Price
    {
        get;
        set
        {
            field = value;
            PriceText?.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>In the card's own unit of time.</summary>
    public int Duration
    {
        get;
        set
        {
            field = value;
            // Minutes are split into hours and a rest: 45 gives (0, 45) and "45 min", 120 gives
            // (2, 0) and "2h", 90 gives (1, 30) and "1h30m". Hours are not split, so 48 stays
            // "48h".
            PeriodText.Text = (timeUnit, Math.DivRem(value, 60)) switch
            {
                (BoosterTimeUnit.Hours, _) => $"{value}h",
                (_, ( <= 0, _)) => $"{value} min",
                (_, (var hours, 0)) => $"{hours}h",
                (_, var (hours, minutes)) => $"{hours}h{minutes}m",
            };
        }
    }

    /// <summary>
    /// Converted to seconds first: 2 hours pass 7200 to BoosterTime, 30 minutes pass 1800.
    /// </summary>
    public TimeSpan BoosterDuration => GameManager.BoosterTime(Duration * (timeUnit == BoosterTimeUnit.Hours ? SecondsInHour : SecondsInMinute));

    public override string ToString() => $"type: {type} {priceType} {timeUnit} {Duration} {Price}";
}
