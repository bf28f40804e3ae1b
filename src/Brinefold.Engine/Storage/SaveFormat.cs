/*
 * Turns a SaveFile into bytes and back. Write joins one line per entry into a block, hashes that
 * text and puts the hash above it. Read hashes the block's raw text again before it builds any
 * entry, so even a changed space inside the block is refused. Values come back as StoredEntry,
 * left as JSON until a reader asks for a type.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brinefold.Engine.Storage;

/// <summary>A save on disk: JSON with one typed entry to a line, under a checksum of the entries' text.</summary>
internal static class SaveFormat
{
    public static byte[] Write(SaveFile file)
    {
        // Ordinal order makes the text depend on the entries alone, not on the order of saving or
        // the culture.
        var lines = file.Entries
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => Line(entry.Key, entry.Value));
        var entries = $"{{\n{string.Join(",\n", lines)}\n  }}";
        return Encoding.UTF8.GetBytes($"{{\n  \"checksum\": \"{Checksum(entries)}\",\n  \"entries\": {entries}\n}}\n");
    }

    /// <exception cref="InvalidDataException">The bytes are cut short, changed, or not a save at all.</exception>
    public static SaveFile Read(string name, byte[] bytes)
    {
        try
        {
            var root = JsonElement.Parse(bytes);
            var entries = root.GetProperty("entries");
            if (root.GetProperty("checksum").GetString() != Checksum(entries.GetRawText()))
                throw new InvalidDataException($"{name} does not match its checksum.");

            var file = new SaveFile(name);
            foreach (var entry in entries.EnumerateObject())
            {
                // An unknown type name throws ArgumentException, a missing property
                // KeyNotFoundException; both become InvalidDataException below.
                var type = Enum.Parse<SaveType>(entry.Value.GetProperty("type").ToString(), ignoreCase: true);
                file.Entries[entry.Name] = new StoredEntry(type, entry.Value.GetProperty("value"));
            }

            return file;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"{name} is not a whole save file.", error);
        }
    }

    private static string Line(string key, SaveEntry entry)
    {
        var type = entry.Type.ToString().ToLowerInvariant();
        // Serialising the key escapes its quotes; an int 5 under gold gives "gold": { "type":
        // "int", "value": 5 }.
        return $"    {JsonSerializer.Serialize(key)}: {{ \"type\": \"{type}\", \"value\": {entry.ToJson().GetRawText()} }}";
    }

    private static string Checksum(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
