using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Brinefold.Engine.Storage;

/// <summary>The in-memory copy of a save: typed entries under text keys. Only <see cref="SaveStore"/> touches the disk.</summary>
public sealed class SaveFile(string name)
{
    public string Name => name;

    internal Dictionary<string, SaveEntry> Entries { get; } = [];

    public bool HasKey(string key) => Entries.ContainsKey(key);

    /// <summary>False when the key is missing or its entry cannot be read as a <typeparamref name="T"/>.</summary>
    public bool TryLoad<T>(string key, [NotNullWhen(true)] out T? value)
    {
        switch (Entries.GetValueOrDefault(key))
        {
            case LiveEntry<T> live:
                value = live.Value!;
                return true;
            case { } other:
                return TryConvert(key, other, out value);
            default:
                value = default;
                return false;
        }
    }

    /// <summary>
    /// A hot path: nothing is copied or serialised until the file is written, so a list or record
    /// is written as it stands at that moment. Saving null removes the entry.
    /// </summary>
    public void Save<T>(string key, T value)
    {
        // Asking a number whether it is null would box it.
        if (!typeof(T).IsValueType && value is null)
            Remove(key);
        else if (Entries.TryGetValue(key, out var entry) && entry is LiveEntry<T> live)
            live.Value = value;
        else
            Entries[key] = new LiveEntry<T>(value);
    }

    /// <summary>Stores a value under the type it has at run time.</summary>
    public void SaveBoxed(string key, object value) =>
        Entries[key] = new StoredEntry(SaveEntry.TypeFor(value.GetType()), JsonSerializer.SerializeToElement(value, SaveEntry.Json));

    public void Remove(string key) => Entries.Remove(key);

    public SaveType? TypeOf(string key) => Entries.GetValueOrDefault(key)?.Type;

    /// <summary>An entry's value as the file would show it.</summary>
    public JsonElement? JsonOf(string key) => Entries.GetValueOrDefault(key)?.ToJson();

    private bool TryConvert<T>(string key, SaveEntry entry, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = entry.ToJson().Deserialize<T>(SaveEntry.Json);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            value = default;
            return false;
        }

        // Plain values are read again and again; a list or record is its reader's own copy.
        if (value is not null && entry is StoredEntry && LiveEntry<T>.OwnType is not (SaveType.List or SaveType.Record))
            Save(key, value);
        return value is not null;
    }
}
