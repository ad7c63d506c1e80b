using SkiaSharp;

namespace Backlot.Desktop.Scaffold;

/// <summary>The HUD's typefaces: the rounded display face where installed, else the system's bold sans.</summary>
sealed class HudText : IDisposable
{
    public HudText()
    {
        var fonts = SKFontManager.Default;
        bold = fonts.MatchFamily("Quicksand", SKFontStyle.Bold) ?? fonts.MatchFamily(null, SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    public SKTypeface bold { get; }

    public void Dispose() => bold.Dispose();
}
