using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Shop.Catalogue;

/// <summary>Some hours of the factory's income, paid at once.</summary>
public sealed class InstantCoinsOffer() : SectionOffer(Catalogue.OfferType.InstantCoins)
{
    private double? _coinsAward;

    /// <summary>In hours.</summary>
    public int CoinsTime { get; set; }

    /// <summary>The amount for a card, which is from then on what a purchase pays.</summary>
    public string GetCoinsAmountString()
    {
        _coinsAward = CurrentWorth();
        return CalcUtils.FormatNumber(_coinsAward.Value);
    }

    public override string GetBundleDescriptor() => $"{CoinsTime}h";

    // Inside a bundle no amount has been shown.
    protected override void Grant() => PlayManager.Instance.Purchases.MakeActionAfterBuyInstantCashPack(_coinsAward ?? CurrentWorth());

    private double CurrentWorth() => PlayManager.Instance.Income.CalcInstantCashForTime(CoinsTime * (double)TimeSpan.SecondsPerHour);
}
