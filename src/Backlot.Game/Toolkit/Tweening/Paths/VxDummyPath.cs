using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// A path held while authoring: its nodes are drawn as debug lines each frame unless it is forced straight. Nothing
/// in the running game reads it.
/// </summary>
public sealed class VxDummyPath : Component
{
    public string pathName = "";
    public Color pathColor = new(1, 0, 1);
    public List<Vector3> nodes = [Vector3.Zero, Vector3.Zero];
    public bool useStandardHandles;
    public bool forceStraightLinePath;
    public int pathResolution = 50;

    protected override void OnAfterFrame()
    {
        if (forceStraightLinePath || nodes.Count < 2) return;
        var gizmos = VxGizmos.Of(runtime);
        var keep = gizmos.color;
        gizmos.color = pathColor;
        var spline = new VxSpline(new List<Vector3>(nodes));
        spline.BuildPath();
        spline.DrawGizmos(gizmos, pathResolution);
        gizmos.color = keep;
    }
}
