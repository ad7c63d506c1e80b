using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Staff.Audition;

/// <summary>
/// A résumé card that follows a horizontal drag and, let go far enough to a side, reports accept (right) or reject
/// (left) through <see cref="onChose"/>; it then springs back to its resting place.
/// </summary>
public sealed class AuditionResume : Component, IPointerDown, IDrag, IPointerUp
{
    public float mEffectiveRange = 200;
    public Action<bool>? onChose;
    public Vector2 rest = new(1, 1);
    float mStartX, mOffset;
    bool mDragging;

    UiRect? rect => GetComponent<UiRect>();

    public void OnPointerDown(PointerEvent e)
    {
        mStartX = e.position.X / runtime.Screen.uiScale;
        mOffset = 0;
        mDragging = true;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!mDragging || rect is not { } r) return;
        mOffset = e.position.X / runtime.Screen.uiScale - mStartX;
        r.anchoredPosition = rest + new Vector2(mOffset, 0);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!mDragging) return;
        mDragging = false;
        if (mOffset > mEffectiveRange) onChose?.Invoke(true);
        else if (mOffset < -mEffectiveRange) onChose?.Invoke(false);
        if (rect is { } r) r.anchoredPosition = rest;
    }
}
