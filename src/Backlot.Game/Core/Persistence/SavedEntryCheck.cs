using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Backlot.Engine.Storage;

namespace Backlot.Game.Core.Persistence;

/// <summary>
/// Tells the store at open whether an entry reads as <see cref="VxPrefs"/> wrote it: an enciphered key must decipher
/// to a text, and its value must carry a known type prefix and decipher to what that type needs. Plain entries read as
/// whatever the store holds. It runs before any runtime exists, so it keeps ciphers of its own.
/// </summary>
public sealed class SavedEntryCheck(AppIdentity identity) : IDisposable
{
    static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    readonly CipherSet ciphers = new(VxIds.ForIdentity(identity));

    public bool Reads(string key, StoredValue value)
    {
        if (!key.StartsWith(VxPrefs.KEY_PREFIX, StringComparison.Ordinal)) return true;
        if (!Deciphers(key[VxPrefs.KEY_PREFIX.Length..], out _)) return false;
        return value.Kind == ValueKind.String && ValueReads(value.String!);
    }

    bool ValueReads(string text)
    {
        // An empty text reads as the caller's default, as if the key were missing.
        if (text.Length == 0) return true;
        foreach (var (prefix, bytes) in Plain)
        {
            if (!text.StartsWith(prefix, StringComparison.Ordinal)) continue;
            if (!Deciphers(text[prefix.Length..], out var plain)) return false;
            return bytes > 0 ? plain.Length >= bytes : FormReads(prefix, plain);
        }
        // A changed prefix still reads: the getters skip it by its length and never compare it.
        var cut = text.LastIndexOf(':');
        return cut > 0 && Deciphers(text[(cut + 1)..], out _);
    }

    static bool FormReads(string prefix, byte[] plain)
    {
        string text;
        try { text = StrictUtf8.GetString(plain); }
        catch (DecoderFallbackException) { return false; }
        return prefix switch
        {
            VxPrefs.COLOR_PREFIX or VxPrefs.RECT_PREFIX => Numbers(text, 4),
            VxPrefs.VECTOR2_PREFIX => Numbers(text, 2),
            VxPrefs.VECTOR3_PREFIX => Numbers(text, 3),
            VxPrefs.BOUNDS_PREFIX => text.Split(';') is [var centre, var size] && Numbers(centre, 3) && Numbers(size, 3),
            _ => true,
        };
    }

    static bool Numbers(string text, int count)
    {
        var parts = text.Split(',');
        return parts.Length == count && parts.All(p => float.TryParse(p, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out _));
    }

    bool Deciphers(string base64, out byte[] plain)
    {
        plain = [];
        try
        {
            var cipher = Convert.FromBase64String(base64);
            plain = ciphers.defaultDecryptor.TransformFinalBlock(cipher, 0, cipher.Length);
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Each value prefix with the bytes its type needs; 0 for texts, which are checked by their form.</summary>
    static readonly (string prefix, int bytes)[] Plain =
    [
        (VxPrefs.INT_PREFIX, 4), (VxPrefs.LONG_PREFIX, 8), (VxPrefs.FLOAT_PREFIX, 4), (VxPrefs.DOUBLE_PREFIX, 8),
        (VxPrefs.BOOL_PREFIX, 1), (VxPrefs.STRING_PREFIX, 0), (VxPrefs.COLOR_PREFIX, 0), (VxPrefs.VECTOR2_PREFIX, 0),
        (VxPrefs.VECTOR3_PREFIX, 0), (VxPrefs.RECT_PREFIX, 0), (VxPrefs.BOUNDS_PREFIX, 0),
    ];

    public void Dispose() => ciphers.Dispose();
}
