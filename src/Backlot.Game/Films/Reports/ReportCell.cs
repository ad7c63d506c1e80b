using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

/// <summary>One toast: its texts in order, its fade group, and the points the completed kind's effect flies through.</summary>
public sealed class ReportCell : Component
{
    public CanvasGroup? canvasGroup;
    public UiText[] m_Texts = [];
    public UiRect[] animPoints = [];

    public UiRect? rect => GetComponent<UiRect>();

    public float alpha
    {
        get => canvasGroup?.alpha ?? 1;
        set
        {
            if (canvasGroup != null) canvasGroup.alpha = value;
        }
    }

    /// <summary>The i-th text into the i-th text component; components beyond the message keep what they show.</summary>
    public void SetReport(ReportMessage report)
    {
        for (int i = 0; i < report.messages.Length && i < m_Texts.Length; i++) m_Texts[i].text = report.messages[i];
    }

    /// <summary>Where the effect's points are now, in canvas units (origin bottom left).</summary>
    public List<Vector3> GetAnimPos()
    {
        var points = new List<Vector3>(animPoints.Length + 1);
        foreach (var p in animPoints) points.Add(new Vector3(p.canvasPosition, 0));
        return points;
    }
}
