using System.Runtime.CompilerServices;
using Mesh = Backlot.Engine.Rendering.Mesh;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// Each mesh's vertex colours as the vertex arrays hold them (red in the lowest byte), made once per version of the
/// mesh, and whether every one is fully opaque. Kept beside the mesh, and gone with it.
/// </summary>
sealed class PackedColors
{
    sealed class Entry
    {
        public int version = -1;
        public uint[] colors = [];
        public bool opaque;
    }

    readonly ConditionalWeakTable<Mesh, Entry> entries = new();

    public uint[] Of(Mesh mesh, out bool opaque)
    {
        var e = entries.GetOrCreateValue(mesh);
        if (e.version != mesh.version || e.colors.Length != mesh.vertexCount)
        {
            var source = mesh.colors;
            if (e.colors.Length != source.Length) e.colors = new uint[source.Length];
            bool all = true;
            for (int i = 0; i < source.Length; i++)
            {
                var c = source[i];
                byte a = ToByte(c.a);
                all &= a == 255;
                e.colors[i] = ToByte(c.r) | (uint)ToByte(c.g) << 8 | (uint)ToByte(c.b) << 16 | (uint)a << 24;
            }
            e.opaque = all;
            e.version = mesh.version;
        }
        opaque = e.opaque;
        return e.colors;
    }

    /// <summary>As the GPU upload rounds a colour channel.</summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
