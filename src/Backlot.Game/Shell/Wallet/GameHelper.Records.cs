using System.Text.Json;

namespace Backlot.Game.Shell.Wallet;

public static partial class GameHelper
{
    // The record form: Base64 of UTF-8 JSON of the record's own type. The data names no type, so reading it can make
    // nothing but the type the caller asks for; members that type lacks are an error, not silently dropped.
    static readonly JsonSerializerOptions recordOptions = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public static string SerializeObject(object? obj) =>
        Convert.ToBase64String(obj == null ? "null"u8.ToArray() : JsonSerializer.SerializeToUtf8Bytes(obj, obj.GetType(), recordOptions));

    /// <summary>The record as a tree of JSON values; read it typed with <see cref="DeserializeObject{T}"/> where the type is known.</summary>
    /// <exception cref="FormatException">Bad Base64.</exception>
    /// <exception cref="JsonException">A damaged record.</exception>
    public static JsonElement? DeserializeObject(string text)
    {
        using var document = JsonDocument.Parse(Convert.FromBase64String(text));
        return document.RootElement.ValueKind == JsonValueKind.Null ? null : document.RootElement.Clone();
    }

    /// <exception cref="FormatException">Bad Base64.</exception>
    /// <exception cref="JsonException">A damaged record, or one of another type.</exception>
    public static T? DeserializeObject<T>(string text) =>
        JsonSerializer.Deserialize<T>(Convert.FromBase64String(text), recordOptions);
}
