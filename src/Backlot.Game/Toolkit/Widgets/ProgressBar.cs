using System.Globalization;
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// A bar whose own rectangle eases along one axis towards <see cref="progress"/> times <see cref="maxSize"/>, never
/// shorter than <see cref="minProgress"/> of it, with an optional text of the shown progress.
/// </summary>
public sealed class ProgressBar : Component
{
    public enum Direction { Horizontal, Vertical }

    public UiText? progressText;
    public Direction direction;
    public float maxSize;
    public float minProgress = 0.2f;
    public string progressFormat = "{0:0%}";
    public float updateSpeed = 5;

    UiRect bar = null!;
    Vector2 targetSize;
    float shownProgress = float.NaN;

    int axis => direction == Direction.Horizontal ? 0 : 1;

    /// <summary>Read: the shown (eased) length over <see cref="maxSize"/>. Write: the target, at least <see cref="minProgress"/>.</summary>
    public float progress
    {
        get => Bar().sizeDelta[axis] / maxSize;
        set
        {
            Bar();
            targetSize[axis] = MathF.Max(minProgress, value) * maxSize;
        }
    }

    /// <summary>Changes the full length (a bar its layout stretches), keeping the shown and the target progress.</summary>
    public void SetMaxSize(float size)
    {
        if (size <= 0 || size == maxSize) return;
        var r = Bar();
        if (maxSize > 0)
        {
            float k = size / maxSize;
            targetSize[axis] *= k;
            var d = r.sizeDelta;
            d[axis] *= k;
            r.sizeDelta = d;
        }
        maxSize = size;
    }

    /// <summary>Jumps to the target at once (a screen that opens on a known value shows no easing).</summary>
    public void Snap() => Bar().sizeDelta = targetSize;

    UiRect Bar()
    {
        if (bar == null)
        {
            bar = owner.GetComponent<UiRect>() ?? owner.AddComponent<UiRect>();
            targetSize = bar.sizeDelta;
        }
        return bar;
    }

    protected override void OnCreate() => Bar();

    protected override void OnFrame()
    {
        if (progressText != null)
        {
            float p = progress;
            // Formatting only when the shown value moves keeps a resting bar allocation-free.
            if (p != shownProgress)
            {
                shownProgress = p;
                progressText.text = string.Format(CultureInfo.InvariantCulture, progressFormat, p);
            }
        }
        float t = Math.Clamp(updateSpeed * (float)runtime.Clock.deltaTime, 0f, 1f);
        var size = bar.sizeDelta;
        var next = Vector2.Lerp(size, targetSize, t);
        if (Vector2.DistanceSquared(next, targetSize) < 1e-4f) next = targetSize;
        if (next != size) bar.sizeDelta = next;
    }
}
