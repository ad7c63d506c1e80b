namespace Backlot.Game.Core.Persistence;

public static partial class VxPrefs
{
    // The cipher works block by block, and Base64 turns every 3 bytes into 4 characters on their own: 3 blocks (48
    // bytes) are 64 characters, so a stored text cut after a whole number of 3 blocks keeps every character before
    // the cut when only the bytes after it change.
    const int CipherBlock = 16, BlocksPerCut = 3, CharsPerCut = 64;

    /// <summary>The text stored under an enciphered key, as it stands in the store (prefix and Base64).</summary>
    public static string StoredText(string key) => store.GetString(EncryptKey(key), "");

    /// <summary>The length of the text stored under an enciphered key; -1 when it holds none.</summary>
    public static int StoredLength(string key) => store.GetStringLength(EncryptKey(key));

    /// <summary>The stored characters under an enciphered key from <paramref name="from"/> on, without the whole text.</summary>
    public static ReadOnlyMemory<char> StoredEnd(string key, int from) => store.GetStringEnd(EncryptKey(key), from);

    /// <summary>
    /// Where the deciphered end of a stored text of <paramref name="length"/> characters starts when at least
    /// <paramref name="minimum"/> of its last bytes are wanted: the first character of a cut, after the prefix.
    /// </summary>
    public static int StringEndStart(int length, int minimum)
    {
        // Every cipher block takes at most 22 Base64 characters; two more blocks cover the padding and the cut.
        int blocks = (length - STRING_PREFIX.Length) / 4 * 3 / CipherBlock;
        int needed = (minimum + CipherBlock - 1) / CipherBlock + 1;
        int cut = Math.Max(0, blocks - needed) / BlocksPerCut;
        return STRING_PREFIX.Length + cut * CharsPerCut;
    }

    /// <summary>
    /// Deciphers the end of an enciphered text value of <paramref name="length"/> characters, given its characters
    /// from <paramref name="from"/> on: at least <paramref name="minimum"/> of its last bytes, as <paramref name="plain"/>
    /// (the text's UTF-8 bytes from a boundary of the cipher text to the end, valid until the next enciphering), and
    /// the first <paramref name="kept"/> characters of the stored text are those before them. False when the text is
    /// no enciphered text, does not decode, or its end starts before <paramref name="from"/>.
    /// </summary>
    public static bool TryReadStringEnd(int length, ReadOnlySpan<char> stored, int from, int minimum, out int kept, out ReadOnlySpan<byte> plain)
    {
        kept = 0;
        plain = default;
        if (length < STRING_PREFIX.Length || stored.Length != length - from) return false;
        int base64Length = length - STRING_PREFIX.Length;
        int padding = stored.EndsWith("==") ? 2 : stored.EndsWith("=") ? 1 : 0;
        if (base64Length % 4 != 0 || base64Length == 0) return false;
        int cipherBytes = base64Length / 4 * 3 - padding;
        if (cipherBytes % CipherBlock != 0) return false;
        int blocks = cipherBytes / CipherBlock, needed = (minimum + CipherBlock - 1) / CipherBlock + 1;
        int cut = Math.Max(0, blocks - needed) / BlocksPerCut;
        kept = STRING_PREFIX.Length + cut * CharsPerCut;
        if (kept < from) return false;
        if (!CoreServices.ciphers.TryDecipherText(stored[(kept - from)..], out plain)) return false;
        return plain.Length >= minimum;
    }

    /// <summary>
    /// Stores under <paramref name="key"/> the text whose characters are its first <paramref name="kept"/> stored
    /// ones, followed by <paramref name="newEnd"/> enciphered: the same stored text as enciphering the whole, at the
    /// cost of the end alone. Returns the characters stored from <paramref name="kept"/> on, valid until the next
    /// enciphering.
    /// </summary>
    public static ReadOnlySpan<char> SetStringEnd(string key, int kept, ReadOnlySpan<byte> newEnd)
    {
        var tail = CoreServices.ciphers.EncipherText("", newEnd);
        store.SetStringEndChars(EncryptKey(key), kept, tail);
        return tail;
    }
}
