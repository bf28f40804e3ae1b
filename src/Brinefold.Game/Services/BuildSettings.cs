namespace Brinefold.Game.Services;

/// <summary>The outside addresses and keys that the rules themselves pass on. The host provides them; all may be empty.</summary>
public sealed record BuildSettings
{
    public string CloudBucket { get; init; } = "";

    public string AppStorePage { get; init; } = "";

    public string SupportPage { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string StoreAppId { get; init; } = "";

    public string AdvertKey { get; init; } = "";

    /// <summary>The package of the game that cross-promotion advertises.</summary>
    public string PromotedGame { get; init; } = "";
}
