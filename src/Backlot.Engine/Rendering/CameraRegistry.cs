namespace Backlot.Engine.Rendering;

/// <summary>The enabled cameras of a runtime, in drawing order (by depth, then by when they were enabled).</summary>
public sealed class CameraRegistry
{
    readonly List<Camera> cameras = new();

    public IReadOnlyList<Camera> all => cameras;

    public Camera? main
    {
        get
        {
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].owner.tag == "MainCamera") return cameras[i];
            return null;
        }
    }

    internal void Add(Camera c)
    {
        if (cameras.Contains(c)) return;
        int at = cameras.FindIndex(x => x.depth > c.depth);
        cameras.Insert(at < 0 ? cameras.Count : at, c);
    }

    internal void Remove(Camera c) => cameras.Remove(c);
}
