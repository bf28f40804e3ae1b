using System.Text.Json;
using Brinefold.Engine.Storage;

namespace Brinefold.Desktop.Services;

/// <summary>A small file that the game can do without: a failure to read or write it is passed over.</summary>
internal sealed class JsonFile<T>(string folder, string name) where T : class
{
    public T? Read()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(folder, name)));
        }
        catch (Exception error) when (error is JsonException || SaveStore.IsFailure(error))
        {
            return null;
        }
    }

    public void Write(T value)
    {
        try
        {
            new SaveStore(folder).WriteText(name, JsonSerializer.Serialize(value));
        }
        catch (Exception error) when (SaveStore.IsFailure(error))
        {
            // The save layer tells the player of a full disk.
        }
    }
}
