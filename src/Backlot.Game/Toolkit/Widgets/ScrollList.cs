using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// A list of <see cref="itemCount"/> items on the content of a scroll view, laid out by the layout group of
/// <see cref="content"/> (a stack either way, or a grid from any corner). It makes only the items that fill the viewport
/// and one row or column more; once dragged, items leaving at one end are loaded again for the items coming in at the
/// other, the layout's padding taking their room. With a <see cref="snapCenter"/> marker it scales items by their
/// distance from it, snaps the nearest onto it once the list is let go and slow, and steps one item at a time from the
/// optional buttons. It shows <see cref="emptyState"/> while it has no items. It scrolls along one axis only.
/// </summary>
public partial class ScrollList : Component
{
    public enum State { Idle, Forward, Backward }

    /// <summary>The resource path of the item template; <see cref="makeItem"/> instead for an item built in code.</summary>
    public string? itemTemplate;
    public Func<SceneObject, SceneObject>? makeItem;
    public UiRect? content;
    public UiRect? snapCenter;
    public float snapSpeed = 10;
    public float stopSpeed = 1000;
    public float minScale = 0.75f;
    public float maxScale = 1;
    public int initIndex;
    public UiButton? backwardButton, forwardButton;
    public bool dragging;

    /// <summary>An item's size; read from the template where there is one to read, else as the builder set it.</summary>
    public Vector2 itemSize = new(100, 100);
    public Vector2 itemSpacing;
    public int constraintCount = 1;
    public State state;
    public SceneObject? emptyState;

    int itemCountValue = 1;
    int scrollIndex = -1;
    float scrollSpeed;
    bool dragged;
    Vector2 lastPosition;
    Padding startPadding;
    Vector2 startPosition, startSize;
    int axis = -1;
    bool started;

    public int currentIndex { get; protected set; }

    /// <summary>The item shown by the child last snapped to.</summary>
    public int currentItem { get; private set; }

    /// <summary>One step from an item to the next, in whole units, which is what the padding moves by.</summary>
    public Vector2 itemOffset { get; private set; }

    /// <summary>The layout's padding, across and down, as the list found it.</summary>
    public Vector2 emptySize { get; private set; }

    /// <summary>The size of the items made so far with the padding, measured as they are made.</summary>
    public Vector2 contentSize { get; private set; }

    /// <summary>Set once the items made reach past the viewport; then no more are made.</summary>
    public bool outOfViewportRange { get; private set; }

    /// <summary>The sign of the step from an item to the next: x +1 left to right, y -1 top to bottom.</summary>
    public Vector2 direction { get; private set; } = new(1, -1);

    public UiRect rectTransform { get; private set; } = null!;
    public SizeFitter? sizeFitter { get; private set; }
    public ILayoutGroup? contentLayoutGroup { get; private set; }
    public ScrollView? scrollRect { get; private set; }
    public Vector2 viewportSize { get; private set; }

    /// <summary>The template's rectangle, when the list has one to read.</summary>
    protected UiRect? item { get; private set; }

    public int itemCount
    {
        get => itemCountValue;
        set
        {
            int was = itemCountValue;
            itemCountValue = Math.Max(0, value);
            emptyState?.SetActive(itemCountValue == 0);
            if (started) Refresh(was);
        }
    }

    public bool scrolling => scrollRect != null && scrollRect.velocity.Length() >= stopSpeed;

    int columns => Math.Max(1, constraintCount);
    UiRect items => content ?? rectTransform;

    /// <summary>The viewport's box in view pixels.</summary>
    protected Engine.Geometry.Rect viewportRect => Viewport()?.GetWorldRect() ?? default;

    protected ScrollListItem? firstItem => items.owner.childCount > 0 ? items.owner.GetChild(0).GetComponent<ScrollListItem>() : null;
    protected ScrollListItem? lastItem => items.owner.childCount > 0 ? items.owner.GetChild(items.owner.childCount - 1).GetComponent<ScrollListItem>() : null;

