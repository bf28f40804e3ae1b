/*
 * Parses offered text into T, decides whether it may replace the present value, and keeps the
 * cache in the save. LoadCache and Offer both hand an accepted value to Take, which the subclass
 * implements. Offer caches only remote values, so a default never stands in the way of a later
 * remote one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Brinefold.Game.Core.Json;

namespace Brinefold.Game.Core.Tunables;

/// <summary>Decides which value a tunable takes: remote over cached, cached over the default resource, that over the code.</summary>
public abstract class RemoteConfigVar<T>(string name, bool savePersistent) : RemoteConfigVarAbstract(name, savePersistent)
    where T : notnull
{
    /// <summary>A record or list is cached as the JSON it came in: its tags are kept and its omitted members stay omitted.</summary>
    private static readonly bool CachedAsJson = !typeof(T).IsPrimitive && typeof(T) != typeof(string);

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

        // The unreadable entry is overwritten with the code default; Take is not called, so the
        // variable keeps what it held.
        World.Current.Log.Warning($"[Save] Corrupted RC: {Name}");
        var fallback = (T)CodeDefault;
        Save(fallback, RecordJson.Write(fallback));
    }

    internal sealed override ReadOutcome Offer(string text, bool fromDefault)
    {
        var outcome = Parse(text, out T? value);
        // Parsing comes first, so unreadable text is reported even when a cached value wins. A
        // default gives way to any cached value, a remote value only if the variable is
        // persistent; the skipped value still returns Read.
        if (outcome != ReadOutcome.Read || ((fromDefault || SavePersistent) && IsCached))
            return outcome;

        if (!fromDefault)
            Save(value!, text);
        Take(value!);
        return outcome;
    }

    private static ReadOutcome Parse(string text, out T? value)
    {
        // When T is string, the text is taken as it stands and not parsed as JSON.
        if (text is not T plainText)
            return RecordJson.Read(text, out value);

        value = plainText;
        return ReadOutcome.Read;
    }

    private bool TryLoadCached([NotNullWhen(true)] out T? value)
    {
        if (!CachedAsJson)
            return SaveManager.Instance.TryLoadByTag(Name, out value);

        value = default;
        return SaveManager.Instance.TryLoadByTag(Name, out JsonElement json) && RecordJson.TryRead(json.GetRawText(), out value);
    }

    private void Save(T value, string text)
    {
        if (SaveManager.InstanceOrNull is not { } saves)
            return;

        if (!CachedAsJson)
            saves.SaveByTag(Name, value);
        else if (RecordJson.ToElement(text) is var json && json.ValueKind == JsonValueKind.Array)
            saves.SaveByTag(Name, json.EnumerateArray().ToList());
        else
            saves.SaveByTag(Name, json);
    }
}
