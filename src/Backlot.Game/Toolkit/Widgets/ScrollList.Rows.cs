using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

public partial class ScrollList
{
    /// <summary>Makes items from the first until one full row or column past the viewport, reusing the children there are.</summary>
    void InitialFill()
    {
        int a = axis, across = 1 - axis;
        var size = contentSize;
        size[across] = itemSize[across] * columns + itemSpacing[across] * (columns - 1);
        contentSize = size;
        var parent = items.owner;
        int existing = parent.childCount;
        for (int index = 0; index < itemCountValue && !outOfViewportRange; index++)
        {
            var made = index < existing ? parent.GetChild(index) : Clone();
            if (made == null) break;
            Show(made, index, true);
            if ((index + 1) % columns != 0) continue;
            if (contentSize[a] > viewportSize[a]) outOfViewportRange = true;
            GrowLine(index);
        }
        LayOut();
    }

    /// <summary>One item a frame until the viewport is passed, so that a list opened with many items builds gradually.</summary>
    void Fill()
    {
        var parent = items.owner;
        if (axis < 0 || outOfViewportRange || parent.childCount >= itemCountValue) return;
        if (!AddOne()) return;
        if (contentSize[axis] > (Viewport()?.size[axis] ?? 0))
        {
            if (parent.childCount < itemCountValue) AddOne();
            outOfViewportRange = true;
        }
        LayOut();
    }

    bool AddOne()
    {
        var made = Clone();
        if (made == null) return false;
        int index = items.owner.childCount - 1;
        Show(made, index, true);
        if ((index + 1) % columns == 0) GrowLine(index);
        return true;
    }

    /// <summary>A row or column is complete: the content grows by it, and by the gap before it unless it is the first.</summary>
    void GrowLine(int index)
    {
        var size = contentSize;
        if (index / columns != 0) size[axis] += itemSpacing[axis];
        size[axis] += itemSize[axis];
        contentSize = size;
    }

    SceneObject? Clone()
    {
        var parent = items.owner;
        var made = makeItem?.Invoke(parent)
            ?? (itemTemplate != null ? runtime.Resources.Instantiate(itemTemplate, parent) : null)
            ?? (item != null ? runtime.Resources.Copy(item.owner, parent) : null);
        if (made == null) return null;
        if (made.parent != parent) made.SetParent(parent);
        made.SetAsLastSibling();
        if (made.GetComponent<ScrollListItem>() == null) made.AddComponent<ScrollListItem>();
        return made;
    }

    /// <summary>Loads the object for an item; a hidden one is a filler in an incomplete last row.</summary>
    static void Show(SceneObject o, int index, bool shown)
    {
        var listItem = o.GetComponent<ScrollListItem>()!;
        listItem.Init(index);
        var group = listItem.canvasGroup;
        group.alpha = shown ? 1 : 0;
        group.blocksRaycasts = shown;
    }

    /// <summary>Brings the layout up to date at once, so that this frame's measures see the items where they now stand.</summary>
    void LayOut()
    {
        var parent = rectTransform.parentRect;
        UiLayout.Run(rectTransform, parent?.size ?? UiRect.CanvasSize);
    }

    /// <summary>After the count changed: a list that lost items, or has recycled, starts again from its first item.</summary>
    void Refresh(int was)
    {
        if (axis < 0) return;
        var parent = items.owner;
        bool recycled = !SamePadding(LayoutPadding, startPadding);
        if (itemCountValue < parent.childCount || (itemCountValue != was && recycled))
        {
            Restart();
            return;
        }
        for (int i = 0; i < parent.childCount; i++)
        {
            var listItem = parent.GetChild(i).GetComponent<ScrollListItem>();
            if (listItem != null && listItem.index >= 0) listItem.Init(listItem.index);
        }
    }

    void Restart()
    {
        var parent = items.owner;
        for (int i = parent.childCount - 1; i >= itemCountValue; i--)
        {
            var extra = parent.GetChild(i);
            extra.GetComponent<ScrollListItem>()?.Init(-1);
            extra.SetParent(null);
            extra.Destroy();
        }
        LayoutPadding = startPadding;
        if (rectTransform != items) rectTransform.sizeDelta = startSize;
        rectTransform.anchoredPosition = startPosition;
        contentSize = emptySize;
        outOfViewportRange = false;
        scrollIndex = -1;
        currentIndex = currentItem = 0;
        state = State.Idle;
        lastPosition = startPosition;
        scrollRect?.StopMovement();
        ChooseAxis();
    }

    static bool SamePadding(Padding a, Padding b) => a.left == b.left && a.right == b.right && a.top == b.top && a.bottom == b.bottom;

    Padding LayoutPadding
    {
        get => contentLayoutGroup switch
        {
            GridLayout g => g.padding,
            StackLayout s => s.padding,
            _ => default,
        };
        set
        {
            if (contentLayoutGroup is GridLayout g) g.padding = value;
            else if (contentLayoutGroup is StackLayout s) s.padding = value;
        }
    }
}
