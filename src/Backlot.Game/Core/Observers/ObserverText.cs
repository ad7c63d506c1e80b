using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;

namespace Backlot.Game.Core.Observers;

/// <summary>Shows a text; an empty or absent value keeps the previous text unless <see cref="allowEmpty"/>.</summary>
public class ObserverText : Observer<string?>
{
    public bool allowEmpty;
    public UiText? text;

    protected override void OnCreate()
    {
        text = GetComponent<UiText>();
        base.OnCreate();
    }

    public override void UpdateValue(string? value)
    {
        if (text != null && (allowEmpty || !string.IsNullOrEmpty(value))) text.text = value ?? "";
    }
}

/// <summary>
/// Shows a sprite on the UI image of its object, or on its sprite renderer where the object has no UI image.
/// </summary>
public class ObserverImage : Observer<Sprite?>
{
    public bool preserveAspect = true;
    public UiImage? image;
    public SpriteRenderer? sr;

    protected override void OnCreate()
    {
        image = GetComponent<UiImage>();
        sr = GetComponent<SpriteRenderer>();
        base.OnCreate();
    }

    public override void UpdateValue(Sprite? value) => Show(image, sr, value, preserveAspect);

    internal static void Show(UiImage? image, SpriteRenderer? sr, Sprite? value, bool preserveAspect)
    {
        if (image != null)
        {
            image.sprite = value;
            image.preserveAspect = preserveAspect;
        }
        else if (sr != null) sr.sprite = value;
    }
}

/// <summary>Shows the sprite at the resource path the property holds, as <see cref="ObserverImage"/> does; a path with no sprite shows none.</summary>
public class ObserverImageName : Observer<string?>
{
    public bool preserveAspect = true;
    public UiImage? image;
    public SpriteRenderer? sr;

    protected override void OnCreate()
    {
        image = GetComponent<UiImage>();
        sr = GetComponent<SpriteRenderer>();
        base.OnCreate();
    }

    public override void UpdateValue(string? value)
    {
        if (image == null && sr == null) return;
        ObserverImage.Show(image, sr, string.IsNullOrEmpty(value) ? null : runtime.Resources.Load<Sprite>(value), preserveAspect);
    }
}

/// <summary>
/// Shows a text in the input field of its object and writes what the player types back: when an edit ends, and with
/// <see cref="syncOnInput"/> on every change. Showing a value makes the field report it back, which the property
/// finds equal, so there is no loop.
/// </summary>
public class ObserverInputField : Observer<string?>
{
    public bool syncOnInput;
    public UiInputField? inputField;

    protected override void OnCreate()
    {
        inputField = GetComponent<UiInputField>();
        if (inputField != null)
        {
            if (syncOnInput) inputField.onValueChanged.AddListener(WriteBack);
            inputField.onEndEdit.AddListener(WriteBack);
        }
        base.OnCreate();
    }

    void WriteBack(string text)
    {
        if (observableProperty is { } p) p.Value = text;
    }

    public override void UpdateValue(string? value)
    {
        if (inputField != null) inputField.text = value ?? "";
    }
}
