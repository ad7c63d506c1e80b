using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Shell.Upgrades.Objects;

/// <summary>An effect that a model plays when its level is reached: an appear animation and a burst.</summary>
public abstract class UpgradeEffect : Component
{
    protected override void OnFrame() => OnUpdate();

    public abstract void PlayLoadEffect();
    public abstract void PlayLoadAniamtion();
    public abstract void OnUpdate();
}

/// <summary>Grows the model in from nothing with an elastic overshoot, and fires its particles.</summary>
public sealed class VxUpgradeScaleEffect : UpgradeEffect
{
    public ParticleEmitter? m_LoadEffectPs;
    public Vector3 m_OriginScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_OriginScale = transform.localScale;
        if (m_LoadEffectPs == null) return;
        m_LoadEffectPs.playOnEnable = false;
        m_LoadEffectPs.Stop();
    }

    public override void PlayLoadAniamtion()
    {
        transform.localScale = Vector3.Zero;
        Tweens.Scale(transform, m_OriginScale, 0.7f).SetEase(Ease.OutElastic).SetOwner(owner);
    }

    public override void PlayLoadEffect() => m_LoadEffectPs?.Play();

    public override void OnUpdate() { }
}

/// <summary>Sits on a model and plays its upgrade effects.</summary>
public sealed class VxUpgradeObjectItem : Component
{
    public readonly List<UpgradeEffect> effects = [];

    public void PlayAnimation()
    {
        foreach (var e in effects) e.PlayLoadAniamtion();
    }

    public void PlayEffect()
    {
        foreach (var e in effects) e.PlayLoadEffect();
    }
}
