/*
 * Checks the shape and speed of VxSpline paths and the handling of their nodes. The node count
 * picks the kind of curve in these tests, unless the second argument asks for straight lines, and
 * GetPointOnPath turns 0..1 into a point by the length travelled. BuildPath comes before the
 * points are read, and again after ClosePath; only the two-node line is read without it.
 */
using System.Numerics;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

public class SplineTests
{
    /// <summary>
    /// A Catmull-Rom curve needs a node on either side of the part it draws, so with all six the
    /// ends only shape it and it runs from Wave[1] to Wave[4].
    /// </summary>
    static readonly Vector3[] Wave = [new(-2, 0, 0), new(0, 0, 0), new(3, 2, 0), new(6, -1, 1), new(9, 0, 0), new(11, 1, 0)];

    [Theory]
    [InlineData(2, VxSplineType.StraightLine)]
    [InlineData(3, VxSplineType.QuadraticBezier)]
    [InlineData(4, VxSplineType.CubicBezier)]
    [InlineData(6, VxSplineType.CatmullRom)]
    public void Points_come_at_even_speed_along_the_curve(int count, VxSplineType type)
    {
        var spline = new VxSpline(Wave[..count]);
        Assert.Equal(type, spline.Type);
        spline.BuildPath();
        var points = Enumerable.Range(0, 21).Select(i => spline.GetPointOnPath(i / 20f)).ToArray();
        var steps = points.Zip(points.Skip(1), Vector3.Distance).ToArray();
        float mean = steps.Average();
        // The straight distance between two points falls short of the curve's own length where it
        // bends, so 15 percent either way is allowed.
        Assert.All(steps, s => Assert.InRange(s, mean * 0.85f, mean * 1.15f));
    }

    [Fact]
    public void Catmull_rom_runs_through_its_inner_nodes_and_ends_on_them()
    {
        var spline = new VxSpline(Wave);
        spline.BuildPath();
        Assert.True(Vector3.Distance(Wave[1], spline.GetPointOnPath(0)) < 1e-4f);
        Assert.True(Vector3.Distance(Wave[4], spline.GetPointOnPath(1)) < 1e-4f);
        var samples = Enumerable.Range(0, 2001).Select(i => spline.GetPointOnPath(i / 2000f)).ToArray();
        foreach (var node in Wave[2..4]) Assert.True(samples.Min(p => Vector3.Distance(p, node)) < 0.05f);
    }

    [Fact]
    public void Straight_lines_walk_segments_by_length_and_clamp_or_wrap_outside()
    {
        var line = new VxSpline(new List<Vector3> { new(0, 0, 0), new(1, 0, 0), new(1, 3, 0) }, true);
        line.BuildPath();
        // Building twice must give the same lengths as building once.
        line.BuildPath();
        // The segments are 1 and 3 long, so half of 4 is 2: the whole first segment and 1 into the
        // second.
        Assert.Equal(new Vector3(1, 1, 0), line.GetPointOnPath(0.5f));
        Assert.Equal(new Vector3(1, 3, 0), line.GetPointOnPath(1.5f));
        Assert.Equal(Vector3.Zero, line.GetPointOnPath(-0.2f));
        var two = new VxSpline(new List<Vector3> { Vector3.Zero, new(4, 0, 0) }, false);
        Assert.Equal(new Vector3(1, 0, 0), two.GetPointOnPath(0.25f));
        line.ClosePath();
        // Closing again adds nothing: three nodes become four, not five.
        line.ClosePath();
        line.BuildPath();
        Assert.Equal(4, line.Nodes.Count);
        Assert.Equal(line.GetPointOnPath(0.25f), line.GetPointOnPath(1.25f));
        Assert.Equal(line.GetPointOnPath(0.75f), line.GetPointOnPath(-0.25f));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(3)]
    public void Equal_nodes_give_their_point_not_nan(int count)
    {
        // Two equal nodes in front lie 0 apart, and in floats 0 divided by 0 is NaN.
        var nodes = Enumerable.Repeat(new Vector3(2, 2, 2), 2).Concat(Wave[..(count - 2)]).ToList();
        var spline = new VxSpline(nodes);
        spline.BuildPath();
        for (int i = 0; i <= 10; i++) Assert.False(float.IsNaN(spline.GetPointOnPath(i / 10f).X));
        var still = new VxSpline(Enumerable.Repeat(Vector3.One, 5).ToList(), true);
        still.BuildPath();
        Assert.Equal(Vector3.One, still.GetPointOnPath(0.5f));
    }

    [Fact]
    public void Reversing_twice_reverses_once_and_path_assets_hold_whole_records()
    {
        var nodes = new List<Vector3> { Vector3.Zero, Vector3.One, new(5, 0, 0) };
        var spline = new VxSpline(nodes);
        // The spline isn't reversed yet, so this leaves the order alone.
        spline.UnreverseNodes();
        Assert.Equal(new Vector3(5, 0, 0), spline.GetLastNode());
        spline.ReverseNodes();
        spline.ReverseNodes();
        Assert.Equal(Vector3.Zero, spline.GetLastNode());
        spline.UnreverseNodes();
        Assert.Equal(new Vector3(5, 0, 0), nodes[^1]);

        var bytes = new byte[24];
        // A record is three floats, 12 bytes, so offset 12 is the second point's X. The 30 bytes
        // below stop halfway through a third record and are refused.
        BitConverter.TryWriteBytes(bytes.AsSpan(12), 1.5f);
        Assert.Equal([Vector3.Zero, new Vector3(1.5f, 0, 0)], VxSpline.BytesToVector3List(bytes));
        Assert.Throws<InvalidDataException>(() => VxSpline.BytesToVector3List(new byte[30]));
    }
}
