namespace Brinefold.Playtest.Services;

/// <summary>An event as a service received it.</summary>
public sealed record SentEvent(string Name, IReadOnlyDictionary<string, object> Params);
