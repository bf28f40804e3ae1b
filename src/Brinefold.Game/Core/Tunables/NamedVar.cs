/*
 * Gives each named tunable a slot number when it is declared, and reads and writes its value in
 * that slot of the current world's TunableRegistry. The slot is the tunable's place in the table,
 * so one shared declaration serves several worlds. The sealed types only fix T, except that the
 * string one can also draw its default from BuildSettings.
 */
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Tunables;

/// <summary>One row of the table of named tunables. The declaration never changes; each world holds its own value.</summary>
public abstract class NamedVar<T> : RemoteConfigVar<T>
    where T : notnull
{
    private readonly int _index;
    private readonly T _defaultValue;

    private protected NamedVar(List<RemoteConfigVarAbstract> table, string name, T defaultValue, bool savePersistent)
        : base(name, savePersistent)
    {
        // Taken before Add, so the first entry gets 0 and the index equals the list position.
        _index = table.Count;
        _defaultValue = defaultValue;
        table.Add(this);
    }

    /// <summary>A hot path: one array index, no allocation.</summary>
    public T Value => (T)TunableRegistry.Current.Values[_index];

    internal override object CodeDefault => _defaultValue;

    public static implicit operator T(NamedVar<T> tunable) => tunable.Value;

    /// <summary>
    /// Stores a boxed T, which the cast in Value needs: a boxed int read as a double would throw.
    /// </summary>
    private protected sealed override void Take(T value) => TunableRegistry.Current.Values[_index] = value;
}

public sealed class RemoteConfigBool : NamedVar<bool>
{
    internal RemoteConfigBool(List<RemoteConfigVarAbstract> table, string name, bool defaultValue, bool savePersistent = false)
        : base(table, name, defaultValue, savePersistent)
    {
    }
}

public sealed class RemoteConfigInt : NamedVar<int>
{
    internal RemoteConfigInt(List<RemoteConfigVarAbstract> table, string name, int defaultValue, bool savePersistent = false)
        : base(table, name, defaultValue, savePersistent)
    {
    }
}

public sealed class RemoteConfigDouble : NamedVar<double>
{
    internal RemoteConfigDouble(List<RemoteConfigVarAbstract> table, string name, double defaultValue, bool savePersistent = false)
        : base(table, name, defaultValue, savePersistent)
    {
    }
}

public sealed class RemoteConfigString : NamedVar<string>
{
    /// <summary>
    /// Null when the default is a plain text.
    /// </summary>
    private readonly Func<BuildSettings, string>? _setting;

    internal RemoteConfigString(List<RemoteConfigVarAbstract> table, string name, string defaultValue, bool savePersistent = false)
        : base(table, name, defaultValue, savePersistent)
    {
    }

    /// <summary>An outside address, whose default is a setting.</summary>
    internal RemoteConfigString(List<RemoteConfigVarAbstract> table, string name, Func<BuildSettings, string> setting)
        : this(table, name, "") => _setting = setting;

    /// <summary>
    /// Looked up at each call because settings belong to a world; without them the empty text
    /// passed to the constructor is the default.
    /// </summary>
    internal override object CodeDefault =>
        _setting is not null && World.Current.ServiceOrNull<BuildSettings>() is { } settings ? _setting(settings) : base.CodeDefault;
}
