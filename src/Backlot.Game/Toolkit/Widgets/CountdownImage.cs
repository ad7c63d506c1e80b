using System.Numerics;
using Backlot.Engine.Events;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>The stepping of a countdown over pictures: one picture a second, then <see cref="onFinish"/>; the last picture stays.</summary>
public sealed class CountdownImage : CountStep
{
    public Sprite[] sprites = [];
    /// <summary>The editor-bindable event raised at the end.</summary>
    public sealed class FinishEvent : EngineEvent { }

    public FinishEvent onFinish { get; } = new();

    public int index { get; private set; }
    UiImage? image;

    protected override void OnFirstFrame()
    {
        image = owner.GetComponent<UiImage>();
        scale = new Vector3(scaleRate, scaleRate, 1);
        if (sprites.Length > 0) Step();
    }

    protected override void OnFrame()
    {
        if (image != null && index < sprites.Length) image.sprite = sprites[index];
    }

    protected override void SetAlpha(float alpha)
    {
        if (image != null) image.color = image.color with { a = alpha };
    }

    protected override void Stepped()
    {
        index++;
        if (index < sprites.Length) Step();
        else Finish(onFinish);
    }
}
