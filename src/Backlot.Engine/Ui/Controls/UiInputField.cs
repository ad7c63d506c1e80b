using Backlot.Engine.Events;
using Backlot.Engine.Input;

namespace Backlot.Engine.Ui;

/// <summary>
/// A one-line text entry: a click focuses it, typed characters go through <see cref="onValidateInput"/> (which may
/// change a character, or refuse it with '\0') and are appended, Back deletes the last one and Enter ends the entry.
/// Its <see cref="textComponent"/> shows the text.
/// </summary>
public sealed class UiInputField : UiPart, IPointerClick
{
    string value = "";

    public UiText? textComponent;
    public int characterLimit;

    /// <summary>(text so far, the place of the new character, the character) to the character entered.</summary>
    public Func<string, int, char, char>? onValidateInput;

    public EngineEvent<string> onValueChanged { get; } = new();
    public EngineEvent<string> onEndEdit { get; } = new();
    public bool isFocused { get; private set; }

    public string text
    {
        get => value;
        set
        {
            if (this.value == value) return;
            this.value = value;
            if (textComponent != null) textComponent.text = value;
            onValueChanged.Invoke(value);
        }
    }

    public void ActivateInputField() => isFocused = true;

    public void OnPointerClick(PointerEvent e) => isFocused = true;

    protected internal override void OnFrame()
    {
        if (!isFocused) return;
        var input = runtime.Input;
        var typed = input.typed;
        var next = value;
        foreach (var c in typed)
        {
            if (char.IsControl(c) || (characterLimit > 0 && next.Length >= characterLimit)) continue;
            char v = onValidateInput?.Invoke(next, next.Length, c) ?? c;
            if (v != '\0') next += v;
        }
        if (input.WasKeyPressed(Key.Back) && next.Length > 0) next = next[..^1];
        text = next;
        if (input.WasKeyPressed(Key.Enter))
        {
            isFocused = false;
            onEndEdit.Invoke(value);
        }
    }
}
