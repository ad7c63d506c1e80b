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

    /// <summary>Cards of ended releases, off and ready for the next: a film ending builds no new card.</summary>
    readonly Stack<ThumbnaiItem> resting = new();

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
        var card = Reused() ?? New();
        if (card == null) return null;
        card.owner.SetActive(true);
        ThumbnaiItemRoot.AddItem(card.owner);
        return card;
    }

    ThumbnaiItem? Reused()
    {
        while (resting.TryPop(out var card))
            if (!card.destroyed && !card.owner.destroyed)
            {
                card.Clear();
                return card;
            }
        return null;
    }

    ThumbnaiItem? New()
    {
        if (PoolPlacement.Copy(ThumbnaiItem!, ThumbnaiItemRoot!.owner) is not { } copy) return null;
        // A stable name, unique among the cards shown, so a tutorial can point at it; a card used again keeps its own.
        copy.name = "Release" + (++serial).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return copy.GetComponent<ThumbnaiItem>();
    }

    bool Shows(FilmDisplayItem item)
    {
        if (ThumbnaiItemRoot == null) return false;
        foreach (var child in ThumbnaiItemRoot.childs)
            if (child.GetComponent<ThumbnaiItem>()?.mDisplayItem == item) return true;
        return false;
    }

    /// <summary>Takes an ended release's card off the strip and keeps it for the next release.</summary>
    public void RemoveLayoutItem(SceneObject go)
    {
        if (ThumbnaiItemRoot == null || !ThumbnaiItemRoot.TakeItem(go)) return;
        if (go.GetComponent<ThumbnaiItem>() is not { } card)
        {
            go.Destroy();
            return;
        }
        go.SetActive(false);
        resting.Push(card);
    }

    public static void ShowDetail(FilmDisplayItem displayItem) =>
        Panel.Open<FilmDetailPanel>(DetailPanelName)?.ShowDetail(displayItem);
}
