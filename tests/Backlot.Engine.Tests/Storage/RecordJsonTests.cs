/*
 * Turns small record classes into JSON text and back with RecordJson, and checks the exact text,
 * the members it touches and the errors it raises. Production and Sequel supply the cases: fields
 * and properties mixed, a property without a setter, a private field and a derived class. The last
 * test holds RecordJsonBuffer to the same text as RecordJson.ToJson.
 */
using System.Globalization;
using Backlot.Engine.Storage;

namespace Backlot.Engine.Tests.Storage;

public sealed class RecordJsonTests
{
    public enum Genre
    {
        Drama,
        Western,
        Noir,
    }

    public class Production
    {
        public string title = "";
        public Genre genre;
        public double Budget { get; set; }
        public float rating;
        public int[] scenes = [];
        /// <summary>
        /// Has no setter, so it appears in the written text but can't be set when that text is read
        /// back.
        /// </summary>
        public int Length => scenes.Length;
        /// <summary>
        /// Private, so it must be neither written nor overwritten; Secret() lets a test see that
        /// it's still 42.
        /// </summary>
        private readonly int secret = 42;

        public int Secret() => secret;
    }

    public sealed class Sequel : Production
    {
        public int part;
        public string? Origin { get; set; }
    }

    [Fact]
    public void Writes_public_members_in_declaration_order_with_enums_as_numbers_and_invariant_numbers()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes 1234.5 with a decimal comma, which would break the JSON if numbers
        // followed the current culture. The finally block restores the old culture so that it
        // doesn't leak into other code on this thread.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var sequel = new Sequel
            {
                title = "Dust",
                genre = Genre.Noir,
                Budget = 1234.5,
                rating = 0.25f,
                scenes = [1, 2],
                part = 2,
                Origin = "Dust",
            };
            // Members of the base class come first, then those of the derived one; within each
            // class, fields and properties keep the order in which they're declared.
            Assert.Equal(
                """{"title":"Dust","genre":2,"Budget":1234.5,"rating":0.25,"scenes":[1,2],"Length":2,"part":2,"Origin":"Dust"}""",
                RecordJson.ToJson(sequel));

            var back = RecordJson.FromJson<Sequel>(RecordJson.ToJson(sequel));
            Assert.Equal((sequel.title, sequel.genre, sequel.Budget, sequel.rating, sequel.part, sequel.Origin),
                (back.title, back.genre, back.Budget, back.rating, back.part, back.Origin));
            Assert.Equal([1, 2], back.scenes);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Overwrite_sets_the_named_members_and_keeps_the_rest()
    {
        var production = new Production { title = "Dust", genre = Genre.Western, rating = 3f };
        // Four cases in one text: "genre" goes to 0, which is Drama, and "rating" to 4.5, while
        // "secret" is private and "unknown" has no member, so both are passed over without an
        // error. The title isn't named and stays "Dust".
        RecordJson.FromJsonOverwrite("""{"genre":0,"rating":4.5,"secret":7,"unknown":1}""", production);
        Assert.Equal(("Dust", Genre.Drama, 4.5f, 42), (production.title, production.genre, production.rating, production.Secret()));
    }

    [Theory]
    [InlineData("""{"title":"Dust",""")]
    [InlineData("""{"genre":"Noir"}""")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("")]
    public void Malformed_text_gives_a_record_json_error_naming_the_type(string json)
    {
        // Cut-off text, an enum given by name, an array, a bare null and empty text must all raise
        // the same exception type. So FromJson doesn't return null for "null", and a caller needs
        // one catch for bad input.
        var read = Assert.Throws<RecordJsonException>(() => RecordJson.FromJson<Production>(json));
        Assert.Contains(nameof(Production), read.Message);
        var overwrite = Assert.Throws<RecordJsonException>(() => RecordJson.FromJsonOverwrite(json, new Production()));
        Assert.Contains(nameof(Production), overwrite.Message);
    }

    [Fact]
    public void A_kept_buffer_writes_the_same_text_and_nothing_while_the_record_is_unchanged()
    {
        var buffer = new RecordJsonBuffer();
        var sequel = new Sequel { title = "Dust \"II\" \u00e9", Budget = double.NaN, scenes = [1, 2], part = 2 };
        // The first call has nothing to compare with and returns the full text; the second finds
        // the record unchanged and returns null. Quotes, an accented letter and NaN are included
        // because the two writers could differ in how they write them.
        Assert.Equal(RecordJson.ToJson(sequel), buffer.Changed(sequel));
        Assert.Null(buffer.Changed(sequel));
        // The text first grows and then, with the title "D", gets shorter than before, so
        // leftovers of a longer earlier text would show up in the comparison.
        sequel.scenes = [1, 2, 3];
        Assert.Equal(RecordJson.ToJson(sequel), buffer.Changed(sequel));
        sequel.title = "D";
        Assert.Equal(RecordJson.ToJson(sequel), buffer.Changed(sequel));
    }
}
