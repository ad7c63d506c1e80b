/*
 * Moves a release forward by the frame's delta time. OnUpdate picks the step by mState, and each
 * phase ends by setting State, which stores the next phase and raises onStateChange, from Premiere
 * through PremiereProfit and Follow to End. In Disable and End nothing advances, so other code has
 * to start the premiere.
 */
using Backlot.Game.Core;

namespace Backlot.Game.Films;

public sealed partial class FilmDisplayItem
{
    /// <summary>One frame of the release, unless paused: premiere, premiere takings, then the weeks of the run.</summary>
    public void OnUpdate()
    {
        if (isStop) return;
        float dt = (float)CoreServices.runtime.Clock.deltaTime;
        switch (mState)
        {
            case EFilmDisplayState.Premiere: UpdatePremiere(dt); break;
            case EFilmDisplayState.PremiereProfit:
                PremiereProfitTimer += dt;
                if (PremiereProfitTimer > PremiereProfitTime)
                {
                    PremiereProfitTimer = 0;
                    State = EFilmDisplayState.Follow;
                }
                break;
            case EFilmDisplayState.Follow: UpdateFollow(dt); break;
        }
    }

    void UpdatePremiere(float dt)
    {
        PremiereTimer += dt;
        if (PremiereTimer > PremiereTime)
        {
            // The flag makes the event fire once. With the default times that is just past 2
            // seconds, and the phase changes just past 2.5.
            if (!IsPremiereOver)
            {
                IsPremiereOver = true;
                OnPremiereOver?.Invoke();
            }
            if (PremiereTimer > PremiereTime + PremiereStayTime)
            {
                PremiereTimer = 0;
                MediaProgress = 0;
                IsPremiereOver = false;
                State = EFilmDisplayState.PremiereProfit;
                return;
            }
        }
        else
        {
            MediaSliderProgress = PremiereTimer / PremiereTime;
            MediaProgress = PremiereTimer / PremiereTime * (float)MediaScore * 0.01f;
        }
        // The index starts at -1 and stops at 2, giving three announcements, one for each comment
        // drawn in Init.
        if (CurCommentIndex > 1) return;
        CommentTimer += dt;
        if (CommentTimer <= CommentTime) return;
        CommentTimer = 0;
        CurCommentIndex++;
        onMediaComment?.Invoke(CurCommentIndex);
    }

    /// <summary>Each week fills its bar for a second, pays, and waits until its ten seconds are up.</summary>
    void UpdateFollow(float dt)
    {
        // A new item has WeekTimer equal to WeekTime and CurWeek at -1, so the first frame here
        // closes week -1 and opens week 0 at once. Listeners to onWeekAnimEnd and onWeekEnd must
        // therefore accept -1.
        WeekTimer += dt;
        if (!CurWeekAnimFlag)
        {
            if (WeekTimer > WeekAnimTime)
            {
                CurWeekAnimFlag = true;
                onWeekAnimEnd?.Invoke(CurWeek);
            }
            else CurSliderValue = WeekTimer / WeekAnimTime * GetWeekSliderValue(CurWeek);
        }
        if (WeekTimer >= WeekTime)
        {
            onWeekEnd?.Invoke(CurWeek);
            WeekTimer = 0;
            CurWeek++;
            // Counts the weeks after the current one: with 3 weeks, week 0 leaves 2, and the step
            // into End leaves -1.
            RemainWeeks = Weeks - CurWeek - 1;
            CurWeekAnimFlag = false;
            if (CurWeek < Weeks) onNewWeek?.Invoke(CurWeek);
            else State = EFilmDisplayState.End;
        }
        FollowTimer += dt;
        // Grows over the whole run towards the score as a fraction, so 80 ends near 0.8. Init
        // keeps Weeks at 1 or more, so the divisor is not zero through it.
        AudienceProgress = FollowTimer / (WeekTime * Weeks) * (float)AudiScore * 0.01f;
    }
}
