using System.Numerics;
using System.Runtime.InteropServices;
using Backlot.Desktop.Graphics;
using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The small opaque moving meshes (the parts of the jointed figures) baked into world space each frame, tint
/// included, and drawn with one call per pass and kind of lighting: a software rasteriser pays more for each draw
/// than for the few vertices of a figure's limb. Those in the main camera's view come first in each group, then
/// those only the figures' shadow map sees. Given which items the frame needs (those that can show in the squares it
/// draws), the others are held back: neither chosen nor marked batched, nor baked, unless <see cref="BakeRest"/> asks,
/// as a second run of each group that every draw after it includes.
/// </summary>
sealed unsafe class DynamicBatch : IDisposable
{
    /// <summary>Bigger meshes cost more to bake on the processor than a draw of their own.</summary>
    public const int MaxVertices = 2048;

    const int Stride = VertexLayout.Stride;
    const int Groups = 8;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    internal struct Vertex
    {
        public Vector3 position;
        public Vector3 normal;
        public uint color;
    }

    /// <summary>
    /// One kind of lighting: its items' indices, those in view from <see cref="first"/>, then those casting only; and
    /// the same for those held back, from <see cref="restFirst"/>, once baked.
    /// </summary>
    public struct Group
    {
        public int first, viewCount, shadowCount;
        public int restFirst, restViewCount, restShadowCount;
        public bool unlit, receiveShadows, castShadows;
    }

    readonly PackedColors packed = new();
    readonly Group[] groups = new Group[Groups];
    readonly List<int>[] inView = new List<int>[Groups];
    readonly List<int>[] shadowOnly = new List<int>[Groups];
    readonly List<int>[] restInView = new List<int>[Groups];
    readonly List<int>[] restShadowOnly = new List<int>[Groups];
    List<DrawItem>? source;
    readonly List<int> heldBack = new();
    ViewCull heldView;
    LightCull heldLight;
    // Each chosen item's packed colours, looked up once a frame.
    uint[][] colorsOf = new uint[256][];
    bool restBaked;
    Vertex[] vertices = new Vertex[8192];
    uint[] indices = new uint[16384];
    int vertexCount, indexCount;
    uint vao, vbo, ebo;

    public DynamicBatch()
    {
        for (int g = 0; g < Groups; g++)
        {
            inView[g] = new List<int>();
            shadowOnly[g] = new List<int>();
            restInView[g] = new List<int>();
            restShadowOnly[g] = new List<int>();
            groups[g] = new Group { unlit = (g & 1) != 0, receiveShadows = (g & 2) != 0, castShadows = (g & 4) != 0 };
        }
    }

    public ReadOnlySpan<Group> all => groups;
    public int triangleCount { get; private set; }

    /// <summary>Small, plain and solid: no outline, and a tint that only darkens, so the baked colour is what the shader would make.</summary>
    public static bool Fits(in DrawItem item) =>
        !item.glow && item.texture == 0 && item.tint.a >= 1f && item.tint.r is >= 0f and <= 1f && item.tint.g is >= 0f and <= 1f && item.tint.b is >= 0f and <= 1f
        && item.source is { vertexCount: > 0 and <= MaxVertices };

    /// <summary>
    /// Takes into the batch each item that fits and that the view or the figures' shadow map sees, marks it batched
    /// (the main camera's pass and the shadow pass then leave it out), and bakes and uploads the lot; with
    /// <paramref name="needed"/> (one flag an item), only those needed, holding the others back.
    /// </summary>
    public void Build(List<DrawItem> items, in ViewCull view, in LightCull light, ReadOnlySpan<bool> needed = default)
    {
        Bake(items, view, light, needed);
        Upload();
    }

    /// <summary>Whether items are held back, unbaked, this frame.</summary>
    public bool holdsBack { get; private set; }

    /// <summary>
    /// Chooses, marks, bakes and uploads the items held back, which every draw from now on includes; the items must be
    /// as they were.
    /// </summary>
    public void BakeRest()
    {
        if (BakeHeldBack()) Upload();
    }

