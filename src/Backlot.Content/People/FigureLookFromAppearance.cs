using Backlot.Engine.Geometry;
using Backlot.Game.Core.People;

namespace Backlot.Content.People;

public sealed partial record FigureLook
{
    /// <summary>The figure of a person's appearance, the same record their portrait is drawn from.</summary>
    public static FigureLook From(Appearance a) => new(
        Color.FromHex(a.SkinHex),
        HairOf(a.Hair),
        Color.FromHex(a.HairHex),
        Color.FromHex(a.TopHex),
        Color.FromHex(a.BottomHex),
        a.Build switch { BodyBuild.Slim => FigureBuild.Slim, BodyBuild.Broad => FigureBuild.Broad, _ => FigureBuild.Regular },
        a.HeightScale,
        a.Accessory switch { Accessory.Hat => FigureHat.Topper, Accessory.Beret => FigureHat.Beret, Accessory.Cap => FigureHat.Cap, _ => FigureHat.None },
        a.Accessory == Accessory.Glasses)
    {
        // A hat in a shirt colour a few steps round the palette, so it stands apart from the shirt below it.
        hatColour = Color.FromHex(Appearance.TopColours[(a.TopColour + 4) % Appearance.TopColours.Length]),
    };

    /// <summary>The nearest of the figure's hair shapes; at figure size a quiff and a side part look alike.</summary>
    static FigureHair HairOf(HairStyle style) => style switch
    {
        HairStyle.Bald => FigureHair.Bald,
        HairStyle.ShortCurls or HairStyle.Afro or HairStyle.LongCurls => FigureHair.Curly,
        HairStyle.Bob or HairStyle.Long => FigureHair.Long,
        HairStyle.Ponytail or HairStyle.Pigtails => FigureHair.Ponytail,
        HairStyle.Bun => FigureHair.Bun,
        _ => FigureHair.Short,
    };
}
