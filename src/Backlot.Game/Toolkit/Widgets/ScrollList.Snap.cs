using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

public sealed partial class ScrollList
{
    protected override void OnFrame()
    {
        if (!usable || list == null || scrollRect?.content == null) return;
        CheckMovement();
        int nearest = snapCenter != null && rowCount > 0 ? NearestRow() : -1;
        if (scrollIndex >= 0)
        {
            int row = scrollIndex / columns;
            MoveTowards(row, scrollSpeed);
            // Without a marker the request lasts until the next drag.
            if (nearest == row || (snapCenter == null && scrollSpeed <= 0)) scrollIndex = -1;
        }
        else if (nearest >= 0 && !dragging && !scrolling)
        {
            currentIndex = nearest * columns;
            backwardButton?.owner.SetActive(currentIndex > 0);
            forwardButton?.owner.SetActive(currentIndex < itemCountValue - 1);
            scrollRect.StopMovement();
            MoveTowards(nearest, snapSpeed);
        }
        ScaleRows(nearest);
    }

    void CheckMovement()
    {
        if (!dragged) return;
        float now = Scrolled();
        // Content moving up brings later items into view.
        state = now > lastScrolled ? State.Forward : now < lastScrolled ? State.Backward : State.Idle;
        lastScrolled = now;
    }

    /// <summary>How far the content's top has moved up past the viewport's top, in content units.</summary>
    float Scrolled()
    {
        var content = scrollRect!.content!;
        var vp = Viewport();
        var vs = vp.size;
        float contentTop = -vp.pivot.Y * vs.Y + vs.Y * content.anchorMax.Y + content.anchoredPosition.Y + (1 - content.pivot.Y) * content.sizeDelta.Y;
        return contentTop - (1 - vp.pivot.Y) * vs.Y;
    }

    UiRect Viewport() => scrollRect!.viewport ?? scrollRect.ui;

    /// <summary>The marker's centre, down from the viewport's top.</summary>
    float MarkerDepth()
    {
        if (snapCenter == null) return 0;
        var vp = Viewport();
        var c = snapCenter.rect;
        var centre = Vector2.Transform(c.center, snapCenter.localToView);
        if (!Matrix3x2.Invert(vp.localToView, out var inv)) return 0;
        var local = Vector2.Transform(centre, inv);
        return (1 - vp.pivot.Y) * vp.size.Y - local.Y;
    }

    float RowCentre(int row) => list!.TopOf(row) + itemSize.Y / 2;

    /// <summary>The row whose centre is nearest the marker; on a tie the earlier one.</summary>
    int NearestRow()
    {
        float x = (Scrolled() + MarkerDepth() - RowCentre(0)) / pitch;
        return Math.Clamp((int)MathF.Ceiling(x - 0.5f), 0, rowCount - 1);
    }

    void MoveTowards(int row, float speed)
    {
        float now = Scrolled();
        float room = MathF.Max(0, scrollRect!.content!.size.Y - Viewport().size.Y);
        float target = Math.Clamp(RowCentre(row) - (snapCenter != null ? MarkerDepth() : itemSize.Y / 2), 0, room);
        float t = speed > 0 ? Math.Clamp((float)runtime.Clock.deltaTime * speed, 0f, 1f) : 1f;
        float next = now + (target - now) * t;
        if (MathF.Abs(target - next) < 0.5f) next = target;
        if (next == now) return;
        var content = scrollRect.content;
        content.anchoredPosition = content.anchoredPosition with { Y = content.anchoredPosition.Y + next - now };
    }

    void ScaleRows(int nearest)
    {
        var alive = list!.rows;
        var index = list.rowItems;
        for (int i = 0; i < alive.Count; i++)
        {
            ApplyScale(alive[i], index[i]);
            if (snapCenter != null) SetInteractable(alive[i], index[i] == nearest);
        }
    }

    void ApplyScale(SceneObject row, int index)
    {
        float s = maxScale;
        if (snapCenter != null && minScale != maxScale)
        {
            float d = MathF.Abs(RowCentre(index) - Scrolled() - MarkerDepth());
            float w = snapCenter.size.Y * snapCenter.transform.lossyScale.Y;
            s = MathF.Max(minScale, maxScale - d * (maxScale - minScale) / MathF.Max(w, 1e-3f));
        }
        var scale = row.transform.localScale;
        if (scale.X != s || scale.Y != s) row.transform.localScale = new Vector3(s, s, 1);
    }

    void SetInteractable(SceneObject row, bool on)
    {
        if (columns == 1)
        {
            row.GetComponent<ScrollListItem>()!.canvasGroup.interactable = on;
            return;
        }
        for (int k = 0; k < row.childCount; k++) row.GetChild(k).GetComponent<ScrollListItem>()!.canvasGroup.interactable = on;
    }
}
