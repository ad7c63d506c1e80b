using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.TestScenes.Tweening;

/// <summary>A cube that moves and turns green, ping-ponging for ever.</summary>
public sealed class SimpleTween : BaseDemoGUI
{
    public Transform? cube;

    protected override void OnFirstFrame()
    {
        _tween = VxTweenManager.To(cube!, 4f, new VxTweenConfig()
            .Position(new Vector3(9, 4, 0)).MaterialColor(new Color(0, 1, 0)).SetLoops(-1, VxLoopType.PingPong));
        base.OnFirstFrame();
    }
}

/// <summary>A cube that runs a spline relative to where it stands and keeps facing a look target.</summary>
public sealed class PathTweenGUI : BaseDemoGUI
{
    public Transform? cube;
    public Transform? optionalLookTarget;
    VxSpline? path;

    protected override void OnFirstFrame()
    {
        path = new VxSpline(new List<Vector3> { new(0, 1, 1), new(4, 5, 6) });
        _tween = VxTweenManager.To(cube!, 4f, new VxTweenConfig()
            .PositionPath(path, true, VxLookAtType.TargetTransform, optionalLookTarget).SetLoops(-1, VxLoopType.PingPong));
        base.OnFirstFrame();
    }
}

/// <summary>Cubes that each rise, turn and change colour one after another, twice over.</summary>
public sealed class TweenChainGUI : BaseDemoGUI
{
    public Transform[] cubes = [];

    protected override void OnFirstFrame()
    {
        var config = DemoConfig.Rise();
        var chain = new VxTweenChain(new VxTweenCollectionConfig().SetLoops(2).OnComplete(_ => Log.Info("chain complete")));
        foreach (var cube in cubes) chain.Append(new VxTween(cube, 0.5f, config));
        _tween = chain;
        chain.Play();
        base.OnFirstFrame();
    }
}

/// <summary>The same cubes placed on one timeline, each starting 1.25 s after the one before and overlapping it.</summary>
public sealed class TweenFlowGUI : BaseDemoGUI
{
    public Transform[] cubes = [];

    protected override void OnFirstFrame()
    {
        var config = DemoConfig.Rise();
        var flow = new VxTweenFlow(new VxTweenCollectionConfig().SetLoops(2).OnComplete(_ => Log.Info("flow complete")));
        for (int i = 0; i < cubes.Length; i++)
        {
            flow.Insert(1.25f * i, new VxTween(cubes[i], 0.5f, config));
            flow.Insert(1.25f * i + 1f, new VxTween(cubes[i], 0.5f, config));
        }
        _tween = flow;
        flow.Play();
        base.OnFirstFrame();
    }
}

static class DemoConfig
{
    public static VxTweenConfig Rise() => new VxTweenConfig().SetEaseType(VxEaseType.QuadIn)
        .MaterialColor(new Color(1, 0, 1)).Position(new Vector3(2, 8, 0), true).Rotation(new Vector3(0, 360, 0)).SetLoops(2, VxLoopType.PingPong);
}
