using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>A filled image whose fill amount is the progress, with no easing.</summary>
public sealed class ProgressBarController : Component
{
    public UiImage? m_FillImage;

    public float progress
    {
        get => m_FillImage?.fillAmount ?? 0;
        set
        {
            if (m_FillImage != null) m_FillImage.fillAmount = value;
        }
    }
}
