using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Events;
using Backlot.Engine.Timing;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Managers;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Motion;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// A timing widget: the outer ring shrinks, and a tap while it matches the inner ring is a hit (the streak grows);
/// a tap outside the allowance, or none before the ring is gone, is a miss (the streak and speed start over).
/// Half a second after each tap the rings hide until the next <see cref="Show"/>.
/// </summary>
public sealed class Tap : Singleton<Tap>
{
    public sealed class HitEvent : EngineEvent { }
    public sealed class MissEvent : EngineEvent { }

    public float allowance = 0.1f;
    public float initTime = 2f;
    public UiRect? outer;
    public UiRect? inner;
    public UiText? counter;
    public UiImage? correct;
    public HitEvent onHit = new();
    public MissEvent onMiss = new();
    public float hitScale;
    public float scaleTime;
    public UiImage? image;
    public UiImage? outerImage, innerImage;
    public Animator? counterAnimator;
    public int hits;

    TimerHandle? pendingReset;

    public float speed
    {
        get => 1f / scaleTime;
        set => scaleTime = 1f / value;
    }

    protected override void OnCreated()
    {
        if (outer != null && inner != null) hitScale = inner.sizeDelta.X / outer.sizeDelta.X;
        scaleTime = initTime;
        image = GetComponent<UiImage>();
        outerImage = outer?.GetComponent<UiImage>();
        innerImage = inner?.GetComponent<UiImage>();
        counterAnimator = counter?.GetComponent<Animator>();
        hits = 0;
    }

    public void Show()
    {
        Log.Info("Show: speed=" + speed);
        // A reset still pending from the last turn would hide this turn's rings.
        pendingReset?.Cancel();
        pendingReset = null;
        if (outerImage != null) outerImage.enabled = true;
        if (innerImage != null) innerImage.enabled = true;
        if (outer != null)
        {
            outer.transform.localScale = Vector3.One;
            TableTweens.Stop(outer.owner);
        }
        if (image != null) image.enabled = true;
        if (outer == null) return;
        TableTweens.ScaleTo(outer.owner, new TweenArgs
        {
            ["scale"] = Vector3.Zero,
            ["time"] = scaleTime,
            ["easetype"] = EaseType.easeInSine,
            ["oncomplete"] = nameof(OnTap),
            ["oncompletetarget"] = owner,
        });
    }

    public void OnTap()
    {
        if (image is not { enabled: true }) return;
        image.enabled = false;
        Log.Info("OnTap");
        float scale = outer?.transform.localScale.X ?? 0f;
        if (MathF.Abs(scale - hitScale) < allowance) OnHit();
        else OnMiss();
        if (outer != null) TableTweens.Stop(outer.owner);
        pendingReset = runtime.Timers.After(0.5, Reset, owner);
    }

    public void OnHit()
    {
        hits += 1;
        if (correct != null) correct.enabled = true;
        if (counter != null)
        {
            counter.text = hits.ToString(System.Globalization.CultureInfo.InvariantCulture);
            counter.enabled = true;
        }
        counterAnimator?.SetTrigger("Hit");
        onHit.Invoke();
        AudioManager.instance?.PlaySound("tap_hit", 1f);
    }

    public void OnMiss()
    {
        Finish();
        onMiss.Invoke();
        AudioManager.instance?.PlaySound("tap_miss", 1f);
    }

    public void Finish()
    {
        hits = 0;
        scaleTime = initTime;
        if (counter != null)
        {
            counter.enabled = false;
            counter.text = "0";
        }
    }

    /// <summary>A panel's click callback: "Cancel" sets the ring shrinking again from where it is.</summary>
    public void OnGuideEnd(string action)
    {
        if (action != "Cancel" || outer == null) return;
        TableTweens.ScaleTo(outer.owner, new TweenArgs
        {
            ["scale"] = Vector3.Zero,
            ["time"] = scaleTime * outer.transform.localScale.X,
            ["easetype"] = EaseType.easeInSine,
            ["oncomplete"] = nameof(OnTap),
            ["oncompletetarget"] = owner,
        });
    }

    void Reset()
    {
        pendingReset = null;
        Log.Info("Reset");
        if (outerImage != null) outerImage.enabled = false;
        if (innerImage != null) innerImage.enabled = false;
        if (correct != null) correct.enabled = false;
        if (outer != null) outer.transform.localScale = Vector3.One;
    }
}
