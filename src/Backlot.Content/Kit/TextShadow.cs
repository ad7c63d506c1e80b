using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Kit;

/// <summary>Keeps a shadow text (on its object) saying what the text above it says, before each layout.</summary>
public sealed class TextShadow : Component
{
    public UiText? source;
    UiText? shadow;

    protected override void OnCreate() => shadow = owner.GetComponent<UiText>();

    protected override void OnAfterFrame()
    {
        if (source == null || shadow == null || ReferenceEquals(source.text, shadow.text)) return;
        shadow.text = source.text;
        shadow.enabled = source.text.Length > 0;
    }
}
