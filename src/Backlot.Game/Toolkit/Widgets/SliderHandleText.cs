using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>A text that shows the value of the slider on its object or above it.</summary>
public sealed class SliderHandleText : Component
{
    public string format = "{0:F0}";

    UiText? text;
    UiSlider? slider;
    float shown = float.NaN;

    protected override void OnFirstFrame()
    {
        text = owner.GetComponent<UiText>();
        slider = owner.GetComponentInParent<UiSlider>();
        Show();
    }

    protected override void OnFrame() => Show();

    void Show()
    {
        if (text == null || slider == null || slider.value.Equals(shown)) return;
        shown = slider.value;
        text.text = string.Format(runtime.platform.uiCulture, format, shown);
    }
}
