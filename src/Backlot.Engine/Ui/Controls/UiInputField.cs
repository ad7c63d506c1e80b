using Backlot.Engine.Events;
using Backlot.Engine.Input;

namespace Backlot.Engine.Ui;

/// <summary>
/// A line of text the player can type into. A click gives it the keyboard; typed characters are added, Backspace
/// takes the last one away, and Enter or a press anywhere else ends the edit. <see cref="onValueChanged"/> hears
/// every change of <see cref="text"/>, <see cref="onEndEdit"/> the text when an edit ends. Each typed character
/// goes through <see cref="onValidateInput"/>, which may change it or refuse it with '\0'.
/// </summary>
public sealed class UiInputField : Selectable, IPointerClick
{
    public UiText? textComponent;
    public int characterLimit;
    public EngineEvent<string> onValueChanged { get; } = new();
    public EngineEvent<string> onEndEdit { get; } = new();

    /// <summary>(text so far, the place of the new character, the character) to the character entered.</summary>
    public Func<string, int, char, char>? onValidateInput;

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

    /// <summary>Gives the field the keyboard, as a click does.</summary>
    public void ActivateInputField()
    {
        if (isFocused) return;
        isFocused = true;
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
        if (input.hasTypedText) text = Validated(value, input.typedText);
        if (input.WasKeyPressed(Key.Back) && value.Length > 0)
        {
            text = value[..^(char.IsLowSurrogate(value[^1]) && value.Length > 1 ? 2 : 1)];
        }
        if (input.WasKeyPressed(Key.Enter))
        {
            input.ConsumeKey(Key.Enter);
            EndEdit();
        }
        else if (pressedElsewhere) EndEdit();
    }

    protected internal override void OnHidden()
    {
        base.OnHidden();
        if (isFocused) EndEdit();
    }

    string Validated(string so, string typed)
    {
        if (onValidateInput == null) return so + typed;
        var next = new System.Text.StringBuilder(so);
        foreach (var c in typed)
        {
            if (char.IsControl(c)) continue;
            char v = onValidateInput(next.ToString(), next.Length, c);
            if (v != '\0') next.Append(v);
        }
        return next.ToString();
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
