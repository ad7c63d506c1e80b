/*
 * Checks the ciphers, digests, text codings and identifiers used for persistence. Most checks are
 * round trips, while the digests are held against fixed published results. The tests that touch
 * ciphers or identifiers create a runtime first, and the device id test restarts it over the same
 * store to show that the id persists.
 */
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Tests.Core.Util;

public class CryptoTests
{
    [Fact]
    public void The_default_cipher_is_deterministic_and_keyed_by_the_identity()
    {
        using var t = new TestRuntime();
        var five = VxCrypto.EncryptInt(5, VxCrypto.defaultEncryptor);
        // Base64 text of 24 characters ending in two padding signs carries 16 bytes, which is one
        // AES block.
        Assert.Equal(24, five.Length);
        Assert.EndsWith("==", five);
        Assert.Equal(five, VxCrypto.EncryptInt(5));
        Assert.Equal(5, VxCrypto.DecryptInt(five));
        // The identity strings are joined without a separator before hashing, so their order and
        // exact spelling decide the result.
        Assert.Equal(VxCrypto.MD5("Backlot Makers" + "Backlot" + "games.backlot.studio"), VxIds.appIDLocalized);
        Assert.Equal(VxCrypto.MD5("games.backlot.studio"), VxIds.appID);
    }

    [Fact]
    public void Digests_match_their_standards()
    {
        // MD5 comes out in lowercase hex. SHA256 with a key is HMAC-SHA256 and comes out in
        // uppercase, so a comparison of digests must respect the case.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", VxCrypto.MD5("abc"));
        Assert.Equal("F7BC83F430538424B13298E6AA6FB143EF4D59A14946175997479DBC2D1A3CD8",
            VxCrypto.SHA256("The quick brown fox jumps over the lazy dog", "key"));
    }

    [Fact]
    public void The_CBC_pair_returns_the_text_without_its_zero_padding()
    {
        using var t = new TestRuntime();
        // The samples cover text below one block, exactly 16 bytes, and several blocks with
        // characters that take more than one byte in UTF-8.
        foreach (var text in new[] { "", "short", "exactly sixteen!", "片场 with more than one block of text" })
        {
            Assert.Equal(text, VxCrypto.DecryptByAES(VxCrypto.EncryptByAES(text)));
            Assert.Equal(text, VxCrypto.DecryptByAES(VxCrypto.EncryptByAES(text, "another password"), "another password"));
        }
        // The raw decryptor returns the full 16-byte block for a two-letter text, so the padding
        // is removed by DecryptByAES and not by the transform.
        var raw = VxCrypto.aesDecryptor.TransformFinalBlock(Convert.FromBase64String(VxCrypto.EncryptByAES("ab")), 0, 16);
        Assert.Equal(16, raw.Length);
    }

    [Fact]
    public void Text_codings_round_trip()
    {
        using var t = new TestRuntime();
        // The string is not reversed as a whole: neighbouring characters swap in pairs, and an odd
        // last one keeps its place.
        Assert.Equal(("bac", "badc"), (VxCrypto.ReverseString("abc"), VxCrypto.ReverseString("abcd")));
        foreach (var text in new[] { "", "a", "Backlot 片场!" })
        {
            Assert.Equal(text, VxCrypto.DecryptByB64Reverse(VxCrypto.EncryptByB64Reverse(text)));
            Assert.Equal(text, VxCrypto.DecryptByB64XOR(VxCrypto.EncryptByB64XOR(text)));
        }
        byte[] bytes = [1, 2, 3, 4, 5];
        VxCrypto.XOR(VxCrypto.XOR(bytes, [9, 8]), [9, 8]);
        Assert.Equal([1, 2, 3, 4, 5], bytes);
    }

    [Fact]
    public void Guids_and_the_device_id_are_stable_per_store()
    {
        using var t = new TestRuntime();
        // The pattern requires lowercase hex, version digit 4 and the variant digit 8, 9, a or b.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", VxIds.newGuid);
        var id = VxDevice.GetUniqueID();
        Assert.True(t.Logged("Generate uuid for unique id of this device"));
        // Restart disposes the first runtime and opens another over the same store, so an equal id
        // must have been read back and not generated again.
        using var again = t.Restart();
        Assert.Equal(id, VxDevice.GetUniqueID());
        Assert.Equal(VxCrypto.MD5(id), VxIds.deviceID);
    }
}
