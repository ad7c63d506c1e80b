/*
 * Gives stored keys and values their enciphered form, a readable prefix followed by Base64 from
 * VxCrypto, and reads them back. Writes go through the Encrypt methods, directly or by way of
 * SetForm, which also covers plain entries. Read, GetForm and ParseText take the caller's default
 * for an empty or missing text, and hand recognised decoding failures to Undecodable, which logs
 * and returns that same default. The Decrypt methods called directly have no such net and let
 * exceptions out.
 */
using System.Numerics;
using System.Security.Cryptography;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Persistence;

public static partial class VxPrefs
{
    /// <summary>
    /// The same key has to give the same stored text each time, or a later read would look under
    /// another entry; the default cipher guarantees that. The lambda is static and receives the key
    /// as its argument, so no closure is allocated per call.
    /// </summary>
    public static string EncryptKey(string key) =>
        CoreServices.ciphers.StoredKey(key, static k => KEY_PREFIX + VxCrypto.EncryptString(k, VxCrypto.defaultEncryptor));
    /// <summary>
    /// Cuts the prefix by length without checking it, so test with IsEncryptedKey first: a plain
    /// key would lose its first characters and then fail to decipher.
    /// </summary>
    public static string DecryptKey(string storedKey) => VxCrypto.DecryptString(storedKey[KEY_PREFIX.Length..], VxCrypto.defaultDecryptor);

    /// <summary>
    /// The prefix stays readable so that SavedEntryCheck can tell, before deciphering, how many
    /// bytes the value must hold: four for an int, eight for a long.
    /// </summary>
    public static string EncryptInt(int v) => INT_PREFIX + VxCrypto.EncryptInt(v, VxCrypto.defaultEncryptor);
    public static string EncryptLong(long v) => LONG_PREFIX + VxCrypto.EncryptLong(v, VxCrypto.defaultEncryptor);
    public static string EncryptFloat(float v) => FLOAT_PREFIX + VxCrypto.EncryptFloat(v, VxCrypto.defaultEncryptor);
    public static string EncryptDouble(double v) => DOUBLE_PREFIX + VxCrypto.EncryptDouble(v, VxCrypto.defaultEncryptor);
    public static string EncryptBool(bool v) => BOOL_PREFIX + VxCrypto.EncryptBool(v, VxCrypto.defaultEncryptor);
    public static string EncryptString(string v) => STRING_PREFIX + VxCrypto.EncryptString(v, VxCrypto.defaultEncryptor);
    public static string EncryptColor(Color v) => COLOR_PREFIX + VxCrypto.EncryptColor(v, VxCrypto.defaultEncryptor);
    public static string EncryptVector2(Vector2 v) => VECTOR2_PREFIX + VxCrypto.EncryptVector2(v, VxCrypto.defaultEncryptor);
    public static string EncryptVector3(Vector3 v) => VECTOR3_PREFIX + VxCrypto.EncryptVector3(v, VxCrypto.defaultEncryptor);
    public static string EncryptRect(Rect v) => RECT_PREFIX + VxCrypto.EncryptRect(v, VxCrypto.defaultEncryptor);
    public static string EncryptBounds(Bounds v) => BOUNDS_PREFIX + VxCrypto.EncryptBounds(v, VxCrypto.defaultEncryptor);

