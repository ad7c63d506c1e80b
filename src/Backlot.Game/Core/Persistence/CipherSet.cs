using System.Security.Cryptography;

namespace Backlot.Game.Core.Persistence;

/// <summary>
/// The cipher objects derived from one password, made once and reused: ECB with PKCS#7 processes each call as one
/// whole message, so no state carries over between calls.
/// </summary>
public sealed class CipherSet : IDisposable
{
    readonly Aes aes;
    ICryptoTransform? encryptor, decryptor, cbcEncryptor, cbcDecryptor;

    public CipherSet(string password)
    {
        this.password = password;
        aes = VxCrypto.CreateSimpleRijndael(password);
    }

    public string password { get; }
    public Aes rijndael => aes;
    public ICryptoTransform defaultEncryptor => encryptor ??= aes.CreateEncryptor();
    public ICryptoTransform defaultDecryptor => decryptor ??= aes.CreateDecryptor();

    public ICryptoTransform aesEncryptor =>
        cbcEncryptor ??= VxCrypto.CreateAESEncryptor(password, VxCrypto.AES_KEY_SIZE, VxCrypto.AES_SALT_KEY, VxCrypto.AES_RGBIV_KEY);

    public ICryptoTransform aesDecryptor =>
        cbcDecryptor ??= VxCrypto.CreateAESDecryptor(password, VxCrypto.AES_KEY_SIZE, VxCrypto.AES_SALT_KEY, VxCrypto.AES_RGBIV_KEY);

    public void Dispose()
    {
        encryptor?.Dispose();
        decryptor?.Dispose();
        cbcEncryptor?.Dispose();
        cbcDecryptor?.Dispose();
        aes.Dispose();
    }
}
