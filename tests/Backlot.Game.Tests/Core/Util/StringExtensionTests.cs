/*
 * Runs the string conversions over literals: those that return a fallback on failure, the
 * ConvertTo overloads that fill a ref target and report success, and the removal of copy suffixes.
 * The first test swaps the current culture and restores it in a finally block, so that later tests
 * do not inherit it. The enum checks create a TestRuntime first, because they count the lines its
 * log receives.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core.Util;

public class StringExtensionTests
{
    [Fact]
    public void Scalars_convert_culture_independently()
    {
        var saved = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so a conversion that followed the current culture
        // would turn "1,5" into 1.5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal(42, " 42 ".ToInt(0));
            Assert.Equal(-1, "4x2".ToInt(-1));
            // The comma is taken as a thousands separator, whose position .NET does not check, so
            // "1,5" becomes 15.
            Assert.Equal(15f, "1,5".ToFloat(0));
            Assert.Equal(2.5e3, "2.5E3".ToDouble(0));
            Assert.True("TRUE".ToBool(false));
            Assert.False("1".ToBool(false));
            Assert.Equal(-7L, "-7".ToLong(0));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Vectors_and_colours_need_exactly_their_parts_and_leave_the_target_on_failure()
    {
        // In a vector the comma divides the parts, so the text that ToFloat reads as 15 is (1, 5)
        // here.
        Assert.Equal(new Vector2(1, 5), "1,5".ToVector2(default));
        Assert.Equal(new Vector2(1.5f, -2), " (1.5, -2) ".ToVector2(default));
        var keep = new Vector2(9, 9);
        Assert.False("1,2,3".ConvertTo(ref keep));
        Assert.Equal(new Vector2(9, 9), keep);
        Assert.Equal(new Vector3(1, 2, 3), "(1,2,3)".ToVector3(default));

        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 1), "RGBA(0.1, 0.2, 0.3, 1)".ToColor(default));
        var c = Color.white;
        Assert.False("RGBA(0.1, 0.2, 0.3)".ConvertTo(ref c));
        Assert.Equal(Color.white, c);
        Assert.Equal(Color.FromHex("FF8000"), "#FF8000".ToColor(default));
        Assert.Equal(Color.FromHex("11223344"), "0x11223344".ToColor(default));
        Assert.Equal(Color.black, "#12".ToColor(Color.black));
    }

    [Fact]
    public void Dates_spans_enums_and_copy_suffixes()
    {
        Assert.Equal(new DateTime(2025, 1, 2, 3, 4, 5), "2025-01-02T03:04:05".ToDateTime(default));
        // The Z marks UTC and the result is local time. Just the Kind is compared, since the hour
        // would depend on the machine's time zone.
        Assert.Equal(DateTimeKind.Local, "2025-01-02T03:04:05Z".ToDateTime(default).Kind);
        Assert.Equal(new TimeSpan(1, 2, 3, 4), "1.02:03:04".ToTimeSpan(default));
        // A bare number counts days, while two parts with a colon are hours and minutes.
        Assert.Equal(TimeSpan.FromDays(3), "3".ToTimeSpan(default));
        Assert.Equal(new TimeSpan(1, 30, 0), "01:30".ToTimeSpan(default));

        using var t = new TestRuntime();
        Assert.True("friday".ConvertToEnum<DayOfWeek>(out var day, true));
        Assert.Equal(DayOfWeek.Friday, day);
        Assert.False("friday".ConvertToEnum<DayOfWeek>(out _, false));
        Assert.False("5".ConvertToEnum<DayOfWeek>(out _, true));
        // One line for each refusal: "friday" when case matters, and "5", which is refused
        // although Friday's numeric value is 5.
        Assert.Equal(2, t.log.lines.Count);

        Assert.Equal("Coin", "Coin(Copy)".RemoveCloneSuffix());
        // The suffix is removed inside the text too, not just at its end.
        Assert.Equal("AB", "A(Copy)B(Copy)".RemoveCloneSuffix());
    }
}
