using System.Text.Json.Serialization;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>One video that promotes another game. A text that is absent or null is empty.</summary>
public sealed record SmallAdConfig
{
    [JsonPropertyName("adPlacement")]
    public string AdPlacement { get; init => field = value ?? ""; } = "";

    /// <summary>Its weight in the pick.</summary>
    [JsonPropertyName("adProbability")]
    public int AdProbability { get; init; }

    /// <summary>Its file's name, in the cloud and in the cache.</summary>
    [JsonPropertyName("smallAdName")]
    public string SmallAdName { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("androidStoreURL")]
    public string AndroidStoreUrl { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("iOSStoreURL")]
    public string IosStoreUrl { get; init => field = value ?? ""; } = "";

    /// <summary>The name comes from outside and becomes part of a path, so it must name no folder and no drive.</summary>
    internal bool HasPlainName => SmallAdName is not ("" or "." or "..") && !SmallAdName.ContainsAny('/', '\\', ':');
}
