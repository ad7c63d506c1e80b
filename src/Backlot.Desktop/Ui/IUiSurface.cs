using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Raylib_cs;

namespace Backlot.Desktop.Ui;

/// <summary>Where the overlays paint each frame: a view-sized texture of premultiplied colour, drawn over the 3D view.</summary>
interface IUiSurface : IDisposable
{
    /// <summary>True when the texture's first row is the bottom of the view (GL's way), as a render target's is.</summary>
    bool bottomUp { get; }

    Texture2D texture { get; }

    /// <summary>What the last <see cref="Paint"/> changed, in view pixels from the top left; null when it cannot tell.</summary>
    PaintChanges? changed { get; }

    /// <summary>
    /// Paints every overlay of <paramref name="runtime"/> at <paramref name="width"/> by <paramref name="height"/> view
    /// pixels; <see cref="changed"/> is known when it returns, the texture only after <see cref="Finish"/>. In between
    /// the caller may draw the 3D, which the paint does not read.
    /// </summary>
    void Paint(Runtime runtime, int width, int height, int framebufferWidth, int framebufferHeight);

    /// <summary>Ends what <see cref="Paint"/> started: the texture then holds the frame's paint.</summary>
    void Finish();
}
