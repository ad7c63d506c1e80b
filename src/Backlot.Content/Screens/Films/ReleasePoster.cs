using Backlot.Content.Screens.Scripts;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;

namespace Backlot.Content.Screens.Films;

/// <summary>
/// The poster of the release a thumbnail or the detail panel shows: the poster drawn for the film when its shoot
/// ended, found in the film book by the film's title; for a release whose film the book does not hold, one of its
/// studio's posters chosen by the name, so that it keeps its picture after a restart. On the detail panel also the
/// audience's stars. Set when the release shown changes, not every frame.
/// </summary>
public sealed class ReleasePoster : Component
{
    public ThumbnaiItem? thumbnail;
    public FilmDetailPanel? detail;
    public UiImage? image;

    /// <summary>Shows the same picture, such as the cinema's screen.</summary>
    public UiImage? also;
    public List<SceneObject> stars = [];
    FilmDisplayItem? shown;

    protected override void OnFrame()
    {
        var item = thumbnail?.mDisplayItem ?? detail?.mDisplayItem;
        if (item == null || item == shown) return;
        shown = item;
        var picture = FilmPoster(item) ?? ScriptPoster.Pick(item.StudioID, NameKey(item.FilmName));
        if (image != null) image.sprite = picture;
        if (also != null) also.sprite = picture;
        for (int i = 0; i < stars.Count; i++) stars[i].SetActive(i < item.AudiStar);
    }

    static Engine.Resources.Sprite? FilmPoster(FilmDisplayItem item)
    {
        if (MovieRecordManager.instance is not { } book || FilmTitles.Film(item.FilmName) is not var (studio, script, seq) || studio != item.StudioID)
            return null;
        if (!book.movieSeriesById.TryGetValue(MovieRecordManager.GetMovieSeriesId(studio, script), out var series) || seq >= series.moveiRecords.Count)
            return null;
        return book.GetPoster(series.moveiRecords[seq].posterId);
    }

    static int NameKey(string name)
    {
        int key = 17;
        foreach (char c in name) key = unchecked(key * 31 + c);
        return key;
    }
}
