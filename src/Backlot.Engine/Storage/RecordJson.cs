using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Backlot.Engine.Storage;

/// <summary>
/// Compact JSON of plain records: public fields and properties in declaration order, enums as numbers, private members
/// skipped, numbers in the invariant form whatever the culture. NaN and infinities are written as strings.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = MakeOptions();

    public static string ToJson(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return JsonSerializer.Serialize(record, record.GetType(), Options);
    }

    /// <summary>The encoder <see cref="ToJson"/> escapes with, for a writer that must give the same text.</summary>
    internal static System.Text.Encodings.Web.JavaScriptEncoder? Encoder => Options.Encoder;

    /// <summary>The same text as <see cref="ToJson"/>, into <paramref name="writer"/>.</summary>
    internal static void Write(Utf8JsonWriter writer, object record) => JsonSerializer.Serialize(writer, record, record.GetType(), Options);

    /// <exception cref="RecordJsonException">The text is not JSON of a <typeparamref name="T"/>.</exception>
    public static T FromJson<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options)
                   ?? throw new RecordJsonException($"The JSON for {typeof(T).Name} is null.");
        }
        catch (JsonException e)
        {
            throw Malformed(typeof(T), e);
        }
    }

    /// <summary>
    /// Sets the members of <paramref name="record"/> (a class) that the text names and leaves the others as they are.
    /// Unknown names are ignored.
    /// </summary>
    /// <exception cref="RecordJsonException">The text is not a JSON object of the record's members.</exception>
    public static void FromJsonOverwrite(string json, object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var info = Options.GetTypeInfo(record.GetType());
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new RecordJsonException($"The JSON for {info.Type.Name} is not an object.");
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var property = info.Properties.FirstOrDefault(p => p.Name == member.Name);
                property?.Set?.Invoke(record, member.Value.Deserialize(property.PropertyType, Options));
            }
        }
        catch (JsonException e)
        {
            throw Malformed(info.Type, e);
        }
    }

    private static RecordJsonException Malformed(Type type, JsonException e) =>
        new($"The JSON for {type.Name} is malformed: {e.Message}", e);

    private static JsonSerializerOptions MakeOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DeclarationOrder.Apply } },
        };
        options.MakeReadOnly();
        return options;
    }
}

/// <summary>A text that is not the JSON of the record asked for.</summary>
public sealed class RecordJsonException(string message, Exception? inner = null) : FormatException(message, inner);
