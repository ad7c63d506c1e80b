using SkiaSharp;

namespace Backlot.Desktop.Ui;

/// <summary>The rounded display face where it is installed, else the system's bold sans; labels shrink to fit, so any face works.</summary>
static class DisplayFont
{
    public static SKTypeface Bold()
    {
        var fonts = SKFontManager.Default;
        return fonts.MatchFamily("Quicksand", SKFontStyle.Bold) ?? fonts.MatchFamily(null, SKFontStyle.Bold) ?? SKTypeface.Default;
    }
}
