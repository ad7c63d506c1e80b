/*
 * Tests VxPrefs, the typed layer over the key-value store, in its encrypted and plain forms. Most
 * tests write through VxPrefs and read back the same way; those about damaged or hand-written
 * entries put raw values into the fake store instead. The rule behind most of them is that a bad
 * entry affects its own value alone, but the fallback differs: an unreadable encrypted entry gives
 * the caller's default, while a malformed plain colour or bounds gives the zero value. The encrypt
 * argument must match between writing and reading.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Tests.Core.Persistence;

public class PrefsTests
{
    /// <summary>
    /// Calm is the zero value and also the fallback in the tests, so Busy is the one that is
    /// written to prove a real read.
    /// </summary>
    enum Mood { Calm, Busy }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_type_reads_back_what_was_written(bool encrypt)
    {
        using var t = new TestRuntime();
        // The extra 1,234,567 ticks are 123.4567 milliseconds, so a format that stops at whole
        // milliseconds would lose part of the value.
        var utc = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc).AddTicks(1234567);
        // Only 7 ticks, or 700 nanoseconds, are added here, and the kind is Unspecified; both have
        // to survive without a shift to local time or UTC.
        var unspecified = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Unspecified).AddTicks(7);
        var bounds = Bounds.FromSize(new Vector3(1, 2, 3), new Vector3(4, 5, 6));

        VxPrefs.SetInt("i", -42, encrypt); VxPrefs.SetLong("l", long.MinValue, encrypt);
        VxPrefs.SetFloat("f", 1.5e-7f, encrypt); VxPrefs.SetDouble("d", -2.25e300, encrypt);
        VxPrefs.SetBool("b", true, encrypt); VxPrefs.SetString("s", "", encrypt);
        VxPrefs.SetColor("c", new Color(0.1f, 0.2f, 0.3f, 0.4f), encrypt);
        VxPrefs.SetVector2("v2", new Vector2(-1.5f, 2), encrypt); VxPrefs.SetVector3("v3", new Vector3(1, 2, 3), encrypt);
        VxPrefs.SetRect("r", new Rect(1, 2, 3, 4), encrypt); VxPrefs.SetBounds("x", bounds, encrypt);
        VxPrefs.SetEnum("e", Mood.Busy, encrypt);
        VxPrefs.SetDateTime("du", utc, encrypt); VxPrefs.SetDateTime("dn", unspecified, encrypt);
        // Written without an encrypt argument, yet expected back below with encrypt either on or
        // off.
        VxPrefs.SetTimeSpan("ts", TimeSpan.FromTicks(-1234567890123));

        Assert.Equal(-42, VxPrefs.GetInt("i", 0, encrypt));
        Assert.Equal(long.MinValue, VxPrefs.GetLong("l", 0, encrypt));
        Assert.Equal(1.5e-7f, VxPrefs.GetFloat("f", 0, encrypt));
        Assert.Equal(-2.25e300, VxPrefs.GetDouble("d", 0, encrypt));
        Assert.True(VxPrefs.GetBool("b", false, encrypt));
        // An empty string is a stored value, so it must come back instead of the default.
        Assert.Equal("", VxPrefs.GetString("s", "default", encrypt));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), VxPrefs.GetColor("c", default, encrypt));
        Assert.Equal(new Vector2(-1.5f, 2), VxPrefs.GetVector2("v2", default, encrypt));
        Assert.Equal(new Vector3(1, 2, 3), VxPrefs.GetVector3("v3", default, encrypt));
        Assert.Equal(new Rect(1, 2, 3, 4), VxPrefs.GetRect("r", default, encrypt));
        Assert.Equal(bounds, VxPrefs.GetBounds("x", default, encrypt));
        Assert.Equal(Mood.Busy, VxPrefs.GetEnum("e", Mood.Calm, encrypt));
        var readUtc = VxPrefs.GetDateTime("du", default, encrypt);
        Assert.Equal((utc.Ticks, DateTimeKind.Utc), (readUtc.Ticks, readUtc.Kind));
        var readUnspecified = VxPrefs.GetDateTime("dn", default, encrypt);
        // DateTime equality ignores the kind, so ticks and kind are compared separately.
        Assert.Equal((unspecified.Ticks, DateTimeKind.Unspecified), (readUnspecified.Ticks, readUnspecified.Kind));
        Assert.Equal(TimeSpan.FromTicks(-1234567890123), VxPrefs.GetTimeSpan("ts", default, encrypt));
    }

    [Fact]
    public void Missing_keys_and_DeleteAll_give_the_defaults()
    {
        using var t = new TestRuntime();
        VxPrefs.SetInt("a", 1, true);
        VxPrefs.SetInt("b", 2, false);
        // One entry is encrypted and the other plain; DeleteAll has to remove both kinds.
        VxPrefs.DeleteAll();
        Assert.Equal(9, VxPrefs.GetInt("a", 9, true));
        Assert.Equal(9, VxPrefs.GetInt("b", 9, false));
        Assert.True(VxPrefs.GetBool("never", true, false));
        Assert.Equal(new Color(1, 1, 1), VxPrefs.GetColor("never", new Color(1, 1, 1), true));
    }

    [Fact]
    public void A_polled_flag_follows_every_write_and_deletion_of_its_key()
    {
        using var t = new TestRuntime();
        var done = new PolledStoredBool("lesson", false);
        // Reading the flag before the first write matters: if the value were kept from then on,
        // the later reads would still see false.
        Assert.False(done.Value);
        VxPrefs.SetBool("lesson", true, true);
        Assert.True(done.Value);
        VxPrefs.SetBool("lesson", false, true);
        Assert.False(done.Value);
        VxPrefs.SetBool("lesson", true, true);
        // The flag is true just before the deletion, so the false that follows must come from
        // noticing it.
        VxPrefs.DeleteAll();
        Assert.False(done.Value);
    }

    [Fact]
    public void Plain_forms_keep_their_odd_rules()
    {
        using var t = new TestRuntime();
        // The raw entry is 2, neither of the usual 0 and 1. It reads as false even though the
        // default is true, so it counts as present but not true.
        t.store.SetInt("flag", 2);
        Assert.False(VxPrefs.GetBool("flag", true, false));

        t.store.SetString("tint", "1,0.5,0");
        // Three parts are too few for a colour. The result is the zero colour, not the white
        // passed as default, and the log quotes the text.
        Assert.Equal(default, VxPrefs.GetColor("tint", new Color(1, 1, 1), false));
        Assert.True(t.Logged("Invalid color string: 1,0.5,0"));

        // Centre and size are separated by a semicolon and their parts by commas.
        t.store.SetString("box", "1,2,3;4,5,6");
        Assert.Equal(Bounds.FromSize(new Vector3(1, 2, 3), new Vector3(4, 5, 6)), VxPrefs.GetBounds("box", default, false));
        t.store.SetString("box", "1,2,3;4,5");
        // The size has only two parts, so the zero bounds come back instead of the unit box passed
        // in.
        Assert.Equal(default, VxPrefs.GetBounds("box", Bounds.FromSize(Vector3.One, Vector3.One), false));
        Assert.True(t.Logged("Invalid bounds string: 1,2,3;4,5"));
    }

    /// <summary>
    /// The damage takes four shapes: a body that is not Base64, one that is too short, an empty
    /// one, and an entry without its type tag.
    /// </summary>
    [Theory]
    [InlineData(":int:!!not base64!!")]
    [InlineData(":int:AAAA")]
    [InlineData(":int:")]
    [InlineData("garbage")]
    public void One_corrupted_entry_resets_that_value_alone_with_a_warning(string corrupt)
    {
        using var t = new TestRuntime();
        VxPrefs.SetInt("Coins", 500, true);
        VxPrefs.SetInt("Gems", 7, true);
        // The bad text goes straight into the store under the encrypted name, past the setters,
        // which would only write well-formed entries.
        t.store.SetString(VxPrefs.EncryptKey("Coins"), corrupt);

        Assert.Equal(-1, VxPrefs.GetInt("Coins", -1, true));
        // Gems was written beside the damaged entry and must still read 7, so one bad entry does
        // not cost the player the rest.
        Assert.Equal(7, VxPrefs.GetInt("Gems", 0, true));
        Assert.True(t.Logged("Coins"));
    }

    [Fact]
    public void A_value_of_another_type_or_a_broken_text_form_gives_the_default()
    {
        using var t = new TestRuntime();
        VxPrefs.SetString("When", "not a date", true);
        // These entries decrypt properly but do not fit the type asked for: a bool read as a long,
        // and texts that are no date, colour or Mood. Each read gives the caller's default.
        VxPrefs.SetBool("Short", true, true);
        VxPrefs.SetString("Tint", "a,b,c,d", true);
        VxPrefs.SetString("Mood", "Sleepy", true);

        var fallback = new DateTime(2000, 1, 1);
        Assert.Equal(fallback, VxPrefs.GetDateTime("When", fallback, true));
        Assert.Equal(99L, VxPrefs.GetLong("Short", 99L, true));
        Assert.Equal(new Color(1, 0, 0), VxPrefs.GetColor("Tint", new Color(1, 0, 0), true));
        Assert.Equal(Mood.Calm, VxPrefs.GetEnum("Mood", Mood.Calm, true));
    }

    [Fact]
    public void Stored_numbers_do_not_depend_on_culture()
    {
        // The culture belongs to the running thread, so it is restored in the finally block;
        // otherwise later tests could run under German or French rules.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            FakeStore store;
            // German writes decimals with a comma, which is also the separator between parts: a
            // culture-bound 1.5 and -2.25 would become "1,5,-2,25" and could not be split again.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using (var t = new TestRuntime())
            {
                VxPrefs.SetVector2("p", new Vector2(1.5f, -2.25f), false);
                VxPrefs.SetDouble("d", 0.125, false);
                VxPrefs.SetColor("c", new Color(0.5f, 1, 0, 1), true);
                // The store outlives its runtime, so the second runtime reads exactly what was
                // written under the German culture.
                store = t.store;
                Assert.Equal("1.5,-2.25", store.GetString("p"));
            }
            // Reading happens under another culture that uses a decimal comma, so parsing is
            // tested as well as formatting.
            CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
            using var again = new TestRuntime(store);
            Assert.Equal(new Vector2(1.5f, -2.25f), VxPrefs.GetVector2("p", default, false));
            Assert.Equal(0.125, VxPrefs.GetDouble("d", 0, false));
            Assert.Equal(new Color(0.5f, 1, 0, 1), VxPrefs.GetColor("c", default, true));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
