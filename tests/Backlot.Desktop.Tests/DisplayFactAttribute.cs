namespace Backlot.Desktop.Tests;

/// <summary>A test that needs a real X display: the one in DISPLAY, or an Xvfb it starts. Skipped, saying why, when neither can be had.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (VirtualDisplay.WhyUnavailable() is { } reason) Skip = reason;
    }
}
