/*
 * Deals résumés one at a time and settles each swipe until three matching ones are accepted, then
 * hands over to the stage round. NextResume picks a kind of match and builds a person to fit;
 * Chose passes the swipe to Decide, which shows the reaction at once and leaves the outcome to
 * Settle after a delay. Settle deals the next résumé, changes the state or fails the game. Chose,
 * IsRightActor and the tip timer also serve the stage round, branching on mState.
 */
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Staff.Audition;

public sealed partial class AuditionGameManager
{
    /// <summary>A new résumé: at most two that miss the request come in a row.</summary>
    void NextResume()
    {
        RestartStepClock();
        StartSliding();
        var kind = NextMatchType();
        // A target must be chosen before the first résumé is dealt.
        var target = mCurModel!;
        // Sex is coded 0 or 1, so subtracting from 1 gives the other.
        int sex = target.sexy, other = 1 - target.sexy;
        mCurResume = kind switch
        {
            EMatchType.NotMatchAge => Stranger(kind, WrongAge(), sex),
            EMatchType.NotMatchSex => Stranger(kind, RightAge(), other),
            EMatchType.NotMatchBoth => Stranger(kind, WrongAge(), other),
            _ when mResumeList.Count == mCurActorResumeIndex => new ResumeModel
            {
                Age = target.age, Sex = target.sexy, ModelPath = target.modelPath, IconPath = target.iconPath,
                MatchType = EMatchType.Match, StaffModel = target,
            },
            _ => Stranger(kind, RightAge(), sex),
        };
        AuditionGameScene?.ShowResume(mCurResume);
    }

    /// <summary>
    /// Weighted draw with a cap on misses. With a total of 1, r = 0.45 passes the sums 0.2 and 0.4
    /// and stops at 0.5, giving NotMatchBoth. After two misses in a row the draw is skipped and a
    /// match returned.
    /// </summary>
    EMatchType NextMatchType()
    {
        if (mNotMatchCount >= mMaxNotMatchCount)
        {
            mNotMatchCount = 0;
            return EMatchType.Match;
        }
        float r = random.Range(0f, mRandomSum), sum = 0;
        // Stands when rounding leaves no running sum above r.
        var kind = mMatchRules[0].type;
        foreach (var (type, weight) in mMatchRules)
        {
            sum += weight;
            if (sum <= r) continue;
            kind = type;
            break;
        }
        mNotMatchCount = kind == EMatchType.Match ? 0 : mNotMatchCount + 1;
        return kind;
    }

    ResumeModel Stranger(EMatchType kind, int age, int sex)
    {
        var pick = RandomPasserby(sex);
        return new ResumeModel { Age = age, Sex = sex, ModelPath = pick?.model ?? "", IconPath = pick?.icon ?? "", MatchType = kind };
    }

    /// <summary>A uniform pick among the passers-by of the sex; with none of that sex, any passer-by stands in.</summary>
    PasserbyModel? RandomPasserby(int sex)
    {
        int count = 0;
        foreach (var p in mPasserbyModelList) if (p.sex == sex) count++;
        if (count == 0) return mPasserbyModelList.Count == 0 ? null : mPasserbyModelList[random.Range(0, mPasserbyModelList.Count)];
        int k = random.Range(0, count);
        foreach (var p in mPasserbyModelList)
            if (p.sex == sex && k-- == 0) return p;
        return null;
    }

    /// <summary>
    /// Starts at 1, so an offset always moves the age.
    /// </summary>
    int Offset() => random.Range(1, mAgeMatchRange + 1);

    /// <summary>
    /// For Over 30 with a range of 5 this gives 31 to 35, while WrongAge gives 25 to 29. Without
    /// Over or Under only the exact age is right.
    /// </summary>
    int RightAge() => Clamp(mCurAgeCondition switch
    {
        EAgeCondition.Over => mCurAge + Offset(),
        EAgeCondition.Under => mCurAge - Offset(),
        _ => mCurAge,
    });