    /// <summary>The processor's part of <see cref="BakeRest"/>; false when nothing was held back.</summary>
    internal bool BakeHeldBack()
    {
        if (!holdsBack || source == null) return false;
        holdsBack = false;
        restBaked = true;
        var span = CollectionsMarshal.AsSpan(source);
        for (int h = 0; h < heldBack.Count; h++) Choose(span, heldBack[h], heldView, heldLight, restInView, restShadowOnly);
        for (int g = 0; g < Groups; g++)
        {
            ref var group = ref groups[g];
            group.restFirst = indexCount;
            group.restViewCount = BakeItems(span, restInView[g]);
            group.restShadowCount = group.restViewCount + BakeItems(span, restShadowOnly[g]);
            triangleCount += group.restViewCount / 3;
        }
        return true;
    }

    /// <summary>The processor's part of <see cref="Build"/>: chooses, marks and bakes, uploading nothing.</summary>
    internal void Bake(List<DrawItem> items, in ViewCull view, in LightCull light, ReadOnlySpan<bool> needed = default)
    {
        for (int g = 0; g < Groups; g++)
        {
            inView[g].Clear();
            shadowOnly[g].Clear();
            restInView[g].Clear();
            restShadowOnly[g].Clear();
        }
        source = items;
        restBaked = false;
        heldBack.Clear();
        (heldView, heldLight) = (view, light);
        if (colorsOf.Length < items.Count) Array.Resize(ref colorsOf, Math.Max(colorsOf.Length * 2, items.Count));
        var span = CollectionsMarshal.AsSpan(items);
        for (int i = 0; i < span.Length; i++)
        {
            span[i].batched = false;
            if (needed.IsEmpty || needed[i]) Choose(span, i, view, light, inView, shadowOnly);
            else heldBack.Add(i);
        }
        holdsBack = heldBack.Count > 0;
        vertexCount = indexCount = 0;
        for (int g = 0; g < Groups; g++)
        {
            ref var group = ref groups[g];
            group.first = indexCount;
            group.viewCount = BakeItems(span, inView[g]);
            group.shadowCount = group.viewCount + BakeItems(span, shadowOnly[g]);
            group.restFirst = group.restViewCount = group.restShadowCount = 0;
        }
        triangleCount = 0;
        for (int g = 0; g < Groups; g++) triangleCount += groups[g].viewCount / 3;
    }

    /// <summary>Takes the item into the lists of its group, marked batched, if it fits and the view or the shadow map sees it.</summary>
    void Choose(Span<DrawItem> items, int i, in ViewCull view, in LightCull light, List<int>[] seenLists, List<int>[] castLists)
    {
        ref var item = ref items[i];
        if (!Fits(item)) return;
        var colors = packed.Of(item.source, out bool opaque);
        if (!opaque) return;
        bool seen = view.Sees(item);
        bool casts = item.castShadows && light.Sees(item.worldBounds);
        if (!seen && !casts) return;
        int g = (item.unlit ? 1 : 0) | (item.receiveShadows ? 2 : 0) | (item.castShadows ? 4 : 0);
        (seen ? seenLists : castLists)[g].Add(i);
        item.batched = true;
        colorsOf[i] = colors;
    }

    internal ReadOnlySpan<Vertex> bakedVertices => vertices.AsSpan(0, vertexCount);
    internal ReadOnlySpan<uint> bakedIndices => indices.AsSpan(0, indexCount);

