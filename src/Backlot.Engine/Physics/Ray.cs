/*
 * Carries a ray and its hit as values; GetPoint measures distance in lengths of direction.
 */
using System.Numerics;

namespace Backlot.Engine.Physics;

public readonly record struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 GetPoint(float distance) => origin + direction * distance;
}

public readonly record struct RaycastHit(Volume volume, Vector3 point, float distance);
