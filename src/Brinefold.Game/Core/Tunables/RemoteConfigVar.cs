using System.Diagnostics.CodeAnalysis;
using Brinefold.Game.Core.Json;

namespace Brinefold.Game.Core.Tunables;

/// <summary>Decides which value a tunable takes: remote over cached, cached over the default resource, that over the code.</summary>
public abstract class RemoteConfigVar<T>(string name, bool savePersistent) : RemoteConfigVarAbstract(name, savePersistent)
    where T : notnull
{
    /// <summary>A record or list is cached as the JSON text it came in, tags and omitted members included.</summary>
    private static readonly bool CachedAsText = !typeof(T).IsPrimitive;

    private bool IsCached => SaveManager.InstanceOrNull?.HasKey(Name) == true;

    private protected abstract void Take(T value);

    internal sealed override void LoadCache()
    {
        if (!IsCached)
            return;

        if (TryLoadCached(out T? cached))
        {
            Take(cached);
            return;
        }

        World.Current.Log.Warning($"[Save] Corrupted RC: {Name}");
        var fallback = (T)CodeDefault;
        Save(fallback, fallback as string ?? RecordJson.Write(fallback));
    }

    internal sealed override ReadOutcome Offer(string text, bool fromDefault)
    {
        var outcome = Parse(text, out T? value);
        if (outcome != ReadOutcome.Read || ((fromDefault || SavePersistent) && IsCached))
            return outcome;

        if (!fromDefault)
            Save(value!, text);
        Take(value!);
        return outcome;
    }

    private static ReadOutcome Parse(string text, out T? value)
    {
        if (text is not T plainText)
            return RecordJson.Read(text, out value);

        value = plainText;
        return ReadOutcome.Read;
    }

    private bool TryLoadCached([NotNullWhen(true)] out T? value)
    {
        if (!CachedAsText)
            return SaveManager.Instance.TryLoadByTag(Name, out value);

        value = default;
        return SaveManager.Instance.TryLoadByTag(Name, out string? text) && Parse(text, out value) == ReadOutcome.Read && value is not null;
    }

    private void Save(T value, string text)
    {
        if (CachedAsText)
            SaveManager.InstanceOrNull?.SaveByTag(Name, text);
        else
            SaveManager.InstanceOrNull?.SaveByTag(Name, value);
    }
}