    protected override void OnCreate()
    {
        rectTransform = owner.Rect();
        startPosition = rectTransform.anchoredPosition;
        startSize = rectTransform.sizeDelta;
        sizeFitter = GetComponent<SizeFitter>();
        content ??= rectTransform;
        contentLayoutGroup = content.owner.GetComponent<GridLayout>() as ILayoutGroup ?? content.owner.GetComponent<StackLayout>();
        startPadding = LayoutPadding;
        emptySize = new Vector2(startPadding.horizontal, startPadding.vertical);
        contentSize = emptySize;
        scrollRect = owner.GetComponentInParent<ScrollView>();
        if (scrollRect != null)
        {
            var trigger = scrollRect.GetComponent<EventTrigger>() ?? scrollRect.owner.AddComponent<EventTrigger>();
            trigger.BindEvent(EventTriggerType.BeginDrag, OnBeginDrag);
            trigger.BindEvent(EventTriggerType.Drag, OnDrag);
            trigger.BindEvent(EventTriggerType.EndDrag, OnEndDrag);
            // The wheel is the desktop's flick: it scrolls the list as a drag does.
            trigger.BindEvent(EventTriggerType.Scroll, OnWheel);
        }
        item = content.owner.childCount > 0 ? content.owner.GetChild(0).GetComponent<UiRect>() : null;
        if (item != null) itemSize = item.sizeDelta;
        itemSpacing = Vector2.Zero;
        switch (contentLayoutGroup)
        {
            case GridLayout grid:
                itemSize = grid.cellSize;
                itemSpacing = grid.spacing;
                constraintCount = Math.Max(1, grid.rows > 0 ? grid.rows : grid.columns);
                direction = new Vector2(grid.startCorner is Corner.TopRight or Corner.BottomRight ? -1 : 1,
                    grid.startCorner is Corner.BottomLeft or Corner.BottomRight ? 1 : -1);
                break;
            case StackLayout { vertical: false } row:
                itemSpacing = itemSpacing with { X = row.spacing };
                break;
            case StackLayout column:
                itemSpacing = itemSpacing with { Y = column.spacing };
                break;
        }
        var step = itemSize + itemSpacing;
        itemOffset = new Vector2(MathF.Round(step.X, MidpointRounding.ToEven), MathF.Round(step.Y, MidpointRounding.ToEven));
        backwardButton?.onClick.AddListener(ScrollBackward);
        forwardButton?.onClick.AddListener(ScrollForward);
        emptyState?.SetActive(itemCountValue == 0);
    }

    protected override void OnFirstFrame()
    {
        // A screen opened this frame has not been laid out yet, and the fill is measured against the viewport.
        var root = rectTransform;
        while (root.parentRect is { } up) root = up;
        if (root.isRootCanvas) UiLayout.Run(root, UiRect.CanvasSize);
        viewportSize = Viewport()?.size ?? Vector2.Zero;
        started = true;
        ChooseAxis();
        Scroll(initIndex, 0);
    }

    /// <summary>The scroll axis (0 across, 1 down), or none; both at once is refused.</summary>
    void ChooseAxis()
    {
        axis = -1;
        if (scrollRect == null) return;
        if (scrollRect.horizontal && scrollRect.vertical)
        {
            Log.Error("ScrollList cannot support to scroll both horizontal and vertical");
            return;
        }
        axis = scrollRect.horizontal ? 0 : scrollRect.vertical ? 1 : -1;
        if (axis >= 0) InitialFill();
    }

    // Once items are recycled a child's place is no longer its item, so the ends are judged by the item it shows.
    public bool CanScrollBackward() => currentItem > 0;
    public bool CanScrollForward() => currentItem < itemCountValue - 1;

    public void ScrollBackward()
    {
        if (CanScrollBackward()) Scroll(currentIndex - 1, snapSpeed);
    }

    public void ScrollForward()
    {
        if (CanScrollForward()) Scroll(currentIndex + 1, snapSpeed);
    }

    /// <summary>Moves the child at <paramref name="index"/> onto the centre marker (or the start) at <paramref name="speed"/>; 0 or less jumps.</summary>
    public void Scroll(int index, float speed)
    {
        if (index < 0 || index >= items.owner.childCount) return;
        scrollIndex = index;
        scrollSpeed = speed;
    }

    /// <summary>Takes the child at <paramref name="index"/> out; the list is filled again from its start.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= items.owner.childCount) return;
        var gone = items.owner.GetChild(index);
        gone.GetComponent<ScrollListItem>()?.Init(-1);
        gone.SetParent(null);
        gone.Destroy();
        itemCountValue = Math.Max(0, itemCountValue - 1);
        emptyState?.SetActive(itemCountValue == 0);
        Restart();
    }

    UiRect? Viewport() => scrollRect == null ? null : scrollRect.viewport ?? scrollRect.ui;

    void OnBeginDrag(PointerEvent _)
    {
        dragging = true;
        lastPosition = rectTransform.anchoredPosition;
        scrollIndex = -1;
    }

    void OnDrag(PointerEvent _) => dragged = true;

    void OnEndDrag(PointerEvent _)
    {
        dragging = false;
        scrollIndex = -1;
    }

    void OnWheel(PointerEvent _)
    {
        dragged = true;
        scrollIndex = -1;
    }
}
