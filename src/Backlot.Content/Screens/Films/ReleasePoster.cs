using Backlot.Content.Screens.Scripts;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;

namespace Backlot.Content.Screens.Films;

/// <summary>
/// The poster of the release a thumbnail or the detail panel shows, one of its studio's posters chosen by the film's
/// name so that a film keeps its picture after a restart; on the detail panel also the audience's stars. Set when
/// the release shown changes, not every frame.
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
        var picture = ScriptPoster.Pick(item.StudioID, NameKey(item.FilmName));
        if (image != null) image.sprite = picture;
        if (also != null) also.sprite = picture;
        for (int i = 0; i < stars.Count; i++) stars[i].SetActive(i < item.AudiStar);
    }

    static int NameKey(string name)
    {
        int key = 17;
        foreach (char c in name) key = unchecked(key * 31 + c);
        return key;
    }
}