    int WrongAge() => Clamp(mCurAgeCondition switch
    {
        EAgeCondition.Over => mCurAge - Offset(),
        EAgeCondition.Under => mCurAge + Offset(),
        _ => HalfRandom() ? mCurAge - Offset() : mCurAge + Offset(),
    });

    int Clamp(int age) => Math.Clamp(age, mMinAge, mMaxAge);

    /// <summary>True when accepting is right now: a matching résumé, or the target on stage.</summary>
    public bool IsRightActor() => mState switch
    {
        EAuditionGameState.Filter => mCurResume?.MatchType == EMatchType.Match,
        EAuditionGameState.Check => mCurCheckModel != null && mCurCheckModel.StaffModel != null && mCurCheckModel.StaffModel == mCurModel,
        _ => false,
    };

    /// <summary>A swipe: true accepts (right), false rejects (left).</summary>
    public void Chose(bool accept)
    {
        // Any swipe postpones the tip, even one that is then ignored.
        RestartStepClock();
        mAuditionPanel?.HideTip();
        // Swiping stays stopped while a résumé settles; NextResume starts it again.
        StopSliding();
        if (mState == EAuditionGameState.Check) Judge(accept);
        else if (mState == EAuditionGameState.Filter && mCurResume is { } resume) Decide(resume, accept);
    }

    void Decide(ResumeModel resume, bool accept)
    {
        bool match = resume.MatchType == EMatchType.Match;
        AuditionGameScene?.MoveOutHand(accept);
        mAuditionPanel?.Verdict(accept == match);
        bool one = HalfRandom();
        // Correct accepts and correct rejects have their own lines. Both kinds of mistake,
        // including rejecting a match, share the NotMatch pair.
        string key = accept == match
            ? accept ? (one ? Key_Yes_Match_1 : Key_Yes_Match_2) : (one ? Key_No_1 : Key_No_2)
            : one ? Key_Yes_NotMatch_1 : Key_Yes_NotMatch_2;
        mAuditionPanel?.ShowManagerTalk(Localization.GetText(key));
        if (accept != match) mAuditionPanel?.ErrorChose(mState, resume.MatchType);
        // The résumé and answer are captured now, so the delayed step judges what the player saw.
        // After adds the timer to those EndGame cancels.
        After(SettleSeconds, () =>
        {
            Settle(resume, accept);
            AuditionGameScene?.ResetHand();
        });
    }

    void Settle(ResumeModel resume, bool accept)
    {
        // The game may have left this round during the delay.
        if (mState != EAuditionGameState.Filter) return;
        bool match = resume.MatchType == EMatchType.Match;
        if (accept)
        {
            mResumeList.Add(resume);
            int n = mResumeList.Count;
            mAuditionPanel?.AddResume(n);
            mAuditionPanel?.CheckResume(n, match);
            if (!match) { GameFail(); return; }
            // A wrong accept has already failed above, so the three résumés passed on are all
            // matches.
            if (n >= 3) { State = EAuditionGameState.Check; return; }
        }
        else if (match) { GameFail(); return; }
        NextResume();
    }

    void RestartStepClock() => mCurStepTimer = realNow;

    void Tip()
    {
        if (mState is not (EAuditionGameState.Filter or EAuditionGameState.Check)) return;
        // ShowTip restarts the clock, so an idle player sees the tip again after each further
        // delay.
        if (realNow - mCurStepTimer > mStepTipTime) ShowTip();
    }

    /// <summary>Shows the swipe tip at once, pointing at the right answer.</summary>
    public void ShowTip()
    {
        RestartStepClock();
        // The argument is negated: true means rejecting is the right answer.
        mAuditionPanel?.SildeTip(!IsRightActor());
    }

    public void SetStepTipTime(float seconds) => mStepTipTime = seconds;

    public void ReSetStepTipTime() => mStepTipTime = mStepTipTimeTemp;

    public void SetSlideProgress(float progress, bool chosen) => AuditionGameScene?.SetSlideProgress(progress, chosen);
}
