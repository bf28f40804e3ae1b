using Brinefold.Game.Core.Json;

namespace Brinefold.Game.Core.Tunables;

/// <summary>A value that the remote configuration can change. Its key is also the key of its cache in the save.</summary>
public abstract class RemoteConfigVarAbstract(string name, bool savePersistent)
{
    public string Name => name;

    /// <summary>The first remote value received stays for the life of the save.</summary>
    public bool SavePersistent => savePersistent;

    /// <summary>The value that a new world starts from, boxed.</summary>
    internal abstract object CodeDefault { get; }

    /// <summary>Takes the cached value, if the save holds one.</summary>
    internal abstract void LoadCache();

    /// <summary>Offers a value as the server, or else the default-values resource, words it.</summary>
    internal abstract ReadOutcome Offer(string text, bool fromDefault);
}
