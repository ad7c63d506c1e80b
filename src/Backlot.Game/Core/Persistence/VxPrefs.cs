using System.Buffers.Binary;
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Storage;

namespace Backlot.Game.Core.Persistence;

/// <summary>
/// Typed access to the preference store. Enciphered, a key is stored as "KEY-" + Base64 of its cipher text and a
/// value as a type prefix + Base64 of the cipher text of its plain bytes, always in the text slot; this is the save
/// format. Plain values use the store's own slots and culture-independent text forms. A stored text that does not
/// decode gives the caller's default with a warning, never a partial value.
/// </summary>
public static partial class VxPrefs
{
    public const string KEY_PREFIX = "KEY-";
    public const string INT_PREFIX = ":int:";
    public const string LONG_PREFIX = ":long:";
    public const string FLOAT_PREFIX = ":float:";
    public const string DOUBLE_PREFIX = ":double:";
    public const string BOOL_PREFIX = ":bool:";
    public const string STRING_PREFIX = ":string:";
    public const string COLOR_PREFIX = ":Color:";
    public const string VECTOR2_PREFIX = ":Vector2:";
    public const string VECTOR3_PREFIX = ":Vector3:";
    public const string RECT_PREFIX = ":Rect:";
    public const string BOUNDS_PREFIX = ":Bounds:";

    static IPreferenceStore store => CoreServices.store;

    /// <summary>
    /// An enciphered number or flag: one cipher block, so its stored text has the same length every time, and the
    /// store may reuse the text it holds instead of taking a new one.
    /// </summary>
    static void SetBlock(string key, string prefix, ReadOnlySpan<byte> plain) =>
        store.SetStringChars(EncryptKey(key), CoreServices.ciphers.EncipherBlock(prefix, plain));

    public static void SetInt(string key, int value, bool encrypt)
    {
        if (encrypt)
        {
            Span<byte> b = stackalloc byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(b, value);
            SetBlock(key, INT_PREFIX, b);
        }
        else store.SetInt(key, value);
    }

    public static int GetInt(string key, int defaultValue, bool encrypt) =>
        encrypt ? Read(key, INT_PREFIX, defaultValue, VxCrypto.DecryptInt) : store.HasKey(key) ? store.GetInt(key, defaultValue) : defaultValue;

