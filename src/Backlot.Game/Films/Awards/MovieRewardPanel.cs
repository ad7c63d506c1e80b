/*
 * Fills the ceremony's ranking from the open nomination and then closes that nomination.
 * OnFirstFrame takes the award type and the nominees from MovieRecordNomineeManager, WriteTitles
 * sets the headers, and ShowRanking chooses and writes the rows before it starts the reveal and
 * the celebrations. The rewardType field is shared by the header, the score format and the info
 * picture, so it is set first. The row arrays are parallel: one index addresses a row's
 * background, rank, name, points and marker.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Films;

/// <summary>
/// "MovieRewardPanel": the ceremony. It ranks the open nomination's films, the player's marked "you"; N top rows, then
/// row N + 1, or, when the player's best film lies further down, a "more" marker and that film's row. Only once the
/// ranking is shown does it hand the result to the award cycle, so what the player sees decides the trophy.
/// </summary>
public sealed partial class MovieRewardPanel : Panel
{
    public SceneObject[] rewardBg1To4 = [];
    public UiText[] rewardMovieRank1To4 = [], rewardMovieName1To4 = [], rewardMoviePoint1To4 = [];

    /// <summary>The "you" markers: shown only on the player's films.</summary>
    public SceneObject[] rewardMovieTextYou1To4 = [];
    public SceneObject?[] par1To4 = [];
    public SceneObject? rewardBg5, rewardBgLast, moreRewardBg, par5, parLast, parFirst, rewardMovieTextYou5, rewardMovieTextYouLast;
    public UiText? rewardMovieRank5, rewardMovieName5, rewardMoviePoint5;
    public UiText? rewardMovieRankLast, rewardMovieNameLast, rewardMoviePointLast;
    public UiImage[] rewardInfoImages = [];
    public Sprite?[] rewardInfoSpr = [];
    public UiButton? fistOkButton, notFistOkButton;
    public UiText? congratulationText, titleText, headerRank, headerMovieName, headerRankPoint;
    public float showParCheckTime = 5;

    /// <summary>
    /// Kept as a copy because the nomination is closed while the panel is still on screen; -1 means
    /// no nomination was open.
    /// </summary>
    int rewardType = -1;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var cycle = MovieRecordNomineeManager.instance;
        rewardType = cycle?.currentNomineeRewardType ?? -1;
        WriteTitles();
        ShowRanking(cycle?.currentCombineNominees ?? []);
        fistOkButton?.onClick.AddListener(Close);
        notFistOkButton?.onClick.AddListener(Close);
        // Has to come last: closing resets the award type to -1 and replaces the nominee lists, so
        // the ranking must already have been read from them.
        cycle?.TryWriteNomineeAndClose();
    }

    void WriteTitles()
    {
        Set(titleText, Localization.GetText("RankingTittle"));
        Set(headerRank, Localization.GetText("RankingRank"));
        Set(headerMovieName, Localization.GetText("RankingFilmName"));
        string point;
        switch (rewardType)
        {
            case 2: point = "CriticsScore"; break;
            case 1: point = "AudienceScore"; break;
            case 0: point = "BoxOffice"; break;
            // Type -1 also lands here. The box-office header then agrees with Points, which writes
            // types other than 1 and 2 as coins.
            default:
                point = "BoxOffice";
                Log.Error("未知排名类型: " + rewardType);
                break;
        }
        Set(headerRankPoint, Localization.GetText(point));
    }

    void ShowRanking(List<NomineeRecord> nominees)
    {
        var show = "Show" + rewardType.ToString(CultureInfo.InvariantCulture);
        VxAnalytics.LogEvent("AwardsPanel", show, show);
        // The number of top rows comes from the array's length, so the text and marker arrays need
        // at least as many entries as there are films to show.
        int n = rewardBg1To4.Length;
        bool playerOnTop = false;
        for (int k = 0; k < n; k++)
        {
            // Spare rows stay hidden when the field is short.
            bool has = k < nominees.Count;
            rewardBg1To4[k].SetActive(has);
            if (!has) continue;
            WriteRow(k, nominees[k], rewardMovieRank1To4[k], rewardMovieName1To4[k], rewardMoviePoint1To4[k], rewardMovieTextYou1To4[k]);
            playerOnTop |= nominees[k].isPlayer;
        }
        bool won = nominees.Count > 0 && nominees[0].isPlayer;
        ShowButtons(won);
        ShowCongratulation(won);
        // Finds the player's best film below row n + 1, or -1 when it already shows or does not
        // exist. With n = 4 and nine films, a player film at index 6 passes the checks, the search
        // from index 5 returns 6, and the last row reads rank 7. The count is tested before
        // nominees[n] is read, which keeps that index in range.
        int further = playerOnTop || n + 1 > nominees.Count || nominees[n].isPlayer ? -1 : nominees.FindIndex(n + 1, f => f.isPlayer);
        if (further >= 0)
        {
            rewardBgLast?.SetActive(true);
            WriteRow(further, nominees[further], rewardMovieRankLast, rewardMovieNameLast, rewardMoviePointLast, rewardMovieTextYouLast);
            rewardBg5?.SetActive(false);
            moreRewardBg?.SetActive(true);
        }
        else
        {
            // Row n + 1 appears only if the field reaches it: with n = 4, five films show it and
            // four films hide it.
            rewardBg5?.SetActive(n < nominees.Count);
            if (n < nominees.Count) WriteRow(n, nominees[n], rewardMovieRank5, rewardMovieName5, rewardMoviePoint5, rewardMovieTextYou5);
            moreRewardBg?.SetActive(false);
            rewardBgLast?.SetActive(false);
        }
        if (rewardType >= 0 && rewardType < rewardInfoSpr.Length)
            foreach (var image in rewardInfoImages) image.sprite = rewardInfoSpr[rewardType];
        // Runs after the rows are switched on or off, since RevealRows queues only active rows,
        // and before the celebrations, which watch the marker alpha it sets to 0.
        RevealRows(won);
        StartCelebrations();
    }

    void WriteRow(int position, NomineeRecord film, UiText? rank, UiText? name, UiText? points, SceneObject? you)
    {
        // Positions count from 0 and ranks from 1, so index 0 is written as "1".
        Set(rank, (position + 1).ToString(CultureInfo.InvariantCulture));
        Set(name, film.movieName);
        Set(points, Points(rewardType, film.rankPoint));
        you?.SetActive(film.isPlayer);
    }

    /// <summary>Scores with one decimal and "%"; box office as a big number of whole coins.</summary>
    public static string Points(int rewardType, double value) =>
        rewardType is 1 or 2 ? value.ToString("F1", CultureInfo.InvariantCulture) + "%" : Math.Floor(value).ToBigNumber();

    static void Set(UiText? text, string value)
    {
        if (text != null) text.text = value;
    }

    protected override void OnClose()
    {
        base.OnClose();
        FullScreenPanels.Closed();
    }
}
