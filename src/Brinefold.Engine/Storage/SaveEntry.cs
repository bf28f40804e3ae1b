using System.Collections;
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

    /// <summary>How values of a type are stored; an enum goes by its number.</summary>
    public static SaveType TypeFor(Type type) => System.Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => SaveType.Bool,
        TypeCode.Int32 => SaveType.Int,
        TypeCode.Double => SaveType.Double,
        TypeCode.String => SaveType.Text,
        TypeCode.DateTime => SaveType.Time,
        _ => type.IsAssignableTo(typeof(IList)) ? SaveType.List : SaveType.Record,
    };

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
    public static readonly SaveType OwnType = TypeFor(typeof(T));

    public T Value { get; set; } = value;

    public override SaveType Type => OwnType;

    public override JsonElement ToJson() => JsonSerializer.SerializeToElement(Value, Json);
}
