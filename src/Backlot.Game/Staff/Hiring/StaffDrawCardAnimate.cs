using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Core;

namespace Backlot.Game.Staff.Hiring;

/// <summary>Drives a staff figure's animator: standing, walking forward, or one of its dances.</summary>
public sealed class StaffDrawCardAnimate : Component
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Dance = "Dance{0}";
    public const int DanceAniCount = 3;
    public const float WalkSpeed = 2f;

    Animator? m_Animator;
    public bool m_IsMoving;

    protected override void OnCreate() => m_Animator = GetComponent<Animator>();

    public void PlayIdle()
    {
        Play(Idle);
        m_IsMoving = false;
    }

    public void PlayWalk(bool movement)
    {
        Play(Walk);
        m_IsMoving = movement;
    }

    public void PlayDance()
    {
        Play(string.Format(CultureInfo.InvariantCulture, Dance, CoreServices.random.Range(0, DanceAniCount)));
        m_IsMoving = false;
    }

    public const string WalkingBool = "Walking";

    /// <summary>A figure whose controller walks on a "Walking" switch gets it set too, so the walk is not undone.</summary>
    void Play(string state)
    {
        if ((m_Animator ??= GetComponent<Animator>()) is not { } a) return;
        if (a.controller?.bools.ContainsKey(WalkingBool) == true) a.SetBool(WalkingBool, state == Walk);
        a.CrossFade(state, 0.15f);
    }

    protected override void OnFrame()
    {
        if (!m_IsMoving) return;
        var forward = Vector3.Transform(Vector3.UnitZ, transform.rotation);
        transform.position += forward * (WalkSpeed * (float)runtime.Clock.deltaTime);
    }
}
