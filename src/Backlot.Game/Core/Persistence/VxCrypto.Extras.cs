using System.Security.Cryptography;
using System.Text;

namespace Backlot.Game.Core.Persistence;

/// <summary>Digests, the CBC cipher with a derived key, and the small text codings; the game stores nothing with these.</summary>
public static partial class VxCrypto
{
    /// <summary>MD5 of the UTF-8 bytes, 32 lower-case hex digits.</summary>
    public static string MD5(string input) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>HMAC-SHA256 of the UTF-8 bytes keyed with the UTF-8 key, 64 upper-case hex digits.</summary>
    public static string SHA256(string input, string key) =>
        Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(input)));

    public static string SHA256(string input) => SHA256(input, VxIds.appIDLocalized);

    static Aes CreateCbc(string password, int keySize, string salt, string rgbIV, PaddingMode padding)
    {
        var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.BlockSize = 128;
        aes.Padding = padding;
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), Encoding.UTF8.GetBytes(salt), 1000, HashAlgorithmName.SHA1, keySize);
        aes.IV = Encoding.UTF8.GetBytes(rgbIV);
        return aes;
    }

    /// <summary>PBKDF2 (HMAC-SHA1, 1,000 rounds) key, CBC, zero-byte padding.</summary>
    public static ICryptoTransform CreateAESEncryptor(string password, int keySize, string salt, string rgbIV)
    {
        using var aes = CreateCbc(password, keySize, salt, rgbIV, PaddingMode.Zeros);
        return aes.CreateEncryptor();
    }

    /// <summary>The raw deciphering transform: trailing zero bytes stay in its output.</summary>
    public static ICryptoTransform CreateAESDecryptor(string password, int keySize, string salt, string rgbIV)
    {
        using var aes = CreateCbc(password, keySize, salt, rgbIV, PaddingMode.None);
        return aes.CreateDecryptor();
    }

    public static string EncryptByAES(string value) => EncryptByAES(Encoding.UTF8.GetBytes(value), VxIds.appIDLocalized);
    public static string EncryptByAES(string value, string password) => EncryptByAES(Encoding.UTF8.GetBytes(value), password);

    public static string EncryptByAES(byte[] value, string password)
    {
        using var t = CreateAESEncryptor(password, AES_KEY_SIZE, AES_SALT_KEY, AES_RGBIV_KEY);
        return Convert.ToBase64String(t.TransformFinalBlock(value, 0, value.Length));
    }

    public static string EncryptByAES(byte[] value) => Convert.ToBase64String(aesEncryptor.TransformFinalBlock(value, 0, value.Length));

    public static string DecryptByAES(string value) => DecryptByAES(Convert.FromBase64String(value), VxIds.appIDLocalized);
    public static string DecryptByAES(string value, string password) => DecryptByAES(Convert.FromBase64String(value), password);

    public static string DecryptByAES(byte[] value, string password)
    {
        using var t = CreateAESDecryptor(password, AES_KEY_SIZE, AES_SALT_KEY, AES_RGBIV_KEY);
        return TextWithoutPadding(t.TransformFinalBlock(value, 0, value.Length));
    }

    public static string DecryptByAES(byte[] value) => TextWithoutPadding(aesDecryptor.TransformFinalBlock(value, 0, value.Length));

    // The zero padding is not part of the text that was enciphered.
    static string TextWithoutPadding(byte[] plain)
    {
        int n = plain.Length;
        while (n > 0 && plain[n - 1] == 0) n--;
        return Encoding.UTF8.GetString(plain, 0, n);
    }

    public static string EncodeByBase64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));
    public static string DecodeByBase64(string value) => Encoding.UTF8.GetString(Convert.FromBase64String(value));

    /// <summary>Swaps the elements 0 and 1, 2 and 3, and so on; an odd last element stays.</summary>
    public static void ReverseChars(IList<char> chars)
    {
        for (int i = 0; i + 1 < chars.Count; i += 2) (chars[i], chars[i + 1]) = (chars[i + 1], chars[i]);
    }

    public static string ReverseString(string value)
    {
        var chars = value.ToCharArray();
        ReverseChars(chars);
        return new string(chars);
    }

    public static string EncryptByB64Reverse(string value) => ReverseString(EncodeByBase64(value));
    public static string DecryptByB64Reverse(string value) => DecodeByBase64(ReverseString(value));

    /// <summary>In place: byte j becomes byte j XOR key[j mod key length]. The key must not be empty.</summary>
    public static byte[] XOR(byte[] bytes, byte[] key)
    {
        if (key.Length == 0) throw new ArgumentException("The key must not be empty.", nameof(key));
        for (int j = 0; j < bytes.Length; j++) bytes[j] ^= key[j % key.Length];
        return bytes;
    }

    public static string EncryptByB64XOR(string value, string key) =>
        Convert.ToBase64String(XOR(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key)));

    public static string DecryptByB64XOR(string value, string key) =>
        Encoding.UTF8.GetString(XOR(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key)));

    public static string EncryptByB64XOR(string value) => EncryptByB64XOR(value, VxIds.appIDLocalized);
    public static string DecryptByB64XOR(string value) => DecryptByB64XOR(value, VxIds.appIDLocalized);
}
