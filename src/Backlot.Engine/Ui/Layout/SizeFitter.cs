using System.Numerics;

namespace Backlot.Engine.Ui;

/// <summary>Sizes its rectangle to the preferred size of its content (its text, or its layout group's children).</summary>
public sealed class SizeFitter : UiPart
{
    public bool fitWidth;
    public bool fitHeight = true;

    /// <summary>The widest a fitted width may grow; content that would run wider is given this much. Below 0: no limit.</summary>
    public float maxWidth = -1;

    internal override void Attach(UiRect rect, bool on)
    {
        if (on) rect.fitter = this;
        else if (rect.fitter == this) rect.fitter = null;
    }

    internal void Fit(UiRect r, Vector2 parentSize)
    {
        float width = r.SizeIn(parentSize).X;
        if (fitWidth)
        {
            width = UiLayout.PreferredWidth(r);
            if (maxWidth >= 0) width = Math.Min(width, maxWidth);
            SetSize(r, 0, width, parentSize);
        }
        if (fitHeight) SetSize(r, 1, UiLayout.PreferredHeight(r, width), parentSize);
    }

    static void SetSize(UiRect r, int axis, float value, Vector2 parentSize)
    {
        var d = r.sizeDelta;
        d[axis] = value - (r.anchorMax[axis] - r.anchorMin[axis]) * parentSize[axis];
        r.sizeDelta = d;
    }
}
