using Backlot.Game.Films;

namespace Backlot.Game.Tests.Awards;

/// <summary>The festival countdown written into characters reads as the clock text does, past an hour too.</summary>
public sealed class CountdownClockTests
{
    [Theory]
    [InlineData(-3f, "00:00")]
    [InlineData(59.6f, "01:00")]
    [InlineData(3599f, "59:59")]
    [InlineData(6125f, "102:05")]
    public void Written_clock_matches_the_text(float seconds, string expected)
    {
        Span<char> into = stackalloc char[16];
        int n = MovieNomineePanel.Clock(seconds, into);
        Assert.Equal(expected, MovieNomineePanel.Clock(seconds));
        Assert.Equal(expected, into[..n].ToString());
    }
}
