using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Backlot.Game.Core;

namespace Backlot.Game.Shell.Languages;

/// <summary>The 32-character key of the language files, a build setting handed to the runtime with the files.</summary>
public sealed record LanguageKey(string value);

/// <summary>
/// The language-file form: Base64 of AES-256 (ECB, PKCS#7, key = UTF-8 of the 32-character key) of UTF-8 JSON.
/// </summary>
public static class SaveHelper
{
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver(),
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string M_KEY => CoreServices.runtime.Services.Find<LanguageKey>()?.value
        ?? throw new InvalidOperationException("No language key: install the language files first.");

    /// <summary>Decodes a language file's text, or a file's content when <paramref name="isFile"/>; null for a missing file.</summary>
    /// <exception cref="FormatException">Bad Base64.</exception>
    /// <exception cref="CryptographicException">Wrong key or broken cipher text.</exception>
    /// <exception cref="JsonException">Broken JSON.</exception>
    public static T? LoadData<T>(string text, bool isFile, string? key = null) where T : class
    {
        if (isFile)
        {
            if (!File.Exists(text)) return null;
            text = File.ReadAllText(text);
        }
        using var aes = Create(key ?? M_KEY);
        var plain = aes.DecryptEcb(Convert.FromBase64String(text.Trim()), PaddingMode.PKCS7);
        return JsonSerializer.Deserialize<T>(Encoding.UTF8.GetString(plain), Json);
    }

    public static string Encode(object record, string key)
    {
        using var aes = Create(key);
        var plain = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(record, record.GetType(), Json));
        return Convert.ToBase64String(aes.EncryptEcb(plain, PaddingMode.PKCS7));
    }

    /// <summary>Writes the enciphered form to a new file, replacing one that exists.</summary>
    public static void SaveData(string fileName, object record, string? key = null) => File.WriteAllText(fileName, Encode(record, key ?? M_KEY));

    static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
