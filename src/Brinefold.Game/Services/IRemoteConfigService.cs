namespace Brinefold.Game.Services;

/// <summary>The source of the tunables' remote values.</summary>
public interface IRemoteConfigService
{
    /// <summary>Fetches every key with its text, never from a cache. Completes on the main thread, with null after a failure.</summary>
    void Fetch(Action<IReadOnlyDictionary<string, string>?> completed);
}
