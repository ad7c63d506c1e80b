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
        _defaultRijndael.Dispose();
    }
}