    int BakeItems(Span<DrawItem> items, List<int> chosen)
    {
        int start = indexCount;
        for (int c = 0; c < chosen.Count; c++)
        {
            ref var item = ref items[chosen[c]];
            var mesh = item.source;
            var colors = colorsOf[chosen[c]];
            int n = mesh.vertexCount, k = mesh.indices.Length;
            Reserve(n, k);
            var world = item.world;
            var positions = mesh.positions;
            var normals = mesh.normals;
            var outV = vertices.AsSpan(vertexCount, n);
            bool plain = item.tint.r >= 1f && item.tint.g >= 1f && item.tint.b >= 1f;
            uint tr = Scale(item.tint.r), tg = Scale(item.tint.g), tb = Scale(item.tint.b);
            for (int v = 0; v < n; v++)
            {
                ref var o = ref outV[v];
                o.position = Vector3.Transform(positions[v], world);
                o.normal = Vector3.TransformNormal(normals[v], world);
                uint col = colors[v];
                o.color = plain ? col : Tinted(col, tr, tg, tb);
            }
            var source = mesh.indices;
            var outI = indices.AsSpan(indexCount, k);
            uint offset = (uint)vertexCount;
            for (int t = 0; t < k; t++) outI[t] = offset + (uint)source[t];
            vertexCount += n;
            indexCount += k;
        }
        return indexCount - start;
    }

    /// <summary>A tint channel in 255ths; <see cref="Fits"/> keeps it within 0 and 1.</summary>
    static uint Scale(float t) => (uint)Math.Clamp((int)MathF.Round(t * 255f), 0, 255);

    /// <summary>Each colour channel times its tint, rounded as the shader's product is when it is written out.</summary>
    static uint Tinted(uint c, uint r, uint g, uint b) =>
        ((c & 0xFF) * r + 127) / 255 | (((c >> 8) & 0xFF) * g + 127) / 255 << 8 | (((c >> 16) & 0xFF) * b + 127) / 255 << 16 | (c & 0xFF000000);

    void Reserve(int moreVertices, int moreIndices)
    {
        if (vertexCount + moreVertices > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + moreVertices));
        if (indexCount + moreIndices > indices.Length) Array.Resize(ref indices, Math.Max(indices.Length * 2, indexCount + moreIndices));
    }

    void Upload()
    {
        if (indexCount == 0) return;
        if (vao == 0) Create();
        Gl.BindVertexArray(vao);
        Gl.BindBuffer(Gl.ArrayBuffer, vbo);
        fixed (Vertex* v = vertices) Gl.StreamBufferData(Gl.ArrayBuffer, (nint)vertexCount * Stride, v);
        Gl.BindBuffer(Gl.ElementArrayBuffer, ebo);
        fixed (uint* i = indices) Gl.StreamBufferData(Gl.ElementArrayBuffer, (nint)indexCount * 4, i);
        Gl.BindVertexArray(0);
        Gl.BindBuffer(Gl.ArrayBuffer, 0);
    }

    void Create()
    {
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        vbo = Rlgl.LoadVertexBuffer(null, Stride, true);
        VertexLayout.Describe();
        ebo = Rlgl.LoadVertexBufferElement(null, 4, true);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Draws a group's items in view, or with <paramref name="shadowPass"/> every caster, with the uniforms already set;
    /// those held back too once baked.
    /// </summary>
    public void Draw(in Group group, bool shadowPass)
    {
        int count = shadowPass ? group.shadowCount : group.viewCount;
        int rest = restBaked ? (shadowPass ? group.restShadowCount : group.restViewCount) : 0;
        if (count == 0 && rest == 0) return;
        Gl.BindVertexArray(vao);
        if (count > 0) Gl.DrawTrianglesUint(group.first, count);
        if (rest > 0) Gl.DrawTrianglesUint(group.restFirst, rest);
        Gl.BindVertexArray(0);
    }

    /// <summary>Whether a draw of the group would draw anything: in view, or with <paramref name="shadowPass"/> casting.</summary>
    public bool Draws(in Group group, bool shadowPass) =>
        (shadowPass ? group.shadowCount : group.viewCount) > 0 || (restBaked && (shadowPass ? group.restShadowCount : group.restViewCount) > 0);

    public void Dispose()
    {
        if (vao == 0) return;
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexBuffer(ebo);
        vao = 0;
    }
}
