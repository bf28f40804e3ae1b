namespace Brinefold.Game.Flow.Widgets;

/// <summary>What a button does, which alone decides how it looks.</summary>
public enum ButtonAction
{
    /// <summary>Does what the screen is for, or collects a reward.</summary>
    Do,

    /// <summary>Pays with diamonds.</summary>
    Diamonds,

    /// <summary>Watches a video.</summary>
    Video,

    /// <summary>Buys with money: coins in the game, or a real price in the store.</summary>
    Money,

    /// <summary>Closes, cancels or leaves.</summary>
    Close,

    /// <summary>Goes to another screen or window.</summary>
    Go,
}
