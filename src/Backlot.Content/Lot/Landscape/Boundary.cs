/*
 * Draws the enclosure from the plan's fence coordinates into one mesh: four fence runs between
 * shared corners, a gate in the south run, then hedges, flowerbeds and lamps set off from those
 * lines. Moving a fence constant moves the lines with it, but the x positions of beds and lamps
 * are fixed numbers.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;
using static Backlot.Content.Lot.LotPlan;

namespace Backlot.Content.Lot;

/// <summary>The lot's edge: a white picket fence along the road with the gate, rail fences and hedges elsewhere.</summary>
public static class Boundary
{
    public static void Build(MeshBuilder b)
    {
        // Half the gate plus 1.0: the two south runs stop this far from x = 0, leaving one unit
        // beside the gate at each end.
        float g = GateWidth / 2 + 1.0f;
        var sw = new Vector3(FenceWest, 0, FenceSouth); var se = new Vector3(FenceEast, 0, FenceSouth);
        var nw = new Vector3(FenceWest, 0, FenceNorth); var ne = new Vector3(FenceEast, 0, FenceNorth);
        Street.Fence(b, sw, new Vector3(-g, 0, FenceSouth));
        Street.Fence(b, new Vector3(g, 0, FenceSouth), se);
        Street.Gate(b, new Vector3(0, 0, FenceSouth), GateWidth);
        Street.Fence(b, sw, nw, pickets: false);
        Street.Fence(b, se, ne, pickets: false);
        Street.Fence(b, nw, ne, pickets: false);
        Greenery.Hedge(b, new Vector3(FenceWest - 0.8f, 0, (FenceSouth + FenceNorth) / 2), 90, FenceNorth - FenceSouth);
        Greenery.Hedge(b, new Vector3(FenceEast + 0.8f, 0, (FenceSouth + FenceNorth) / 2), 90, FenceNorth - FenceSouth);
        // The side hedges run 0.8 outside the fence, so 1.6 of the extra length reaches their
        // centre lines and the other 0.8 carries the hedge 0.4 past each.
        Greenery.Hedge(b, new Vector3(0, 0, FenceNorth + 0.8f), 0, FenceEast - FenceWest + 2.4f, 1.2f);
        // Low flowerbeds hug the picket fence inside, so the front edge reads as a garden.
        foreach (var x in new[] { -34f, -26.5f, -13f, -7f, 7f, 13f, 26.5f, 34f })
            Greenery.Flowerbed(b, new Vector3(x, 0, FenceSouth + 1.4f), 0, new Vector2(5.0f, 0.9f), Rose, Butter, Lilac);
        foreach (var x in new[] { -g - 1.2f, g + 1.2f }) Street.StreetLamp(b, new Vector3(x, 0, FenceSouth - 0.9f));
        foreach (var x in new[] { -30f, -14f, 14f, 30f }) Street.StreetLamp(b, new Vector3(x, 0, FenceSouth - 1.2f));
    }
}
