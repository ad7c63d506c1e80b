/*
 * Turns single values into Base64 ciphertext and back. The typed pairs all end in EncryptBytes and
 * DecryptBytes: numbers go in as fixed-width little-endian bytes, texts as UTF-8, and colours,
 * vectors, rectangles and bounds as the text made by TextForms. The ciphertext carries no mark of
 * its type, so a value must be read with the partner of the method that wrote it; VxPrefs puts a
 * type prefix in front for that reason. Overloads without a transform argument borrow the shared
 * ones from CoreServices.ciphers, so they need a running runtime.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Persistence;

/// <summary>
/// Cipher, digest and text-coding functions. The default cipher is AES-256 in ECB mode with PKCS#7 padding, keyed
/// with the ASCII of <see cref="VxIds.appIDLocalized"/>; it enciphers every stored key and value, so its output is
/// the save format and must not change.
/// </summary>
public static partial class VxCrypto
{
    /// <summary>
    /// Counted in bytes: CreateCbc passes it to PBKDF2 as the output length, so the derived key has
    /// 16 * 8 = 128 bits. The default cipher does not use it.
    /// </summary>
    public const int AES_KEY_SIZE = 16;
    public const string AES_SALT_KEY = "Lot5@ltBackl0t!#";
    /// <summary>
    /// CreateCbc uses its UTF-8 bytes as the CBC starting block, which must be exactly 16 bytes
    /// long, the AES block size. Changing the length makes setting the IV throw.
    /// </summary>
    public const string AES_RGBIV_KEY = "B4cklotIVec2025!";

    /// <summary>
    /// An MD5 in hex, so 32 characters, which CreateSimpleRijndael would turn into a 32-byte key.
    /// </summary>
    public static string defaultPassword => VxIds.appIDLocalized;
    public static Aes defaultRijndael => CoreServices.ciphers.rijndael;
    /// <summary>
    /// Looked up on each access and not held here. The transform is shared, so callers use it
    /// without disposing it, unlike one made by CreateAESEncryptor, which EncryptByAES disposes
    /// after a single message.
    /// </summary>
    public static ICryptoTransform defaultEncryptor => CoreServices.ciphers.defaultEncryptor;
    public static ICryptoTransform defaultDecryptor => CoreServices.ciphers.defaultDecryptor;
    /// <summary>
    /// Used by the EncryptByAES overload that takes bytes and no password; the typed methods here
    /// use the default pair instead.
    /// </summary>
    public static ICryptoTransform aesEncryptor => CoreServices.ciphers.aesEncryptor;
    public static ICryptoTransform aesDecryptor => CoreServices.ciphers.aesDecryptor;

    /// <summary>AES keyed with the ASCII bytes of the password (16, 24 or 32 characters), ECB, PKCS#7.</summary>
    public static Aes CreateSimpleRijndael(string password)
    {
        // The caller owns the returned Aes and disposes it.
        var aes = Aes.Create();
        // ECB takes no IV and chains nothing, so equal plain bytes under one key give equal
        // ciphertext. VxPrefs relies on this to find an entry again by its enciphered key.
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.PKCS7;
        aes.BlockSize = 128;
        // Setting the key also sets the key size, so the password's length picks the AES variant:
        // 32 characters make 32 bytes and AES-256. Any length other than 16, 24 or 32 throws a
        // CryptographicException.
        aes.Key = Encoding.ASCII.GetBytes(password);
        return aes;
    }

    // Typed functions: the plain bytes of the value, enciphered as one message, as Base64.

    public static string EncryptBytes(byte[] plain, ICryptoTransform encryptor) =>
        Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));

    /// <summary>
    /// Input that is not Base64 throws FormatException; a length that is no multiple of 16 bytes,
    /// or wrong padding, throws CryptographicException. Neither is caught here; VxPrefs turns both
    /// into the caller's default.
    /// </summary>
    public static byte[] DecryptBytes(string input, ICryptoTransform decryptor)
    {
        var cipher = Convert.FromBase64String(input);
        return decryptor.TransformFinalBlock(cipher, 0, cipher.Length);
    }

    public static string EncryptString(string input, ICryptoTransform encryptor) => EncryptBytes(Encoding.UTF8.GetBytes(input), encryptor);
    /// <summary>
    /// Bytes that are not valid UTF-8 become replacement characters and do not throw.
    /// SavedEntryCheck decodes strictly, so it rejects such a text when the store opens.
    /// </summary>
    public static string DecryptString(string input, ICryptoTransform decryptor) => Encoding.UTF8.GetString(DecryptBytes(input, decryptor));

    public static string EncryptBool(bool input, ICryptoTransform encryptor) => EncryptBytes([input ? (byte)1 : (byte)0], encryptor);
    /// <summary>
    /// Any non-zero first byte counts as true, and further bytes are ignored. With no bytes at all
    /// the index throws IndexOutOfRangeException, which VxPrefs lists among its decode failures.
    /// </summary>
    public static bool DecryptBool(string input, ICryptoTransform decryptor) => DecryptBytes(input, decryptor)[0] != 0;

    /// <summary>
    /// The cast to short keeps all 16 bits in C#'s default unchecked context: U+FFFF is stored as
    /// -1 and comes back as U+FFFF.
    /// </summary>
    public static string EncryptChar(char input, ICryptoTransform encryptor) => EncryptShort((short)input, encryptor);
    public static char DecryptChar(string input, ICryptoTransform decryptor) => (char)DecryptShort(input, decryptor);

    public static string EncryptShort(short input, ICryptoTransform encryptor)
    {
        var b = new byte[2];
        BinaryPrimitives.WriteInt16LittleEndian(b, input);
        return EncryptBytes(b, encryptor);
    }

    public static short DecryptShort(string input, ICryptoTransform decryptor) => BinaryPrimitives.ReadInt16LittleEndian(DecryptBytes(input, decryptor));

    /// <summary>
    /// For example, 258 becomes the bytes 02 01 00 00; padding adds twelve bytes to fill a 16-byte
    /// block, which is 24 characters of Base64. The byte order is fixed so that a save reads the
    /// same on every processor.
    /// </summary>
    public static string EncryptInt(int input, ICryptoTransform encryptor)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, input);
        return EncryptBytes(b, encryptor);
    }

    /// <summary>
    /// Needs at least four plain bytes and ignores any beyond them; fewer throw
    /// ArgumentOutOfRangeException. The other numeric readers follow the same rule with their own
    /// widths, so a value written as int fails when read as long.
    /// </summary>
    public static int DecryptInt(string input, ICryptoTransform decryptor) => BinaryPrimitives.ReadInt32LittleEndian(DecryptBytes(input, decryptor));

    public static string EncryptLong(long input, ICryptoTransform encryptor)
    {
        var b = new byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(b, input);
        return EncryptBytes(b, encryptor);
    }

    public static long DecryptLong(string input, ICryptoTransform decryptor) => BinaryPrimitives.ReadInt64LittleEndian(DecryptBytes(input, decryptor));

    /// <summary>
    /// Stores the raw bits, so the value returns exactly. Floats inside a colour, vector, rectangle
    /// or bounds go through seven-digit text instead: 16777216 is written as 1.677722E+07 and
    /// returns as 16777220.
    /// </summary>
    public static string EncryptFloat(float input, ICryptoTransform encryptor)
    {
        var b = new byte[4];
        BinaryPrimitives.WriteSingleLittleEndian(b, input);
        return EncryptBytes(b, encryptor);
    }

    public static float DecryptFloat(string input, ICryptoTransform decryptor) => BinaryPrimitives.ReadSingleLittleEndian(DecryptBytes(input, decryptor));

    public static string EncryptDouble(double input, ICryptoTransform encryptor)
    {
        var b = new byte[8];
        BinaryPrimitives.WriteDoubleLittleEndian(b, input);
        return EncryptBytes(b, encryptor);
    }

    public static double DecryptDouble(string input, ICryptoTransform decryptor) => BinaryPrimitives.ReadDoubleLittleEndian(DecryptBytes(input, decryptor));

    public static string EncryptColor(Color input, ICryptoTransform encryptor) => EncryptString(TextForms.Format(input), encryptor);
    /// <summary>
    /// Two kinds of bad text end differently: a wrong number of parts returns the zero colour after
    /// a warning, while a part that is no number throws FormatException. The vector, rectangle and
    /// bounds readers behave alike.
    /// </summary>
    public static Color DecryptColor(string input, ICryptoTransform decryptor) => TextForms.ParseColor(DecryptString(input, decryptor));

    public static string EncryptVector2(Vector2 input, ICryptoTransform encryptor) => EncryptString(TextForms.Format(input), encryptor);
    public static Vector2 DecryptVector2(string input, ICryptoTransform decryptor) => TextForms.ParseVector2(DecryptString(input, decryptor));

    public static string EncryptVector3(Vector3 input, ICryptoTransform encryptor) => EncryptString(TextForms.Format(input), encryptor);
    public static Vector3 DecryptVector3(string input, ICryptoTransform decryptor) => TextForms.ParseVector3(DecryptString(input, decryptor));

    public static string EncryptRect(Rect input, ICryptoTransform encryptor) => EncryptString(TextForms.Format(input), encryptor);
    public static Rect DecryptRect(string input, ICryptoTransform decryptor) => TextForms.ParseRect(DecryptString(input, decryptor));

    public static string EncryptBounds(Bounds input, ICryptoTransform encryptor) => EncryptString(TextForms.Format(input), encryptor);
    public static Bounds DecryptBounds(string input, ICryptoTransform decryptor) => TextForms.ParseBounds(DecryptString(input, decryptor));

    // The same with the default transforms.
    public static string EncryptString(string input) => EncryptString(input, defaultEncryptor);
    /// <summary>
    /// Expects bare Base64. The VxPrefs method of the same name expects its type prefix in front,
    /// so the two are not interchangeable.
    /// </summary>
    public static string DecryptString(string input) => DecryptString(input, defaultDecryptor);
    public static string EncryptBool(bool input) => EncryptBool(input, defaultEncryptor);
    public static bool DecryptBool(string input) => DecryptBool(input, defaultDecryptor);
    public static string EncryptChar(char input) => EncryptChar(input, defaultEncryptor);
    public static char DecryptChar(string input) => DecryptChar(input, defaultDecryptor);
    public static string EncryptShort(short input) => EncryptShort(input, defaultEncryptor);
    public static short DecryptShort(string input) => DecryptShort(input, defaultDecryptor);
    public static string EncryptInt(int input) => EncryptInt(input, defaultEncryptor);
    public static int DecryptInt(string input) => DecryptInt(input, defaultDecryptor);
    public static string EncryptLong(long input) => EncryptLong(input, defaultEncryptor);
    public static long DecryptLong(string input) => DecryptLong(input, defaultDecryptor);
    public static string EncryptFloat(float input) => EncryptFloat(input, defaultEncryptor);
    public static float DecryptFloat(string input) => DecryptFloat(input, defaultDecryptor);
    public static string EncryptDouble(double input) => EncryptDouble(input, defaultEncryptor);
    public static double DecryptDouble(string input) => DecryptDouble(input, defaultDecryptor);
    public static string EncryptColor(Color input) => EncryptColor(input, defaultEncryptor);
    public static Color DecryptColor(string input) => DecryptColor(input, defaultDecryptor);
    public static string EncryptVector2(Vector2 input) => EncryptVector2(input, defaultEncryptor);
    public static Vector2 DecryptVector2(string input) => DecryptVector2(input, defaultDecryptor);
    public static string EncryptVector3(Vector3 input) => EncryptVector3(input, defaultEncryptor);
    public static Vector3 DecryptVector3(string input) => DecryptVector3(input, defaultDecryptor);
    public static string EncryptRect(Rect input) => EncryptRect(input, defaultEncryptor);
    public static Rect DecryptRect(string input) => DecryptRect(input, defaultDecryptor);
    public static string EncryptBounds(Bounds input) => EncryptBounds(input, defaultEncryptor);
    public static Bounds DecryptBounds(string input) => DecryptBounds(input, defaultDecryptor);
}
