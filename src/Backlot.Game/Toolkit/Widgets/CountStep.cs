using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Events;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// One step of a stepping countdown: over a second the object grows to <see cref="scaleRate"/>, and fades out after
/// <see cref="fadeDelay"/>; then it is put back and <see cref="Stepped"/> decides what comes next.
/// </summary>
public abstract class CountStep : Component
{
    public float scaleRate = 1.5f;
    public float fadeDelay = 0.5f;
    public string? countSound;
    public bool destoryOnFinish;

    protected Vector3 scale;
    Tween? grow, fade;
    Action? progressed, ended;
    Action<float>? faded;

    protected void Step()
    {
        WidgetSounds.Play(countSound);
        progressed ??= Progressed;
        ended ??= End;
        faded ??= SetAlpha;
        grow = Tweens.Scale(transform, scale, 1f).SetEase(Ease.OutCubic).OnUpdate(progressed).OnComplete(ended);
        fade = Tweens.Value(1f, 0f, 1f - fadeDelay, faded, owner).SetDelay(fadeDelay);
    }

    /// <summary>Called on every update of a step's growth.</summary>
    protected virtual void Progressed() { }

    protected abstract void SetAlpha(float alpha);

    /// <summary>After a step, with scale and alpha restored: start the next step or finish.</summary>
    protected abstract void Stepped();

    public void Pause()
    {
        grow?.Pause();
        fade?.Pause();
    }

    public void Resume()
    {
        grow?.Play();
        fade?.Play();
    }

    void End()
    {
        fade?.Kill();
        grow = fade = null;
        transform.localScale = Vector3.One;
        SetAlpha(1f);
        Stepped();
    }

    protected void Finish(EngineEvent onFinish)
    {
        onFinish.Invoke();
        if (destoryOnFinish) owner.Destroy();
    }
}
