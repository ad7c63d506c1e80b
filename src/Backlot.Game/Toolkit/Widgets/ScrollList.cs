using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// The game's list over the engine's scroll view and recycling list (on the same object): <see cref="itemCount"/>
/// items made from one template, of which only those in view exist; rows of <see cref="constraintCount"/> items for a
/// grid. With a <see cref="snapCenter"/> marker it scales items by their distance from it, snaps the nearest onto it
/// once the list is let go and slow, and steps one item at a time from the optional buttons. It shows
/// <see cref="emptyState"/> while it has no items. It scrolls vertically, top to bottom.
/// </summary>
public sealed partial class ScrollList : Component
{
    public enum State { Idle, Forward, Backward }

    /// <summary>The resource path of the item template; <see cref="makeItem"/> instead for an item built in code.</summary>
    public string? itemTemplate;
    public Func<SceneObject, SceneObject>? makeItem;
    public SceneObject? emptyState;
    public UiRect? snapCenter;
    public float snapSpeed = 10;
    public float stopSpeed = 1000;
    public float minScale = 0.75f;
    public float maxScale = 1;
    public int initIndex;
    public UiButton? backwardButton, forwardButton;
    public Vector2 itemSize = new(0, 120);
    public Vector2 itemSpacing;
    public Padding padding;
    public int constraintCount = 1;
    public bool dragging;
    public State state;

    public int currentIndex { get; private set; }

    ScrollView? scrollRect;
    RecyclingList? list;
    int itemCountValue = 1;
    int scrollIndex = -1;
    float scrollSpeed;
    bool dragged;
    float lastScrolled;
    bool usable;

    public int itemCount
    {
        get => itemCountValue;
        set
        {
            itemCountValue = Math.Max(0, value);
            if (list != null) list.count = rowCount;
            emptyState?.SetActive(itemCountValue == 0);
        }
    }

    public ScrollView? scrollView => scrollRect;

    /// <summary>The recycling list under the items; its rows are the objects alive now.</summary>
    public RecyclingList? rows => list;

    /// <summary>The viewport's size, and its box in view pixels.</summary>
    public Vector2 viewportSize => scrollRect != null ? (scrollRect.viewport ?? scrollRect.ui).size : Vector2.Zero;
    public Engine.Geometry.Rect viewportRect => scrollRect != null ? (scrollRect.viewport ?? scrollRect.ui).viewRect : default;

    /// <summary>The items alive now that show the lowest and the highest index; none while no row is alive.</summary>
    public ScrollListItem? firstItem => EndItem(first: true);
    public ScrollListItem? lastItem => EndItem(first: false);

    public bool scrolling => scrollRect != null && scrollRect.velocity.Length() >= stopSpeed;

    int columns => Math.Max(1, constraintCount);
    int rowCount => (itemCountValue + columns - 1) / columns;
    float pitch => itemSize.Y + itemSpacing.Y;

    protected override void OnCreate()
    {
        scrollRect = owner.GetComponentInParent<ScrollView>();
        if (scrollRect == null) return;
        scrollRect.onBeginDrag.AddListener(BeginDrag);
        scrollRect.onEndDrag.AddListener(EndDrag);
        backwardButton?.onClick.AddListener(ScrollBackward);
        forwardButton?.onClick.AddListener(ScrollForward);
        usable = CheckAxes();
        if (!usable) return;
        var host = scrollRect.owner;
        list = host.GetComponent<RecyclingList>() ?? host.AddComponent<RecyclingList>();
        list.defaultRowHeight = itemSize.Y;
        list.rowHeight = null;
        list.spacing = itemSpacing.Y;
        list.padding = padding;
        list.makeRow = MakeRow;
        list.bindRow = BindRow;
        itemCount = itemCountValue;
    }

    bool CheckAxes()
    {
        if (scrollRect!.horizontal && scrollRect.vertical)
        {
            Log.Error("ScrollList cannot support to scroll both horizontal and vertical");
            return false;
        }
        return scrollRect.vertical;
    }

    protected override void OnFirstFrame() => Scroll(initIndex, 0);

    public bool CanScrollBackward() => currentIndex > 0;
    public bool CanScrollForward() => currentIndex < itemCountValue - 1;

    public void ScrollBackward()
    {
        if (currentIndex > 0) Scroll(currentIndex - 1, snapSpeed);
    }

    public void ScrollForward()
    {
        if (currentIndex < itemCountValue - 1) Scroll(currentIndex + 1, snapSpeed);
    }

    /// <summary>Moves item <paramref name="index"/> onto the centre marker (or the top) at <paramref name="speed"/>; 0 or less jumps.</summary>
    public void Scroll(int index, float speed)
    {
        if (index < 0 || index >= itemCountValue) return;
        scrollIndex = index;
        scrollSpeed = speed;
    }

    /// <summary>Takes item <paramref name="index"/> out of the list; the rows after it move up.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= itemCountValue) return;
        if (!CheckAxes()) return;
        itemCount = itemCountValue - 1;
    }

    ScrollListItem? EndItem(bool first)
    {
        if (list == null || list.rows.Count == 0) return null;
        var items = list.rowItems;
        int at = 0;
        for (int i = 1; i < items.Count; i++)
            if (first ? items[i] < items[at] : items[i] > items[at]) at = i;
        var row = list.rows[at];
        if (columns == 1) return row.GetComponent<ScrollListItem>();
        int last = Math.Min(columns, itemCountValue - items[at] * columns) - 1;
        return row.GetChild(first ? 0 : Math.Max(0, last)).GetComponent<ScrollListItem>();
    }

    void BeginDrag()
    {
        dragging = true;
        dragged = true;
        lastScrolled = Scrolled();
        scrollIndex = -1;
    }

    void EndDrag()
    {
        dragging = false;
        scrollIndex = -1;
    }
}
