using Backlot.Engine.Animation;
using Backlot.Engine.Ui;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>The fade of a unit's glow: its image breathes between faint and full while it plays.</summary>
public sealed class HoloPulse : Engine.Scenes.Component
{
    public float period = 0.6f;
    public float low = 0.25f;

    Tween? tween;

    public void Play()
    {
        if (owner.GetComponent<UiImage>() is not { } image) return;
        Stop();
        var c = image.color;
        tween = Tweens.Value(1f, low, period, a => image.color = c with { a = a }, owner).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    public void Stop()
    {
        tween?.Kill();
        tween = null;
    }
}
