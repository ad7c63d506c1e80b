/*
 * Checks the visual effects and layout helpers: glow, reset on disable, ring formation, spin,
 * stacked list, blur and sprite tiling. Tests that need a scene run it in a TestRuntime and look
 * at the materials, transforms or shader values left behind, while the pure calculations are
 * called on bare objects. Where a component does its work in a frame, a Frame call has to come
 * before the checks; the blur and the tiling are read straight after being added.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Effects;
using Backlot.Game.Toolkit.Squad;

namespace Backlot.Game.Tests.Toolkit.Motion;

public sealed class EffectTests
{
    static Mesh Cube() => new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Build();

    [Fact]
    public void Glow_lights_and_unlights_once_whatever_the_calls_and_never_strips_the_objects_own_material()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Prop");
        var own = new Material(Shaders.Lit, "_Color");
        var r = o.AddComponent<MeshRenderer>(m => { m.mesh = Cube(); m.sharedMaterials.Add(own); });
        // In this mode the glow changes only through lightOn and lightOff, so the frame below does
        // not light it.
        var glow = o.AddComponent<Glow>(g => g.glowMode = Glow.allowedModes.userCallFunctions);
        t.runtime.Frame(0.05);

        // Switching off a glow that was never on must not take the last material, which is the
        // object's own.
        glow.lightOff();
        Assert.Equal([own], r.sharedMaterials);
        glow.lightOn();
        glow.lightOn();
        // Two calls add one glow material, placed after the object's own at index 0.
        Assert.Equal(2, r.sharedMaterials.Count);
        Assert.Equal(Shaders.GlowHidden, r.sharedMaterials[1].shader);
        glow.lightOff();
        glow.lightOff();
        Assert.Equal([own], r.sharedMaterials);
    }

    [Fact]
    public void Glow_on_pointer_over_comes_and_goes_and_an_always_on_glow_lights_itself_and_stays()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Prop");
        // No material of its own here, so the length of the list shows directly whether the glow
        // is on.
        var r = o.AddComponent<MeshRenderer>(m => m.mesh = Cube());
        var glow = o.AddComponent<Glow>();
        var always = new SceneObject("Lamp");
        var lamp = always.AddComponent<MeshRenderer>(m => m.mesh = Cube());
        var alwaysGlow = always.AddComponent<Glow>(g => g.glowMode = Glow.allowedModes.alwaysOn);
        t.runtime.Frame(0.05);
        Assert.Single(lamp.sharedMaterials);

        glow.OtherPointerEnter();
        Assert.True(glow.showLabel);
        Assert.Single(r.sharedMaterials);
        glow.OtherPointerExit();
        Assert.False(glow.showLabel);
        Assert.Empty(r.sharedMaterials);
        // The pointer leaving does not put out an always-on glow.
        alwaysGlow.OtherPointerExit();
        Assert.Single(lamp.sharedMaterials);
    }

    [Fact]
    public void Glow_widths_and_axis_factors_stay_finite_at_the_edges()
    {
        // Made with no scene object or runtime, as the width and the scale factor depend only on
        // settings and arguments.
        var glow = new Glow();
        Assert.Equal(0.04f, glow.Width(1), 4);
        Assert.Equal(0.25f, glow.Width(10), 4);
        glow.useNormal = true;
        Assert.True(float.IsFinite(glow.Width(glow.clipDistance)));
        glow.useNormal = false;
        // Leaves no span between the two distances, so a plain division by that span would give
        // infinity or NaN.
        glow.maxDistance = glow.clipDistance;
        Assert.True(float.IsFinite(glow.Width(1)));

        // The longer the axis, the smaller its factor, so the glow's rim comes out even on a
        // stretched object. A size of zero gives ones, and a single flat axis must still give
        // finite numbers.
        Assert.Equal(new Vector3(1, 0.5f, 0.25f), Glow.ScaleFactor(new Vector3(1, 2, 4)));
        Assert.Equal(Vector3.One, Glow.ScaleFactor(Vector3.Zero));
        var flat = Glow.ScaleFactor(new Vector3(2, 0, 4));
        Assert.True(float.IsFinite(flat.X) && float.IsFinite(flat.Y) && float.IsFinite(flat.Z));
    }

    [Fact]
    public void A_mesh_of_three_sub_meshes_becomes_three_children_each_with_its_material()
    {
        using var t = new TestRuntime();
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.white).Box(Vector3.One, Vector3.One, Color.white).Box(-Vector3.One, Vector3.One, Color.white).Build();
        // The three boxes have equally many indices, so each third of the list is exactly one box.
        // SetSubMeshes takes the index at which each part starts.
        int third = mesh.indices.Length / 3;
        mesh.SetSubMeshes(0, third, third * 2);
        var o = new SceneObject("Set");
        var mats = new[] { new Material("A"), new Material("B"), new Material("C") };
        var r = o.AddComponent<MeshRenderer>(m => { m.mesh = mesh; m.sharedMaterials.AddRange(mats); });
        o.AddComponent<Glow>();
        t.runtime.Frame(0.05);
        Assert.Equal(["Son_0", "Son_1", "Son_2"], o.children.Select(c => c.name));
        // Child k carries material k, so the order of the parent's list decides which part gets
        // which.
        Assert.Equal(mats, o.children.Select(c => c.GetComponent<MeshRenderer>()!.sharedMaterials.Single()));
        // The parent stops drawing, or the mesh would show twice.
        Assert.False(r.enabled);
    }

    [Fact]
    public void A_disabled_object_returns_to_how_it_was_made_with_its_body_at_rest()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Crate");
        // Set before ResetTransform is added, so this is the position to return to.
        o.transform.localPosition = new Vector3(1, 2, 3);
        var sprite = o.AddComponent<SpriteRenderer>(s => s.color = Color.white);
        var body = o.AddComponent<Rigidbody2D>();
        o.AddComponent<BoxCollider2D>();
        o.AddComponent<ResetTransform>();
        // One long frame lets the body fall, so both its position and its velocity have something
        // to be reset from.
        t.runtime.Frame(0.3);
        o.transform.localScale = new Vector3(3, 3, 3);
        o.transform.localEulerAngles = new Vector3(0, 0, 40);
        sprite.color = new Color(1, 0, 0, 1);
        // The reset happens during this call; the checks follow with no frame between.
        o.SetActive(false);
        Assert.Equal(new Vector3(1, 2, 3), o.transform.localPosition);
        Assert.Equal(Vector3.One, o.transform.localScale);
        Assert.Equal(Color.white, sprite.color);
        o.SetActive(true);
        Assert.Equal(Vector2.Zero, body.velocity);
    }

    [Fact]
    public void Rings_hold_six_then_twelve_places_and_settings_that_never_end_are_refused()
    {
        var f = new CircleFormer();
        Assert.Equal(new Vector3(1, 0, 0), f.GetPosition(Vector3.Zero, 0), new Tolerance());
        // Places 0 to 5 fill the ring of radius 1, so place 6 is the first on the ring of radius
        // 2.
        Assert.Equal(new Vector3(2, 0, 0), f.GetPosition(Vector3.Zero, 6), new Tolerance());
        // Twelve places are 30 degrees apart, so place 7 is at (2 cos 30, 2 sin 30) = (1.732, 1).
        Assert.Equal(new Vector3(1.732f, 1f, 0), f.GetPosition(Vector3.Zero, 7), new Tolerance());
        // The same place laid flat: the second coordinate goes to Z, and the centre (10, 5, 0) is
        // added.
        Assert.Equal(new Vector3(11.732f, 5f, 1f), new CircleFormer { xzPlane = true }.GetPosition(new Vector3(10, 5, 0), 7), new Tolerance());
        // A first ring with no places, or rings that do not grow, must throw instead of searching
        // on for the place.
        Assert.Throws<ArgumentOutOfRangeException>(() => new CircleFormer { innermostCount = 0 }.GetPosition(Vector3.Zero, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => new CircleFormer { deltaRadius = 0 }.GetPosition(Vector3.Zero, 30));
    }

    sealed class Tolerance : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Allows a thousandth of a unit, as the expected 1.732 is itself rounded.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Vectors that count as equal may differ in their bits, so they can only share a hash if
        /// it is constant.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    [Fact]
    public void A_spin_turns_once_a_second_and_a_list_restacks_its_children_every_frame()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Reel");
        o.AddComponent<VxRotate2D>();
        var list = new SceneObject("List").AddComponent<ListVertical>(l => l.itemHeight = 50);
        // Starts the items off their places, so the checks show that the list overwrites X as well
        // as Y.
        for (int i = 0; i < 3; i++) new SceneObject("Item" + i, list.owner).transform.localPosition = new Vector3(9, 9, 9);
        for (int i = 0; i < 5; i++) t.runtime.Frame(0.1);
        // Five frames of 0.1 s are half a second, half a turn at the default speed. The absolute
        // value is taken because 180 and -180 are the same angle.
        Assert.Equal(180f, MathF.Abs(o.transform.localEulerAngles.Z), 1);
        Assert.Equal([0f, 50f, 100f], list.owner.children.Select(c => c.transform.localPosition.Y));
        Assert.All(list.owner.children, c => Assert.Equal(0, c.transform.localPosition.X));
    }

    [Theory]
    [InlineData(35f, 20f)]
    [InlineData(-3f, 0f)]
    [InlineData(6f, 6f)]
    public void A_blur_stays_within_its_shaders_range(float size, float shown)
    {
        using var t = new TestRuntime();
        var image = UiBuild.Box("Poster", UiBuild.Canvas()).AddComponent<UiImage>();
        image.owner.AddComponent<UIBlur>(b => b.size = size);
        // The shader value is held between 0 and 20: 35 comes down to 20, -3 goes up to 0 and 6
        // passes unchanged.
        Assert.Equal(shown, image.material!.GetFloat("Size"));
    }

    [Fact]
    public void A_tiled_sprite_stretches_to_its_tiles_and_goes_back_to_its_own_size_when_disabled()
    {
        using var t = new TestRuntime();
        var sprite = Engine.Resources.Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' width='200' height='100'><rect width='200' height='100'/></svg>")!;
        var o = new SceneObject("Floor");
        var r = o.AddComponent<SpriteRenderer>(s => s.sprite = sprite);
        var tile = o.AddComponent<SpriteTile>(x => (x.tilesX, x.tilesY) = (3, 2));
        var block = new MaterialPropertyBlock();
        r.GetPropertyBlock(block);
        // The 200 by 100 sprite has a scale of (2, 1) for a single tile, so 3 by 2 tiles give (6,
        // 2). The repeats grow with it, which keeps each tile at its own size.
        Assert.Equal((new Vector3(6, 2, 1), 3f, 2f), (o.transform.localScale, block.GetFloat("_RepeatX"), block.GetFloat("_RepeatY")));
        tile.enabled = false;
        // The block has to be fetched again, as it holds the values from the last time it was
        // filled.
        r.GetPropertyBlock(block);
        Assert.Equal((new Vector3(2, 1, 1), 1f, 1f), (o.transform.localScale, block.GetFloat("_RepeatX"), block.GetFloat("_RepeatY")));
    }
}
