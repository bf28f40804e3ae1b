namespace Brinefold.Playtest;

/// <summary>Something was asked for that a player could not do.</summary>
public sealed class PlaytestException(string reason) : Exception(reason);
