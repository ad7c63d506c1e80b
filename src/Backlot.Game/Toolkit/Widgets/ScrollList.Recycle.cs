using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Widgets;

public partial class ScrollList
{
    /// <summary>
    /// Moves whole rows or columns from the end that left the view to the end coming into it, loaded for their new
    /// items, and shifts the padding by the same whole-unit step so that the other items stay where they are. A fast
    /// move may carry several rows past in a frame; all of them but the one just moved are measured where they stand.
    /// </summary>
    void Recycle()
    {
        if (state == State.Idle) return;
        var parent = items.owner;
        int lines = parent.childCount / columns;
        bool moved = false;
        for (int n = 0; n < lines - 1; n++)
        {
            if (!(state == State.Forward ? RecycleForward(parent) : RecycleBackward(parent))) break;
            moved = true;
        }
        if (!moved) return;
        runtime.Resources.UnloadUnusedAssets();
        LayOut();
    }

    bool RecycleForward(SceneObject parent)
    {
        if (IsVisible(parent.GetChild(0)) || lastItem is not { } last || last.index >= itemCountValue - 1) return false;
        for (int k = 0; k < columns; k++)
        {
            int j = lastItem!.index + 1;
            var first = parent.GetChild(0);
            Show(first, j < itemCountValue ? j : itemCountValue - 1, j < itemCountValue);
            first.SetAsLastSibling();
        }
        Shift(+1);
        Renumber(-columns, parent.childCount);
        if (rectTransform != items)
        {
            var size = rectTransform.sizeDelta;
            size[axis] += itemOffset[axis];
            rectTransform.sizeDelta = size;
        }
        return true;
    }

    bool RecycleBackward(SceneObject parent)
    {
        if (IsVisible(parent.GetChild(parent.childCount - 1)) || firstItem is not { } first || first.index <= 0) return false;
        for (int k = 0; k < columns; k++)
        {
            var last = parent.GetChild(parent.childCount - 1);
            Show(last, firstItem!.index - 1, true);
            last.SetAsFirstSibling();
        }
        Shift(-1);
        Renumber(columns, parent.childCount);
        return true;
    }

    /// <summary>
    /// Children moved from one end to the other: the places held by a pending request and by the last snap follow
    /// the children they named, so that a step of one item stays one item while the list recycles under it.
    /// </summary>
    void Renumber(int by, int count)
    {
        if (scrollIndex >= 0) scrollIndex = scrollIndex + by is var s && s >= 0 && s < count ? s : -1;
        currentIndex = Math.Clamp(currentIndex + by, 0, Math.Max(0, count - 1));
    }

    /// <summary>Moves the padding at the start of the list by one row or column.</summary>
    void Shift(int sign)
    {
        var p = LayoutPadding;
        float step = itemOffset[axis] * sign;
        if (axis == 0)
        {
            if (direction.X > 0) p.left += step;
            else p.right += step;
        }
        else if (direction.Y < 0) p.top += step;
        else p.bottom += step;
        LayoutPadding = p;
    }

    /// <summary>Whether the child's box overlaps the viewport's; boxes that only touch do not.</summary>
    bool IsVisible(SceneObject child) =>
        child.GetComponent<UiRect>() is { } r && r.GetWorldRect().Overlaps(viewportRect);
}
