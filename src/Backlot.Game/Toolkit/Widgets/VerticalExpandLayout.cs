using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>Switches its rectangle between its authored height and <see cref="shrinkHeight"/>.</summary>
public sealed class VerticalExpandLayout : Component
{
    public float shrinkHeight;
    float expandHeight;
    UiRect rect = null!;
    Action<float>? setHeight;

    protected override void OnCreate() => rect = owner.Rect();

    protected override void OnFirstFrame() => expandHeight = rect.sizeDelta.Y;

    public void Expand() => ChangeHeightTo(expandHeight, 0);
    public void Shrink() => ChangeHeightTo(shrinkHeight, 0);
    public void SetExpanded(bool expanded)
    {
        if (expanded) Expand();
        else Shrink();
    }

    /// <summary>Eases the height there over <paramref name="time"/> seconds; 0 reaches it at the next tween update.</summary>
    public void ChangeHeightTo(float height, float time)
    {
        setHeight ??= h => rect.sizeDelta = rect.sizeDelta with { Y = h };
        Tweens.Value(rect.sizeDelta.Y, height, time, setHeight, owner).SetEase(Ease.InBack);
    }
}
