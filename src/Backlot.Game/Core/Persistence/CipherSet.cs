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
