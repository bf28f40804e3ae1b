using Brinefold.Game.Core.Json;

namespace Brinefold.Game.Core.Tunables;

/// <summary>
/// One world's tunables. It keeps the texts of the default resource and of the server,
/// so that a member bound after they arrived ends up with the same value as one bound before.
/// </summary>
internal sealed class TunableRegistry
{
    private const string DevPrefix = "dev_";

    private readonly List<RemoteConfigVarAbstract> _variables = [.. RemoteConfigMgr.Named];
    private IReadOnlyDictionary<string, string>? _defaults;
    private IReadOnlyDictionary<string, string>? _remote;
    private bool _cacheLoaded;
    private bool _devMode;

    public static TunableRegistry Current => World.Current.Local<TunableRegistry>();

    /// <summary>The named tunables' values, in the order of their table.</summary>
    public object[] Values { get; } = [.. RemoteConfigMgr.Named.Select(variable => variable.CodeDefault)];

    public bool RemoteKeysReceived => _remote?.Count > 0;

    public bool IsLoaded => _remote is not null;

    public Action? ConfigLoaded { get; set; }

    public void Add(RemoteConfigVarAbstract variable)
    {
        _variables.Add(variable);
        if (_cacheLoaded)
            variable.LoadCache();
        OfferDefault(variable);
        OfferRemote(variable);
    }

    public void LoadCache()
    {
        _cacheLoaded = true;
        Array.ForEach([.. _variables], variable => variable.LoadCache());
    }

    public void ApplyDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        Array.ForEach([.. _variables], OfferDefault);
    }

    public void ApplyRemote(IReadOnlyDictionary<string, string> remote, bool devMode)
    {
        (_remote, _devMode) = (remote, devMode);
        Array.ForEach([.. _variables], OfferRemote);
    }

    private void OfferDefault(RemoteConfigVarAbstract variable)
    {
        if (_defaults?.GetValueOrDefault(variable.Name) is { } text && Offer(variable, text, fromDefault: true) != ReadOutcome.Read)
            World.Current.Log.Error($"Problem parsing: {variable.Name} from default.");
    }

    private void OfferRemote(RemoteConfigVarAbstract variable)
    {
        var text = (_devMode ? _remote?.GetValueOrDefault(DevPrefix + variable.Name) : null) ?? _remote?.GetValueOrDefault(variable.Name);
        if (text is not null && Offer(variable, text, fromDefault: false) == ReadOutcome.NotJson)
            World.Current.Log.Warning($"[RC] \"{variable.Name}\" is not in the remote configuration in a readable form; it should be added.");
    }

    /// <summary>An owner's setter that fails must not keep the other tunables from their values.</summary>
    private static ReadOutcome Offer(RemoteConfigVarAbstract variable, string text, bool fromDefault)
    {
        try
        {
            return variable.Offer(text, fromDefault);
        }
        catch (Exception error)
        {
            World.Current.Log.Warning($"Something went wrong while updating RC fields. {variable.Name}: {error.Message}");
            return ReadOutcome.DoesNotFit;
        }
    }
}
