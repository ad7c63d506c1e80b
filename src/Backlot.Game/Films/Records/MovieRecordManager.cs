using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Storage;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Films;

/// <summary>
/// The book of every finished film, in name series: the films of one script of one studio form a series whose later
/// films are sequels. Each series is stored whole under "MovieSeriesRecord" + its id whenever a film joins it.
/// </summary>
public sealed partial class MovieRecordManager : BaseManager<MovieRecordManager>
{
    public const string SeriesKeyPrefix = "MovieSeriesRecord";

    public readonly Dictionary<int, MovieRecordsByNameSeriesId> movieSeriesById = new();
    public readonly Dictionary<int, MovieSeriesEntry> movieSeriesRecordById = new();

    /// <summary>Per studio (index = id - 1) the first-name and last-name counts of the older naming scheme.</summary>
    public int[] photoStudioNamePrefixCounts = [];
    public int[] photoStudioNamePostfixCounts = [];

    /// <summary>Per studio (index = id - 1) the counts of the authored parts its later films are titled from.</summary>
    public FilmTitleParts[] titleParts = [];

    /// <summary>The highest script index whose series is read at load.</summary>
    public int maxScriptId = 15;

    /// <summary>Indexed by studio id; entry 0 is the fallback.</summary>
    public SpritesByPhotosudioIds[] spritesByPhotosudios = [];

    public bool initFinish;

    /// <summary>The casts the book's films share: a studio keeps its cast for many films, and the book keeps every film.</summary>
    readonly CastCache casts = new();

    public override void Initialize()
    {
        base.Initialize();
        for (int i = 0; i < photoStudioNamePrefixCounts.Length; i++)
        {
            int studio = i + 1;
            int postfixCount = i < photoStudioNamePostfixCounts.Length ? photoStudioNamePostfixCounts[i] : 0;
            for (int p = 0; p < photoStudioNamePrefixCounts[i]; p++)
                for (int q = 0; q < postfixCount; q++) LoadSeries(GetMovieSeriesId(studio, p, q));
            for (int p = 0; p <= maxScriptId; p++) LoadSeries(GetMovieSeriesId(studio, p));
        }
        foreach (var series in movieSeriesById.Values) series.moveiRecords.EnsureCapacity(series.moveiRecords.Count + SeriesRoom);
        records.Fill(movieSeriesById.Count);
        casts.MakeAhead();
        titles = new KeptTitles(this);
        titles.WriteAhead();
        initFinish = true;
    }

    KeptTitles? titles;

    /// <summary>Films a series read at load has room for before its list grows.</summary>
    const int SeriesRoom = 8;

    /// <summary>The title of a series' film that has just joined the book, written ahead when the book was read.</summary>
    public string TakeMovieName(int nameSeriesId, int seq) => titles?.Take(nameSeriesId, seq) ?? GetMoveNameByNameSeriesIdAndSeq(nameSeriesId, seq);

    public bool InitFinish() => initFinish;

    /// <summary>The series ids in the order they were read; the best-film search visits them in this order.</summary>
    public IEnumerable<int> seriesIds => movieSeriesById.Keys;

    /// <summary>A film's record, made ahead with the book and given a shared copy of the cast.</summary>
    public int AddMovieRecord(int movieSeriesId, int diractorId, int[] actorIds, int posterId, float rateA, float rateT, double totalEarn)
    {
        var film = records.Take();
        (film.diractorId, film.actorIds, film.posterId) = (diractorId, casts.Shared((ReadOnlySpan<int>)actorIds), posterId);
        (film.rateA, film.rateT, film.totalEarn) = (rateA, rateT, totalEarn);
        return AddMovieRecord(movieSeriesId, film);
    }

    readonly RecordsAhead records = new();

    /// <summary>Appends the film, stores the whole series at once and returns the film's sequence number.</summary>
    public int AddMovieRecord(int movieSeriesId, MovieRecord movieRecord)
    {
        CheckMovieSeries(movieSeriesId);
        var series = movieSeriesById[movieSeriesId];
        movieRecord.actorIds = casts.Shared(movieRecord.actorIds);
        series.moveiRecords.Add(movieRecord);
        movieSeriesRecordById[movieSeriesId].Append(series, movieRecord);
        return series.moveiRecords.Count - 1;
    }

    public static MovieRecord ConstructMovieRecord(int diractorId, int[] actorIds, int posterId, float rateA, float rateT, double totalEarn) =>
        new() { diractorId = diractorId, actorIds = (int[])actorIds.Clone(), posterId = posterId, rateA = rateA, rateT = rateT, totalEarn = totalEarn };

    public static MovieRecord ConstructMovieRecord(int diractorId, List<int> actorIds, int posterId, float rateA, float rateT) =>
        new() { diractorId = diractorId, actorIds = [.. actorIds], posterId = posterId, rateA = rateA, rateT = rateT };

    public MovieRecord GetMovieRecord(int movieSeriesId, int movieSeq) => movieSeriesById[movieSeriesId].moveiRecords[movieSeq];

    public int GetMovieRecordLastSeq(int movieSeriesId) => movieSeriesById[movieSeriesId].moveiRecords.Count - 1;

    /// <summary>Overwrites the last film's scores and earnings; nothing in the game calls it.</summary>
    public void WriteMovieRates(int movieSeriesId, float rateA, float rateT, double totalEarn)
    {
        CheckMovieSeries(movieSeriesId);
        var series = movieSeriesById[movieSeriesId];
        if (series.moveiRecords.Count == 0) Log.Error("无法记录分数于 MovieSeriesId:" + movieSeriesId);
        else
        {
            var last = series.moveiRecords[^1];
            last.rateA = rateA;
            last.rateT = rateT;
            last.totalEarn = totalEarn;
        }
        movieSeriesRecordById[movieSeriesId].Write(series);
    }

    /// <summary>
    /// Makes sure a series is in memory before a film joins it. One that was not read at load is read from its stored
    /// entry now, so the films stored there are kept and not overwritten.
    /// </summary>
    void CheckMovieSeries(int id)
    {
        if (movieSeriesById.ContainsKey(id)) return;
        var key = SeriesKeyPrefix + id.ToString(CultureInfo.InvariantCulture);
        if (VxPrefs.HasKey(key, true)) Log.Error("电影记录组: " + id + " 启动时未读取, 现从存档读取");
        else Log.Warning("不存在电影记录组: " + id);
        LoadSeries(id);
    }

    void LoadSeries(int id)
    {
        var entry = new MovieSeriesEntry(SeriesKeyPrefix + id.ToString(CultureInfo.InvariantCulture));
        movieSeriesRecordById[id] = entry;
        movieSeriesById[id] = Parse(entry.ReadText(), out bool read);
        // A series that reads is the stored text; one that does not is written whole by its next film.
        if (read) entry.Loaded();
    }

    MovieRecordsByNameSeriesId Parse(string? json, out bool read)
    {
        read = false;
        if (string.IsNullOrEmpty(json)) return new MovieRecordsByNameSeriesId();
        try
        {
            var series = RecordJson.FromJson<MovieRecordsByNameSeriesId>(json);
            read = series.moveiRecords != null;
            series.moveiRecords ??= [];
            foreach (var film in series.moveiRecords) film.actorIds = casts.Shared(film.actorIds ?? []);
            return series;
        }
        catch (RecordJsonException e)
        {
            Log.Warning("Film series record cannot be read: " + e.Message);
            return new MovieRecordsByNameSeriesId();
        }
    }
}
