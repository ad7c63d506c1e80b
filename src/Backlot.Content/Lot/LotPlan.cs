using System.Numerics;

namespace Backlot.Content.Lot;

/// <summary>
/// Where everything stands on the lot (x east, z north; the camera looks north from the south). Areas sit on a
/// four-by-three grid with walkway lanes between the columns and rows; the tall main building closes the north side.
/// </summary>
public static class LotPlan
{
    public readonly record struct Place(int area, Vector3 at, bool doorEast, Vector2 size);

    static readonly Vector2 stage = new(StageShell.Width, StageShell.Depth);

    public static readonly Place[] Areas =
    [
        new(LotAreas.Studio1, new(-30, 0, -19), true, stage),
        new(LotAreas.Studio2, new(30, 0, -19), false, stage),
        new(LotAreas.Studio3, new(-30, 0, 0), true, stage),
        new(LotAreas.Studio4, new(30, 0, 0), false, stage),
        new(LotAreas.Lounge, new(-10, 0, 0), true, stage),
        new(LotAreas.Cleaning, new(10, 0, 0), false, new(CleaningArea.Width, CleaningArea.Depth)),
        new(LotAreas.PropsGroup, new(-30, 0, 17.5f), true, stage),
        new(LotAreas.PostGroup, new(30, 0, 17.5f), false, stage),
    ];

    public static Place Of(int area) => Array.Find(Areas, p => p.area == area);

    public static readonly Vector3 MainBuilding = new(0, 0, 19);
    public static readonly Vector3 Plaza = new(-10, 0, -19);
    public static readonly Vector3 Parking = new(10, 0, -19);

    public const float FenceWest = -40, FenceEast = 40, FenceSouth = -28, FenceNorth = 28;
    public const float GateWidth = 5;

    /// <summary>The south road runs east-west in front of the gate; the east road crosses it north-south.</summary>
    public const float SouthRoadZ = -34, EastRoadX = 48, RoadHalfWidth = 4;

    /// <summary>Walkway lanes: the boulevard from the gate, two side lanes, two cross lanes and the front promenade.</summary>
    public const float LaneWest = -20, LaneEast = 20, CrossSouth = -9.8f, CrossNorth = 9.2f, Promenade = -26.6f;
}
