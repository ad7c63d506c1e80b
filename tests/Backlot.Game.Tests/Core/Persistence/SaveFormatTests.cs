/*
 * Pins the text form in which VxPrefs stores enciphered entries: a key is "KEY-" plus the Base64
 * cipher of its name, and a value is a type prefix such as ":int:" plus the Base64 cipher of its
 * bytes. A test first creates a TestRuntime, because the static VxPrefs calls work on the store of
 * the current runtime, and then inspects that store or reads back through VxPrefs. The OpenSsl
 * helper enciphers and deciphers from the identity alone, so a change of format that VxPrefs could
 * still read back itself would show here.
 */
using System.Text;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Tests.Core.Persistence;

public class SaveFormatTests
{
    static readonly AppIdentity Id = AppIdentity.Backlot;

    [Fact]
    public void An_enciphered_int_is_one_text_entry_under_an_enciphered_key()
    {
        using var t = new TestRuntime();
        VxPrefs.SetInt("Score", 7, true);

        var (key, value) = Assert.Single(t.store.entries);
        Assert.StartsWith("KEY-", key);
        // The five bytes of "Score" are padded to one 16-byte block, and 16 bytes make 24 Base64
        // characters after the four of "KEY-".
        Assert.Equal(4 + 24, key.Length);
        var text = Assert.IsType<string>(value);
        Assert.StartsWith(":int:", text);
        Assert.Equal(5 + 24, text.Length);
        Assert.Equal(7, VxPrefs.GetInt("Score", 0, true));
        // A plain read looks under the bare key "Score", which was never written, so the given
        // default 5 comes back.
        Assert.Equal(5, VxPrefs.GetInt("Score", 5, false));
    }

    [Fact]
    public void Numbers_and_flags_store_the_cipher_of_their_bytes_as_one_whole_message()
    {
        // They are enciphered one block at a time into kept buffers; the stored text must be the whole-message one.
        using var t = new TestRuntime();
        // Both flag cases share the key "b", so the second also shows that a write replaces the
        // earlier text.
        var cases = new (string key, Action set, string expected)[]
        {
            ("i", () => VxPrefs.SetInt("i", -123456789, true), VxPrefs.EncryptInt(-123456789)),
            ("l", () => VxPrefs.SetLong("l", long.MinValue + 5, true), VxPrefs.EncryptLong(long.MinValue + 5)),
            ("f", () => VxPrefs.SetFloat("f", float.NaN, true), VxPrefs.EncryptFloat(float.NaN)),
            ("d", () => VxPrefs.SetDouble("d", 1e300, true), VxPrefs.EncryptDouble(1e300)),
            ("b", () => VxPrefs.SetBool("b", true, true), VxPrefs.EncryptBool(true)),
            ("b", () => VxPrefs.SetBool("b", false, true), VxPrefs.EncryptBool(false)),
        };
        foreach (var (key, set, expected) in cases)
        {
            set();
            Assert.Equal(expected, VxPrefs.StoredText(key));
        }
        Assert.Equal(1e300, VxPrefs.GetDouble("d", 0, true));
        // The range drops the ":double:" prefix, leaving the Base64 part, which must decipher to
        // the eight raw bytes of the number.
        Assert.Equal(BitConverter.GetBytes(1e300), OpenSsl.Decipher(VxPrefs.StoredText("d")[":double:".Length..], Id));
    }