    /// <summary>
    /// Takes the whole stored text, prefix included. A text shorter than the prefix throws at the
    /// slice; Read guards against that, these methods do not.
    /// </summary>
    public static int DecryptInt(string s) => VxCrypto.DecryptInt(s[INT_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static long DecryptLong(string s) => VxCrypto.DecryptLong(s[LONG_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static float DecryptFloat(string s) => VxCrypto.DecryptFloat(s[FLOAT_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static double DecryptDouble(string s) => VxCrypto.DecryptDouble(s[DOUBLE_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static bool DecryptBool(string s) => VxCrypto.DecryptBool(s[BOOL_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static string DecryptString(string s) => VxCrypto.DecryptString(s[STRING_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static Color DecryptColor(string s) => VxCrypto.DecryptColor(s[COLOR_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static Vector2 DecryptVector2(string s) => VxCrypto.DecryptVector2(s[VECTOR2_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static Vector3 DecryptVector3(string s) => VxCrypto.DecryptVector3(s[VECTOR3_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static Rect DecryptRect(string s) => VxCrypto.DecryptRect(s[RECT_PREFIX.Length..], VxCrypto.defaultDecryptor);
    public static Bounds DecryptBounds(string s) => VxCrypto.DecryptBounds(s[BOUNDS_PREFIX.Length..], VxCrypto.defaultDecryptor);

    /// <summary>
    /// Looks at the prefix alone, character by character and without culture rules. True does not
    /// promise that the rest deciphers.
    /// </summary>
    public static bool IsEncryptedKey(string s) => s.StartsWith(KEY_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedInt(string s) => s.StartsWith(INT_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedLong(string s) => s.StartsWith(LONG_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedFloat(string s) => s.StartsWith(FLOAT_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedDouble(string s) => s.StartsWith(DOUBLE_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedBool(string s) => s.StartsWith(BOOL_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedString(string s) => s.StartsWith(STRING_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedColor(string s) => s.StartsWith(COLOR_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedVector2(string s) => s.StartsWith(VECTOR2_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedVector3(string s) => s.StartsWith(VECTOR3_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedRect(string s) => s.StartsWith(RECT_PREFIX, StringComparison.Ordinal);
    public static bool IsEncryptedBounds(string s) => s.StartsWith(BOUNDS_PREFIX, StringComparison.Ordinal);

    // Enciphered read: an empty or missing text is the default; the prefix is skipped by length, not compared.
    static T Read<T>(string key, string prefix, T defaultValue, Func<string, ICryptoTransform, T> decrypt)
    {
        // Asking with an empty fallback makes a missing entry and an empty one look alike.
        var text = store.GetString(EncryptKey(key), "");
        if (text.Length == 0) return defaultValue;
        try
        {
            // A text shorter than its prefix is passed on as empty, and the numeric decoders then
            // fail for want of bytes, which leads to the default. The slice matches the Base64
            // only while prefix lengths stay as they were when the value was saved.
            return decrypt(text.Length >= prefix.Length ? text[prefix.Length..] : "", VxCrypto.defaultDecryptor);
        }
        catch (Exception e) when (IsDecodeFailure(e))
        {
            return Undecodable(key, defaultValue);
        }
    }

    /// <summary>
    /// The flag chooses the entry as well as the form: enciphered values live under the enciphered
    /// key, plain ones under the key itself. Writing one leaves the other untouched, so a reader
    /// must pass the same flag. The encipher function has to add the type prefix itself.
    /// </summary>
    static void SetForm<T>(string key, T value, bool encrypt, Func<T, string> encipher, Func<T, string> format)
    {
        if (encrypt) store.SetString(EncryptKey(key), encipher(value));
        else store.SetString(key, format(value));
    }

    /// <summary>
    /// Here decrypt receives the text after its prefix, so it is a VxCrypto method and not one of
    /// the Decrypt methods above.
    /// </summary>
    static T GetForm<T>(string key, T defaultValue, bool encrypt, string prefix, Func<string, ICryptoTransform, T> decrypt, Func<string, T> parse)
    {
        if (encrypt) return Read(key, prefix, defaultValue, decrypt);
        var text = store.GetString(key, "");
        if (text.Length == 0) return defaultValue;
        // For a Vector2, "1,x" throws in the parser and gives defaultValue, whereas "1,2,3" has
        // the wrong number of parts and gives the zero vector that TextForms returns.
        try { return parse(text); }
        catch (FormatException) { return Undecodable(key, defaultValue); }
    }

    // Date-times and time spans are always written enciphered, so they are always read that way.
    static T ParseText<T>(string key, T defaultValue, Func<string, T> parse)
    {
        // The typed default cannot be handed to GetString, so an empty text stands for "nothing
        // stored" and is exchanged for it on the next line.
        var text = GetString(key, "", true);
        if (text.Length == 0) return defaultValue;
        try { return parse(text); }
        catch (FormatException) { return Undecodable(key, defaultValue); }
    }

    /// <summary>
    /// FormatException covers bad Base64 and bad numbers, CryptographicException bad padding or
    /// block length, ArgumentException too few bytes for a number, and IndexOutOfRangeException a
    /// bool without bytes. Other exceptions, such as one from the store, pass through.
    /// </summary>
    static bool IsDecodeFailure(Exception e) =>
        e is FormatException or CryptographicException or ArgumentException or IndexOutOfRangeException;

    /// <summary>
    /// The stored text is left as it is, so each further read warns again until a new value is
    /// written. PolledStoredBool avoids the repeats by not deciphering unchanged text twice.
    /// </summary>
    static T Undecodable<T>(string key, T defaultValue)
    {
        Log.Warning("Stored value of '" + key + "' cannot be read; using the default");
        return defaultValue;
    }
}
