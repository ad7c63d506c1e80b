using System.Security.Cryptography;

namespace Backlot.Game.Core.Persistence;

/// <summary>
/// The cipher objects derived from one password, made once and reused: ECB with PKCS#7 processes each call as one
/// whole message, so no state carries over between calls.
/// </summary>
public sealed class CipherSet : IDisposable
{
    // The cipher and its transforms, each made on first use and kept for the runtime.
    readonly Aes _defaultRijndael;
    ICryptoTransform? _defaultEncryptor, _defaultDecryptor, _aesEncryptor, _aesDecryptor;

    public CipherSet(string password)
    {
        this.password = password;
        _defaultRijndael = VxCrypto.CreateSimpleRijndael(password);
    }

    public string password { get; }
    public Aes rijndael => _defaultRijndael;
    public ICryptoTransform defaultEncryptor => _defaultEncryptor ??= _defaultRijndael.CreateEncryptor();
    public ICryptoTransform defaultDecryptor => _defaultDecryptor ??= _defaultRijndael.CreateDecryptor();

    // A key enciphers the same way every time, and the game asks for the same few hundred keys over and over.
    readonly Dictionary<string, string> storedKeys = new();

    /// <summary>The stored form of an enciphered key, worked out once per key.</summary>
    public string StoredKey(string key, Func<string, string> encipher)
    {
        if (!storedKeys.TryGetValue(key, out var stored)) storedKeys[key] = stored = encipher(key);
        return stored;
    }

    // One block in and out, and its stored text: what enciphering a number needs, kept so that it allocates nothing.
    readonly byte[] block = new byte[16], cipherBlock = new byte[16];
    readonly char[] blockText = new char[32];

    /// <summary>
    /// The stored text of a value of at most 15 plain bytes: <paramref name="prefix"/> and the Base64 of its one
    /// cipher block, as the whole-message cipher gives it (PKCS#7 fills the block). Valid until the next call.
    /// </summary>
    public ReadOnlySpan<char> EncipherBlock(string prefix, ReadOnlySpan<byte> plain)
    {
        plain.CopyTo(block);
        block.AsSpan(plain.Length).Fill((byte)(16 - plain.Length));
        // ECB enciphers each block alone, so one block through the transform is the whole message.
        defaultEncryptor.TransformBlock(block, 0, 16, cipherBlock, 0);
        prefix.CopyTo(blockText);
        Convert.TryToBase64Chars(cipherBlock, blockText.AsSpan(prefix.Length), out int written);
        return blockText.AsSpan(0, prefix.Length + written);
    }

    // The same cipher without padding: whole blocks in and out with nothing held back between calls, for texts
    // enciphered into kept buffers (the padding is added and checked here, as the whole-message cipher does it).
    Aes? _bareRijndael;
    ICryptoTransform? _bareEncryptor, _bareDecryptor;
    Aes bare => _bareRijndael ??= Bare(password);
    ICryptoTransform bareEncryptor => _bareEncryptor ??= bare.CreateEncryptor();
    ICryptoTransform bareDecryptor => _bareDecryptor ??= bare.CreateDecryptor();

    static Aes Bare(string password)
    {
        var aes = VxCrypto.CreateSimpleRijndael(password);
        aes.Padding = PaddingMode.None;
        return aes;
    }

    // Kept buffers of the text cipher, grown to the longest text seen.
    byte[] textPlain = new byte[256], textCipher = new byte[256];
    char[] textChars = new char[512];

    /// <summary>
    /// The stored text of <paramref name="plain"/>: <paramref name="prefix"/> and the Base64 of its cipher text, the
    /// same as enciphering it as one whole message. Valid until the next call.
    /// </summary>
    public ReadOnlySpan<char> EncipherText(string prefix, ReadOnlySpan<byte> plain)
    {
        int padded = (plain.Length / 16 + 1) * 16;
        Grow(ref textPlain, padded);
        Grow(ref textCipher, padded);
        plain.CopyTo(textPlain);
        textPlain.AsSpan(plain.Length, padded - plain.Length).Fill((byte)(padded - plain.Length));
        bareEncryptor.TransformBlock(textPlain, 0, padded, textCipher, 0);
        int chars = prefix.Length + (padded + 2) / 3 * 4;
        if (textChars.Length < chars) textChars = new char[Math.Max(chars, textChars.Length * 2)];
        prefix.CopyTo(textChars);
        Convert.TryToBase64Chars(textCipher.AsSpan(0, padded), textChars.AsSpan(prefix.Length), out int written);
        return textChars.AsSpan(0, prefix.Length + written);
    }

    // The UTF-8 of a text about to be enciphered.
    byte[] textUtf8 = new byte[256];

    /// <summary><see cref="EncipherText(string, ReadOnlySpan{byte})"/> of the UTF-8 of <paramref name="text"/>.</summary>
    public ReadOnlySpan<char> EncipherText(string prefix, ReadOnlySpan<char> text)
    {
        Grow(ref textUtf8, System.Text.Encoding.UTF8.GetMaxByteCount(text.Length));
        int length = System.Text.Encoding.UTF8.GetBytes(text, textUtf8);
        return EncipherText(prefix, textUtf8.AsSpan(0, length));
    }

    /// <summary>
    /// Deciphers whole cipher blocks given as Base64 and takes off their padding; false when they do not decode or
    /// the padding is wrong. The plain bytes are valid until the next call.
    /// </summary>
    public bool TryDecipherText(ReadOnlySpan<char> base64, out ReadOnlySpan<byte> plain)
    {
        plain = default;
        int most = base64.Length / 4 * 3;
        Grow(ref textCipher, most);
        Grow(ref textPlain, most);
        if (!Convert.TryFromBase64Chars(base64, textCipher, out int length) || length == 0 || length % 16 != 0) return false;
        bareDecryptor.TransformBlock(textCipher, 0, length, textPlain, 0);
        int pad = textPlain[length - 1];
        if (pad is 0 or > 16) return false;
        for (int i = length - pad; i < length; i++)
            if (textPlain[i] != pad) return false;
        plain = textPlain.AsSpan(0, length - pad);
        return true;
    }

    static void Grow(ref byte[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new byte[Math.Max(length, buffer.Length * 2)];
    }

    public ICryptoTransform aesEncryptor =>
        _aesEncryptor ??= VxCrypto.CreateAESEncryptor(password, VxCrypto.AES_KEY_SIZE, VxCrypto.AES_SALT_KEY, VxCrypto.AES_RGBIV_KEY);

    public ICryptoTransform aesDecryptor =>
        _aesDecryptor ??= VxCrypto.CreateAESDecryptor(password, VxCrypto.AES_KEY_SIZE, VxCrypto.AES_SALT_KEY, VxCrypto.AES_RGBIV_KEY);

    public void Dispose()
    {
        _defaultEncryptor?.Dispose();
        _defaultDecryptor?.Dispose();
        _aesEncryptor?.Dispose();
        _aesDecryptor?.Dispose();
        _bareEncryptor?.Dispose();
        _bareDecryptor?.Dispose();
        _bareRijndael?.Dispose();
        _defaultRijndael.Dispose();
    }
}
