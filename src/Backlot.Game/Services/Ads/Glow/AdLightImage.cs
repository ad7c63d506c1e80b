using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;

namespace Backlot.Game.Services.Ads;

/// <summary>How an image is drawn: a colour it is tinted with, and whether it shows desaturated.</summary>
public sealed record ImageMaterial(Color color, bool grey);

/// <summary>The image of an ad button: drawn with whichever look its glow gives it.</summary>
public sealed class AdLightImage : UiImage
{
    public ImageMaterial? material
    {
        get => field;
        set
        {
            field = value;
            if (value == null) return;
            color = value.color;
            grey = value.grey;
        }
    }
}
