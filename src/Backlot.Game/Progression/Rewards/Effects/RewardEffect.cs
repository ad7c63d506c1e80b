using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Progression.Rewards;

/// <summary>
/// One flying icon: bursts to its scatter point, flies to the HUD icon and shrinks onto it; the landing hands its
/// share to the spawner above it. Every icon lands 1.5 s plus the scale time after it leaves.
/// </summary>
public abstract class RewardEffect<T> : Component
{
    public const float LandingDelay = 1.5f;
    public T itemCount = default!;
    public string soundEffect = "";

    // The flight's steps are made once per icon, which its spawner's pool reuses, so a flight makes no closures.
    Action<Vector3>? burstStep;
    Action<float>? flightStep;
    Action? landed;
    Tween burst;
    bool flying;
    Vector2 flightStart, flightEnd;

    public virtual void Play(T itemCount, string soundEffect, Vector2 fromPosition, Vector3 fromScale, Vector2 toPosition,
        Vector3 toScale, float explodeDelay, float explodeTime, float moveDelay, float moveTime, float scaleTime, UiRect? rect)
    {
        this.itemCount = itemCount;
        this.soundEffect = soundEffect;
        var r = owner.Rect();
        if (rect == null) r.anchoredPosition = Vector2.Zero;
        var t = owner.transform;
        t.localScale = Vector3.Zero;
        var random = CoreServices.random;
        var start = r.anchoredPosition;
        burstStep ??= v => owner.Rect().anchoredPosition = new Vector2(v.X, v.Y);
        flightStep ??= Fly;
        landed ??= OnReceived;
        burst = Tweens.Value(new Vector3(start, 0), new Vector3(fromPosition, 0), explodeTime, burstStep, owner)
            .SetDelay(random.Range(0.1f, 0.2f)).SetEase(Ease.OutSine).SetTarget(this);
        Tweens.Scale(t, fromScale, explodeTime);
        flying = false;
        (flightStart, flightEnd) = (fromPosition, toPosition);
        Tweens.Value(0f, 1f, moveTime, flightStep, owner)
            .SetDelay(random.Range(0.2f, 1.0f)).SetEase(Ease.InSine).SetTarget(this);
        Tweens.Scale(t, toScale, scaleTime).SetDelay(LandingDelay).OnComplete(landed);
    }

    /// <summary>The flight may begin before the burst is done: it takes over from wherever the icon has got to.</summary>
    void Fly(float f)
    {
        var r = owner.Rect();
        if (!flying)
        {
            flying = true;
            burst.Kill();
            flightStart = r.anchoredPosition;
        }
        r.anchoredPosition = Vector2.Lerp(flightStart, flightEnd, f);
    }

    public virtual void OnReceived()
    {
        owner.GetComponentInParent<RewardEffectSpawner<T>>()?.OnReceived(itemCount);
        Tweens.KillTweensOf(this);
        Tweens.KillTweensOf(owner.transform);
        owner.SetActive(false);
        if (!string.IsNullOrEmpty(soundEffect)) AudioManager.instance?.PlaySound(soundEffect, 1);
    }
}
