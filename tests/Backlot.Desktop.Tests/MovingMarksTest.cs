using System.Numerics;
using Backlot.Desktop.Rendering;
using Backlot.Engine.Geometry;

namespace Backlot.Desktop.Tests;

/// <summary>
/// Where a moving thing and its shadow may show, worked out from its box's centre in a view without perspective, is
/// where its eight corners and their falls along the sun land: the lot's camera, looking down at an angle, on a
/// 540x960 view, with a low sun from the side.
/// </summary>
public sealed class MovingMarksTest
{
    static readonly Matrix4x4 view =
        Matrix4x4.CreateLookAt(new Vector3(-20, 30, -20), Vector3.Zero, Vector3.UnitY) * Matrix4x4.CreateOrthographic(9, 16, 0.1f, 200);

    static readonly Vector3 sun = Vector3.Normalize(new Vector3(0.6f, -0.5f, 0.3f));

    [Theory]
    [InlineData(0, 1, 0, 0.3f, 1, 0.3f, true)]      // a figure standing on the ground
    [InlineData(2, 3, -1, 0.5f, 0.5f, 0.2f, true)]  // a prop in the air: both its levels fall
    [InlineData(-1, -0.5f, 2, 1, 1, 1, true)]       // a box through the ground: only its top falls
    [InlineData(1, -3, 1, 1, 1, 1, true)]           // wholly below the ground: no fall at all
    [InlineData(3, 2, 3, 0.7f, 0.1f, 1.5f, false)]  // casting no shadow
    public void The_area_from_the_box_centre_is_the_area_of_its_corners(float x, float y, float z, float ex, float ey, float ez, bool shadow)
    {
        var box = new Bounds(new Vector3(x, y, z), new Vector3(ex, ey, ez));
        var start = new MovingMarks.ScreenArea(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        var (flat, corners) = (start, start);
        MovingMarks.CoverFlat(ref flat, box, view, sun, shadow, 540, 960);
        MovingMarks.CoverCorners(ref corners, box, view, sun, shadow, 540, 960);
        Assert.Equal(corners.x0, flat.x0, 0.01f);
        Assert.Equal(corners.y0, flat.y0, 0.01f);
        Assert.Equal(corners.x1, flat.x1, 0.01f);
        Assert.Equal(corners.y1, flat.y1, 0.01f);
    }
}
