using System.Numerics;

namespace Backlot.Engine.Scenes;

/// <summary>Conversions between rotations and Euler angles in degrees (applied z, then x, then y; y up, z forward).</summary>
public static class Angles
{
    const float Deg = 180f / MathF.PI;
    const float Rad = MathF.PI / 180f;

    /// <summary>
    /// The product Y * X * Z of the three axis rotations (a product q1 * q2 applies q2 first, so the first rotation
    /// stands last), multiplied out: the animators turn hundreds of bones a frame through this.
    /// </summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var (sx, cx) = MathF.SinCos(degrees.X * (Rad / 2));
        var (sy, cy) = MathF.SinCos(degrees.Y * (Rad / 2));
        var (sz, cz) = MathF.SinCos(degrees.Z * (Rad / 2));
        return new Quaternion(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        // Row-vector convention: m.M32 is -sin(x).
        float sx = Math.Clamp(-m.M32, -1f, 1f);
        float x = MathF.Asin(sx);
        float y, z;
        if (MathF.Abs(sx) < 0.9999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }
        return new Vector3(Wrap(x * Deg), Wrap(y * Deg), Wrap(z * Deg));
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-8f) r = Vector3.UnitX;
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    static float Wrap(float d) => d < 0 ? d + 360f : d;
}
