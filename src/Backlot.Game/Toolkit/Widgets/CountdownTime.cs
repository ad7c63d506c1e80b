using Backlot.Engine.Animation;
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// A clock text that counts whole seconds down in scaled time (at most one a frame), blinks towards
/// <see cref="warnColor"/> with <see cref="warnSound"/> once below <see cref="warnSeconds"/>, and raises
/// <see cref="onFinish"/> at zero. A screen that drives it sets <see cref="launchOnCreate"/> false, sets
/// <see cref="initSeconds"/> and calls <see cref="Launch"/>.
/// </summary>
public sealed class CountdownTime : Component
{
    public int initSeconds = 300;
    public string textFormat = "{0}";
    public string? textFormatKey;
    public int warnSeconds = 10;
    public Color warnColor = new(1, 0, 0, 1);
    public string? warnSound;
    public bool launchOnCreate = true;
    public bool showHours;
    /// <summary>The editor-bindable event raised at the end.</summary>
    public sealed class FinishEvent : EngineEvent { }

    public FinishEvent onFinish { get; } = new();

    public int seconds { get; private set; }
    public bool running { get; private set; }
    public bool warning { get; private set; }

    /// <summary>Time gathered towards the next whole second.</summary>
    public float countTime { get; private set; }

    UiText? text;
    Color originColor;
    Tween? blink;

    protected override void OnCreate()
    {
        text = owner.GetComponent<UiText>();
        if (!string.IsNullOrEmpty(textFormatKey)) textFormat = Localization.GetMultilineText(textFormatKey);
        originColor = text?.color ?? Color.white;
        if (!launchOnCreate) return;
        Reset();
        running = true;
    }

    public void Launch()
    {
        Reset();
        running = true;
    }

    /// <summary>Back to <see cref="initSeconds"/>, the blink stopped and the colour restored; running stays as it was.</summary>
    public void Reset()
    {
        StopBlink();
        warning = false;
        seconds = initSeconds;
        if (text != null) text.color = originColor;
        UpdateText();
        countTime = 0;
    }

    public void Pause() => running = false;
    public void Resume() => running = true;

    public void Stop()
    {
        running = false;
        Reset();
    }

    public int GetTimeRemaining() => seconds;

    protected override void OnFrame()
    {
        if (!running) return;
        countTime += (float)runtime.Clock.deltaTime;
        if (countTime < 1) return;
        countTime -= 1;
        seconds--;
        if (seconds < warnSeconds && !warning)
        {
            warning = true;
            StartBlink();
        }
        if (warning) WidgetSounds.Play(warnSound);
        UpdateText();
        if (seconds > 0) return;
        running = false;
        StopBlink();
        if (text != null) text.color = originColor;
        onFinish.Invoke();
    }

    void StartBlink()
    {
        if (text == null) return;
        var t = text;
        blink = Tweens.Value(originColor, warnColor, 0.2f, c => t.color = c, owner).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    void StopBlink()
    {
        blink?.Kill();
        blink = null;
    }

    void UpdateText()
    {
        if (text == null) return;
        text.text = string.Format(runtime.platform.uiCulture, textFormat, TimeText.Clock(seconds, showHours));
    }
}
