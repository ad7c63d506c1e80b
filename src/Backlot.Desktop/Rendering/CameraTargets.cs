using Backlot.Engine.Rendering;
using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>The raylib render textures behind cameras' target textures, made on first use and freed when released.</summary>
sealed class CameraTargets : IDisposable
{
    readonly List<(RenderTexture owner, RenderTexture2D native)> made = new();

    public RenderTexture2D Get(RenderTexture texture)
    {
        if (texture.nativeHandle is RenderTexture2D existing) return existing;
        var native = Raylib.LoadRenderTexture(texture.width, texture.height);
        texture.nativeHandle = native;
        made.Add((texture, native));
        return native;
    }

    /// <summary>Frees the textures whose owners were released.</summary>
    public void Sweep()
    {
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (!made[i].owner.released) continue;
            Raylib.UnloadRenderTexture(made[i].native);
            made[i].owner.nativeHandle = null;
            made.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, native) in made) Raylib.UnloadRenderTexture(native);
        made.Clear();
    }
}
