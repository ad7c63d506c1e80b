/*
 * Checks VxVariant, a value tagged with its kind, in its text form and its typed constructors,
 * then two containers: VxConfig, which looks variants up by key, and SerializableDictionary, which
 * moves between a dictionary and two parallel lists. TryParse reports failure by its result and
 * Parse by throwing. Tests that read the log or load assets need a live TestRuntime.
 */
using Backlot.Game.Core.Variants;

namespace Backlot.Game.Tests.Core.Variants;

public class VariantTests
{
    /// <summary>
    /// Spaces, letter case and missing or doubled angle brackets are all forgiven on reading, but
    /// ToString writes a single form, so text may change on a round trip.
    /// </summary>
    [Theory]
    [InlineData("  <int> : 42  ")]
    [InlineData("Int:42")]
    [InlineData("<<Int>>:42")]
    public void Kind_and_value_parse_loosely(string text)
    {
        using var t = new TestRuntime();
        Assert.True(VxVariant.TryParse(text, out var v));
        Assert.Equal((VxVariant.Type.Int, 42), (v.type, v.intValue));
        Assert.Equal("<Int>:42", v.ToString());
    }

    [Fact]
    public void Failures_keep_the_kind_and_the_zero_slot()
    {
        using var t = new TestRuntime();
        Assert.False(VxVariant.TryParse("<Int>:abc", out var bad));
        // The kind is settled before the value is read, so a bad value still yields an Int
        // variant, holding 0.
        Assert.Equal((VxVariant.Type.Int, 0), (bad.type, bad.intValue));
        Assert.False(VxVariant.TryParse("<TimeSpan>:01:30:00", out _));
        Assert.False(VxVariant.TryParse("<Nothing>:1", out _));
        Assert.True(t.Logged("Nothing"));
        // Unknown is a kind of its own and parses, unlike "Nothing", which names no kind and is
        // logged.
        Assert.True(VxVariant.TryParse("<Unknown>:x", out var unknown));
        Assert.Equal(VxVariant.Type.Unknown, unknown.type);
        Assert.True(VxVariant.TryParse("<String>:", out var empty));
        Assert.Equal("", empty.stringValue);
        Assert.Throws<ArgumentNullException>(() => VxVariant.Parse(""));
        // Assert.Throws wants the exact type, so this does not accept the ArgumentNullException
        // that empty text gives, although that class derives from ArgumentException.
        Assert.Throws<ArgumentException>(() => VxVariant.Parse("<Int>:x"));

        var i = new VxVariant(7);
        Assert.False(i.SetValue("3.5"));
        // A failed SetValue keeps the old number, where a failed TryParse leaves 0.
        Assert.Equal(7, i.intValue);
    }

    [Fact]
    public void Assets_load_by_path()
    {
        using var t = new TestRuntime();
        var sprite = new object();
        t.runtime.Resources.RegisterAsset("Sprites/Coin", sprite);
        Assert.True(VxVariant.TryParse("<Sprite>:Sprites/Coin", out var v));
        // The text after the colon is a resource path, and the variant holds the registered object
        // itself.
        Assert.Same(sprite, v.sprite);
        Assert.False(VxVariant.TryParse("<Sprite>:Sprites/None", out var none));
        Assert.Null(none.sprite);
    }

    [Fact]
    public void Equality_by_kind_and_slot()
    {
        // NaN is not == to itself, so the slots cannot be compared with that operator.
        Assert.Equal(new VxVariant(double.NaN), new VxVariant(double.NaN));
        Assert.NotEqual(new VxVariant(0f), new VxVariant(0));
        var when = new DateTime(2025, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        // DateTime equality compares ticks and ignores the Kind, so the Kind is not covered here.
        Assert.Equal(when, new VxVariant(when).dateTime);
        Assert.Equal(TimeSpan.FromHours(30), new VxVariant(TimeSpan.FromHours(30)).timeSpan);
    }

    [Fact]
    public void A_config_keeps_the_first_item_of_a_key()
    {
        using var t = new TestRuntime();
        var config = new VxConfig(new("a", new VxVariant(1)), new("a", new VxVariant(2)), new("b", new VxVariant("x", false)));
        Assert.Equal(1, config["a"].intValue);
        Assert.Equal(1, t.log.lines.Count(l => l.text == "Duplicated config key: a"));
        Assert.Equal(2, config.Count);
        Assert.Throws<KeyNotFoundException>(() => config["missing"]);
        Assert.False(config.TryGetValue("missing", out _));
    }

    [Fact]
    public void A_serialised_dictionary_loads_pairs_up_to_the_shorter_list_and_the_first_of_a_key()
    {
        var d = new SerializableDictionary<int, string> { _keys = [1, 2, 3], _values = ["a", "b"] };
        d.OnAfterDeserialize();
        // Key 3 has no value beside it and is dropped.
        Assert.Equal(2, d.Count);
        d._keys = [5, 5, 6];
        d._values = ["first", "second", "six"];
        d.OnAfterDeserialize();
        // Loading replaces the earlier content instead of adding to it: 5 and 6 remain, and the
        // repeated 5 keeps "first".
        Assert.Equal(("first", 2), (d[5], d.Count));
        d.OnBeforeSerialize();
        // Saving rewrites the lists from the dictionary, so the duplicate 5 is gone from the keys.
        Assert.Equal([5, 6], d._keys);
    }
}
