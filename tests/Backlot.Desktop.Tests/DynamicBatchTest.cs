using System.Numerics;
using Backlot.Desktop.Rendering;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Desktop.Tests;

/// <summary>
/// The batch bakes what the lit shader would draw: each chosen mesh moved into the world and tinted. A camera sees
/// 10 units each way from the origin, the figures' shadow map 20.
/// </summary>
public sealed class DynamicBatchTest
{
    static readonly ViewCull view = new(Matrix4x4.Identity, ~0, 10, 10, -100, 100);
    static readonly LightCull light = new(Matrix4x4.CreateScale(1f / 20), 20);

    static Mesh Triangle(Color color) =>
        new([new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [color, color, color], [0, 1, 2]);

    static DrawItem At(Mesh mesh, Vector3 position, Color tint, bool glow = false)
    {
        var world = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(position);
        var bounds = new Bounds(Vector3.Transform(mesh.bounds.center, world), mesh.bounds.extents * 2);
        return new DrawItem { source = mesh, world = world, worldBounds = bounds, tint = tint, castShadows = true, receiveShadows = true, glow = glow };
    }

    [Fact]
    public void Solid_meshes_in_view_are_baked_tinted_and_those_only_the_shadow_map_sees_are_cast_alone()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var items = new List<DrawItem>
        {
            At(Triangle(Color.white), new Vector3(1, 2, 3), new Color(1f, 0.5f, 0f)),   // in view: baked
            At(Triangle(Color.white), new Vector3(14, 0, 0), Color.white),              // out of view, in the shadow map: cast only
            At(Triangle(Color.white), new Vector3(40, 0, 0), Color.white),              // seen by neither
            At(Triangle(grey with { a = 0.5f }), Vector3.Zero, Color.white),            // see-through colours
            At(Triangle(Color.white), Vector3.Zero, Color.white.WithAlpha(0.5f)),       // see-through tint
            At(Triangle(Color.white), Vector3.Zero, new Color(2f, 1f, 1f)),             // a tint that brightens
            At(Triangle(Color.white), Vector3.Zero, Color.white, glow: true),           // an outline drawn round it
            At(Triangle(Color.white), Vector3.Zero, Color.white) with { texture = 7 },  // a picture on it
        };
        var batch = new DynamicBatch();

        batch.Bake(items, view, light);

        Assert.Equal([true, true, false, false, false, false, false, false], items.Select(i => i.batched));
        var group = batch.all[6];   // lit, receiving and casting
        Assert.Equal((0, 3, 6), (group.first, group.viewCount, group.shadowCount));
        var v = batch.bakedVertices;
        Assert.Equal(6, v.Length);
        Assert.Equal(new Vector3(3, 2, 3), v[1].position);   // (1, 0, 0) scaled by 2 and moved
        Assert.Equal(new Vector3(0, 0, 2), v[1].normal);     // turned as the shader turns it, which normalises
        Assert.Equal(0xFF_00_80_FFu, v[1].color);            // white times the tint: red 255, green 128, blue 0
        Assert.Equal(new Vector3(16, 0, 0), v[4].position);
        Assert.Equal([0u, 1, 2, 3, 4, 5], batch.bakedIndices.ToArray());
        for (int g = 0; g < batch.all.Length; g++)
            if (g != 6) Assert.Equal(0, batch.all[g].shadowCount);
    }

    /// <summary>
    /// Items that the frame does not need are neither chosen nor marked until asked for, and then baked after the
    /// rest; every draw from then on takes them too.
    /// </summary>
    [Fact]
    public void Items_not_needed_are_held_back_until_baked_after_the_others()
    {
        var items = new List<DrawItem>
        {
            At(Triangle(Color.white), new Vector3(1, 0, 0), Color.white),   // in view, not needed
            At(Triangle(Color.white), new Vector3(2, 0, 0), Color.white),   // in view, needed
            At(Triangle(Color.white), new Vector3(14, 0, 0), Color.white),  // casting only, not needed
            At(Triangle(Color.white), new Vector3(15, 0, 0), Color.white),  // casting only, needed
            At(Triangle(Color.white), new Vector3(40, 0, 0), Color.white),  // seen by neither
        };
        var batch = new DynamicBatch();

        batch.Bake(items, view, light, [false, true, false, true, false]);

        Assert.True(batch.holdsBack);
        Assert.Equal([false, true, false, true, false], items.Select(i => i.batched));
        var group = batch.all[6];
        Assert.Equal((0, 3, 6), (group.first, group.viewCount, group.shadowCount));
        Assert.Equal([new Vector3(4, 0, 0), new Vector3(17, 0, 0)], [batch.bakedVertices[1].position, batch.bakedVertices[4].position]);

        Assert.True(batch.BakeHeldBack());

        Assert.False(batch.holdsBack);
        Assert.Equal([true, true, true, true, false], items.Select(i => i.batched));
        group = batch.all[6];
        Assert.Equal((6, 3, 6), (group.restFirst, group.restViewCount, group.restShadowCount));
        Assert.Equal([new Vector3(3, 0, 0), new Vector3(16, 0, 0)], [batch.bakedVertices[7].position, batch.bakedVertices[10].position]);
        Assert.Equal(6u, batch.bakedIndices[6]);
        Assert.True(batch.Draws(group, shadowPass: false));
        // A frame that needs everything holds nothing back.
        batch.Bake(items, view, light, [true, true, true, true, true]);
        Assert.False(batch.holdsBack);
        Assert.Equal((0, 0), (batch.all[6].restViewCount, batch.all[6].restShadowCount));
    }
}
