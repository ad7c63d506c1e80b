/*
 * Lists the tween demos as named entries, each with the method that builds its scene. Every
 * builder sets the stage through TweenStage, places its cubes, and then adds a demo component that
 * creates and runs the tween itself. Chain and Flow share Row, which differs only in the component
 * type and in how the cubes are handed over.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.TestScenes.Tweening;

/// <summary>The tween engine's demo scenes: one tween each, with its control panel.</summary>
public static class TweenScenes
{
    /// <summary>
    /// Row indexes this with its cube number, so it needs at least as many colours as Row has
    /// cubes, five.
    /// </summary>
    static readonly Color[] CubeColours =
        [Color.FromHex("FF7A6B"), Color.FromHex("F5B83D"), Color.FromHex("4CC26B"), Color.FromHex("4AA3F0"), Color.FromHex("8C6FE0")];

    public static readonly DevScene[] all =
    [
        new("tween-simple", "a cube moving and turning green, ping-pong for ever, with the tween's controls", Simple),
        new("tween-path", "a cube running a spline and facing a marker, with the tween's controls", Path),
        new("tween-chain", "five cubes rising one after another, twice over, as one chain", Chain),
        new("tween-flow", "five cubes on one overlapping timeline, as one flow", Flow),
        new("tween-shake", "seven ways of shaking a cube", Shake),
    ];

    static void Simple(Runtime runtime)
    {
        // The focus is the midpoint of the cube's run from (0, 0, 0) to (9, 4, 0).
        TweenStage.Build(new Vector3(4.5f, 2, 0), 8.5f);
        var cube = TweenStage.Cube("Cube", Vector3.Zero, CubeColours[0]);
        // The cube is assigned in the set-up callback because the demo uses it in its first frame
        // without a null check.
        new SceneObject("Demo").AddComponent<SimpleTween>(d => d.cube = cube);
    }

    static void Path(Runtime runtime)
    {
        TweenStage.Build(new Vector3(1.5f, 3f, 3), 9.5f);
        var start = new Vector3(-1, 0, 0);
        var cube = TweenStage.Cube("Cube", start, CubeColours[3]);
        var marker = TweenStage.Cube("LookTarget", new Vector3(7, 1, 3), CubeColours[1], 0.6f);
        new SceneObject("Demo").AddComponent<PathTweenGUI>(d =>
        {
            d.cube = cube;
            d.optionalLookTarget = marker;
        });
        new SceneObject("PathGuide").AddComponent<VxDummyPath>(p =>
        {
            p.pathName = "demo path";
            // These repeat the nodes in PathTweenGUI, which are relative to the cube, shifted by
            // its start to (-1, 1, 1) and (3, 5, 6). Change both together, or the guide no longer
            // matches the path.
            p.nodes = [start + new Vector3(0, 1, 1), start + new Vector3(4, 5, 6)];
            p.pathResolution = 10;
        });
        new SceneObject("Gizmos").AddComponent<GizmoOverlay>();
    }

    static void Chain(Runtime runtime) => Row<TweenChainGUI>((d, cubes) => d.cubes = cubes);

    static void Flow(Runtime runtime) => Row<TweenFlowGUI>((d, cubes) => d.cubes = cubes);

    /// <summary>
    /// T isn't known to have a cubes member, so the caller passes give to assign the array.
    /// </summary>
    static void Row<T>(Action<T, Transform[]> give) where T : BaseDemoGUI, new()
    {
        TweenStage.Build(new Vector3(2.5f, 3.5f, 0), 12f);
        var cubes = new Transform[5];
        // Cubes stand 2 apart, at x = -3, -1, 1, 3 and 5, and are named from 1.
        for (int i = 0; i < cubes.Length; i++) cubes[i] = TweenStage.Cube("Cube " + (i + 1), new Vector3(i * 2f - 3f, -0.5f, 0), CubeColours[i]);
        new SceneObject("Demo").AddComponent<T>(d => give(d, cubes));
    }

    static void Shake(Runtime runtime)
    {
        TweenStage.Build(new Vector3(0, 1.5f, 0), 6f);
        var cube = TweenStage.Cube("Cube", new Vector3(0, 1, 0), CubeColours[4], 2f);
        new SceneObject("Demo").AddComponent<ShakeVariantsGUI>(d => d.cube = cube);
    }
}
