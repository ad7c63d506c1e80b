/*
 * Moves scene objects along splines through the tween manager: out and back, backwards from the
 * last node, and facing the way they go. Line makes a new spline on each call, so tweens don't
 * share one. Step moves the tweens by hand.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

public class PathTweenTests
{
    static VxSpline Line() => new(new List<Vector3> { new(0, 1, 1), new(4, 5, 6) });

    [Fact]
    public void A_relative_ping_pong_path_runs_out_and_back_from_where_the_object_stood()
    {
        using var w = new Tweens();
        var cube = new SceneObject("Cube");
        cube.transform.position = new Vector3(1, 0, 0);
        VxTweenManager.To(cube.transform, 4f, new VxTweenConfig().PositionPath(Line(), true).SetLoops(-1, VxLoopType.PingPong));
        w.Step(4f);
        // Relative nodes are added to the start (1, 0, 0): the far one gives (5, 5, 6) and the
        // near one (1, 1, 1), so the way back doesn't end where the object first stood.
        Assert.Equal(new Vector3(5, 5, 6), cube.transform.position);
        w.Step(0.0001f);
        w.Step(4f);
        Assert.Equal(new Vector3(1, 1, 1), cube.transform.position);
    }

    [Fact]
    public void From_mode_runs_the_nodes_backwards_offset_by_the_first_node()
    {
        using var w = new Tweens();
        var plain = new SceneObject("Plain");
        VxTweenManager.From(plain.transform, 1f, new VxTweenConfig().PositionPath(Line()));
        // From places the object on the last node at once, before any step.
        Assert.Equal(new Vector3(4, 5, 6), plain.transform.position);
        w.Step(1f);
        Assert.Equal(new Vector3(0, 1, 1), plain.transform.position);
        var offset = new SceneObject("Offset");
        VxTweenManager.From(offset.transform, 1f, new VxTweenConfig().PositionPath(Line(), true));
        // The last node (4, 5, 6) plus the first node (0, 1, 1).
        Assert.Equal(new Vector3(4, 6, 7), offset.transform.position);
    }

    [Fact]
    public void Facing_the_way_of_travel_turns_smoothly_and_paths_of_one_class_are_one_identity()
    {
        using var w = new Tweens();
        var cube = new SceneObject("Cube");
        var path = new VxSpline(new List<Vector3> { Vector3.Zero, new(10, 0, 0) });
        var tween = VxTweenManager.To(cube.transform, 1f, new VxTweenConfig()
            .PositionPath(path, false, VxLookAtType.NextPathNode).TweenVector3Path("localScale", Line()).TweenVector3Path("localEulerAngles", Line()));
        // Two Vector3 paths count as the same property even for different members, so of three
        // asked for two are kept.
        Assert.Equal(2, tween.AllTweenProperties().Count);
        for (int i = 0; i < 10; i++)
        {
            // Frame moves the runtime's clock and Step the tween, both by 0.05, so that turning
            // and travel keep the same time.
            w.t.runtime.Frame(0.05);
            w.Step(0.05f);
        }
        Assert.True(Vector3.Dot(cube.transform.forward, Vector3.UnitX) > 0.99f);
    }
}
