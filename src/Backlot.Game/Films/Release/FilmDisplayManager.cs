using Backlot.Engine.Diagnostics;
using Backlot.Engine.Storage;
using Backlot.Game.Core;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Films;

/// <summary>
/// The release strip's list: every finished film gets a release item that pays its premiere share and then its
/// weekly shares. The list is stored in the plain store under "FLIM_DISPLAY_DATA_KEY".
/// </summary>
public sealed class FilmDisplayManager : BaseManager<FilmDisplayManager>
{
    public const string FILM_DISPLAY_DATA_KEY = "FLIM_DISPLAY_DATA_KEY";

    /// <summary>The scene's release strip; none until it is there.</summary>
    public IFilmDisplayStrip? FilmDisplayPanel;

    public float mPremiereRate = 0.3f;
    public readonly List<FilmDisplayItem> mDisplayItems = [];

    /// <summary>Raised for every added or restored item.</summary>
    public event Action<FilmDisplayItem>? OnFilmDisplay;

    public override void Initialize()
    {
        base.Initialize();
        BindListener();
        LoadData();
    }

    void BindListener()
    {
        if (PhotostudioStatesManager.instance is { } studios) studios.onPhotostudioShootFinish += OnFilmShow;
    }

    /// <summary>A film has just been shot: its release item, paused while the box-office tutorial is unfinished.</summary>
    public void OnFilmShow(int studioId)
    {
        var config = GetStudioName(studioId);
        double total = GetTotalProfits(config);
        var (critics, audience) = GetScore(config);
        var item = items.Take();
        item.StudioID = studioId;
        item.StudioName = config;
        item.FilmName = GetFilmNameByID(studioId);
        item.Weeks = GetRemainWeeks(config);
        item.TotalProfit = total;
        item.PremiereProfit = CalcPremiereProfit(total);
        item.MediaScore = critics;
        item.AudiScore = audience;
        item.Init();
        AddDisplayFilmEvent(item);
        if (!GuideStateManager.HaveBeenDestroyedOrHaveNotInstantiated() && !GuideStateManager.instance!.Guide4Finish.Value) StopFilmDisplay();
        VxAnalytics.LogEvent("BoxOffice", "Thumbnail", "Ask");
    }

    public static string GetStudioName(int studioId) => PhotostudioStatesManager.StudioConfigName(studioId);

    public static string GetFilmNameByID(int id) => PhotostudioScriptManager.instance!.GetPhotostudioCurrentMovieNameLocalized(id);

    /// <summary>A film's profit times the income multiplier, in whole coins: no cap at 32 bits.</summary>
    public static double GetTotalProfits(string configname) =>
        Math.Truncate(ProfitManager.instance!.GetProfit(configname) * FilmIncome.multiplier);

    /// <summary>
    /// The premiere's share of the total in whole coins. Below 2^31 the single-precision product is kept, as the
    /// takings always were; above, the rate's decimal value times the total in double precision.
    /// </summary>
    public double CalcPremiereProfit(double total) =>
        Math.Abs(total) < 2147483648d ? (int)(mPremiereRate * (float)(int)total) : Math.Truncate(Math.Round((double)mPremiereRate, 6) * total);

    public static int GetRemainWeeks(string configname) => PhotoStudioItemDataManager.instance!.GetBoxOfficeTime(configname);

    public static (float critics, float audience) GetScore(string configname) => ReportManager.instance!.GetSocres(configname);

    public void AddDisplayFilmEvent(FilmDisplayItem item)
    {
        mDisplayItems.Add(item);
        FilmDisplayPanel?.AddDisplayFilmEvent(item);
        OnFilmDisplay?.Invoke(item);
    }

    public void LoadDisplayFilmEvent(FilmDisplayItem item)
    {
        mDisplayItems.Add(item);
        FilmDisplayPanel?.LoadDisplayFilmEvent(item);
        OnFilmDisplay?.Invoke(item);
    }

    public void StopFilmDisplay()
    {
        foreach (var item in mDisplayItems) item.Stop();
    }

    public void ReplayFilmDisplay()
    {
        foreach (var item in mDisplayItems) item.RePlay();
    }

    /// <summary>
    /// Stores the list when its text changed or the store lost it. The text is written into kept buffers and handed
    /// over as characters, which the saved store copies without making a text of its own: a save allocates nothing.
    /// </summary>
    public void SaveData()
    {
        stored ??= new FilmDisplayData { items = mDisplayItems };
        var text = json.Chars(stored, out bool changed);
        if (changed || !CoreServices.store.HasKey(FILM_DISPLAY_DATA_KEY)) CoreServices.store.SetStringChars(FILM_DISPLAY_DATA_KEY, text);
    }

    readonly RecordJsonBuffer json = new();
    FilmDisplayData? stored;

    public void RemoveItem(FilmDisplayItem item)
    {
        if (mDisplayItems.Remove(item)) items.Give(item);
        SaveData();
    }

    /// <summary>Items for the releases to come, made as the list is read.</summary>
    readonly ReleaseItems items = new();

    void LoadData()
    {
        var text = VxPrefs.GetString(FILM_DISPLAY_DATA_KEY, "", false);
        ReadData(text);
        items.Fill(mDisplayItems.Count);
    }

    void ReadData(string text)
    {
        if (text.Length == 0) return;
        FilmDisplayData data;
        try { data = RecordJson.FromJson<FilmDisplayData>(text); }
        catch (RecordJsonException e)
        {
            Log.Warning("Stored releases cannot be read: " + e.Message);
            return;
        }
        foreach (var item in data.items ?? []) LoadDisplayFilmEvent(item);
    }
}

/// <summary>The income multiplier on a film's takings; 1 until the multiplier's manager sets it.</summary>
public sealed class FilmIncome
{
    public Func<float> rewardGainMulitplier = () => 1;

    public static float multiplier => CoreServices.runtime.Services.Get<FilmIncome>().rewardGainMulitplier();
}
