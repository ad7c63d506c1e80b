/*
 * Checks the text made from large numbers, percentages and grouped integers, and the label that
 * shows it. Digit is tested both as a string builder and as a writer into a caller's span, which
 * must agree. The culture is passed explicitly except in the label test, which sets the thread's
 * current culture instead.
 */
using System.Globalization;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Tests.Core.Util;

public class BigNumberTests
{
    static readonly CultureInfo En = new("en-US");

    /// <summary>
    /// The suffix is chosen before rounding, so 999.5 becomes "1,000" and not "1.0K". 1250 rounds
    /// its half up to 1.3K, yet 999960 is held at 999.9K where rounding would show 1,000.0K. A
    /// value that rounds to zero loses its minus sign. Past the last suffix the number itself
    /// grows, as in "2,000v".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(999.5, "1,000")]
    [InlineData(1000, "1.0K")]
    [InlineData(1500, "1.5K")]
    [InlineData(1250, "1.3K")]
    [InlineData(999960, "999.9K")]
    [InlineData(1e6, "1.0M")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(-999960, "-999.9K")]
    [InlineData(-0.4, "0")]
    [InlineData(-1020, "-1.0K")]
    [InlineData(2e66, "2,000v")]
    public void Big_numbers_step_by_a_thousand(double value, string text)
    {
        Assert.Equal(text, Digit.Format(value, Digit.DIGITS_EN, 3, En));
        // Written into characters, for labels that take them, the same text; a room too small takes none.
        Span<char> into = stackalloc char[16];
        Assert.Equal(text, into[..Digit.Write(into, value, Digit.DIGITS_EN, En)].ToString());
        Assert.Equal(-1, Digit.Write(into[..(text.Length - 1)], value, Digit.DIGITS_EN, En));
    }

    [Fact]
    public void Percentages_and_grouped_integers()
    {
        Assert.Equal("25.00%", 0.25.ToBigNumberBig(En));
        Assert.Equal("12", 12.0.ToBigNumberBig(En));
        Assert.Equal("1,235", NumberFormatter.ToString(NumberType.Integer, 1234.6, En));
        Assert.Equal("1.2K", NumberFormatter.ToString(NumberType.BigNumber, 1234.6, En));
        // The suffix stays the same while the decimal separator follows the culture, a comma in
        // German.
        Assert.Equal("1,5K", Digit.Format(1500, Digit.DIGITS_EN, 3, new CultureInfo("de-DE")));
    }

    [Theory]
    [InlineData(1500, "Takings +1.5K")]
    [InlineData(-1500, "Takings -1.5K")]
    [InlineData(0, "Takings 0")]
    public void A_big_number_label_signs_gains_in_its_format(double value, string shown)
    {
        // SetValue takes no culture, so the test pins the current one and restores it in finally,
        // even after a failed assertion, to keep later tests on this thread unaffected.
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = En;
        try
        {
            using var t = new TestRuntime();
            var label = UiBuild.Box("Takings").With<UiText>()
                .AddComponent<BigNumberText>(b => { b.displayPositiveSymbol = true; b.format = "Takings {0}"; });
            label.SetValue(value);
            Assert.Equal(shown, label.GetComponent<UiText>()!.text);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }
}
