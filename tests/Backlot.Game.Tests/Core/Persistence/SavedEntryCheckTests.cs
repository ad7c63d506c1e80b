/*
 * Decides case by case which stored entries SavedEntryCheck.Reads accepts and which it reports as
 * damage. Key and Cipher build entries with the encryptor of the same identity the check is given,
 * so a refusal comes from the content and not from a foreign cipher. The theory varies the value
 * under one good key, and the last test varies the key under one good value.
 */
using System.Text;
using Backlot.Engine.Storage;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Tests.Core.Persistence;

/// <summary>Which stored entries count as damage when the store opens.</summary>
public sealed class SavedEntryCheckTests : IDisposable
{
    readonly CipherSet ciphers = new(VxIds.ForIdentity(AppIdentity.Backlot));
    readonly SavedEntryCheck check = new(AppIdentity.Backlot);

    public void Dispose()
    {
        ciphers.Dispose();
        check.Dispose();
    }

    string Key(string name) => VxPrefs.KEY_PREFIX + VxCrypto.EncryptString(name, ciphers.defaultEncryptor);

    string Cipher(byte[] plain) => VxCrypto.EncryptBytes(plain, ciphers.defaultEncryptor);

    /// <summary>
    /// These names select the arms of the switch in the theory below. A name without an arm of its
    /// own falls to the last one, the number 7, so a new row needs a new arm.
    /// </summary>
    public static TheoryData<string, bool> Values => new()
    {
        { "an int", true },
        { "a text", true },
        { "an empty text", true },
        { "a colour", true },
        { "a changed prefix", true },
        { "a long of four bytes", false },
        { "a text that is not UTF-8", false },
        { "a colour of three parts", false },
        { "an unknown prefix with no payload", false },
        { "not Base64", false },
        { "a cipher text cut short", false },
        { "an enciphered key with an int slot", false },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void An_entry_reads_when_it_deciphers_to_what_its_type_needs(string entry, bool reads)
    {
        var key = Key("Score");
        // A long needs eight bytes but gets four. 0xC3 must be followed by a continuation byte,
        // which 0x28 is not. The unknown prefix ":inT:" passes because its payload deciphers,
        // while "garbage" has none. Twelve Base64 characters are valid but decode to 9 bytes, less
        // than one block.
        var value = entry switch
        {
            "an int" => StoredValue.Of(VxPrefs.INT_PREFIX + Cipher(BitConverter.GetBytes(7))),
            "a text" => StoredValue.Of(VxPrefs.STRING_PREFIX + Cipher(Encoding.UTF8.GetBytes("Studio 4"))),
            "an empty text" => StoredValue.Of(""),
            "a colour" => StoredValue.Of(VxPrefs.COLOR_PREFIX + Cipher(Encoding.UTF8.GetBytes("1,0.5,0,1"))),
            "a changed prefix" => StoredValue.Of(":inT:" + Cipher(BitConverter.GetBytes(7))),
            "a long of four bytes" => StoredValue.Of(VxPrefs.LONG_PREFIX + Cipher(BitConverter.GetBytes(7))),
            "a text that is not UTF-8" => StoredValue.Of(VxPrefs.STRING_PREFIX + Cipher([0xC3, 0x28, 0xFF])),
            "a colour of three parts" => StoredValue.Of(VxPrefs.COLOR_PREFIX + Cipher(Encoding.UTF8.GetBytes("1,0.5,0"))),
            "an unknown prefix with no payload" => StoredValue.Of("garbage"),
            "not Base64" => StoredValue.Of(VxPrefs.INT_PREFIX + "#not base64#"),
            "a cipher text cut short" => StoredValue.Of(VxPrefs.INT_PREFIX + Cipher(BitConverter.GetBytes(7))[..12]),
            _ => StoredValue.Of(7),
        };
        Assert.Equal(reads, check.Reads(key, value));
    }

    [Fact]
    public void A_key_reads_when_it_deciphers_and_plain_keys_always_read()
    {
        var value = StoredValue.Of(VxPrefs.INT_PREFIX + Cipher(BitConverter.GetBytes(7)));
        var key = Key("DCoins");
        Assert.True(check.Reads(key, value));
        // The key's cipher is 24 characters ending in "==". The new ending turns its 16 bytes into
        // 17, which is not a whole number of blocks.
        Assert.False(check.Reads(key[..^4] + "AAA=", value));
        // A number is fine under a plain key, though the same kind of slot under an enciphered key
        // counts as damage.
        Assert.True(check.Reads("MusicMuted", StoredValue.Of(1)));
    }
}