    [Fact]
    public void Texts_dates_and_spans_store_the_cipher_of_their_bytes_as_one_whole_message()
    {
        // Also enciphered into kept buffers, with the padding added by hand: at and around whole blocks, with
        // multi-byte characters, and longer than the store holds as characters.
        using var t = new TestRuntime();
        // The odd ticks here and in the span below would be lost by a text form that rounds to
        // seconds or milliseconds.
        var date = new DateTime(2026, 12, 30, 4, 5, 6, DateTimeKind.Utc).AddTicks(1234567);
        var span = TimeSpan.FromDays(-3) - TimeSpan.FromTicks(7);
        // Lengths 15, 16 and 17 pad to 16, 32 and 32 bytes. The text with accents has 9 characters
        // but 13 UTF-8 bytes, so counting characters would pad it wrongly. "short" follows the 400
        // characters so that leftovers of a longer text in a kept buffer would show.
        var texts = new[] { "", "a", new string('x', 15), new string('y', 16), new string('z', 17), "Lot 九 \u00e9t\u00e9", new string('q', 400), "short" };
        foreach (var text in texts)
        {
            VxPrefs.SetString("s", text, true);
            Assert.Equal(VxPrefs.EncryptString(text), VxPrefs.StoredText("s"));
            Assert.Equal(text, VxPrefs.GetString("s", "?", true));
        }
        VxPrefs.SetDateTime("date", date);
        Assert.Equal(VxPrefs.EncryptString(TextForms.Format(date)), VxPrefs.StoredText("date"));
        Assert.Equal(date, VxPrefs.GetDateTime("date", default));
        VxPrefs.SetTimeSpan("span", span);
        Assert.Equal(VxPrefs.EncryptString(TextForms.Format(span)), VxPrefs.StoredText("span"));
        Assert.Equal(span, VxPrefs.GetTimeSpan("span", default));
    }

    [Fact]
    public void Stored_keys_and_values_decipher_with_openssl_from_the_identity_alone()
    {
        using var t = new TestRuntime();
        VxPrefs.SetInt("Score", 7, true);
        VxPrefs.SetString("Name", "Lot 九", true);

        // Deciphering the keys gives back the names, so the entries can be looked up without
        // asking VxPrefs how it builds a key.
        var byKey = t.store.entries.ToDictionary(
            e => Encoding.UTF8.GetString(OpenSsl.Decipher(e.Key["KEY-".Length..], Id)), e => (string)e.Value);
        Assert.Equal([7, 0, 0, 0], OpenSsl.Decipher(byKey["Score"][":int:".Length..], Id));
        Assert.Equal("Lot 九", Encoding.UTF8.GetString(OpenSsl.Decipher(byKey["Name"][":string:".Length..], Id)));
    }

    [Fact]
    public void A_value_enciphered_with_openssl_reads_back()
    {
        using var t = new TestRuntime();
        // The lookup can only succeed if VxPrefs enciphers the same name to exactly this text, so
        // key encipherment has to be repeatable, with nothing random in it.
        var key = "KEY-" + OpenSsl.Encipher(Encoding.UTF8.GetBytes("DCoins"), Id);
        t.store.SetString(key, ":double:" + OpenSsl.Encipher(BitConverter.GetBytes(1234.5), Id));
        t.store.SetString("KEY-" + OpenSsl.Encipher("Greeting"u8.ToArray(), Id), ":string:" + OpenSsl.Encipher("你好"u8.ToArray(), Id));

        Assert.Equal(1234.5, VxPrefs.GetDouble("DCoins", 0, true));
        Assert.Equal("你好", VxPrefs.GetString("Greeting", "", true));
    }

    [Fact]
    public void Another_identity_finds_nothing()
    {
        using (var t = new TestRuntime())
        {
            VxPrefs.SetInt("Score", 7, true);
            // The second runtime shares the store but gets another identity, so "Score" is looked
            // up under a different cipher text and the default -1 is returned.
            using var other = new TestRuntime(t.store);
            other.runtime.Services.Set(new AppIdentity("Other Makers", "Backlot", "games.backlot.studio", "1.0.0"));
            Assert.Equal(-1, VxPrefs.GetInt("Score", -1, true));
        }
    }

    /// <summary>
    /// Padding adds at least one byte: 0 and 15 bytes fill one block, 24 Base64 characters, while
    /// 16 bytes need a second block, and 32 bytes make 44 characters.
    /// </summary>
    [Theory]
    [InlineData("", 24)]
    [InlineData("fifteen bytes!!", 24)]
    [InlineData("sixteen bytes!!!", 44)]
    public void Text_cipher_lengths_follow_whole_blocks(string text, int base64Length)
    {
        using var t = new TestRuntime();
        VxPrefs.SetString("k", text, true);
        var stored = (string)t.store.entries.Values.Single();
        Assert.Equal(":string:".Length + base64Length, stored.Length);
        Assert.Equal(text, VxPrefs.GetString("k", "default", true));
    }
}
