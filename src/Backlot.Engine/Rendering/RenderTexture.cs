using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>An off-screen target a camera can draw into; the UI can show it as an image.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int width { get; } = width;
    public int height { get; } = height;

    /// <summary>The renderer's handle, set when it first draws into this texture.</summary>
    public object? nativeHandle { get; set; }

    public bool released { get; private set; }

    /// <summary>The picture last drawn into it, top row first; none until a renderer has drawn it (never with no window).</summary>
    public SKImage? image { get; private set; }

    /// <summary>Counts the pictures handed in, so a reader can tell a fresh one.</summary>
    public int imageVersion { get; private set; }

    /// <summary>Takes the picture a renderer has just drawn into this texture, freeing the one before.</summary>
    public void SetImage(SKImage? next)
    {
        if (ReferenceEquals(next, image)) return;
        image?.Dispose();
        image = released ? null : next;
        if (released) next?.Dispose();
        imageVersion++;
    }

    public void Release()
    {
        released = true;
        image?.Dispose();
        image = null;
    }
}
