namespace Brinefold.Game.Monetization.Adverts;

/// <summary>What the player did with an offer, as it is reported.</summary>
public static class Variant
{
    public const string Ad = "ad";
    public const string Diamonds = "hc";
    public const string Free = "free";
    public const string Close = "close";
    public const string None = "null";
}

/// <summary>Whether the player caught an offer, as it is reported.</summary>
public static class Caught
{
    public const string Yes = "yes";
    public const string No = "no";

    /// <summary>The offer opened by itself.</summary>
    public const string NotNeeded = "null";
}
