using System.Buffers.Binary;
using System.Numerics;
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// A path through 3D nodes, walked at even speed by fraction of its length. The solver follows the node count:
/// two nodes (or <c>useStraightLines</c>) a polyline, three a quadratic curve, four a cubic one, others Catmull-Rom.
/// Call <see cref="BuildPath"/> before reading points, and again after reversing or closing.
/// </summary>
public sealed class VxSpline
{
    readonly VxSplineSolver solver;
    bool reversed;

    public VxSpline(List<Vector3> nodes, bool useStraightLines = false)
    {
        (solver, Type) = useStraightLines || nodes.Count == 2
            ? (new VxSplineStraightLineSolver(nodes), VxSplineType.StraightLine)
            : nodes.Count switch
            {
                3 => (new VxSplineQuadraticBezierSolver(nodes), VxSplineType.QuadraticBezier),
                4 => ((VxSplineSolver)new VxSplineCubicBezierSolver(nodes), VxSplineType.CubicBezier),
                _ => (new VxSplineCatmullRomSolver(nodes), VxSplineType.CatmullRom),
            };
    }

    public VxSpline(Vector3[] nodes, bool useStraightLines = false) : this(new List<Vector3>(nodes), useStraightLines) { }

    /// <summary>From a path asset: 12-byte records of three little-endian singles, no header.</summary>
    public VxSpline(string pathAssetName, bool useStraightLines = false) : this(ReadAsset(pathAssetName), useStraightLines) { }

    public bool Closed { get; private set; }

    public VxSplineType Type { get; }

    /// <summary>The caller's own list: reversing and closing change it in place.</summary>
    public List<Vector3> Nodes => solver.Nodes;

    public float PathLength => solver.PathLength;

    public static List<Vector3> BytesToVector3List(byte[] bytes)
    {
        if (bytes.Length % 12 != 0) throw new InvalidDataException("A path asset holds whole 12-byte node records.");
        var list = new List<Vector3>(bytes.Length / 12);
        for (int i = 0; i < bytes.Length; i += 12)
        {
            var r = bytes.AsSpan(i, 12);
            list.Add(new Vector3(BinaryPrimitives.ReadSingleLittleEndian(r), BinaryPrimitives.ReadSingleLittleEndian(r[4..]), BinaryPrimitives.ReadSingleLittleEndian(r[8..])));
        }
        return list;
    }

    public Vector3 GetLastNode() => Nodes[^1];

    public void BuildPath() => solver.BuildPath();

    public Vector3 GetPointOnPath(float t)
    {
        if (t < 0f || t > 1f)
        {
            if (Closed) t += t < 0f ? 1f : -1f;
            else t = Math.Clamp(t, 0f, 1f);
        }
        return solver.GetPointOnPath(t);
    }

    public void ClosePath()
    {
        if (Closed) return;
        Closed = true;
        solver.ClosePath();
    }

    public void ReverseNodes()
    {
        if (reversed) return;
        solver.ReverseNodes();
        reversed = true;
    }

    public void UnreverseNodes()
    {
        if (!reversed) return;
        solver.ReverseNodes();
        reversed = false;
    }

    /// <summary>The solver's guides, then a polyline of node count × resolution segments along the raw curve parameter.</summary>
    public void DrawGizmos(VxGizmos gizmos, float resolution)
    {
        solver.DrawGizmos(gizmos);
        float m = Nodes.Count * resolution;
        if (m < 1f) return;
        var previous = solver.GetPoint(0f);
        for (int i = 1; i <= (int)MathF.Floor(m); i++)
        {
            var p = solver.GetPoint(i / m);
            gizmos.DrawLine(p, previous);
            previous = p;
        }
    }

    public static void DrawGizmos(VxGizmos gizmos, Vector3[] path, float resolution) =>
        new VxSpline(path, false).DrawGizmos(gizmos, resolution);

    static List<Vector3> ReadAsset(string name)
    {
        if (!name.EndsWith(".asset", StringComparison.Ordinal)) name += ".asset";
        var file = Path.Combine(AppContext.BaseDirectory, "RawAssets", name);
        try { return BytesToVector3List(File.ReadAllBytes(file)); }
        catch (IOException e)
        {
            Log.Error("Cannot read the path asset " + name + ": " + e.Message);
            throw;
        }
    }
}
