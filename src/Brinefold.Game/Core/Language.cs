namespace Brinefold.Game.Core;

/// <summary>A language on offer: the sprite of its flag, and its code in the text table.</summary>
public sealed record Language(string Flag, string Code);
