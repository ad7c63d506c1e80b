namespace Backlot.Desktop.Rendering;

/// <summary>Where the view is drawn: a framebuffer (0 is the window's) and the view's rectangle in it, GL style (origin bottom left).</summary>
readonly record struct ViewTarget(uint framebuffer, int x, int y, int width, int height);
