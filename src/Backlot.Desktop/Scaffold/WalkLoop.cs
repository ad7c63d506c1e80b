/*
 * Moves a figure by distance along a closed loop instead of by steering between points. OnCreate
 * turns the points into running distances, and each frame adds to the distance, asks Sample for
 * the place and direction there, and hands the same distance to Pose, so the limbs keep step with
 * the ground covered. Points and joints must be set before OnCreate, with at least one point.
 */
using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Desktop.Scaffold;

/// <summary>
/// Walks a figure round a loop of points at a steady pace, turning smoothly at corners and swinging its limbs in time
/// with its stride. Code-driven until figures have real animations.
/// </summary>
sealed class WalkLoop : Component
{
    public Vector3[] points = [];
    public float speed = 1.5f;
    public float startDistance;
    public FigureJoints joints = null!;

    float travelled;
    float heading;
    /// <summary>
    /// Entry i is the distance to point i; the extra last entry includes the closing segment and so
    /// equals the loop's length.
    /// </summary>
    float[] cumulative = [];
    float loopLength;

    protected override void OnCreate()
    {
        cumulative = new float[points.Length + 1];
        for (int i = 0; i < points.Length; i++)
            cumulative[i + 1] = cumulative[i] + Vector3.Distance(points[i], points[(i + 1) % points.Length]);
        loopLength = cumulative[^1];
        travelled = startDistance;
        var (_, dir) = Sample(travelled);
        heading = MathF.Atan2(dir.X, dir.Z);
        Pose(0);
    }

    protected override void OnFrame()
    {
        // With no length, the remainder below would be NaN.
        if (loopLength <= 0) return;
        float dt = (float)runtime.Clock.deltaTime;
        travelled = (travelled + speed * dt) % loopLength;
        var (at, dir) = Sample(travelled);
        float want = MathF.Atan2(dir.X, dir.Z);
        // Takes the short way round: from heading 3.0 to -3.0 the difference is -6.0, which
        // becomes a turn of about 0.28.
        float turn = MathF.IEEERemainder(want - heading, MathF.Tau);
        heading += turn * Math.Min(1f, dt * 8f);
        transform.localPosition = at;
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);
        // One unit of phase is 0.62 of ground, half a swing cycle.
        Pose(travelled / 0.62f);
    }

    void Pose(float phase)
    {
        // Opposite arm and leg swing together. The body is highest when the legs pass (swing 0)
        // and lowest at full stride.
        float swing = MathF.Sin(phase * MathF.PI);
        float bob = MathF.Abs(MathF.Cos(phase * MathF.PI)) * 0.05f;
        joints.body.transform.localPosition = new Vector3(0, bob, 0);
        joints.leftLeg.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing * 0.55f);
        joints.rightLeg.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -swing * 0.55f);
        joints.leftArm.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -swing * 0.5f);
        joints.rightArm.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing * 0.5f);
        joints.head.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Sin(phase * 0.23f) * 0.25f);
    }

    (Vector3 at, Vector3 dir) Sample(float d)
    {
        // Finds the segment holding d: on a square of side 2, d = 3 gives segment 1 and t = 0.5.
        int i = 0;
        while (i < points.Length - 1 && cumulative[i + 1] <= d) i++;
        var a = points[i];
        var b = points[(i + 1) % points.Length];
        float len = cumulative[i + 1] - cumulative[i];
        float t = len > 0 ? (d - cumulative[i]) / len : 0;
        return (Vector3.Lerp(a, b, t), len > 0 ? (b - a) / len : Vector3.UnitZ);
    }
}
