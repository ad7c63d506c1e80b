namespace Backlot.Game.Core.Persistence;

/// <summary>
/// The last bytes of an enciphered text, deciphered: <see cref="plain"/> are the text's UTF-8 bytes from a boundary
/// of the cipher text to the end, and the first <see cref="kept"/> characters of the stored text are those before it.
/// </summary>
public readonly record struct StoredTextEnd(int kept, byte[] plain);

public static partial class VxPrefs
{
    // The cipher works block by block, and Base64 turns every 3 bytes into 4 characters on their own: 3 blocks (48
    // bytes) are 64 characters, so a stored text cut after a whole number of 3 blocks keeps every character before
    // the cut when only the bytes after it change.
    const int CipherBlock = 16, BlocksPerCut = 3, CharsPerCut = 64;

    /// <summary>The text stored under an enciphered key, as it stands in the store (prefix and Base64).</summary>
    public static string StoredText(string key) => store.GetString(EncryptKey(key), "");

    /// <summary>
    /// Deciphers the end of an enciphered text value: at least <paramref name="minimum"/> of its last bytes. False
    /// when the stored text is not an enciphered text or does not decode.
    /// </summary>
    public static bool TryReadStringEnd(string stored, int minimum, out StoredTextEnd end)
    {
        end = default;
        if (!stored.StartsWith(STRING_PREFIX, StringComparison.Ordinal)) return false;
        var base64 = stored.AsSpan(STRING_PREFIX.Length);
        int padding = base64.EndsWith("==") ? 2 : base64.EndsWith("=") ? 1 : 0;
        if (base64.Length % 4 != 0 || base64.Length == 0) return false;
        int cipherBytes = base64.Length / 4 * 3 - padding;
        if (cipherBytes % CipherBlock != 0) return false;
        // The last block holds 0 to 15 bytes of the text beside its padding.
        int blocks = cipherBytes / CipherBlock, needed = (minimum + CipherBlock - 1) / CipherBlock + 1;
        int cut = Math.Max(0, blocks - needed) / BlocksPerCut;
        int kept = cut * CharsPerCut;
        var cipher = new byte[(blocks - cut * BlocksPerCut) * CipherBlock];
        if (!Convert.TryFromBase64Chars(base64[kept..], cipher, out int written) || written != cipher.Length) return false;
        try
        {
            var plain = VxCrypto.defaultDecryptor.TransformFinalBlock(cipher, 0, cipher.Length);
            if (plain.Length < minimum) return false;
            end = new StoredTextEnd(STRING_PREFIX.Length + kept, plain);
            return true;
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return false;
        }
    }

    /// <summary>
    /// Stores under <paramref name="key"/> the text whose bytes are those of <paramref name="stored"/> up to
    /// <paramref name="end"/>, followed by <paramref name="newEnd"/>: the same stored text as enciphering the whole,
    /// at the cost of the end alone. Returns what was stored.
    /// </summary>
    public static string SetStringEnd(string key, string stored, StoredTextEnd end, byte[] newEnd)
    {
        var tail = Convert.ToBase64String(VxCrypto.defaultEncryptor.TransformFinalBlock(newEnd, 0, newEnd.Length));
        var text = string.Concat(stored.AsSpan(0, end.kept), tail);
        store.SetString(EncryptKey(key), text);
        return text;
    }
}
