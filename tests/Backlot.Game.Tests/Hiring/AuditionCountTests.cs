/*
 * Checks how finished shoots advance the film count in GameDataManager and when that count opens
 * the audition. Each test builds a HiringFixture first, since the audition manager is added to the
 * runtime it sets up, and then reports shoots by studio number or presets the count.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Staff.Audition;

namespace Backlot.Game.Tests.Hiring;

public class AuditionCountTests
{
    static AuditionGameManager Manager(HiringFixture f)
    {
        var m = new SceneObject("AuditionManager").AddComponent<AuditionGameManager>();
        f.runtime.Frame(0.1);
        return m;
    }

    static int films => GameDataManager.instance!.FirstFilmStudioMovieCounts.Value;

    [Fact]
    public void Only_the_first_studio_to_finish_a_film_counts_and_its_third_film_unlocks_the_audition()
    {
        var f = new HiringFixture(tutorialsDone: false);
        var m = Manager(f);
        // Studio 2 finishes first and becomes the counted one, so its shoots give 1 and 2 while
        // studios 1 and 3 leave the count alone.
        int[] studios = [2, 1, 2, 3];
        int[] counts = [1, 1, 2, 2];
        for (int i = 0; i < studios.Length; i++)
        {
            m.OnShootFinish(studios[i]);
            Assert.Equal(counts[i], films);
        }
        Assert.False(m.AudiGameActive.Value);
        m.OnShootFinish(2);
        Assert.Equal(3, films);
        Assert.True(m.AudiGameActive.Value);
        Assert.True(GuideStateManager.instance!.firstGuide10.Value);
        Assert.Equal(m.mCDTime, m.mCDTimer);

        // Restart disposes the first runtime itself, which leaves only the second fixture to
        // dispose at the end.
        f = f.Restart();
        m = Manager(f);
        Assert.Equal(3, films);
        Assert.Equal(2, m.FirstFilmStudioID.Value);
        Assert.True(m.AudiGameActive.Value);
        // Studio 1 is still ignored after the restart, so these two calls raise the count only
        // from 3 to 4.
        m.OnShootFinish(1);
        m.OnShootFinish(2);
        Assert.Equal(4, films);
        f.Dispose();
    }

    [Fact]
    public void A_count_already_at_three_unlocks_the_audition_at_start()
    {
        using var f = new HiringFixture();
        // Set before the manager is added, because the test is about the count it finds at start.
        GameDataManager.instance!.FirstFilmStudioMovieCounts.Value = 3;
        var m = Manager(f);
        Assert.True(m.AudiGameActive.Value);
        Assert.Equal(AuditionGameManager.instance, m);
    }
}
