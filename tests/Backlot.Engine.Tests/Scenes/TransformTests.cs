using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>Euler angles apply z, then x, then y, and read back as set; world values agree with the world matrix.</summary>
public class TransformTests
{
    [Theory]
    [InlineData(30, 60, 10)]
    [InlineData(45, 0, 0)]
    [InlineData(0, 270, 0)]
    [InlineData(10, 200, 350)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z)
    {
        var back = Angles.ToEuler(Angles.FromEuler(new Vector3(x, y, z)));
        Assert.Equal(new Vector3(x, y, z), back, new NearlyEqual(1e-3f));
    }

    [Fact]
    public void Euler_angles_apply_roll_then_pitch_then_yaw()
    {
        var q = Angles.FromEuler(new Vector3(90, 90, 0));
        // Pitch turns forward straight down, and the yaw after it leaves it there (yaw first would end at +x).
        Assert.Equal(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, q), new NearlyEqual(1e-5f));
        // Roll turns up to -x, and the yaw after it turns that to +z (yaw first would end at -x).
        Assert.Equal(Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, Angles.FromEuler(new Vector3(0, 90, 90))), new NearlyEqual(1e-5f));
    }

    [Fact]
    public void Under_a_turned_parent_world_directions_and_points_agree_with_the_world_matrix()
    {
        using var host = new HeadlessHost();
        var rig = new SceneObject("Rig");
        rig.transform.localRotation = Angles.FromEuler(new Vector3(0, 90, 0));
        rig.transform.localPosition = new Vector3(5, 0, 0);
        var camera = new SceneObject("Camera", rig);
        camera.transform.localRotation = Angles.FromEuler(new Vector3(90, 0, 0));
        var m = camera.transform.localToWorld;

        Assert.Equal(Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, m)), camera.transform.forward, new NearlyEqual(1e-5f));
        Assert.Equal(Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, m)), camera.transform.right, new NearlyEqual(1e-5f));
        Assert.Equal(-Vector3.UnitY, camera.transform.forward, new NearlyEqual(1e-5f));

        var goal = Angles.FromEuler(new Vector3(0, 0, 0));
        camera.transform.rotation = goal;
        Assert.Equal(Vector3.UnitZ, camera.transform.forward, new NearlyEqual(1e-5f));

        camera.transform.position = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(1, 2, 3), camera.transform.position, new NearlyEqual(1e-5f));
        Assert.Equal(new Vector3(1, 2, 3), rig.transform.TransformPoint(camera.transform.localPosition), new NearlyEqual(1e-5f));
    }

    sealed class NearlyEqual(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
