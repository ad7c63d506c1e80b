using System.Text.Json.Serialization;

namespace Backlot.Game.Films;

/// <summary>
/// One release: a premiere with media ratings and comments, the premiere share of the takings, then one share per
/// week of its run. Stored with the release list, public fields in this order; events and private fields are not.
/// Money is in whole coins held as doubles.
/// </summary>
public sealed partial class FilmDisplayItem
{
    public int StudioID;
    public string StudioName = "";
    public string FilmName = "";
    public double TotalProfit;
    public double PremiereProfit;
    public int Weeks;
    public double MediaScore;
    public double AudiScore;
    public int AudiStar;
    public bool Clicked;
    public bool Closed;
    public EFilmDisplayState mState;
    public float MediaSliderProgress;
    public float MediaProgress;
    public float PremiereTime = 2;
    public float PremiereStayTime = 0.5f;
    public float PremiereTimer;
    public float mMediaScoreRndRange = 0.2f;
    public List<int> MediaStars = [];
    public List<string> MediaComments = [];
    public int CurCommentIndex = -1;
    public float CommentTime = 0.5f;
    public float CommentTimer;
    public bool IsPremiereOver;
    public float PremiereProfitTime = 3;
    public float PremiereProfitTimer;
    public int CurWeek = -1;
    public float WeekTime = 10;
    public float WeekTimer = 10;
    public float FollowTimer;
    public double MaxWeekProfit;
    public float CurSliderValue;
    public int RemainWeeks;
    public float AudienceProgress;
    public float WeekAnimTime = 1;
    public bool CurWeekAnimFlag;
    public List<double> PerWeekProfits = [];

    bool isStop;
    readonly float mBaseNum = 3;
    readonly float mRndRange = 1;

    public event Action<EFilmDisplayState>? onStateChange;
    public event Action<int>? onMediaComment;
    public event Action<int>? onWeekEnd;
    public event Action<int>? onNewWeek;
    public event Action<int>? onWeekAnimEnd;
    public event Action? OnPremiereOver;

    /// <summary>Setting another state stores it and announces it.</summary>
    [JsonIgnore]
    public EFilmDisplayState State
    {
        get => mState;
        set
        {
            if (mState == value) return;
            var old = mState;
            mState = value;
            OnStateChange(old, value);
        }
    }

    [JsonIgnore]
    public bool paused => isStop;

    public void OnStateChange(EFilmDisplayState oldState, EFilmDisplayState newState) => onStateChange?.Invoke(newState);

    public void Stop() => isStop = true;

    public void RePlay() => isStop = false;

    /// <summary>The premiere share plus the shares of the weeks run so far.</summary>
    public double GetFollowTotalProfit()
    {
        double total = PremiereProfit;
        for (int week = 0; week <= CurWeek && week < PerWeekProfits.Count; week++) total += PerWeekProfits[week];
        return total;
    }

    /// <summary>A week's share against the largest; an empty bar when the largest is 0.</summary>
    public float GetWeekSliderValue(int week) =>
        MaxWeekProfit == 0 || week < 0 || week >= PerWeekProfits.Count ? 0 : (float)(PerWeekProfits[week] / MaxWeekProfit);

    public void EnterDisable() { }
    public void EnterPremiere() { }
    public void EnterPremiereProfit() { }
    public void EnterFollow() { }
    public void EnterEnd() { }
}
