using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;

namespace Backlot.Game.Core.Smoothing;

/// <summary>A filled image whose fill follows the smoothed value: set <see cref="LerpScalar{T}.targetValue"/> to ease there.</summary>
public class ProgressImage : LerpFloat
{
    UiImage? imageValue;

    UiImage? image => imageValue ??= GetComponent<UiImage>();

    public Color color
    {
        get => image?.color ?? Color.white;
        set { if (image != null) image.color = value; }
    }

    public Sprite? sprite
    {
        get => image?.sprite;
        set { if (image != null) image.sprite = value; }
    }

    protected override void OnCreate() => OnCreated();

    /// <summary>The creation step: the image is made a filled one.</summary>
    protected virtual void OnCreated()
    {
        if (image != null) image.type = ImageType.Filled;
    }

    protected override void OnValueChanging()
    {
        if (image != null) image.fillAmount = value;
        base.OnValueChanging();
    }
}
