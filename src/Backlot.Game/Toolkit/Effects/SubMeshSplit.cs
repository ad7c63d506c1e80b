/*
 * Mesh helpers for the glow effect: one breaks a mesh into single sub-mesh renderers, the other
 * measures a renderer's box along the world axes.
 */
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Effects;

/// <summary>Replaces a renderer whose mesh has several sub-meshes by one child renderer per sub-mesh ("Son_0", "Son_1", ...), each with its material.</summary>
static class SubMeshSplit
{
    public static void Split(MeshRenderer source)
    {
        var mesh = source.mesh;
        if (mesh == null || mesh.subMeshCount < 2) return;
        for (int i = 0; i < mesh.subMeshCount; i++)
        {
            var child = new SceneObject("Son_" + i, source.owner);
            child.layer = source.owner.layer;
            var r = child.AddComponent<MeshRenderer>();
            // Each piece gets the full vertex data but only its own sub-mesh's indices, so the
            // indices need no renumbering.
            r.mesh = new Mesh(mesh.positions, mesh.normals, mesh.colors, mesh.GetIndices(i));
            r.tint = source.tint;
            r.unlit = source.unlit;
            if (i < source.sharedMaterials.Count) r.sharedMaterials.Add(source.sharedMaterials[i]);
        }
        // Emptied only after the loop, which still reads these materials. With its mesh gone, a
        // second Split on the source returns at once.
        source.sharedMaterials.Clear();
        source.enabled = false;
        source.mesh = null;
    }
}

/// <summary>The world box of a renderer's mesh.</summary>
static class RendererBounds
{
    public static Backlot.Engine.Geometry.Bounds Of(MeshRenderer r)
    {
        if (r.mesh == null) return new Backlot.Engine.Geometry.Bounds(r.transform.position, default);
        var b = r.mesh.bounds;
        var m = r.transform.localToWorld;
        var c = System.Numerics.Vector3.Transform(b.center, m);
        var e = b.extents;
        // Absolute matrix rows times the extents give the box that encloses the turned one:
        // extents (2, 1, 0) turned 90 degrees about z sum to (1, 2, 0).
        var x = new System.Numerics.Vector3(MathF.Abs(m.M11), MathF.Abs(m.M12), MathF.Abs(m.M13)) * e.X;
        var y = new System.Numerics.Vector3(MathF.Abs(m.M21), MathF.Abs(m.M22), MathF.Abs(m.M23)) * e.Y;
        var z = new System.Numerics.Vector3(MathF.Abs(m.M31), MathF.Abs(m.M32), MathF.Abs(m.M33)) * e.Z;
        return new Backlot.Engine.Geometry.Bounds(c, x + y + z);
    }
}
