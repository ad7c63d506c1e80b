using Backlot.Engine.Animation;
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>Plays named states of its object's animator at a speed, optionally cross-fading, and can say when a state's clip has played through.</summary>
public sealed class AnimStateController : Component
{
    public const float mDefaultSpeed = 1.0f;
    public const int mDefaultLayer = -1;
    const float FadeSeconds = 0.3f;

    public Animator? mAnimator;
    public Queue<string> mAnimSequence = new();

    Animator? animator => mAnimator ??= GetComponent<Animator>();

    public void PlayAnim(string state, float speed = mDefaultSpeed, bool fade = false)
    {
        if (animator is not { } a) return;
        a.speed = speed;
        a.Play(state, 0);
        if (fade) a.CrossFade(state, FadeSeconds);
    }

    public void PlayAnim(string state, Action? onComplete, float speed = mDefaultSpeed, bool fade = false)
    {
        PlayAnim(state, speed, fade);
        StartRoutine(AfterClip(onComplete));
    }

    IEnumerator<object?> AfterClip(Action? onComplete)
    {
        yield return null;
        yield return Wait.Seconds(GetCurAnimTime());
        onComplete?.Invoke();
    }

    /// <summary>Plays the names one after another, each when the one before has played through.</summary>
    public void PlayAnimSequence(Queue<string> names)
    {
        mAnimSequence = names;
        PlayNext();
    }

    void PlayNext()
    {
        if (animator is not { } a || mAnimSequence.Count == 0) return;
        AnimatorExtend.Play(a, mAnimSequence.Dequeue(), PlayNext, 0);
    }

    /// <summary>The length in seconds of the clip playing now.</summary>
    public float GetCurAnimTime() => animator?.currentState?.clip.length ?? 0;
}
