using System.Numerics;
using Backlot.Engine.Events;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>A number that counts down from <see cref="count"/> to 1, one pulse a second, then raises <see cref="onFinish"/>.</summary>
public sealed class Countdown : CountStep
{
    public int count = 5;
    public bool countOnStart = true;
    /// <summary>The editor-bindable event raised at the end.</summary>
    public sealed class FinishEvent : EngineEvent { }

    public FinishEvent onFinish { get; } = new();

    int maxTime;
    float time;
    int shown = int.MinValue;
    UiText? text;

    /// <summary>From 1 towards 0 over the whole countdown, following the frame times of the pulses.</summary>
    public float progress => time / maxTime;

    protected override void OnCreate()
    {
        maxTime = count;
        time = count;
        text = owner.GetComponent<UiText>();
        scale = new Vector3(scaleRate, scaleRate, 1);
    }

    protected override void OnFirstFrame()
    {
        if (countOnStart) Step();
    }

    protected override void OnFrame()
    {
        if (text == null || count == shown) return;
        shown = count;
        text.text = count.ToString(runtime.platform.uiCulture);
    }

    protected override void Progressed() => time -= (float)runtime.Clock.deltaTime;

    protected override void SetAlpha(float alpha)
    {
        if (text != null) text.color = text.color with { a = alpha };
    }

    protected override void Stepped()
    {
        count--;
        if (count > 0) Step();
        else Finish(onFinish);
    }
}
