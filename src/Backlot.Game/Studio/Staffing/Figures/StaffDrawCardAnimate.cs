using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>
/// Drives a staff figure's animator between walking and standing. With its own movement the figure also walks
/// forward at <see cref="MoveSpeed"/> units a second; the lot's walks move it along a path instead.
/// </summary>
public sealed class StaffDrawCardAnimate : Component
{
    public const string Idle = "Idle", Walk = "Walk";
    public const float MoveSpeed = 2;
    const float Fade = 0.15f;

    public Animator? m_Animator;
    public bool m_IsMoving;

    protected override void OnCreate() => m_Animator ??= owner.GetComponentInChildren<Animator>(includeInactive: true);

    public void PlayWalk(bool movement)
    {
        m_IsMoving = movement;
        Play(Walk, walking: true);
    }

    public void PlayIdle()
    {
        m_IsMoving = false;
        Play(Idle, walking: false);
    }

    void Play(string state, bool walking)
    {
        if (m_Animator == null) return;
        m_Animator.SetBool("Walking", walking);
        if (m_Animator.HasState(state) && !m_Animator.IsInState(state)) m_Animator.CrossFade(state, Fade);
    }

    protected override void OnFrame()
    {
        if (m_IsMoving) transform.position += transform.forward * (MoveSpeed * (float)runtime.Clock.deltaTime);
    }
}
