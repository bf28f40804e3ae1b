using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brinefold.Engine.Storage;

/// <summary>One typed value of a <see cref="SaveFile"/>.</summary>
internal abstract class SaveEntry
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public abstract SaveType Type { get; }

    public abstract JsonElement ToJson();
}

/// <summary>An entry as it came from the disk: its reader decides what it becomes.</summary>
internal sealed class StoredEntry(SaveType type, JsonElement value) : SaveEntry
{
    public override SaveType Type => type;

    public override JsonElement ToJson() => value;
}

/// <summary>An entry held as its value, so that reading and replacing it allocate nothing.</summary>
internal sealed class LiveEntry<T>(T value) : SaveEntry
{
    /// <summary>The type that a <typeparamref name="T"/> is stored as; an enum goes by its number.</summary>
    public static readonly SaveType OwnType = typeof(T) switch
    {
        var t when t == typeof(bool) => SaveType.Bool,
        var t when t == typeof(int) || t.IsEnum => SaveType.Int,
        var t when t == typeof(double) => SaveType.Double,
        var t when t == typeof(string) => SaveType.Text,
        var t when t == typeof(DateTime) => SaveType.Time,
        var t when t.IsAssignableTo(typeof(System.Collections.IList)) => SaveType.List,
        _ => SaveType.Record,
    };

    public T Value { get; set; } = value;

    public override SaveType Type => OwnType;

    public override JsonElement ToJson() => JsonSerializer.SerializeToElement(Value, Json);
}
