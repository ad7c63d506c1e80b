using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Motion;

/// <summary>Turning a mover to face where it goes, at a bounded rate.</summary>
static class Steering
{
    /// <summary>Turns <paramref name="t"/> towards <paramref name="direction"/> by at most <paramref name="degrees"/> (0 or less: at once).</summary>
    public static void Face(Transform t, Vector3 direction, bool upright, float degrees)
    {
        if (upright) direction.Y = 0;
        if (direction.LengthSquared() < 1e-10f) return;
        var goal = Angles.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
        var now = t.rotation;
        if (degrees <= 0) { t.rotation = goal; return; }
        float dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(now, goal)));
        float angle = 2f * MathF.Acos(dot) * 180f / MathF.PI;
        t.rotation = angle <= degrees ? goal : Quaternion.Slerp(now, goal, degrees / angle);
    }
}
