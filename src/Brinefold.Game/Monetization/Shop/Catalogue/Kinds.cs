/*
 * Holds the strings by which catalogue data names its sections, offers and ways to pay.
 */
namespace Brinefold.Game.Monetization.Shop.Catalogue;

public static class SectionType
{
    public const string Offer = "offer";
    public const string Header = "header";
}

/// <summary>
/// SectionOffer compares its OfferType with the value belonging to its class, and an offer where
/// they differ is not visible.
/// </summary>
public static class OfferType
{
    public const string InstantCoins = "coins";
    public const string Diamonds = "diamonds";
    /// <summary>
    /// Data must use this string, which differs from the constant's name.
    /// </summary>
    public const string PiggyTokens = "piggyTickets";
    public const string EarningBooster = "earningBooster";
    public const string Bundle = "bundle";
    public const string Invokable = "invokable";
}

public static class PurchaseType
{
    public const string Iap = "iap";
    public const string Diamonds = "diamonds";
    public const string Ads = "ads";

    /// <summary>An item inside a bundle.</summary>
    public const string Included = "incl";
}
