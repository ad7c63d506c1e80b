/*
 * Drives the list frame by frame once its first frame has started it and a scroll axis is chosen.
 * Each frame tops up the children, derives the travel direction from the content's movement, then
 * scales the children around the marker and eases the content towards a requested or the nearest
 * child. Recycling comes last, since it acts on the direction found earlier in the frame.
 * Positions are compared in view pixels and converted to the content's own units only when it is
 * moved.
 */
using System.Numerics;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

public partial class ScrollList
{
    protected override void OnFrame()
    {
        if (!started || axis < 0) return;
        Fill();
        CheckMovement();
        SnapAndScroll(SnapAndScale());
        // With a child for every item there is nothing to reload, so recycling is skipped.
        if (items.owner.childCount < itemCountValue) Recycle();
    }

    void CheckMovement()
    {
        var now = rectTransform.anchoredPosition;
        if (dragged)
        {
            // For a top-to-bottom list direction is -1, so content rising from 0 to 30 gives d =
            // -30, which is Forward.
            float d = (now[axis] - lastPosition[axis]) * direction[axis];
            // Moving against the items' direction brings later items into view.
            state = d < 0 ? State.Forward : d > 0 ? State.Backward : State.Idle;
        }
        // Stored before the snap moves the content, so that movement counts towards the next
        // frame's direction.
        lastPosition = now;
    }

    /// <summary>Scales each child by its distance from the marker and returns the nearest child's place; -1 for none.</summary>
    int SnapAndScale()
    {
        if (snapCenter == null) return -1;
        var parent = items.owner;
        float marker = ViewPoint(snapCenter)[axis];
        // The floor keeps the division below finite for a marker of zero size.
        float width = MathF.Max(snapCenter.size[axis] * WorldScale(snapCenter)[axis], 1e-3f);
        int nearest = -1;
        float best = float.MaxValue;
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            var listItem = child.GetComponent<ScrollListItem>();
            if (listItem == null) continue;
            // All are switched off here; SnapAndScroll then switches on just the requested or
            // nearest child.
            listItem.canvasGroup.interactable = false;
            float d = MathF.Abs(marker - ViewPoint(listItem.rectTransform)[axis]);
            // With scales 0.75 to 1 and a width of 100, a child 40 away gets 1 - 40 * 0.25 / 100 =
            // 0.9; from 100 on it stays at 0.75.
            float s = minScale == maxScale ? maxScale : MathF.Max(minScale, maxScale - d * (maxScale - minScale) / width);
            var scale = child.transform.localScale;
            if (scale.X != s || scale.Y != s || scale.Z != 1) child.transform.localScale = new Vector3(s, s, 1);
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        return nearest;
    }

    void SnapAndScroll(int nearest)
    {
        var parent = items.owner;
        if (scrollIndex >= 0)
        {
            if (scrollIndex >= parent.childCount)
            {
                scrollIndex = -1;
                return;
            }
            var target = parent.GetChild(scrollIndex).GetComponent<ScrollListItem>();
            if (target == null) return;
            target.canvasGroup.interactable = true;
            MoveTowards(target.rectTransform, scrollSpeed);
            // The request ends once its child is the nearest, and the snap below finishes the
            // approach on later frames. Without a marker nearest is -1, so the request holds until
            // something else clears it, such as a drag.
            if (nearest == scrollIndex) scrollIndex = -1;
            return;
        }
        if (nearest < 0 || parent.GetChild(nearest).GetComponent<ScrollListItem>() is not { } snapped) return;
        snapped.canvasGroup.interactable = true;
        if (dragging || scrolling) return;
        currentIndex = nearest;
        // After recycling, place and item differ: the child at place 2 may show item 7. The
        // buttons go by the item, so it is set before they are.
        currentItem = snapped.index;
        backwardButton?.owner.SetActive(CanScrollBackward());
        forwardButton?.owner.SetActive(CanScrollForward());
        scrollRect?.StopMovement();
        MoveTowards(snapped.rectTransform, snapSpeed);
    }

    /// <summary>
    /// Moves the list so that the child's centre meets the marker's (with no marker, the child's leading edge takes the
    /// place the first item has at rest), within what the scroll view lets it reach; at once when the speed is 0 or less.
    /// </summary>
    void MoveTowards(UiRect child, float speed)
    {
        var parentScale = rectTransform.parentRect is { } p ? WorldScale(p)[axis] : 1f;
        if (parentScale == 0) return;
        float shift;
        if (snapCenter != null) shift = ViewPoint(snapCenter)[axis] - ViewPoint(child)[axis];
        else
        {
            var box = child.viewRect;
            var view = viewportRect;
            // Uses the padding recorded at creation, because recycling changes the layout's
            // current one.
            float lead = direction[axis] > 0 ? (axis == 0 ? startPadding.left : startPadding.bottom) : (axis == 0 ? startPadding.right : startPadding.top);
            lead *= parentScale;
            shift = direction[axis] > 0
                ? view.min[axis] + lead - box.min[axis]
                : view.max[axis] - lead - box.max[axis];
        }
        var now = rectTransform.anchoredPosition;
        var goal = now;
        // A shift of 30 view pixels under a parent scale of 2 moves the content by 15.
        goal[axis] += shift / parentScale;
        if (scrollRect?.content == rectTransform) goal = scrollRect.ClampedPosition(goal);
        var next = now;
        // Speed 10 over a 0.02 second frame covers 0.2 of the remaining distance; the upper clamp
        // stops a long frame from overshooting.
        float t = speed > 0 ? Math.Clamp((float)runtime.Clock.deltaTime * speed, 0f, 1f) : 1f;
        next[axis] = now[axis] + (goal[axis] - now[axis]) * t;
        // The last half unit is taken at once, so that a resting list stops moving.
        if (MathF.Abs(goal[axis] - next[axis]) < 0.5f) next[axis] = goal[axis];
        if (next != now) rectTransform.anchoredPosition = next;
    }

    static Vector2 ViewPoint(UiRect r) => Vector2.Transform(Vector2.Zero, r.localToView);

    static Vector2 WorldScale(UiRect r)
    {
        var s = r.transform.lossyScale;
        return new Vector2(s.X, s.Y) * r.runtime.Screen.uiScale;
    }
}
