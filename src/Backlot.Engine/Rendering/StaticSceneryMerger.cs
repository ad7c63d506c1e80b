using System.Numerics;
using System.Runtime.CompilerServices;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Rendering;

/// <summary>One merged mesh of static scenery: every static renderer of one root and ground cell that draws alike.</summary>
public sealed record MergedScenery(Mesh mesh, int layer, bool castShadows, bool receiveShadows, bool unlit);

/// <summary>
/// Merges static mesh renderers (baked into world space, tint included) into one mesh per scene root and ground cell,
/// so the renderer draws a few big meshes and caches their shadows. It rebuilds only when the static scenery changes.
/// </summary>
public sealed class StaticSceneryMerger
{
    readonly List<MergedScenery> batches = new();
    // Each group of the last build, with a number for the renderers in it: a rebuild builds again only the groups
    // whose number changed, and keeps the meshes (and whatever is cached of them) of the others.
    readonly Dictionary<GroupKey, Group> groups = new();
    readonly List<GroupKey> order = new();
    readonly List<GroupKey> gone = new();
    readonly Stack<MeshBuilder> spare = new();
    int signature;
    bool built;

    sealed class Group
    {
        public int hash, built = int.MinValue;
        public bool seen;
        public MeshBuilder? builder;
        public MergedScenery? merged;
    }

    /// <summary>The side of a ground cell in world units; scenery is merged per root and cell, so off-screen cells can be skipped.</summary>
    public float cellSize { get; init; } = 32f;

    public IReadOnlyList<MergedScenery> merged => batches;

    /// <summary>Bumped at each rebuild: whatever is cached from the static scenery (uploads, shadows) is stale.</summary>
    public int version { get; private set; }

    /// <summary>Rebuilds the merged meshes if the static renderers among <paramref name="renderers"/> changed; true when it did.</summary>
    public bool Refresh(IReadOnlyList<MeshRenderer> renderers)
    {
        int now = Signature(renderers);
        if (built && now == signature) return false;
        signature = now;
        built = true;
        Rebuild(renderers);
        version++;
        return true;
    }

    /// <summary>A textured mesh is drawn on its own, with its picture, so it is never merged.</summary>
    public static bool IsMergeable(MeshRenderer r) => r.isStatic && r.mesh != null && !r.destroyed && r.isActiveAndEnabled && !IsTextured(r);

    /// <summary>The renderer draws a picture: its mesh has texture coordinates and its first material a texture.</summary>
    public static bool IsTextured(MeshRenderer r) => r.mesh?.uvs != null && r.material?.mainTexture != null;

    static int Signature(IReadOnlyList<MeshRenderer> renderers)
    {
        var h = new HashCode();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!IsMergeable(r)) continue;
            h.Add(Of(r));
        }
        return h.ToHashCode();
    }

    /// <summary>A number for how one renderer merges: its mesh, tint, layer, flags and place.</summary>
    static int Of(MeshRenderer r)
    {
        var h = new HashCode();
        var m = r.transform.localToWorld;
        h.Add(RuntimeHelpers.GetHashCode(r));
        h.Add(RuntimeHelpers.GetHashCode(r.mesh));
        h.Add(r.mesh!.version);
        h.Add(r.tint);
        h.Add(r.owner.layer);
        h.Add(Flags(r));
        h.Add(m.M11); h.Add(m.M22); h.Add(m.M33); h.Add(m.M13);
        h.Add(m.M41); h.Add(m.M42); h.Add(m.M43);
        return h.ToHashCode();
    }

    void Rebuild(IReadOnlyList<MeshRenderer> renderers)
    {
        foreach (var g in groups.Values) g.seen = false;
        order.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!IsMergeable(r)) continue;
            var key = KeyOf(r);
            if (!groups.TryGetValue(key, out var g)) groups[key] = g = new Group();
            if (!g.seen)
            {
                order.Add(key);
                (g.seen, g.hash) = (true, 17);
            }
            g.hash = unchecked(g.hash * 31 + Of(r));
        }
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!IsMergeable(r)) continue;
            var g = groups[KeyOf(r)];
            if (g.hash == g.built) continue;
            g.builder ??= spare.Count > 0 ? spare.Pop() : new MeshBuilder();
            g.builder.Add(r.mesh!, r.transform.localToWorld, r.tint == Geometry.Color.white ? null : r.tint);
        }
        batches.Clear();
        foreach (var key in order)
        {
            var g = groups[key];
            if (g.builder is { } b)
            {
                g.merged = new MergedScenery(b.Build(), key.layer, (key.flags & 1) != 0, (key.flags & 2) != 0, (key.flags & 4) != 0);
                g.built = g.hash;
                b.Clear();
                spare.Push(b);
                g.builder = null;
            }
            batches.Add(g.merged!);
        }
        gone.Clear();
        foreach (var (key, g) in groups)
            if (!g.seen) gone.Add(key);
        foreach (var key in gone) groups.Remove(key);
    }

    GroupKey KeyOf(MeshRenderer r) => new(Root(r.owner), Cell(r.transform.localToWorld.Translation), r.owner.layer, Flags(r));

    (int, int) Cell(Vector3 p) => ((int)MathF.Floor(p.X / cellSize), (int)MathF.Floor(p.Z / cellSize));

    static int Flags(MeshRenderer r) => (r.castShadows ? 1 : 0) | (r.receiveShadows ? 2 : 0) | (r.unlit ? 4 : 0);

    static SceneObject Root(SceneObject o)
    {
        while (o.parent != null) o = o.parent;
        return o;
    }

    readonly record struct GroupKey(SceneObject root, (int, int) cell, int layer, int flags);
}
