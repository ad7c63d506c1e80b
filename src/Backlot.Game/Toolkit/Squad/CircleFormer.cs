using System.Numerics;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Squad;

/// <summary>
/// Places in concentric rings around a centre: the first ring of <see cref="innermostCount"/> places at
/// <see cref="innermostRadius"/>, each further ring <see cref="deltaRadius"/> out with places in proportion to its radius.
/// </summary>
public class CircleFormer
{
    public bool xzPlane;
    public float innermostRadius = 1f;
    public int innermostCount = 6;
    public float deltaRadius = 1f;

    public virtual Vector3 GetPosition(Vector3 center, int index) => center + GetOffset(index, innermostCount, innermostRadius);

    /// <summary>A ring with no places, or rings that do not grow outward, would never end: those settings are refused.</summary>
    public Vector3 GetOffset(int index, int count, float radius)
    {
        if (innermostCount < 1 || count < 1) throw new ArgumentOutOfRangeException(nameof(count), "A ring needs at least one place.");
        if (!(innermostRadius > 0) || !(deltaRadius > 0)) throw new ArgumentOutOfRangeException(nameof(radius), "Ring radii must be above 0 and grow outward.");
        while (index >= count)
        {
            radius += deltaRadius;
            index -= count;
            count = Math.Max(1, (int)MathF.Floor(radius * innermostCount / innermostRadius));
        }
        int angle = index * 360 / count;
        var p = new Vector2(1, 0).RotateBy(angle) * radius;
        return xzPlane ? new Vector3(p.X, 0, p.Y) : new Vector3(p.X, p.Y, 0);
    }
}
