namespace Backlot.Engine.Rendering;

/// <summary>The live mesh renderers of a runtime, in the order they went live, so a renderer needs no scene search.</summary>
public sealed class MeshRendererRegistry
{
    readonly List<MeshRenderer> renderers = new();

    public IReadOnlyList<MeshRenderer> all => renderers;

    /// <summary>Bumped whenever a renderer goes live or stops, so caches of static scenery know to look again.</summary>
    public int version { get; private set; }

    internal void Add(MeshRenderer r)
    {
        renderers.Add(r);
        version++;
    }

    internal void Remove(MeshRenderer r)
    {
        if (renderers.Remove(r)) version++;
    }
}
