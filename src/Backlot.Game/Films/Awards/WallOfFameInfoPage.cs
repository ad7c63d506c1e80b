/*
 * Fills the page about one trophy from a film key (series id and position in the series) and a
 * trophy key (award type and rank). Init stores the four numbers and calls Refresh, which looks
 * the film up in MovieRecordManager and either writes the texts and images or hands over to Clear
 * for the dashed version. The winning date comes from the trophy model in WallOfFameRecordManager,
 * and the trophy image from the panel, so wallOfFamePanel has to be set before Init for that image
 * to be set. UI fields that are null are skipped.
 */
using System.Globalization;
using System.Text;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Staff;

namespace Backlot.Game.Films;

/// <summary>
/// The wall's page about one awarded film: its name, director and cast, poster, the day it won, its takings and both
/// scores, under the trophy's own title. A page without a film shows dashes.
/// </summary>
public sealed class WallOfFameInfoPage : Component
{
    public const string Dashes = "-----", ShortDashes = "--";

    /// <summary>
    /// A movieSeriesId of 0 stands for no film and a movieRewardType of -1 for no trophy. Type and
    /// rank both count from 0.
    /// </summary>
    public int movieSeriesId, movieSeq, movieRewardType = -1, movieRewardSeq;
    public WallOfFamePanel? wallOfFamePanel;
    public UiButton? closeButton;
    public UiText? movieNameText, diractorNameText, actorNameText, winningTimeText, totalEarnText, criticsPointText, audiencePointText;
    public UiImage? poster;
    public UiText? titleText;
    public UiText? awardTimeTitle, tPointTitle, aPointTitle, diractorTitle, actorTitle;

    /// <summary>The trophy image beside the title; set by the template.</summary>
    public UiImage? trophy;

    protected override void OnCreate()
    {
        closeButton?.onClick.AddListener(Close);
        Caption(awardTimeTitle, "AwardTime");
        Caption(tPointTitle, "CriticsScore");
        Caption(aPointTitle, "AudienceScore");
        Caption(diractorTitle, "Director");
        Caption(actorTitle, "Actor");
    }

    static void Caption(UiText? text, string key)
    {
        if (text != null) text.text = Localization.GetText(key);
    }

    public void Init(int movieSeriesId, int movieSeq, int movieRewardType, int movieRewardSeq)
    {
        (this.movieSeriesId, this.movieSeq, this.movieRewardType, this.movieRewardSeq) = (movieSeriesId, movieSeq, movieRewardType, movieRewardSeq);
        Refresh();
    }

    public void Clear()
    {
        // Only the film key is reset. Type and rank stay, so a trophy not won yet still gets its
        // title and image; a caller that wants no title sets movieRewardType to -1 first.
        movieSeriesId = movieSeq = 0;
        foreach (var t in new[] { movieNameText, diractorNameText, actorNameText, winningTimeText, totalEarnText }) Set(t, Dashes);
        Set(criticsPointText, ShortDashes);
        Set(audiencePointText, ShortDashes);
        if (poster != null) poster.sprite = null;
        Set(titleText, movieRewardType >= 0 ? RewardTitle(movieRewardType, movieRewardSeq) : "");
        if (trophy != null && wallOfFamePanel != null && movieRewardType >= 0) trophy.sprite = wallOfFamePanel.GetIconSprite(movieRewardType, movieRewardSeq);
    }

    public void Refresh()
    {
        // movieSeq is an index into the series' records: with 3 records only 0 to 2 pass.
        // Whichever check fails, the page falls back to Clear, so the lookups below always have a
        // film.
        if (movieSeriesId == 0 || MovieRecordManager.instance is not { } book || !book.movieSeriesById.TryGetValue(movieSeriesId, out var series)
            || movieSeq < 0 || movieSeq >= series.moveiRecords.Count)
        {
            Clear();
            return;
        }
        var film = series.moveiRecords[movieSeq];
        Set(movieNameText, book.GetMoveNameByNameSeriesIdAndSeq(movieSeriesId, movieSeq));
        Set(diractorNameText, DirectorName(film.diractorId));
        Set(actorNameText, ActorNames(film.actorIds));
        if (poster != null) poster.sprite = book.GetPoster(film.posterId);
        Set(winningTimeText, WinningTime());
        Set(totalEarnText, film.totalEarn.ToBigNumber());
        Set(criticsPointText, Percent(film.rateT));
        Set(audiencePointText, Percent(film.rateA));
        Set(titleText, RewardTitle(movieRewardType, movieRewardSeq));
        if (trophy != null && wallOfFamePanel != null) trophy.sprite = wallOfFamePanel.GetIconSprite(movieRewardType, movieRewardSeq);
    }

