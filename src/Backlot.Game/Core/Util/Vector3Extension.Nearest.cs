using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Util;

public static partial class Vector3Extension
{
    /// <summary>The object of the volume nearest to the point among those within the radius; ties keep the first found.</summary>
    public static Transform? GetNearest(this Vector3 center, float radius, int layerMask = Layers.Everything) =>
        Nearest(center, CoreServices.runtime.Services.Get<VolumeRegistry>().OverlapSphere(center, radius, layerMask));

    /// <summary>As <see cref="GetNearest"/>, over the caller's buffer.</summary>
    public static Transform? GetNearestNonAlloc(this Vector3 center, float radius, Volume[] colliders, int layerMask = Layers.Everything)
    {
        int n = CoreServices.runtime.Services.Get<VolumeRegistry>().OverlapSphere(center, radius, colliders, layerMask);
        return Nearest(center, colliders.AsSpan(0, n));
    }

    static Transform? Nearest(Vector3 center, ReadOnlySpan<Volume> found)
    {
        Transform? nearest = null;
        float best = float.MaxValue;
        foreach (var v in found)
        {
            float d = Vector3.Distance(center, v.transform.position);
            if (d < best)
            {
                best = d;
                nearest = v.transform;
            }
        }
        return nearest;
    }
}
