/*
 * Plays twelve auditions through the manager alone, from a fixed seed, always giving the right
 * verdict. Setting Transition starts a game, Chose answers each résumé until Filter gives way to
 * Check, and EndGame returns the manager to Disable for the next round.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Tests.Hiring;

namespace Backlot.Game.Tests.Audition;

/// <summary>The résumés of many seeded games, decided rightly, with no stage or screen: the manager's rules alone.</summary>
public class ResumeRulesTests
{
    [Fact]
    public void No_three_misfits_in_a_row_the_kind_decides_and_exactly_one_accepted_candidate_is_the_target()
    {
        using var fx = new HiringFixture(seed: 7);
        new SceneObject("AuditionManager").AddComponent<AuditionGameManager>();
        var m = AuditionGameManager.instance!;
        m.CanErrorSlide.Value = true;
        int seen = 0;
        for (int game = 0; game < 12; game++)
        {
            m.State = EAuditionGameState.Transition;
            fx.Frames(3.2);
            Assert.Equal(EAuditionGameState.Filter, m.State);
            int misfits = 0;
            while (m.State == EAuditionGameState.Filter)
            {
                var resume = m.mCurResume!;
                seen++;
                Assert.InRange(resume.Age, m.mMinAge, m.mMaxAge);
                Assert.Equal(resume.MatchType == EMatchType.Match, m.IsRightActor());
                // Match and NotMatchAge share the target's sex; the other kinds have the opposite
                // one, written as 1 - sexy because the values are 0 and 1.
                Assert.Equal(resume.MatchType is EMatchType.Match or EMatchType.NotMatchAge ? m.mCurModel!.sexy : 1 - m.mCurModel!.sexy, resume.Sex);
                // A match resets the run, so two misfits in a row are allowed and a third fails.
                misfits = resume.MatchType == EMatchType.Match ? 0 : misfits + 1;
                Assert.True(misfits <= 2, "three résumés in a row missed the request");
                m.Chose(m.IsRightActor());
                fx.Frames(2.1);
            }
            Assert.Equal(EAuditionGameState.Check, m.State);
            Assert.Equal(3, m.mResumeList.Count);
            Assert.Single(m.mResumeList, r => r.StaffModel == m.mCurModel);
            // The stored index must point at the one accepted résumé that belongs to the target.
            Assert.Same(m.mCurModel, m.mResumeList[m.mCurActorResumeIndex].StaffModel);
            m.EndGame();
            Assert.Equal(EAuditionGameState.Disable, m.State);
        }
        // Twelve games with three acceptances each make 36 résumés, so more than 40 proves that
        // misfits were dealt too.
        Assert.True(seen > 40);
    }
}