    public static void SetLong(string key, long value, bool encrypt)
    {
        if (encrypt)
        {
            Span<byte> b = stackalloc byte[8];
            BinaryPrimitives.WriteInt64LittleEndian(b, value);
            SetBlock(key, LONG_PREFIX, b);
        }
        else store.SetString(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public static long GetLong(string key, long defaultValue, bool encrypt)
    {
        if (encrypt) return Read(key, LONG_PREFIX, defaultValue, VxCrypto.DecryptLong);
        return long.TryParse(store.GetString(key, ""), System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : defaultValue;
    }

    public static void SetFloat(string key, float value, bool encrypt)
    {
        if (encrypt)
        {
            Span<byte> b = stackalloc byte[4];
            BinaryPrimitives.WriteSingleLittleEndian(b, value);
            SetBlock(key, FLOAT_PREFIX, b);
        }
        else store.SetFloat(key, value);
    }

    public static float GetFloat(string key, float defaultValue, bool encrypt) =>
        encrypt ? Read(key, FLOAT_PREFIX, defaultValue, VxCrypto.DecryptFloat) : store.HasKey(key) ? store.GetFloat(key, defaultValue) : defaultValue;

    public static void SetDouble(string key, double value, bool encrypt)
    {
        if (encrypt)
        {
            Span<byte> b = stackalloc byte[8];
            BinaryPrimitives.WriteDoubleLittleEndian(b, value);
            SetBlock(key, DOUBLE_PREFIX, b);
        }
        else store.SetString(key, TextForms.Format(value));
    }

    public static double GetDouble(string key, double defaultValue, bool encrypt)
    {
        if (encrypt) return Read(key, DOUBLE_PREFIX, defaultValue, VxCrypto.DecryptDouble);
        return TextForms.TryParseDouble(store.GetString(key, ""), out var v) ? v : defaultValue;
    }

    public static void SetBool(string key, bool value, bool encrypt)
    {
        if (encrypt) SetBlock(key, BOOL_PREFIX, [value ? (byte)1 : (byte)0]);
        else store.SetInt(key, value ? 1 : 0);
    }

    /// <summary>Plain, only a stored 1 is true.</summary>
    public static bool GetBool(string key, bool defaultValue, bool encrypt) =>
        encrypt ? Read(key, BOOL_PREFIX, defaultValue, VxCrypto.DecryptBool) : store.HasKey(key) ? store.GetInt(key, 0) == 1 : defaultValue;

    public static void SetString(string key, string value, bool encrypt)
    {
        if (encrypt) SetText(key, value);
        else store.SetString(key, value);
    }

    /// <summary>
    /// An enciphered text from characters, enciphered into kept buffers. A short one goes to the store as characters,
    /// which it may copy into a text it already holds; a long one as a text of its own, so the store keeps holding it
    /// in memory for whoever reads it.
    /// </summary>
    static void SetText(string key, ReadOnlySpan<char> value) => SetEnciphered(key, CoreServices.ciphers.EncipherText(STRING_PREFIX, value));

    static void SetEnciphered(string key, ReadOnlySpan<char> stored)
    {
        if (stored.Length <= ShortText) store.SetStringChars(EncryptKey(key), stored);
        else store.SetString(EncryptKey(key), new string(stored));
    }

    /// <summary>An enciphered text given as characters: what <see cref="SetString"/> stores enciphered, from no text.</summary>
    public static void SetStringChars(string key, ReadOnlySpan<char> value) => SetText(key, value);

    /// <summary>An enciphered text given as its UTF-8 bytes.</summary>
    public static void SetStringUtf8(string key, ReadOnlySpan<byte> value) => SetEnciphered(key, CoreServices.ciphers.EncipherText(STRING_PREFIX, value));

    /// <summary>Stored texts up to this length are handed to the store as characters.</summary>
    const int ShortText = 256;

    /// <summary>An enciphered empty text reads back as empty, not as the default.</summary>
    public static string GetString(string key, string defaultValue, bool encrypt) =>
        encrypt ? Read(key, STRING_PREFIX, defaultValue, VxCrypto.DecryptString) : store.HasKey(key) ? store.GetString(key, defaultValue) : defaultValue;

    public static void SetColor(string key, Color value, bool encrypt) => SetForm(key, value, encrypt, EncryptColor, TextForms.Format);
    public static Color GetColor(string key, Color defaultValue, bool encrypt) => GetForm(key, defaultValue, encrypt, COLOR_PREFIX, VxCrypto.DecryptColor, TextForms.ParseColor);

    public static void SetVector2(string key, Vector2 value, bool encrypt) => SetForm(key, value, encrypt, EncryptVector2, TextForms.Format);
    public static Vector2 GetVector2(string key, Vector2 defaultValue, bool encrypt) => GetForm(key, defaultValue, encrypt, VECTOR2_PREFIX, VxCrypto.DecryptVector2, TextForms.ParseVector2);

    public static void SetVector3(string key, Vector3 value, bool encrypt) => SetForm(key, value, encrypt, EncryptVector3, TextForms.Format);
    public static Vector3 GetVector3(string key, Vector3 defaultValue, bool encrypt) => GetForm(key, defaultValue, encrypt, VECTOR3_PREFIX, VxCrypto.DecryptVector3, TextForms.ParseVector3);

    public static void SetRect(string key, Rect value, bool encrypt) => SetForm(key, value, encrypt, EncryptRect, TextForms.Format);
    public static Rect GetRect(string key, Rect defaultValue, bool encrypt) => GetForm(key, defaultValue, encrypt, RECT_PREFIX, VxCrypto.DecryptRect, TextForms.ParseRect);

    public static void SetBounds(string key, Bounds value, bool encrypt) => SetForm(key, value, encrypt, EncryptBounds, TextForms.Format);
    public static Bounds GetBounds(string key, Bounds defaultValue, bool encrypt) => GetForm(key, defaultValue, encrypt, BOUNDS_PREFIX, VxCrypto.DecryptBounds, TextForms.ParseBounds);

    public static void SetEnum<T>(string key, T value, bool encrypt) where T : struct, Enum => SetString(key, value.ToString(), encrypt);

    /// <summary>The member whose name equals the stored text, letter case counting.</summary>
    public static T GetEnum<T>(string key, T defaultValue, bool encrypt) where T : struct, Enum =>
        (T)GetEnum(key, typeof(T), defaultValue, encrypt);

    public static object GetEnum(string key, Type enumType, object defaultValue, bool encrypt)
    {
        var text = GetString(key, "", encrypt);
        if (text.Length == 0) return defaultValue;
        if (Enum.TryParse(enumType, text, false, out var v) && Enum.IsDefined(enumType, v!)) return v!;
        return Undecodable(key, defaultValue);
    }

    /// <summary>Always enciphered: the flag is kept for callers, and the getter looks where this writes.</summary>
    public static void SetDateTime(string key, DateTime value, bool encrypt = true)
    {
        Span<char> text = stackalloc char[40];
        SetText(key, TextForms.Format(value, text));
    }

    public static DateTime GetDateTime(string key, DateTime defaultValue, bool encrypt = true) =>
        ParseText(key, defaultValue, TextForms.ParseDateTime);

    public static void SetTimeSpan(string key, TimeSpan value)
    {
        Span<char> text = stackalloc char[40];
        SetText(key, TextForms.Format(value, text));
    }

    public static TimeSpan GetTimeSpan(string key, TimeSpan defaultValue, bool encrypt = true) =>
        ParseText(key, defaultValue, TextForms.ParseTimeSpan);

    public static bool HasKey(string key, bool encrypt) => store.HasKey(encrypt ? EncryptKey(key) : key);

    public static void DeleteKey(string key, bool encrypt) => store.DeleteKey(encrypt ? EncryptKey(key) : key);

    /// <summary>Removes every key, plain and enciphered.</summary>
    public static void DeleteAll() => store.DeleteAll();

    public static void Save() => store.Flush();
}
