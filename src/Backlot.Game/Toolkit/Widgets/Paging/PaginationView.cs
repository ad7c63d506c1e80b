using System.Numerics;
using Backlot.Engine.Routines;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// A horizontal scroll view that rests on whole pages: a released drag glides to the page it was pushed towards (a
/// sixth of a page is enough), and <see cref="Moveto"/> glides to a page from code. Page p rests at x = -p × page width.
/// </summary>
public sealed class PaginationView : ScrollView
{
    PaginationViewContent? scrollViewContent;
    Routine? glide;

    public Action<int>? OnPagePosChange;
    public bool canmove = true;
    public float oldX;
    public float paginationDynamics = 3f;

    public PaginationViewContent? ScrollViewContent =>
        scrollViewContent ??= content?.GetComponent<PaginationViewContent>();

    protected override void OnCreate()
    {
        inertia = false;
        movementType = ScrollMovement.Clamped;
    }

    public void Moveto(int page)
    {
        StopRoutine(glide);
        glide = StartRoutine(Glide((ScrollViewContent?.PageWith ?? 0) * -page));
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!canmove) return;
        base.OnBeginDrag(e);
        StopRoutine(glide);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (canmove) base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!canmove || content == null) return;
        base.OnEndDrag(e);
        float pageWidth = ScrollViewContent?.PageWith ?? 0;
        float x = content.anchoredPosition.X;
        x = x - oldX < 0 ? x - pageWidth / paginationDynamics : x + pageWidth / paginationDynamics;
        oldX = x;
        int a = pageWidth > 0 ? (int)(x / pageWidth - 0.5f) : 0;
        glide = StartRoutine(Glide(pageWidth * a));
        OnPagePosChange?.Invoke(Math.Abs(a));
    }

    protected override void SetContentPosition(Vector2 p)
    {
        if (canmove) base.SetContentPosition(p);
    }

    /// <summary>A fixed share of the way each frame (the elasticity), snapping when less than half a unit is left.</summary>
    IEnumerator<object?> Glide(float target)
    {
        yield return null;
        if (content == null) yield break;
        float v = content.anchoredPosition.X;
        while (content != null && content.anchoredPosition.X != target)
        {
            v += (target - v) * elasticity;
            if (MathF.Abs(target - v) < 0.5f) v = target;
            content.anchoredPosition = new Vector2(v, content.anchoredPosition.Y);
            yield return null;
        }
    }
}
