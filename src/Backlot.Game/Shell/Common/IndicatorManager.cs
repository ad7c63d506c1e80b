using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core;

namespace Backlot.Game.Shell.Common;

/// <summary>
/// Shows or hides the money indicators over the lot by the alpha of their canvas group; whether the group blocks
/// the pointer stays as authored. <see cref="instance"/> is the indicator created last.
/// </summary>
public sealed class IndicatorManager : Component
{
    sealed class Last
    {
        public IndicatorManager? value;
    }

    CanvasGroup? m_Group;

    public static IndicatorManager? instance
    {
        get
        {
            var last = CoreServices.runtime.Services.Find<Last>()?.value;
            return last == null || last.destroyed ? null : last;
        }
    }

    protected override void OnCreate()
    {
        m_Group = GetComponent<CanvasGroup>();
        CoreServices.runtime.Services.Get<Last>().value = this;
    }

    public void Display() => IndicatorEnable(true);

    public void Hidden() => IndicatorEnable(false);

    public void IndicatorEnable(bool enable)
    {
        if (m_Group != null) m_Group.alpha = enable ? 1 : 0;
    }
}
