using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Ui;

namespace Backlot.Game.Services.Ads;

/// <summary>The image of an ad button: an ordinary image, drawn with whichever material its glow gives it.</summary>
public sealed class AdLightImage : UiImage
{
    /// <summary>The value that greys an image drawn with a material.</summary>
    public const string GreyProperty = "_Grey";

    /// <summary>A material of the image shader, tinted <paramref name="color"/> and greyed or not.</summary>
    public static Material Look(Color color, bool grey)
    {
        var m = new Material("UI/Default", GreyProperty) { color = color };
        m.SetFloat(GreyProperty, grey ? 1 : 0);
        return m;
    }

    /// <summary>Draws with <paramref name="look"/>: its tint, and grey when it says so.</summary>
    public void Use(Material look)
    {
        material = look;
        color = look.color;
        grey = look.GetFloat(GreyProperty) > 0;
    }
}
