using System.Text.Json.Serialization;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>One video that promotes another game.</summary>
public sealed record SmallAdConfig
{
    [JsonPropertyName("adPlacement")]
    public string AdPlacement { get; init; } = "";

    /// <summary>Its weight in the pick.</summary>
    [JsonPropertyName("adProbability")]
    public int AdProbability { get; init; }

    /// <summary>Its file's name, in the cloud and in the cache.</summary>
    [JsonPropertyName("smallAdName")]
    public string SmallAdName { get; init; } = "";

    [JsonPropertyName("androidStoreURL")]
    public string AndroidStoreUrl { get; init; } = "";

    [JsonPropertyName("iOSStoreURL")]
    public string IosStoreUrl { get; init; } = "";

    /// <summary>The name comes from outside and becomes part of a path, so it must not lead out of the cache.</summary>
    internal bool HasPlainName => SmallAdName is not ("" or "." or "..") && !SmallAdName.ContainsAny('/', '\\');
}
