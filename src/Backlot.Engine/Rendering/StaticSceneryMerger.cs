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
    readonly Dictionary<GroupKey, MeshBuilder> builders = new();
    // Builders and the group order are kept from one rebuild to the next, so that a rebuild grows no lists anew.
    readonly Stack<MeshBuilder> spare = new();
    readonly List<GroupKey> order = new();
    int signature;
    bool built;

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
            var m = r.transform.localToWorld;
            h.Add(RuntimeHelpers.GetHashCode(r));
            h.Add(RuntimeHelpers.GetHashCode(r.mesh));
            h.Add(r.mesh!.version);
            h.Add(r.tint);
            h.Add(r.owner.layer);
            h.Add(Flags(r));
            h.Add(m.M11); h.Add(m.M22); h.Add(m.M33); h.Add(m.M13);
            h.Add(m.M41); h.Add(m.M42); h.Add(m.M43);
        }
        return h.ToHashCode();
    }

    void Rebuild(IReadOnlyList<MeshRenderer> renderers)
    {
        builders.Clear();
        batches.Clear();
        order.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!IsMergeable(r)) continue;
            var world = r.transform.localToWorld;
            var key = new GroupKey(Root(r.owner), Cell(world.Translation), r.owner.layer, Flags(r));
            if (!builders.TryGetValue(key, out var b))
            {
                builders[key] = b = spare.Count > 0 ? spare.Pop() : new MeshBuilder();
                order.Add(key);
            }
            b.Add(r.mesh!, world, r.tint == Geometry.Color.white ? null : r.tint);
        }
        foreach (var key in order)
        {
            var b = builders[key];
            batches.Add(new MergedScenery(b.Build(), key.layer, (key.flags & 1) != 0, (key.flags & 2) != 0, (key.flags & 4) != 0));
            b.Clear();
            spare.Push(b);
        }
        builders.Clear();
        order.Clear();
    }

    (int, int) Cell(Vector3 p) => ((int)MathF.Floor(p.X / cellSize), (int)MathF.Floor(p.Z / cellSize));

    static int Flags(MeshRenderer r) => (r.castShadows ? 1 : 0) | (r.receiveShadows ? 2 : 0) | (r.unlit ? 4 : 0);

    static SceneObject Root(SceneObject o)
    {
        while (o.parent != null) o = o.parent;
        return o;
    }

    readonly record struct GroupKey(SceneObject root, (int, int) cell, int layer, int flags);
}
