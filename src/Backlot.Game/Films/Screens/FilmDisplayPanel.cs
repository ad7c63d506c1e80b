using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Pools;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Films;

/// <summary>
/// The release strip: one thumbnail per running release. It is never switched off, since its thumbnails advance and
/// pay the releases; releases restored before the strip existed get their thumbnails when it comes.
/// </summary>
public sealed class FilmDisplayPanel : Component, IFilmDisplayStrip
{
    public const string DetailPanelName = "FilmDetailPanel";

    public SceneObject? ThumbnaiItem;
    public VXVerticalLayout? ThumbnaiItemRoot;
    int serial;

    public static FilmDisplayPanel? instance => Runtime.Current?.FindObjectOfType<FilmDisplayPanel>();

    protected override void OnFirstFrame()
    {
        if (FilmDisplayManager.HaveBeenDestroyedOrHaveNotInstantiated()) return;
        var manager = FilmDisplayManager.instance!;
        manager.FilmDisplayPanel = this;
        foreach (var item in manager.mDisplayItems)
            if (!Shows(item)) LoadDisplayFilmEvent(item);
    }

    protected override void OnRemoved()
    {
        if (!FilmDisplayManager.HaveBeenDestroyedOrHaveNotInstantiated() && FilmDisplayManager.instance!.FilmDisplayPanel == this)
            FilmDisplayManager.instance.FilmDisplayPanel = null;
    }

    public void AddDisplayFilmEvent(FilmDisplayItem item) => Make()?.Init(item);

    public void LoadDisplayFilmEvent(FilmDisplayItem item) => Make()?.Load(item);

    ThumbnaiItem? Make()
    {
        if (ThumbnaiItem == null || ThumbnaiItemRoot == null) return null;
        if (PoolPlacement.Copy(ThumbnaiItem, ThumbnaiItemRoot.owner) is not { } copy) return null;
        // A stable, unique name per thumbnail, so a tutorial can point at it.
        copy.name = "Release" + (++serial).ToString(System.Globalization.CultureInfo.InvariantCulture);
        copy.SetActive(true);
        ThumbnaiItemRoot.AddItem(copy);
        return copy.GetComponent<ThumbnaiItem>();
    }

    bool Shows(FilmDisplayItem item)
    {
        if (ThumbnaiItemRoot == null) return false;
        foreach (var child in ThumbnaiItemRoot.childs)
            if (child.GetComponent<ThumbnaiItem>()?.mDisplayItem == item) return true;
        return false;
    }

    public void RemoveLayoutItem(SceneObject go) => ThumbnaiItemRoot?.RemoveItem(go);

    public static void ShowDetail(FilmDisplayItem displayItem) =>
        Panel.Open<FilmDetailPanel>(DetailPanelName)?.ShowDetail(displayItem);
}
