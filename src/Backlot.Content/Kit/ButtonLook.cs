using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Kit;

public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>
/// Shows a kit button's tone and state: the face brightens and the button grows a little under the pointer; pressed,
/// the face sinks onto its lip, darkens and the button squashes to 0.95; a button that cannot be used turns grey.
/// </summary>
public sealed class ButtonLook : Component
{
    public UiButton? button;
    public UiShape? lip, face, gloss;
    public StackLayout? content;
    public UiText? label;
    public UiImage? icon;
    public float lipHeight = Size.Lip;

    /// <summary>Shows this state whatever the pointer does (the gallery shows every state side by side).</summary>
    public ButtonState? forced;

    Tone toneValue;
    ButtonState shown = (ButtonState)(-1);
    float shownScale = 1f;
    Padding restPadding;

    public Tone tone
    {
        get => toneValue;
        set
        {
            toneValue = value;
            shown = (ButtonState)(-1);
        }
    }

    public ButtonState state =>
        forced ?? (button == null || !button.IsInteractable() ? ButtonState.Disabled
            : button.isPressed ? ButtonState.Pressed : button.isHovered ? ButtonState.Hover : ButtonState.Normal);

    protected override void OnCreate()
    {
        if (content != null) restPadding = content.padding;
    }

    protected override void OnFrame()
    {
        var s = state;
        if (s != shown) Apply(s);
        float target = s switch { ButtonState.Hover => 1.03f, ButtonState.Pressed => 0.95f, _ => 1f };
        float k = forced != null ? 1f : Math.Clamp((float)runtime.Clock.unscaledDeltaTime / 0.06f, 0f, 1f);
        float next = MathF.Abs(target - shownScale) < 1e-3f ? target : shownScale + (target - shownScale) * k;
        if (next == shownScale && transform.localScale.X == next) return;
        shownScale = next;
        transform.localScale = new Vector3(next, next, 1);
    }

    void Apply(ButtonState s)
    {
        shown = s;
        var c = ToneColors.Of(s == ButtonState.Disabled ? Tone.Unavailable : toneValue);
        var faceColor = s switch
        {
            ButtonState.Hover => Color.Lerp(c.face, Color.white, 0.1f),
            ButtonState.Pressed => Color.Lerp(c.face, c.lip, 0.3f),
            _ => c.face,
        };
        if (face != null) face.color = faceColor;
        if (lip != null) lip.color = c.lip;
        if (gloss != null) gloss.enabled = s != ButtonState.Pressed;
        if (label != null)
        {
            label.color = c.text;
            if (label.owner.parent?.GetComponent<UiText>() is { } under) under.color = c.textShadow;
        }
        if (icon != null) icon.grey = s == ButtonState.Disabled;
        Sink(s == ButtonState.Pressed ? lipHeight * 0.7f : 0f);
    }

    /// <summary>Moves the face (and what is on it) down onto the lip by <paramref name="depth"/>.</summary>
    void Sink(float depth)
    {
        if (face != null)
        {
            var r = face.ui;
            r.sizeDelta = new Vector2(0, -lipHeight);
            r.anchoredPosition = new Vector2(0, lipHeight / 2 - depth);
        }
        if (content != null)
        {
            var p = restPadding;
            content.padding = new Padding(p.left, p.right, p.top + depth, p.bottom - depth);
        }
    }
}
