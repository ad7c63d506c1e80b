using Backlot.Engine.Events;
using Backlot.Engine.Input;

namespace Backlot.Engine.Ui;

/// <summary>
/// A line of text the player can type into. A click gives it the keyboard; typed characters are added, Backspace
/// takes the last one away, and Enter or a press anywhere else ends the edit. <see cref="onValueChanged"/> hears
/// every change of <see cref="text"/>, <see cref="onEndEdit"/> the text when an edit ends.
/// </summary>
public sealed class UiInputField : Selectable, IPointerClick
{
    public UiText? textComponent;
    public int characterLimit;
    public EngineEvent<string> onValueChanged { get; } = new();
    public EngineEvent<string> onEndEdit { get; } = new();

    string value = "";
    bool pressedHere;

    public bool isFocused { get; private set; }

    public string text
    {
        get => value;
        set
        {
            var next = value ?? "";
            if (characterLimit > 0 && next.Length > characterLimit) next = next[..characterLimit];
            if (next == this.value) return;
            this.value = next;
            Show();
            onValueChanged.Invoke(next);
        }
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        textComponent ??= owner.GetComponentInChildren<UiText>();
        Show();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!interactable || isFocused) return;
        isFocused = true;
        Show();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        pressedHere = true;
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        bool pressedElsewhere = runtime.Input.pointerPressed && !pressedHere;
        pressedHere = false;
        if (!isFocused) return;
        var input = runtime.Input;
        if (input.hasTypedText) text = value + input.TakeTypedText();
        if (input.WasKeyPressed(Key.Back) && value.Length > 0)
        {
            input.ConsumeKey(Key.Back);
            text = value[..^(char.IsLowSurrogate(value[^1]) && value.Length > 1 ? 2 : 1)];
        }
        if (input.WasKeyPressed(Key.Enter))
        {
            input.ConsumeKey(Key.Enter);
            EndEdit();
        }
        else if (pressedElsewhere) EndEdit();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        if (isFocused) EndEdit();
    }

    void EndEdit()
    {
        isFocused = false;
        Show();
        onEndEdit.Invoke(value);
    }

    /// <summary>The text, with a caret while it has the keyboard.</summary>
    void Show()
    {
        if (textComponent != null) textComponent.text = isFocused ? value + "|" : value;
    }
}
