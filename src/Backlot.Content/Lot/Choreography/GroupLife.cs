/*
 * Gives one group area its hands, their walkways and, if a plot is passed, its reveal. Dress turns
 * each numbered seat into a clear floor point, builds a lattice around those points and the way
 * in, then makes a work spot, a rest spot and a role for every seat. Spots, roles and StaffRoles
 * are matched by number alone, so the id sums for seat k must agree wherever they are repeated.
 * Reveal then ties the plot and the area to the level recorded for the area's table.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// The two group areas: their scene areas under their own table names (so a tap opens that table's panel, not a
/// studio's), two hands at work at the benches, and the reveal that swaps the fenced plot for the area when it is bought.
/// </summary>
public static class GroupLife
{
    const float F = StageShell.Floor;
    static readonly Vector2 half = new(StageShell.Width / 2 + 0.4f, StageShell.Depth / 2 + 0.4f);

    public static Photostudio Dress(SceneObject group, SceneObject? plot, int areaId, bool doorEast)
    {
        string table = StudioTables.TableOf(areaId);
        var floor = AreaFloor.Of(group, half, F);
        var door = StageShell.Door(doorEast) with { Y = 0 };
        // Steps 1.4 from the door towards the area's middle, whichever side the door is on: a door
        // at X 4 gives 2.6, one at -4 gives -2.6. NearestClear hands the same point back if
        // nothing near has 0.6 of room.
        var inside = floor.NearestClear(door - new Vector3(MathF.Sign(door.X) * 1.4f, 0, 0), 0.6f);
        var walkways = new Walkways();
        var seats = new List<Vector3>();
        // Counting stops at the first missing number, so with seats 0, 1 and 3 the last one gets
        // no hand.
        for (int k = 0; group.Find("Seats/" + k.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } seat; k++) seats.Add(floor.NearestClear(seat.transform.localPosition with { Y = 0 }));
        // The seats are entries too, so a seat walled off from the door still keeps the lattice
        // around it.
        FloorGraph.Add(walkways, floor, group.transform.position, [inside, .. seats]);
        var area = AreaOf.Get(group, a =>
        {
            a.photoStudioConfigFormater = table;
            a.clickId = areaId;
            a.cameraMoveTo = group.Find("CameraPoint")?.transform;
            a.walkways = walkways;
        });
        var life = new SceneObject("Life", group);
        var spots = new List<Spot>();
        var hands = new List<Role>();
        for (int k = 0; k < seats.Count; k++)
        {
            // Two ids per seat, 500 and 501, then 502 and 503, so none collide; each spot names
            // the other as next, which sends the hand back and forth.
            int work = 500 + k * 2, pause = 501 + k * 2;
            spots.Add(new Spot(work, seats[k]) { roles = [k + 1], act = k % 2 == 0 ? AnimIds.Act : AnimIds.Sweep, face = seats[k] + new Vector3(0, 0, 2), keep = 7, next = pause });
            var rest = floor.NearestClear(seats[k] + new Vector3(k % 2 == 0 ? 1.6f : -1.6f, 0, -1.4f), 0.4f);
            spots.Add(new Spot(pause, rest) { roles = [k + 1], act = AnimIds.Happy0, keep = 3, next = work });
            var hand = AreaCast.Role(life, "Hand" + k, k + 1, seats[k]);
            AreaCast.Dress(hand, Extras.Guest(6100 + areaId * 10 + k));
            hand.owner.SetActive(false);
            hands.Add(hand);
        }
        Spots.Build(area, new SceneObject("Points", life), spots);
        life.AddComponent<StaffRoles>(s =>
        {
            s.photostudio = area;
            s.staffRoleGroups = [new StaffRoleGroup { roles = hands }];
            s.staffRoleIdByGroupSeq = [.. Enumerable.Range(1, hands.Count)];
            // Repeats the sum for the work id, so each hand starts at its own bench; change both
            // together.
            s.staffRoleInitStuffIdBySeq = [.. Enumerable.Range(0, hands.Count).Select(k => 500 + k * 2)];
        });
        if (plot != null) Reveal(group, plot, table);
        return area;
    }

    /// <summary>The plot stands until the area's unlock level reaches 1; then the area pops up with a burst of confetti.</summary>
    static void Reveal(SceneObject group, SceneObject plot, string table)
    {
        // Has no parent, so switching off the plot or the group does not switch off the object
        // that swaps them.
        var holder = new SceneObject("Reveal" + group.name);
        var burst = new SceneObject("Confetti", holder);
        burst.transform.position = group.transform.position + new Vector3(0, 1.5f, 0);
        burst.AddComponent<ParticleEmitter>(e =>
        {
            e.loop = false;
            e.rate = 0;
            e.bursts = [new ParticleBurst(0, 60)];
            e.shape = EmitterShape.Sphere;
            e.radius = 3;
            e.speed = new Vector2(2, 5);
            e.gravity = 4;
            e.lifetime = new Vector2(1.2f, 2);
            e.startSize = new Vector2(0.15f, 0.3f);
            e.palette = [Color.FromHex("FF7A6B"), Color.FromHex("F5B83D"), Color.FromHex("4AA3F0"), Color.FromHex("4CC26B")];
        });
        // An empty object that keeps the lists in step: entry 0 is the plot with no effect, entry
        // 1 the group with confetti.
        var none = new SceneObject("NoEffect", holder);
        holder.AddComponent<PhotoStudioItemModelOnOff>(r =>
        {
            r.recordName = table + ".UnlockMoneyRequired";
            r.requireLevels = [0, 1];
            r.switchOnObjects = [plot, group];
            r.upgradePar = [none, burst];
        });
    }
}
