/*
 * Builds small scene trees and checks the helpers that look up components by path, pick or list
 * children, destroy them, set their layers, and find the nearest physics volume around a point.
 * Every test creates its TestRuntime before any scene object and disposes it at the end.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core.Util;

public class TransformExtensionTests
{
    [Fact]
    public void Paths_and_first_children()
    {
        using var t = new TestRuntime();
        var root = new SceneObject("Root");
        var a = new SceneObject("a", root);
        var b = new SceneObject("b", a);
        var lerp = b.AddComponent<LerpFloat>();
        // A second "a" without a child: the path lookup still goes through the first one, and root
        // now has two direct children.
        new SceneObject("a", root);
        Assert.Same(lerp, root.Find<LerpFloat>("a/b"));
        Assert.Null(root.Find<LerpFloat>("a"));
        Assert.Null(root.Find<LerpFloat>("x/b"));

        Assert.Null(root.FindFirstInactiveChild());
        a.SetActive(false);
        Assert.Same(a, root.FindFirstInactiveChild());
        Assert.Same(b, a.FindFirstActiveChild());
        // The list has one entry per direct child, null where the component is missing. With a
        // path it lists the children of that object, here just b.
        Assert.Equal([null, null], root.GetChildren<LerpFloat>());
        Assert.Equal([lerp], root.GetChildren<LerpFloat>("a"));
    }

    [Fact]
    public void Children_are_destroyed_at_the_frame_end_and_layers_spare_the_parent()
    {
        using var t = new TestRuntime();
        var root = new SceneObject("Root") { layer = 3 };
        for (int i = 0; i < 3; i++) new SceneObject("c" + i, root);
        new SceneObject("grandchild", root.GetChild(0));
        root.SetLayerAllChildren("UI", true);
        // "UI" resolves to layer 5 and, with true, reaches the grandchild, while root keeps 3.
        Assert.Equal((3, 5, 5), (root.layer, root.GetChild(0).layer, root.GetChild(0).GetChild(0).layer));

        root.DestroyAllChildren();
        // Destruction is deferred: the children are still counted until a frame has run, so code
        // after the call must not expect an empty parent.
        Assert.Equal(3, root.childCount);
        t.runtime.Frame(1 / 60.0);
        Assert.Equal(0, root.childCount);
    }

    [Fact]
    public void The_nearest_volume_within_reach_wins_and_a_tie_keeps_the_first_found()
    {
        using var t = new TestRuntime();
        Engine.Scenes.Transform Box(string name, System.Numerics.Vector3 at, int layer = 0)
        {
            var o = new SceneObject(name) { layer = layer };
            o.transform.position = at;
            o.AddComponent<Engine.Physics.Volume>();
            return o.transform;
        }
        var east = Box("East", new(3, 0, 0));
        Box("West", new(-3, 0, 0));
        var near = Box("Near", new(0, 0, 2), layer: 4);
        Box("Far", new(20, 0, 0));

        Assert.Same(near, System.Numerics.Vector3.Zero.GetNearest(5));
        // Mask 1 has just bit 0 set, which drops Near on layer 4. East and West then tie at
        // distance 3, and East was made first.
        Assert.Same(east, System.Numerics.Vector3.Zero.GetNearest(5, layerMask: 1));
        Assert.Null(System.Numerics.Vector3.Zero.GetNearest(1));
        var buffer = new Engine.Physics.Volume[1];
        // The buffer has room for a single hit, so no more than one candidate can be compared.
        Assert.Same(east, System.Numerics.Vector3.Zero.GetNearestNonAlloc(5, buffer, layerMask: 1));
    }
}
