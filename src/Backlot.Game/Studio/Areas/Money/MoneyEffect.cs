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

    protected override void OnShown() => StartRoutine(Play());

    IEnumerator<object?> Play()
    {
        yield return null;
        m_Ps?.Clear();
        m_Ps?.Play();
        yield return m_Wait;
        MoneyEffectPool.Instance?.ReturnObjectToPool(owner);
    }

    public static void ShowEffect(Vector3 position, Quaternion rotation) =>
        MoneyEffectPool.Instance?.GetObjectFromPool(PoolName, position, rotation);
}
