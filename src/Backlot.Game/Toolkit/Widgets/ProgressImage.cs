using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Smoothing;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>A filled image whose fill follows a smoothed number: set <c>targetValue</c> to ease there, <c>SetValue</c> to jump.</summary>
public class ProgressImage : LerpFloat
{
    UiImage? imageValue;

    protected UiImage image => imageValue ??= owner.GetComponent<UiImage>() ?? owner.AddComponent<UiImage>();

    public Color color
    {
        get => image.color;
        set => image.color = value;
    }

    public Sprite? sprite
    {
        get => image.sprite;
        set => image.sprite = value;
    }

    protected override void OnCreate() => Created();

    /// <summary>The creation step: the image becomes a filled one.</summary>
    protected virtual void Created() => image.type = ImageType.Filled;

    protected override void OnValueChanging()
    {
        image.fillAmount = value;
        base.OnValueChanging();
    }
}
