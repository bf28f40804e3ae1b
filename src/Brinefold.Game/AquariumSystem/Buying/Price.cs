/*
 * Pairs a way of paying with an amount, which is 0 for free goods; a price in coins is made with
 * the constructor.
 */
namespace Brinefold.Game.AquariumSystem.Buying;

public enum BuyType
{
    Coins = 0,
    Diamonds = 1,
    AdCounter = 2,
    Free = 3,
}

/// <summary>So many coins, diamonds or rewarded videos.</summary>
public readonly record struct Price(BuyType BuyType, int Amount)
{
    public static Price Free => new(BuyType.Free, 0);

    public static Price Diamonds(int amount) => new(BuyType.Diamonds, amount);

    public static Price Videos(int count) => new(BuyType.AdCounter, count);
}
