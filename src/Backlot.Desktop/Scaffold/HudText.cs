/*
 * Holds one bold typeface from DisplayFont and disposes it with itself.
 */
using Backlot.Desktop.Ui;
using SkiaSharp;

namespace Backlot.Desktop.Scaffold;

/// <summary>The HUD's typeface.</summary>
sealed class HudText : IDisposable
{
    public SKTypeface bold { get; } = DisplayFont.Bold();

    public void Dispose() => bold.Dispose();
}
