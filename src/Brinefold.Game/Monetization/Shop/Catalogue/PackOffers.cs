/*
 * Sells a counted quantity of one item, with the base class holding the amount and its "+" text,
 * and each subclass passing that amount to the purchase handler or inventory that credits it.
 */
using Brinefold.Game.Core.PassiveIncome;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Shop.Catalogue;

/// <summary>So many of one thing.</summary>
public abstract class PackOffer(string kind) : SectionOffer(kind)
{
    public int Amount { get; set; }

    /// <summary>
    /// Replaces the default of 1, so callers see the pack's real size.
    /// </summary>
    public override int GetAmount() => Amount;

    public override string GetBundleDescriptor() => $"+{Amount}";
}

public sealed class DiamondsOffer() : PackOffer(Catalogue.OfferType.Diamonds)
{
    protected override void Grant() => PlayManager.Instance.Purchases.MakeActionAfterBuyDiamondsPack(Amount);
}

public sealed class PiggyTokensOffer() : PackOffer(Catalogue.OfferType.PiggyTokens)
{
    protected override void Grant() => PlayManager.Instance.Purchases.MakeActionAfterBuyPiggyTicketsPack(Amount);
}

public sealed class EarningBoosterOffer() : PackOffer(Catalogue.OfferType.EarningBooster)
{
    public string? BoosterIdentifier { get; set; }

    /// <summary>
    /// A missing identifier is passed on as an empty string, not as null.
    /// </summary>
    protected override void Grant() => Inventory.Instance.AddIncomeBooster(BoosterIdentifier ?? "", Amount);
}
