namespace Backlot.Engine.Rendering;

/// <summary>An off-screen target a camera can draw into; the UI can show it as an image.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int width { get; } = width;
    public int height { get; } = height;

    /// <summary>The renderer's handle, set when it first draws into this texture.</summary>
    public object? nativeHandle { get; set; }

    public bool released { get; private set; }

    public void Release() => released = true;
}
