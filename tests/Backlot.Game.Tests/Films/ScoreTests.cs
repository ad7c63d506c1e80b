/*
 * Pins the film scoring arithmetic of ReportManager with small hand-made staff, and the rounding
 * that turns a raw score into the one shown.
 */
using Backlot.Game.Films;
using Backlot.Game.Staff;

namespace Backlot.Game.Tests.Films;

public class ScoreTests
{
    /// <summary>
    /// The id repeats the rating, so the two actors below share id 2 and both must still count.
    /// </summary>
    static StaffModel Staff(int rating, int level) => new() { rating = rating, level = level, id = rating };

    [Fact]
    public void The_terms_weigh_stars_and_levels_and_a_term_over_no_slots_counts_nothing()
    {
        var report = new ReportManager();
        List<StaffModel?> director = [Staff(3, 10)], actors = [Staff(2, 5), null, Staff(2, 5)];
        Assert.Equal(45, report.BaseScore(director));
        Assert.Equal(50, report.BaseScore(actors));
        // Three stars at level 10 directing two two-star actors at level 5 in four slots, no items: 27 + 5 and 9 + 10.
        Assert.Equal(32f, report.GetDirectorCriticsScore(director) + report.GetActorCriticsScore(actors, 4), 4);
        // The 27 and 5 above are 0.6 of 45 and 0.4 of 50 / 4 = 12.5; here 9 and 10 are 0.2 of 45
        // and 0.8 of 12.5.
        Assert.Equal(19f, report.GetDirectorAudienceScore(director) + report.GetActorAudienceScore(actors, 4), 4);
        Assert.Equal(0, report.GetActorCriticsScore(actors, 0));
        Assert.Equal(0, report.GetActorAudienceScore(actors, 0));
        Assert.Equal(0, report.GetFactor([], "FeatureFilm"));
    }

    [Theory]
    [InlineData(12.25f, 12.2f)]
    [InlineData(12.75f, 12.8f)]
    [InlineData(38.5633f, 38.6f)]
    [InlineData(150f, 100f)]
    [InlineData(-3f, 0f)]
    public void Scores_are_clamped_and_kept_to_one_decimal_with_halves_to_even(float raw, float shown) =>
        Assert.Equal(shown, ReportManager.OneDecimal(raw));
}
