using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>Keeps its object <see cref="offset"/> to the right of a rectangle whose width changes (a number and its icon).</summary>
public sealed class AutoAlign : Component
{
    public UiRect? alignTrans;
    public float offset = 6;
    float m_Width;
    UiRect m_RT = null!;

    protected override void OnCreate()
    {
        m_RT = owner.Rect();
        m_Width = alignTrans?.size.X ?? 0;
    }

    protected override void OnFrame()
    {
        if (alignTrans == null) return;
        float width = alignTrans.size.X;
        if (MathF.Abs(width - m_Width) <= 1e-5f * MathF.Max(1f, MathF.Max(MathF.Abs(width), MathF.Abs(m_Width)))) return;
        m_Width = width;
        m_RT.anchoredPosition = m_RT.anchoredPosition with { X = alignTrans.anchoredPosition.X + m_Width + offset };
    }
}
