/*
 * Gives the ground height at a world point from one box per planned area, worked out once in the
 * constructor.
 */
using System.Numerics;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The lot's floors: the raised stages and lounge, the cleaners' tiled yard, and the ground everywhere else.</summary>
public sealed class LotGround : IGroundHeight
{
    readonly (Vector2 min, Vector2 max, float height)[] floors;

    public LotGround()
    {
        floors = [.. LotPlan.Areas.Select(p =>
        {
            bool yard = p.area == LotAreas.Cleaning;
            // Half the size plus a margin: 10 by 8 gives 5.4 by 4.4, or 5.3 by 4.3 for the yard.
            var half = p.size / 2 + new Vector2(yard ? 0.3f : 0.4f);
            return (new Vector2(p.at.X, p.at.Z) - half, new Vector2(p.at.X, p.at.Z) + half, yard ? 0.15f : StageShell.Floor);
        })];
    }

    public float HeightAt(Vector3 world)
    {
        // Edges count as inside, and the first box in plan order wins.
        for (int i = 0; i < floors.Length; i++)
        {
            var (min, max, h) = floors[i];
            if (world.X >= min.X && world.X <= max.X && world.Z >= min.Y && world.Z <= max.Y) return h;
        }
        return 0;
    }
}
