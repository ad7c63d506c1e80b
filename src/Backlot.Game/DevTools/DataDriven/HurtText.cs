/*
 * Plays two short hit effects, a rising damage number and a flash, on objects that are used again
 * and again. Init puts position, scale and alpha back to their starting values, then starts tweens
 * that run side by side. The completion of the delayed alpha tween calls Recycle, which
 * deactivates the object.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Ui;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>A floating damage number: it pops up at the hit, rises a little and goes back into its pool.</summary>
public sealed class HurtText : Engine.Scenes.Component
{
    public UiText? text;
    public float rise = 20;

    public void Init(Vector2 position, float damage)
    {
        var rect = owner.Rect();
        var group = owner.GetComponent<CanvasGroup>() ?? owner.AddComponent<CanvasGroup>();
        // Must come before the new tweens start: a leftover one from an earlier use could still
        // move the number or call Recycle early.
        Tweens.KillTweensOf(owner);
        rect.anchoredPosition = position;
        transform.localScale = Vector3.Zero;
        group.alpha = 1;
        text ??= owner.GetComponentInChildren<UiText>();
        if (text != null) text.text = string.Format(CultureInfo.InvariantCulture, "-{0:G}", damage);
        Tweens.Scale(transform, 1f, 0.2f).SetEase(Ease.OutBack);
        // Writes Y and keeps whatever X the rectangle has.
        Tweens.Value(position.Y, position.Y + rise, 0.5f, y => rect.anchoredPosition = rect.anchoredPosition with { Y = y }, owner)
            .SetEase(Ease.InOutSine);
        // Delay and duration add up to 0.5 seconds, the length of the rise, so Recycle comes as
        // the rise ends.
        Tweens.Value(group.alpha, 1f, 0.3f, a => group.alpha = a, owner).SetDelay(0.2f).OnComplete(Recycle);
    }

    void Recycle()
    {
        Log.Info("Recycle: gameObject=" + owner.name);
        owner.SetActive(false);
    }
}

/// <summary>A hit flash: it bursts open at the hit and fades out.</summary>
public sealed class Punch : Engine.Scenes.Component
{
    public void Init(Vector2 position)
    {
        var rect = owner.Rect();
        var group = owner.GetComponent<CanvasGroup>() ?? owner.AddComponent<CanvasGroup>();
        Tweens.KillTweensOf(owner);
        rect.anchoredPosition = position;
        transform.localScale = Vector3.Zero;
        group.alpha = 1;
        Tweens.Scale(transform, 1f, 0.2f).SetEase(Ease.OutBack);
        // The fade starts at 0.2 seconds, when the flash has reached full size, and ends at 0.5.
        Tweens.Value(1f, 0f, 0.3f, a => group.alpha = a, owner).SetDelay(0.2f).OnComplete(Recycle);
    }

    void Recycle()
    {
        Tweens.KillTweensOf(owner);
        owner.SetActive(false);
    }
}
