namespace Backlot.Game.Films;

public sealed partial class FilmDisplayItem
{
    /// <summary>Whether anything still listens to the release: a card resting with it, a detail panel showing it.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool listened =>
        onStateChange != null || onMediaComment != null || onWeekEnd != null || onNewWeek != null || onWeekAnimEnd != null || OnPremiereOver != null;

    /// <summary>An item kept for a later release, its lists made with room for one.</summary>
    public static FilmDisplayItem Kept() => new() { MediaStars = new(3), MediaComments = new(3), PerWeekProfits = new(16) };

    /// <summary>Puts an ended item back as a new one is, keeping only its lists' room: nothing of its old film is left.</summary>
    public void Reset()
    {
        StudioID = 0;
        StudioName = "";
        FilmName = "";
        TotalProfit = 0;
        PremiereProfit = 0;
        Weeks = 0;
        MediaScore = 0;
        AudiScore = 0;
        AudiStar = 0;
        Clicked = false;
        Closed = false;
        mState = default;
        MediaSliderProgress = 0;
        MediaProgress = 0;
        PremiereTime = 2;
        PremiereStayTime = 0.5f;
        PremiereTimer = 0;
        mMediaScoreRndRange = 0.2f;
        MediaStars.Clear();
        MediaComments.Clear();
        CurCommentIndex = -1;
        CommentTime = 0.5f;
        CommentTimer = 0;
        IsPremiereOver = false;
        PremiereProfitTime = 3;
        PremiereProfitTimer = 0;
        CurWeek = -1;
        WeekTime = 10;
        WeekTimer = 10;
        FollowTimer = 0;
        MaxWeekProfit = 0;
        CurSliderValue = 0;
        RemainWeeks = 0;
        AudienceProgress = 0;
        WeekAnimTime = 1;
        CurWeekAnimFlag = false;
        PerWeekProfits.Clear();
        isStop = false;
    }
}
