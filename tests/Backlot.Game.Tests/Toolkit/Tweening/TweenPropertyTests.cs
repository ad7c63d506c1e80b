/*
 * Runs tweened properties on plain objects, transforms and renderers and checks the values they
 * write. A config names the properties, To or From builds the tween and checks them against the
 * target, and Step then moves it. A property that doesn't fit is logged and dropped while the rest
 * still run. A target destroyed midway ends the whole tween.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

public class TweenPropertyTests
{
    /// <summary>
    /// The dial starts at 2. To reaches 10, a quarter being 2 + 8 * 0.25 = 4, and relative adds 10
    /// instead, 2 + 10 * 0.25 = 4.5. From runs 10 down to 2, 10 - 8 * 0.25 = 8, and there the
    /// relative flag makes no difference.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4f, 10f)]
    [InlineData(true, false, 4.5f, 12f)]
    [InlineData(false, true, 8f, 2f)]
    [InlineData(true, true, 8f, 2f)]
    public void Floats_move_to_by_or_from_their_value(bool relative, bool fromMode, float quarter, float end)
    {
        using var w = new Tweens();
        var dial = new Dial { value = 2f };
        var config = new VxTweenConfig().TweenFloat("value", 10f, relative);
        if (fromMode) VxTweenManager.From(dial, 1f, config);
        else VxTweenManager.To(dial, 1f, config);
        w.Step(0.25f);
        Assert.Equal(quarter, dial.value, 4);
        w.Step(0.25f, 3);
        Assert.Equal(end, dial.value, 4);
    }

    [Fact]
    public void Integers_round_halves_to_even_and_overshoots_are_not_clamped()
    {
        using var w = new Tweens();
        var dial = new Dial();
        VxTweenManager.To(dial, 1f, new VxTweenConfig().TweenInt("count", 5));
        var seen = new List<int>();
        // A first step of 0.1 and then steps of 0.2 land on the halves: 0.5, 1.5, 2.5, 3.5 and 4.5
        // round to 0, 2, 2, 4 and 4.
        w.Step(0.1f);
        seen.Add(dial.count);
        for (int i = 0; i < 4; i++)
        {
            w.Step(0.2f);
            seen.Add(dial.count);
        }
        Assert.Equal([0, 2, 2, 4, 4], seen);

        var tint = new Dial { tint = new Color(0, 0, 0, 1) };
        VxTweenManager.To(tint, 1f, new VxTweenConfig().SetEaseType(VxEaseType.BackIn).TweenColor("tint", new Color(1, 1, 1, 1)));
        // BackIn first dips below its start, to about -0.1 at 0.4, and the colour must follow it
        // below 0.
        w.Step(0.4f);
        Assert.True(tint.tint.r < 0f);
    }

    [Fact]
    public void Wrong_members_are_refused_and_the_others_still_run()
    {
        using var w = new Tweens();
        var dial = new Dial();
        // Members are checked as the tween is made: spot is a Vector3 and not a float, there is no
        // member called nothing, and the second Level loses to the first, so Level ends at 6 and
        // not 9.
        var tween = VxTweenManager.To(dial, 1f, new VxTweenConfig()
            .TweenFloat("spot", 3f).TweenFloat("nothing", 3f).TweenFloat("Level", 6f).TweenFloat("Level", 9f).TweenVector3Y("spot", 4f));
        Assert.True(w.t.Logged("tween failed to validate target: VxTweenProperty.spot"));
        Assert.True(w.t.Logged("tween failed to validate target: VxTweenProperty.nothing"));
        Assert.True(w.t.Logged("not adding tween property because one already exists: VxTweenProperty.Level"));
        Assert.Equal(2, tween.AllTweenProperties().Count);
        // Changed after the tween was made: the Y tween must keep these 7s and not write back an
        // older X and Z.
        dial.spot = new Vector3(7, 0, 7);
        w.Step(1f);
        Assert.Equal((6f, new Vector3(7, 4, 7)), (dial.Level, dial.spot));
    }

    [Fact]
    public void Transforms_move_and_one_config_serves_two_targets_through_clones()
    {
        using var w = new Tweens();
        var a = new SceneObject("A");
        a.transform.position = new Vector3(5, 5, 5);
        var b = new SceneObject("B");
        var config = new VxTweenConfig().Position(new Vector3(1, 2, 3), true);
        var first = VxTweenManager.To(a.transform, 1f, config);
        var second = VxTweenManager.To(b.transform, 1f, config);
        // The relative move starts from 5 for one target and from 0 for the other, so a shared
        // property would mix up their starts.
        Assert.NotSame(first.AllTweenProperties()[0], second.AllTweenProperties()[0]);
        w.Step(1f);
        Assert.Equal(new Vector3(6, 7, 8), a.transform.position);
        Assert.Equal(new Vector3(1, 2, 3), b.transform.position);
    }

    [Fact]
    public void Material_tweens_change_the_renderers_own_material_and_need_a_renderer()
    {
        using var w = new Tweens();
        // Two renderers hold this one material, so a tween that wrote to it would recolour both.
        var shared = new Material("Standard", "_Color") { color = new Color(1, 0, 0) };
        var lit = new SceneObject("Lit").AddComponent<MeshRenderer>(r => r.sharedMaterials.Add(shared));
        var other = new SceneObject("Other").AddComponent<MeshRenderer>(r => r.sharedMaterials.Add(shared));
        var green = new Color(0, 1, 0);
        VxTweenManager.To(lit.owner, 1f, new VxTweenConfig().MaterialColor(green).AddTweenProperty(new VxTweenMaterialFloat("_Glow", 2f)));
        w.Step(1f);
        Assert.Equal((green, 2f), (lit.material!.color, lit.material.GetFloat("_Glow")));
        Assert.Same(shared, other.material);
        Assert.Equal(new Color(1, 0, 0), shared.color);

        // Without a renderer there is no material to tween, so the property is dropped and the
        // tween is left empty.
        var bare = new SceneObject("Bare");
        var refused = VxTweenManager.To(bare.transform, 1f, new VxTweenConfig().MaterialColor(green));
        Assert.Empty(refused.AllTweenProperties());
        Assert.True(w.t.Logged("tween failed to validate target: VxTweenMaterialColor._Color"));
    }

    [Fact]
    public void A_shake_moves_on_every_nth_tick_and_comes_back_to_rest()
    {
        using var w = new Tweens();
        var cube = new SceneObject("Cube");
        cube.transform.position = new Vector3(1, 2, 3);
        // With 3 the shake writes on the third tick and the sixth, and the cube stands still in
        // between.
        VxTweenManager.To(cube.transform, 1f, new VxTweenConfig().Shake(Vector3.One, VxShakeType.Position, 3));
        var moved = new List<bool>();
        var last = cube.transform.position;
        for (int i = 0; i < 6; i++)
        {
            w.Step(0.1f);
            moved.Add(cube.transform.position != last);
            last = cube.transform.position;
        }
        Assert.Equal([false, false, true, false, false, true], moved);
        var rest = new SceneObject("Rest");
        VxTweenManager.To(rest.transform, 1f, new VxTweenConfig().Shake(Vector3.One, VxShakeType.Position | VxShakeType.Scale));
        w.Step(0.5f);
        Assert.NotEqual(Vector3.One, rest.transform.localScale);
        // This step reaches the full second, where both must be back exactly at rest.
        w.Step(0.5f);
        Assert.Equal((Vector3.Zero, Vector3.One), (rest.transform.position, rest.transform.localScale));
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_without_completing()
    {
        using var w = new Tweens();
        var cube = new SceneObject("Cube");
        int completes = 0;
        var tween = cube.transform.PositionTo(1f, Vector3.One);
        tween.OnComplete(_ => completes++);
        w.Step(0.2f);
        cube.Destroy();
        // The tween finds its target gone on the next step, logs it and leaves the list without
        // calling OnComplete.
        w.Step(0.2f);
        Assert.False(w.Listed(tween));
        Assert.Equal(0, completes);
        Assert.True(w.t.Logged("target validation failed. destroying the tween to avoid errors. Target type: Backlot.Engine.Scenes.Transform"));
    }
}
