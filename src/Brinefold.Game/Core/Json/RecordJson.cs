using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brinefold.Game.Core.Json;

/// <summary>
/// Reads and writes the records that travel as JSON text. Public fields and properties are members, in camel case.
/// A record is built with its own defaults and only the members present replace them: a nested record is filled in
/// place, a list is replaced whole. Subclasses are listed on their base type with <see cref="RecordTagAttribute"/>.
/// </summary>
public static class RecordJson
{
    internal const string TagSuffix = ", Brinefold";
    private const string TagMember = "$type";

    // Well below the depth that a save may have, since records are cached inside one.
    private const int MaxDepth = 32;

    private static readonly JsonReaderOptions Syntax =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip, MaxDepth = MaxDepth };

    private static readonly JsonSerializerOptions Options = new()
    {
        AllowTrailingCommas = Syntax.AllowTrailingCommas,
        ReadCommentHandling = Syntax.CommentHandling,
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Converters = { new FiniteFloats() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FillNestedRecordsInPlace, RefuseForeignTags } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The JSON value of a text that could be read.</summary>
    public static JsonElement ToElement(string text) => JsonSerializer.Deserialize<JsonElement>(text, Options);

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? value) => Read(text, out value) == ReadOutcome.Read;

    /// <summary>Never throws for a bad text, and never yields a null where the type promises a value.</summary>
    public static ReadOutcome Read<T>(string text, out T? value)
    {
        value = default;
        var json = Encoding.UTF8.GetBytes(text);
        ReadOutcome outcome = Scan(json, sparse: typeof(T).IsAssignableTo(typeof(ISparse)));
        if (outcome != ReadOutcome.Read)
            return outcome;

        try
        {
            value = JsonSerializer.Deserialize<T>(json, Options);
            return ReadOutcome.Read;
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            // NotSupportedException is the serializer's word for an abstract record without a tag.
            return ReadOutcome.DoesNotFit;
        }
    }

    /// <summary>Checks the syntax, and what the serializer lets through: a null that is no member's value, an infinite number, a broken escape.</summary>
    private static ReadOutcome Scan(byte[] json, bool sparse)
    {
        var reader = new Utf8JsonReader(json, Syntax);
        var outcome = ReadOutcome.Read;
        try
        {
            for (var previous = JsonTokenType.None; reader.Read(); previous = reader.TokenType)
            {
                var strayNull = reader.TokenType == JsonTokenType.Null && previous != JsonTokenType.PropertyName
                    && !(sparse && reader.CurrentDepth == 1);
                var infinite = reader.TokenType == JsonTokenType.Number && !(reader.TryGetDouble(out var number) && double.IsFinite(number));
                if (strayNull || infinite)
                    outcome = ReadOutcome.DoesNotFit;
                if (reader.ValueIsEscaped)
                    _ = reader.GetString();
            }
            return outcome;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return ReadOutcome.NotJson;
        }
    }

    private static void FillNestedRecordsInPlace(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object || record.CreateObject is null)
            return;

        foreach (JsonPropertyInfo member in record.Properties)
        {
            if (member.Get is not null && member.CustomConverter is null && IsPlainRecord(member.PropertyType))
                member.ObjectCreationHandling = JsonObjectCreationHandling.Populate;
        }
    }

    /// <summary>A record without subclasses needs no tag, but one that it does carry must name its own class.</summary>
    private static void RefuseForeignTags(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object || IsTagged(record.Type))
            return;

        var ownName = $".{record.Type.Name}{TagSuffix}";
        JsonPropertyInfo tag = record.CreateJsonPropertyInfo(typeof(string), TagMember);
        tag.Set = (_, name) =>
        {
            if (!$".{name}".EndsWith(ownName, StringComparison.Ordinal))
                throw new JsonException($"'{name}' is not a {record.Type.Name}.");
        };
        record.Properties.Add(tag);
    }

    private static bool IsPlainRecord(Type type) =>
        type.IsClass
        && type != typeof(object)
        && !type.IsAssignableTo(typeof(System.Collections.IEnumerable))
        && type.GetConstructor(Type.EmptyTypes) is not null
        && !IsTagged(type);

    private static bool IsTagged(Type? type) =>
        type is not null && (type.IsDefined(typeof(JsonDerivedTypeAttribute), inherit: false) || IsTagged(type.BaseType));

    /// <summary>The serializer itself reads a number that is too large for a float as infinity.</summary>
    private sealed class FiniteFloats : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException("The number is too large.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
