namespace Brinefold.Game.Monetization.Visitors;

/// <summary>The shop fish and the special-offer fish are never given a time.</summary>
public enum SpecialFishKind
{
    Golden,
    Shop,
    Diamond,
    Teacher,
    MoreGames,
    SpecialOffer,
}
