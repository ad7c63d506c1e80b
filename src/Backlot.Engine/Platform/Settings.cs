using System.Collections.Frozen;
using System.Text.Json;

namespace Backlot.Engine.Platform;

/// <summary>
/// The player's or developer's settings.json: one JSON object, read whole into a dictionary. Typed getters give the
/// default for a key that is missing or of another type, so new keys need nothing but a getter.
/// </summary>
public sealed class Settings
{
    public static readonly Settings Defaults = new(FrozenDictionary<string, JsonElement>.Empty);

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly FrozenDictionary<string, JsonElement> values;

    private Settings(FrozenDictionary<string, JsonElement> values) => this.values = values;

    /// <summary>Where remote configuration is fetched; null keeps everything on this machine.</summary>
    public string? RemoteConfigUrl => GetString("remoteConfigUrl");

    public string? AdPacingUrl => GetString("adPacingUrl");

    public string? TimeServerUrl => GetString("timeServerUrl");

    public IEnumerable<string> Keys => values.Keys;

    public string? GetString(string key, string? defaultValue = null) =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : defaultValue;

    public bool GetBool(string key, bool defaultValue) =>
        values.TryGetValue(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? v.GetBoolean()
            : defaultValue;

    public double GetNumber(string key, double defaultValue) =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : defaultValue;

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Settings Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        return From(document);
    }

    private static Settings Parse(byte[] utf8)
    {
        int bom = utf8.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        using var document = JsonDocument.Parse(utf8.AsMemory(bom), Lenient);
        return From(document);
    }

    private static Settings From(JsonDocument document)
    {
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("the top level is not an object");
        var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var property in document.RootElement.EnumerateObject())
            values[property.Name] = property.Value.Clone();
        return new Settings(values.ToFrozenDictionary(StringComparer.Ordinal));
    }

    /// <summary>The most a settings file may hold; anything larger is not a settings file.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>
    /// Reads the file; a missing file gives the defaults. A file that cannot be read (not a regular file, larger than
    /// <see cref="MaxBytes"/>, not a JSON object) gives the defaults and an error naming it, and is left untouched.
    /// </summary>
    public static (Settings Settings, string? Error) Load(string path)
    {
        try
        {
            return File.Exists(path) ? (Parse(BoundedFile.ReadAll(path, MaxBytes)), null) : (Defaults, null);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return (Defaults, $"The settings file '{path}' could not be read ({e.Message}); it was left as it is "
                              + "and the defaults are used.");
        }
    }
}
