using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>A burst of money particles from the pool "MoneyEffect": each time it is shown it plays once and goes back 2 s later.</summary>
public sealed class MoneyEffect : Component
{
    public const string PoolName = "MoneyEffect";

    public ParticleEmitter? m_Ps;
    public WaitSeconds m_Wait = new(2, realTime: false);

    protected override void OnCreate() => m_Ps ??= owner.GetComponentInChildren<ParticleEmitter>(includeInactive: true);

    Routine? playing;
    Steps? play;

    /// <summary>
    /// The effect is shown again and again from its pool: one routine and one list of steps serve every showing. A
    /// showing that finds the last still playing plays alongside it, as it always did.
    /// </summary>
    protected override void OnShown()
    {
        if (playing is { running: true }) StartRoutine(Play());
        else playing = RestartRoutine(playing, (play ??= Play()).Run());
    }

    Steps Play() => new Steps().NextFrame().Call(Burst).Wait(m_Wait).Call(Return);

    void Burst()
    {
        m_Ps?.Clear();
        m_Ps?.Play();
    }

    void Return() => MoneyEffectPool.Instance?.ReturnObjectToPool(owner);

    public static void ShowEffect(Vector3 position, Quaternion rotation) =>
        MoneyEffectPool.Instance?.GetObjectFromPool(PoolName, position, rotation);
}
