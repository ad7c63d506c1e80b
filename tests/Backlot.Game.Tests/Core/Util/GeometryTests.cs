/*
 * Checks the helpers for vectors, rectangles and boxes on small cases that can be worked by hand.
 * Exact equality is used where the arithmetic is exact, and Near or a number of decimals where
 * trigonometry leaves rounding error. Tests that draw random points create a runtime first and
 * assert properties that hold for any draw.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core.Util;

public class GeometryTests
{
    static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");

    [Fact]
    public void Angles_and_rotations_of_2D_vectors()
    {
        // The direction straight left gives -180 here, whereas AngleOnXZ gives 180 for the
        // matching 3D vector.
        Assert.Equal((90f, -90f, -180f, 0f), (new Vector2(0, 1).Angle(), new Vector2(0, -1).Angle(), new Vector2(-1, 0).Angle(), new Vector2(1, 0).Angle()));
        Near(new Vector2(0, 2), new Vector2(2, 0).RotateBy(90));
        Near(new Vector2(3, 1), Vector2Extension.PositionOnArc(new Vector2(1, 1), 2, 0));
        // A negative radius lands on the opposite side of the centre: 1 - 2 = -1.
        Near(new Vector2(-1, 1), Vector2Extension.PositionOnArc(new Vector2(1, 1), -2, 0));
        // 7.5 / 5 = 1.5 snaps to 2 steps, which is 10, and a step of 0 leaves Y alone. Below, 12.5
        // / 5 = 2.5 also snaps to 2, so halves go to the even step.
        Assert.Equal(new Vector2(10, 3), new Vector2(7.5f, 3).SnapBy(new Vector2(5, 0)));
        Assert.Equal(10f, new Vector2(12.5f, 0).SnapBy(new Vector2(5, 1)).X);
    }

    [Fact]
    public void Ground_angles_of_3D_vectors()
    {
        // Height is ignored: the angle runs from the X axis towards Z, so the Y of 5 has no
        // effect.
        Assert.Equal(90f, new Vector3(0, 5, 1).AngleOnXZ(), 3);
        Assert.Equal(-90f, new Vector3(0, 0, -1).AngleOnXZ(), 3);
        Assert.Equal(180f, new Vector3(-1, 0, 0).AngleOnXZ(), 3);
    }

    [Fact]
    public void Random_points_in_degenerate_sectors()
    {
        using var t = new TestRuntime();
        Assert.Equal(new Vector2(4, 4), Vector2Extension.RandomPositionInSector(new Vector2(4, 4), 0, 0, 0, 90));
        // The radii may come in descending order. With both angles at 45 the point lies on the
        // diagonal, so X equals Y whatever radius is drawn.
        var p = Vector2Extension.RandomPositionInSector(Vector2.Zero, 5, 1, 45, 45);
        Assert.Equal(p.X, p.Y, 3);
    }

    [Fact]
    public void Rectangles_keep_their_centre_when_moved_or_scaled()
    {
        var r = new Rect(0, 0, 4, 2);
        // The new corner is the centre less half the size: (10 - 2, 10 - 1) = (8, 9).
        Assert.Equal(new Rect(8, 9, 4, 2), r.NewCenter(new Vector2(10, 10)));
        Assert.Equal(new Vector2(2, 1), r.GetScaled(2).center);
        // A rectangle does not contain itself, though it does intersect itself.
        Assert.False(r.Contains(r));
        Assert.True(r.Intersects(r));
        Assert.Equal(new Rect(-1, -1, 6, 4), r.GetZoomed(1));
        Assert.Equal(r, r.GetMerged(new Vector2(1, 1)));
        Assert.Equal(12f, r.GetPerimeter());
    }

    [Fact]
    public void Boxes_keep_their_centre_when_scaled_or_flattened()
    {
        var b = Bounds.FromSize(new Vector3(5, 5, 5), new Vector3(1, 2, 3));
        Assert.Equal(b, b.GetScaled(1));
        Assert.Equal(new Vector3(5, 5, 5), b.GetScaled(3).center);
        Assert.Equal(new Vector2(5, 5), b.ToRect().center);
        // A box has four edges in each direction: 4 * (1 + 2 + 3) = 24.
        Assert.Equal(24f, b.GetPerimeter());
        Assert.Equal(new Rect(-2, -1, 4, 2).ToBounds(), Bounds.FromSize(Vector3.Zero, new Vector3(4, 2, 0)));
        // The first vertex is the minimum corner, the centre less half the size on each axis.
        Assert.Equal(new Vector3(4.5f, 4, 3.5f), b.GetVertices()[0]);
    }

    [Fact]
    public void Border_points_lie_on_the_border()
    {
        using var t = new TestRuntime();
        var r = new Rect(1, 2, 4, 3);
        for (int i = 0; i < 100; i++)
        {
            var p = r.RandomPositionOnEdge();
            // Exact comparison is intended: one coordinate must equal an edge value, not just come
            // near it.
            bool onX = p.X == r.xMin || p.X == r.xMax, onY = p.Y == r.yMin || p.Y == r.yMax;
            Assert.True((onX || onY) && p.X >= r.xMin && p.X <= r.xMax && p.Y >= r.yMin && p.Y <= r.yMax, p.ToString());
        }
        // A rectangle without any border length has no point to offer, so the call throws.
        Assert.Throws<InvalidOperationException>(() => new Rect(1, 1, 0, 0).RandomPositionOnEdge());
    }
}