    /// <summary>
    /// The text keys count from 1 while type and rank count from 0: type 0 with rank 2 reads
    /// "Festival1Reward3".
    /// </summary>
    public static string RewardTitle(int type, int seq) =>
        Localization.GetText(string.Format(CultureInfo.InvariantCulture, "Festival{0}Reward{1}", type + 1, seq + 1));

    /// <summary>
    /// The score is already in percent and is not scaled: 86.54 becomes "86.5%" where the culture
    /// uses a decimal point.
    /// </summary>
    static string Percent(float score) => score.ToString("F1", CultureInfo.CurrentCulture) + "%";

    /// <summary>The director's name, or "You" when the player directed it themselves.</summary>
    public static string DirectorName(int id)
    {
        // An id of 0 or below skips the lookup and leaves staff null, which the next line turns
        // into "You".
        var staff = id > 0 ? StaffDataManager.instance?.GetStaff(StaffType.Director, id) : null;
        return staff == null ? Localization.GetText("You") : Localization.GetText(staff.name);
    }

    /// <summary>The cast joined with ", ": extras by their common name, empty slots left out; dashes for a film shot with nobody.</summary>
    public static string ActorNames(int[] ids)
    {
        var names = new StringBuilder();
        foreach (int id in ids)
        {
            if (id <= 0) continue;
            // Ids from (int)StaffType.Actor upwards are extras and share one name without a
            // lookup. Lower ids are looked up among the actors, and one that is not found gives
            // null and is left out.
            string? name = id >= (int)StaffType.Actor ? Localization.GetText(TempActors.NameKey)
                : StaffDataManager.instance?.GetStaff(StaffType.Actor, id) is { } staff ? Localization.GetText(staff.name) : null;
            if (name == null) continue;
            // The separator depends on what has been written, not on the slot's position, so a
            // skipped first slot leaves no leading comma.
            if (names.Length > 0) names.Append(", ");
            names.Append(name);
        }
        return names.Length == 0 ? Dashes : names.ToString();
    }

    string WinningTime()
    {
        var model = WallOfFameRecordManager.instance?.GetWallOfFameModelByRewardType(movieRewardType);
        // The rank is checked against the date list's own length, because count covers only the
        // two film lists. No manager, no list or a rank outside it gives dashes.
        if (model?.rewardedMovieGotDate is not { } dates || movieRewardSeq < 0 || movieRewardSeq >= dates.Count) return Dashes;
        // FromFileTime turns the stored UTC value into local time, so the day shown is the
        // player's local day.
        return DateTime.FromFileTime(dates[movieRewardSeq]).ToString("D", DateCulture());
    }

    /// <summary>The long date in the language being played: a Chinese page shows a Chinese date whatever the machine's culture.</summary>
    static CultureInfo DateCulture() => Localization.GetLanguage() switch
    {
        Localization.LANGUAGE_CHINESE => CultureInfo.GetCultureInfo("zh-CN"),
        Localization.LANGUAGE_CHINESE_TRADITIONAL => CultureInfo.GetCultureInfo("zh-TW"),
        _ => CultureInfo.CurrentCulture,
    };

    static void Set(UiText? text, string value)
    {
        if (text != null) text.text = value;
    }

    /// <summary>
    /// Hides the object and keeps it, so the panel can open the same page again for another trophy.
    /// </summary>
    public void Close() => owner.SetActive(false);
}
