using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Kit;

/// <summary>
/// Keeps a shadow text (on its object) saying what the text above it says, before each layout. The characters are
/// copied: a counter that writes its digits in place makes no string for its shadow either.
/// </summary>
public sealed class TextShadow : Component
{
    public UiText? source;
    UiText? shadow;

    protected override void OnCreate() => shadow = owner.GetComponent<UiText>();

    protected override void OnAfterFrame()
    {
        if (source == null || shadow == null) return;
        var text = source.chars;
        if (text.SequenceEqual(shadow.chars)) return;
        shadow.SetText(text);
        shadow.enabled = text.Length > 0;
    }
}
