namespace Brinefold.Game.Monetization.Draw;

/// <summary>One place of a card, in the space of the cards' parent.</summary>
public readonly record struct CardTransform(Vector2 Position, float Scale = 1, float ZRotation = 0);

/// <summary>Where a number of cards lie. In a face-up layout the first place is the picked card's.</summary>
public sealed record CardLayout(bool Front, params CardTransform[] CardTransforms);
