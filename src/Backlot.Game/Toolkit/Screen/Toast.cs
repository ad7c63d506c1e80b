using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>
/// A short message on a strip that rises by <see cref="ascendHeight"/> while it fades in, stays for
/// <see cref="duration"/> and fades out, then rests in the <see cref="ToastManager"/>'s stack for reuse.
/// </summary>
public sealed class Toast : Component
{
    public float showTime = 0.5f;
    public float ascendHeight = 30;
    public float duration = 0.5f;

    /// <summary>How opaque the strip is when the toast is fully shown.</summary>
    public float stripAlpha = 0.25f;

    public UiGraphic? bg;
    public UiText? text;
    Vector3 localPosition;

    public static Toast? Show(string message) => Show(message, null);

    public static Toast? Show(string message, float? duration)
    {
        var toast = ToastManager.GetInstance()?.Create();
        if (toast == null) return null;
        if (duration is { } d) toast.duration = d;
        toast._Show(message);
        return toast;
    }

    protected override void OnCreate()
    {
        bg = GetComponent<UiGraphic>();
        text = GetComponent<UiText>() ?? FirstText(owner);
        localPosition = transform.localPosition;
    }

    public void _Show(string message, float showFor)
    {
        duration = showFor;
        _Show(message);
    }

    public void _Show(string message)
    {
        if (text != null) text.text = message;
        UpdateAlpha(0);
        Tweens.MoveLocal(transform, new Vector3(0, ascendHeight, 0), showTime).SetRelative().SetEase(Ease.InOutSine);
        Tweens.Value(0f, 1f, showTime, UpdateAlpha, owner).OnComplete(Hide);
    }

    public void Hide() => Tweens.Value(1f, 0f, showTime, UpdateAlpha, owner).SetDelay(duration).OnComplete(Recycle);

    public void UpdateAlpha(float alpha)
    {
        if (bg != null) bg.color = bg.color.WithAlpha(alpha * stripAlpha);
        if (text != null) text.color = text.color.WithAlpha(alpha);
    }

    public void Recycle()
    {
        transform.localPosition = localPosition;
        owner.SetActive(false);
        ToastManager.GetInstance()?.Recycle(this);
    }

    static UiText? FirstText(SceneObject o)
    {
        foreach (var child in o.children)
            if ((child.GetComponent<UiText>() ?? FirstText(child)) is { } t) return t;
        return null;
    }
}
