using Brinefold.Game.Core;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>Coins taken from an offer window: how many, how they were chosen, and where they fly from.</summary>
public readonly record struct CoinReward(double Coins, string ChosenVariant, Vector2 Start)
{
    /// <summary>Where the reward of a tile flies from.</summary>
    public static readonly Vector2 TileStart = new(0, -3);

    private int Pieces => ChosenVariant switch
    {
        Variant.Ad => PlayManager.MediumCoinsQuantity,
        Variant.Diamonds => PlayManager.BigCoinsQuantity,
        _ => PlayManager.FreeCoinsQuantity,
    };

    public static string Text(double coins) => $"<sprite=0> +{CalcUtils.FormatNumber(coins)}";

    public void Fly(string interstitialPlacement = "") => PlayManager.Instance.Rewards.ShowCoinsEffect(Start, Pieces, Coins, interstitialPlacement);
}
