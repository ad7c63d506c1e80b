/*
 * Holds the state shared by the résumé round and the stage round, along with the emotion table,
 * the passer-by list builder and the timer helpers. The résumé round fills mResumeList, and the
 * stage round walks it with mCheckIndex. Delayed steps go through After, so that CancelTimers can
 * stop them together when the game ends.
 */
using Backlot.Engine.Timing;

namespace Backlot.Game.Staff.Audition;

public sealed partial class AuditionGameManager
{
    public const string PasserbyModelPrefix = "Audition/";
    public const string PasserbyIconPrefix = "Sprites/Actors";
    public const int TutorialActorId = 4;
    public const float TransitionSeconds = 3f, SettleSeconds = 2f;

    public const string Key_No_1 = "AuditionNoBubble1", Key_No_2 = "AuditionNoBubble2";
    public const string Key_Yes_Match_1 = "AuditionYesRightBubble1", Key_Yes_Match_2 = "AuditionYesRightBubble2";
    public const string Key_Yes_NotMatch_1 = "AuditionYesWrongBubble1", Key_Yes_NotMatch_2 = "AuditionYesWrongBubble2";

    /// <summary>The stage and the screen holder, set by the template.</summary>
    public AuditionGameScene? AuditionGameScene;
    public AuditionGameUI? AuditionGameUI;

    public List<PasserbyModel> mPasserbyModelList = [];
    public AuditionPanel? mAuditionPanel;
    public List<ResumeModel> mResumeList = [];
    public ResumeModel? mCurResume;
    public StaffModel? mCurModel;
    /// <summary>
    /// NextMatchType compares running sums of these weights with a draw below mRandomSum, so
    /// mRandomSum has to equal their total, here 1.0. Changing a weight means updating it too.
    /// </summary>
    public List<(EMatchType type, float weight)> mMatchRules =
        [(EMatchType.NotMatchAge, 0.2f), (EMatchType.NotMatchSex, 0.2f), (EMatchType.NotMatchBoth, 0.1f), (EMatchType.Match, 0.5f)];
    public float mRandomSum;
    /// <summary>
    /// The number of accepted résumés at which the next match is the target. It must be 0 to 2, as
    /// the round stops at three and the target would otherwise never reach the stage.
    /// </summary>
    public int mCurActorResumeIndex;
    /// <summary>
    /// Counts mismatches in a row; at the maximum the next résumé is forced to match.
    /// </summary>
    public int mNotMatchCount, mMaxNotMatchCount = 2;
    public EAgeCondition mCurAgeCondition;
    public int mCurAge;
    public int mMinAge = 18, mMaxAge = 70, mAgeMatchRange = 5;
    /// <summary>
    /// mStepTipTimeTemp keeps the normal delay, which ReSetStepTipTime copies back after an
    /// override.
    /// </summary>
    public float mStepTipTime = 8, mStepTipTimeTemp = 8;
    /// <summary>
    /// A point in time on the unscaled clock, not a countdown.
    /// </summary>
    public double mCurStepTimer;
    /// <summary>
    /// Index of the next candidate to call, so it is already one past the candidate on stage.
    /// </summary>
    public int mCheckIndex;
    public EAuditionActorState mCurActorState = EAuditionActorState.Spawn;
    public EEmotionType mCurEmotion = EEmotionType.Amaze;
    public ResumeModel? mCurCheckModel;
    public readonly Dictionary<EEmotionType, string[]> mEnotionDic = [];

    EAuditionGameState mState = EAuditionGameState.Disable;
    bool mSliding;

    /// <summary>The transition and settle timers of the game now running; ending the game cancels them.</summary>
    readonly List<TimerHandle> mTimers = [];

    void FillEmotions()
    {
        mEnotionDic.Clear();
        mEnotionDic[EEmotionType.Happy] = ["Happy_1", "Happy_2"];
        mEnotionDic[EEmotionType.Angry] = ["Angry_1", "Angry_2"];
        mEnotionDic[EEmotionType.Sad] = ["Sad_1", "Sad_2"];
        mEnotionDic[EEmotionType.Amaze] = ["Amaze_1", "Amaze_2"];
    }

    /// <summary>The passers-by of the table in row order; built when the first game needs them.</summary>
    static List<PasserbyModel> Passersby(Shell.Tables.PasserbyConfig? table)
    {
        var list = new List<PasserbyModel>();
        if (table?.id is not { } ids) return list;
        // The id column sets the row count. A missing or shorter column falls back per row: sex 1,
        // and a path made of the prefix alone.
        for (int i = 0; i < ids.Count; i++)
        {
            list.Add(new PasserbyModel
            {
                sex = table.sexual is { } s && i < s.Count ? (int)s[i] : 1,
                model = PasserbyModelPrefix + (table.model is { } m && i < m.Count ? m[i] : ""),
                icon = PasserbyIconPrefix + (table.icon is { } c && i < c.Count ? c[i] : ""),
            });
        }
        return list;
    }

    /// <summary>
    /// Unscaled time keeps the tip delay the same when game time is slowed or paused.
    /// </summary>
    double realNow => runtime.Clock.unscaledTime;

    /// <summary>
    /// Handles stay listed after firing, until CancelTimers clears them.
    /// </summary>
    void After(float seconds, Action action) => mTimers.Add(runtime.Timers.After(seconds, action, owner));

    void CancelTimers()
    {
        foreach (var t in mTimers) t.Cancel();
        mTimers.Clear();
    }
}
