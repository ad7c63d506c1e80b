using Backlot.Engine.Routines;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>A wait for one show or hide of a <see cref="UIController"/>; waiting on a destroyed controller is an error.</summary>
public sealed class PlayAsync : ICustomWait
{
    readonly UIController m_Obj;
    readonly string m_ObjName;
    bool m_IsDone;

    internal PlayAsync(UIController controller, bool show)
    {
        m_Obj = controller;
        m_ObjName = controller.ToString();
        if (show) controller.Show(OnCompleted);
        else controller.Hide(OnCompleted);
    }

    public bool isDone => m_IsDone;

    public bool keepWaiting
    {
        get
        {
            if (m_Obj.destroyed) throw new InvalidOperationException(m_ObjName + " is be destroy, you can't keep waiting.");
            return !m_IsDone;
        }
    }

    /// <summary>The same wait for the engine's routines.</summary>
    public WaitInstruction asWait => Wait.While(() => keepWaiting);

    void OnCompleted() => m_IsDone = true;
}
