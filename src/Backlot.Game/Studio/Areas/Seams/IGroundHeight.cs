using System.Numerics;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// The height of the floor under a point of the lot. Roles walk on the ground plane, as their points are authored;
/// their figures stand on the floor that is really there (a raised stage, a tiled yard).
/// </summary>
public interface IGroundHeight
{
    float HeightAt(Vector3 world);
}
