/*
 * Hears that a studio has started a film, counts and names that film in the saved values, and
 * passes a toast on to the panel. Init must run first: it subscribes to the studio manager, makes
 * the saved values for each studio, opens the panel and starts the routine that empties the
 * message queue. OnStudioStart is the producer for that queue and ReportCheck the consumer, so a
 * burst of starts is spread out in time. The getters read the same saved values by config name.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Films;

/// <summary>
/// The scores of each film a studio shoots, and the report toasts: per studio the films started, the name of the last
/// one and its series, and a queue of toasts shown one every half second.
/// </summary>
public sealed partial class ReportManager : BaseManager<ReportManager>
{
    public PhotoStudioItemDataManager? m_StudioMgr;
    public StaffDataManager? m_StaffDataMgr;
    public ProfitManager? m_Profit;
    /// <summary>
    /// Keyed by config name, like the two dictionaries below; Init fills all three together, so a
    /// name is in all of them or in none.
    /// </summary>
    public readonly Dictionary<string, IntPersistentProperty> m_FilmCountPersistentDict = new();
    public readonly Dictionary<string, StringPersistentProperty> m_FilmNamePersistentDict = new();
    public readonly Dictionary<string, IntPersistentProperty> m_FilmSeriesPersitentDict = new();
    public readonly Queue<ReportMessage> m_MessageQueue = new();
    public IReportToast? m_Panel;
    readonly WaitSeconds m_Wait = new(0.5, realTime: false);

    public override void Initialize()
    {
        base.Initialize();
        Init();
    }

    void Init()
    {
        m_StudioMgr = PhotoStudioItemDataManager.instance;
        m_StaffDataMgr = StaffDataManager.instance;
        m_Profit = ProfitManager.instance;
        if (m_StudioMgr != null)
        {
            // The studio manager has to exist by now: when it is null, no start is heard and the
            // dictionaries stay empty, though the panel and the routine still come up.
            m_StudioMgr.onStudioStart += OnStudioStart;
            foreach (var config in m_StudioMgr.studioConfigs)
            {
                // Only names that resolve to a StudioConfig get saved values; for other names the
                // getters give 0 or an empty string and writes are skipped.
                if (m_StudioMgr.GetConfigData(config.configName) is not StudioConfig) continue;
                var name = config.configName;
                // The save key is the config name plus a suffix, so changing either one loses
                // touch with values already saved.
                m_FilmCountPersistentDict[name] = new IntPersistentProperty(name + "FilmCount", 0, false);
                m_FilmNamePersistentDict[name] = new StringPersistentProperty(name + "FilmName", "", false);
                m_FilmSeriesPersitentDict[name] = new IntPersistentProperty(name + "FilmSeries", 0, false);
            }
        }
        OpenPanel();
        StartRoutine(ReportCheck());
    }

    /// <summary>The toast panel from its template, drawn above the first panel and below later ones.</summary>
    public void OpenPanel()
    {
        var made = runtime.Resources.Instantiate("ReportPanel");
        if (made == null)
        {
            Log.Warning("ReportPanel template not found; toasts are queued unseen");
            return;
        }
        m_Panel = made.GetComponentInChildren<IReportToast>();
        made.SetActive(true);
        made.SetSiblingIndex(1);
    }

    IEnumerator<object?> ReportCheck()
    {
        while (true)
        {
            if (m_MessageQueue.Count == 0)
            {
                // Handing back control while the queue is empty keeps this endless loop from
                // blocking its caller.
                yield return null;
                continue;
            }
            // With no panel the ?. skips the argument too, so Dequeue does not run and the message
            // stays queued for the next try.
            m_Panel?.Setup(m_MessageQueue.Dequeue());
            yield return m_Wait;
        }
    }

    /// <summary>A studio starts a film: count it, name it, and queue its toast.</summary>
    public void OnStudioStart(StudioConfig studio)
    {
        var name = studio.configName;
        FilmSerialIncrease(name);
        var (filmName, series) = NameFilm(name);
        SaveFilmName(name, filmName, series);
        // The toast has a single text: the marked title followed directly by the localized notice.
        m_MessageQueue.Enqueue(new ReportMessage { type = ReportType.Start, messages = [filmName + Localization.GetMultilineText("NoticeMovieShoot")] });
    }

    /// <summary>The title of the film the studio's current script makes, and its series.</summary>
    static (string name, int series) NameFilm(string configName)
    {
        var studios = PhotostudioStatesManager.instance!;
        int id = studios.StudioConfigNameToPhotostudioId(configName, false);
        var scripts = PhotostudioScriptManager.instance!;
        // Studio ids count from 1 and the script list from 0, so id 1 reads entry 0; an id below 1
        // would throw here.
        var row = scripts.GetScriptConfigItem(scripts.photostudioCurrentScriptIds[id - 1].Value);
        // The record manager picks the title when there is one; otherwise it is looked up by stage
        // and script, as in "Stage2Script5" for id 2 and index 5.
        var title = MovieRecordManager.instance is { } book
            ? book.GetNextMovieName(id, row.index)
            : Localization.GetText(string.Format(CultureInfo.InvariantCulture, "Stage{0}Script{1}", id, row.index));
        return (BookTitleMark(title), MovieRecordManager.GetMovieSeriesId(id, row.index));
    }

    public IntPersistentProperty? GetSerialPersistent(string configName) => m_FilmCountPersistentDict.GetValueOrDefault(configName);

    public int GetFilmSerial(string configName) => GetSerialPersistent(configName)?.Value ?? 0;

    public void FilmSerialIncrease(string configName)
    {
        if (GetSerialPersistent(configName) is { } count) count.Value++;
    }

    public StringPersistentProperty? GetFilmNamePersistent(string configName) => m_FilmNamePersistentDict.GetValueOrDefault(configName);

    public string GetFilmName(string configName) => GetFilmNamePersistent(configName)?.Value ?? "";

    public IntPersistentProperty? GetFilmSeriesPersistent(string configName) => m_FilmSeriesPersitentDict.GetValueOrDefault(configName);

    public int GetFilmSeries(string configName) => GetFilmSeriesPersistent(configName)?.Value ?? 0;

    public void SaveFilmName(string configName, string filmName, int fileSeries)
    {
        if (GetFilmNamePersistent(configName) is { } name) name.Value = filmName;
        if (GetFilmSeriesPersistent(configName) is { } series) series.Value = fileSeries;
    }

    public int totalFilmCount => m_FilmCountPersistentDict.Values.Sum(count => count.Value);

    /// <summary>The title in the language's title marks: book-title brackets in Chinese, quotation marks in English.</summary>
    public static string BookTitleMark(string s) => string.Format(CultureInfo.InvariantCulture, Localization.GetText(TitleMarkKey), s);

    /// <summary>
    /// The text under this key is a format string and needs {0} where the title goes.
    /// </summary>
    public const string TitleMarkKey = "FilmTitleMarks";

    /// <summary>The big-number text of the studio's script factor times its expected profit per film.</summary>
    public string GetProfit(string configName) =>
        m_Profit == null ? "" : (m_Profit.GetScriptFactor(configName) * m_Profit.GetExpectedProfitPerMovieIfUnlocked(configName)).ToBigNumber();
}
