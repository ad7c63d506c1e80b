/*
 * Builds a studio's choreography in one pass through Dress: the floor and seats give a StudioPlan,
 * the plan and the genre's script give Spot records, and Spots.Build turns those into points on
 * the area. Seats loop between mark and beat, pair up for duets by chance, and are sent to their
 * exits by a cue; extras follow a chain from Enter to Recycle. The steps share the area and the
 * plan's seat order, which fixes the role and point ids. Points must be built before the cue,
 * which is added to the group they create.
 */
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;
using static Backlot.Content.Lot.Choreography.StudioIds;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// Brings a built sound stage to life: its scene area, the seats' characters and their idle stand-ins, the points they
/// play on (written from the stage's floor plan and its genre's script), the director's places, the walk-on extras
/// and the film's lights and props.
/// </summary>
public static class StudioLife
{
    public const float Floor = StageShell.Floor;
    /// <summary>
    /// Half extents handed to AreaFloor, 0.4 beyond half the shell's width and depth on each side.
    /// </summary>
    public static readonly Vector2 Half = new(StageShell.Width / 2 + 0.4f, StageShell.Depth / 2 + 0.4f);

    public static Photostudio Dress(SceneObject stage, int id, GenreSet set, bool doorEast)
    {
        var floor = AreaFloor.Of(stage, Half, Floor);
        // Flattened to the ground plane like the plan's seats, so that the distances the plan
        // measures are not skewed by height.
        var door = StageShell.Door(doorEast) with { Y = 0 };
        var plan = new StudioPlan(floor, set.seats, door);
        var script = StudioScript.Of(id);
        var life = new SceneObject("Life", stage);
        life.AddComponent<StudioPlanHolder>(h => h.plan = plan);
        var walkways = new Walkways();
        FloorGraph.Add(walkways, floor, stage.transform.position, [plan.inside, .. plan.marks]);
        var area = AreaOf.Get(stage, a =>
        {
            a.photoStudioConfigFormater = StudioCodes.StudioConfigFormat;
            a.photoStudioId = id;
            a.clickId = id;
            a.cameraMoveTo = stage.Find("CameraPoint")?.transform;
            a.walkways = walkways;
            a.roleLeavePos = stage.Find("Door");
        });
        var points = new SceneObject("Points", life);
        Spots.Build(area, points, SeatSpots(plan, script));
        Spots.Build(area, points, ExtraSpots(plan, script));
        // Indexes group 0 of the area, which exists only once the Spots.Build calls above have
        // run.
        SendOutCue(area, points, id, plan.marks.Length);
        Seats(area, stage, life, plan);
        Director.Place(area, stage, life);
        StudioExtras.Add(area, life, plan, id);
        FilmVisuals.Add(area, stage, life, set);
        return area;
    }

    static IEnumerable<Spot> SeatSpots(StudioPlan plan, StudioScript script)
    {
        int n = plan.marks.Length;
        for (int s = 0; s < n; s++)
        {
            int role = Seat(s);
            // The points this seat may be called away from to its exit. A duet left out here would
            // hold its players on the set when the cue fires.
            int[] mine = [Mark(s), Beat(s), .. DuetsOf(plan, s)];
            // Mark and beat name each other as next and keep the default chance of -1, so the loop
            // runs by itself without random firing. The hold of 5 + s % 3 gives seats 0 to 3 holds
            // of 5, 6, 7 and 5 seconds, which keeps neighbours from moving in step.
            yield return new Spot(Mark(s), plan.marks[s])
            {
                roles = [role],
                act = plan.onChair[s] ? AnimIds.Sit : script.MarkAct(s),
                sit = plan.onChair[s] ? plan.seats[s] : null,
                face = plan.seats[s] + new Vector3(0, 0, -3),
                keep = 5 + s % 3,
                next = Beat(s),
            };
            yield return new Spot(Beat(s), plan.beats[s])
            {
                roles = [role],
                act = script.BeatAct(s),
                face = plan.beats[s] + new Vector3(0, 0, -3),
                keep = 4,
                next = Mark(s),
            };
            // Fired by the leave cue, not by chance. With a long hold and itself as next, an actor
            // who has arrived stays by the way out instead of rejoining the loop.
            yield return new Spot(Exit(s), plan.exits[s])
            {
                roles = [role],
                from = mine,
                keep = 1000,
                next = Exit(s),
                overtime = 1000,
            };
        }
        for (int k = 0; k < plan.duets.Count; k++)
        {
            var (a, b, at) = plan.duets[k];
            // Pieces repeat when there are more pairs than pieces: with two pieces, pairs 0, 1 and
            // 2 play pieces 0, 1 and 0. A script needs at least one piece if the plan has any
            // duet.
            var piece = script.duets[k % script.duets.Length];
            // Strict order puts a in seat 0 and b in seat 1, which ties acts, emotes and
            // nextBySeat to the right person. The from list holds only marks and beats, so a
            // running duet is not broken up by another one. At the default 180 degrees the two
            // stand 2 × 0.55 = 1.1 apart.
            yield return new Spot(Duet(k), at)
            {
                roles = [Seat(a), Seat(b)],
                min = 2,
                max = 2,
                strict = true,
                from = [Mark(a), Beat(a), Mark(b), Beat(b)],
                chance = 0.12f,
                every = 2,
                spread = StudioPlan.DuetSpread,
                startAngle = 90,
                faceCentre = true,
                acts = [piece.a, piece.b],
                emotes = [piece.bubbleA, piece.bubbleB],
                keep = 6,
                nextBySeat = [Mark(a), Mark(b)],
                overtime = Spot.NoLimit,
            };
        }
    }

    static IEnumerable<int> DuetsOf(StudioPlan plan, int seat)
    {
        // The index in plan.duets is also the point's number, so both loops must read the list in
        // the same order. With pairs (0,1), (0,2) and (1,2), seat 1 gets points 40 and 42.
        for (int k = 0; k < plan.duets.Count; k++)
            if (plan.duets[k].a == seat || plan.duets[k].b == seat) yield return Duet(k);
    }

    /// <summary>
    /// Both ends are included, hence the + 1: 51 to 56 gives six ids.
    /// </summary>
    static int[] ExtraIds() => [.. Enumerable.Range(FirstExtra, LastExtra - FirstExtra + 1)];

    static IEnumerable<Spot> ExtraSpots(StudioPlan plan, StudioScript script)
    {
        int[] extras = ExtraIds();
        // Starts the chain 80, 81, 82, 83, 89 for the plan's three crossing spots; the last
        // crossing leads to Recycle, the id StudioExtras gives its controller for taking extras
        // back.
        yield return new Spot(Enter, plan.inside) { roles = extras, box = new(0.6f, 0.6f), reprepare = true, keep = 0.6f, next = Cross(0) };
        for (int k = 0; k < plan.crossing.Length; k++)
            yield return new Spot(Cross(k), plan.crossing[k])
            {
                roles = extras,
                box = new(1.0f, 0.8f),
                reprepare = true,
                act = script.extraActs[k % script.extraActs.Length],
                keep = 2.5f,
                next = k + 1 < plan.crossing.Length ? Cross(k + 1) : Recycle,
            };
        yield return new Spot(Recycle, plan.inside) { roles = extras, box = new(0.6f, 0.6f), reprepare = true, keep = 1000, next = Recycle, overtime = 1000 };
    }

    /// <summary>While the staff go out, this sends every actor still on the set to the way out.</summary>
    static void SendOutCue(Photostudio area, SceneObject points, int id, int seats)
    {
        // Checked every half second with probability 1, so in the matching studio state it fires
        // without chance, and the retry picks up actors who could not be sent at first.
        var cue = new SceneObject("LeaveCue", points).AddComponent<FakeStuff>(f =>
        {
            f.stuffId = LeaveCue;
            f.photostudio = area;
            f.targetPhotostudioId = id;
            f.studioStateConditions = [StudioCodes.CleanerGoToPhotostudioAndActorGoOutPhotostudio];
            f.triggerCheckInterval = 0.5f;
            f.triggerProbability = 1;
            f.forceOtherStuffHappen = [.. Enumerable.Range(0, seats).Select(Exit)];
            f.forceOtherStuffHappenRetryInterval = 0.5f;
        });
        area.stuffGroups[0].fakeStuffs.Add(cue);
        // Listed by seat, so position s must hold the exit of the role at index s in allRoles:
        // three seats give 30, 31, 32.
        area.goingOutPhotostudioStuffIdByRoleSeq = [.. Enumerable.Range(0, seats).Select(Exit)];
    }

    /// <summary>Per seat: the acting role (hidden until its actor acts), the idle stand-in on the seat, and the seat as home pose.</summary>
    static void Seats(Photostudio area, SceneObject stage, SceneObject life, StudioPlan plan)
    {
        var cast = new SceneObject("Cast", life);
        var idle = new SceneObject("Idle", life);
        for (int s = 0; s < plan.marks.Length; s++)
        {
            // The stage needs a child under Seats for each seat of the set, named by its index; a
            // missing one fails here.
            var seat = stage.Find("Seats/" + s.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            var role = AreaCast.Role(cast, "Seat" + s, Seat(s), plan.marks[s], seat.transform.localEulerAngles.Y);
            role.owner.SetActive(false);
            var stand = new SceneObject("Idle" + s, idle);
            // Copies the seat's local pose, which lands on the seat only while Seats and Idle
            // share the same origin and rotation.
            stand.transform.localPosition = seat.transform.localPosition;
            stand.transform.localRotation = seat.transform.localRotation;
            stand.AddComponent<SeatStandIn>(a => a.act = plan.onChair[s] ? AnimIds.Sit : AnimIds.Idle);
            stand.SetActive(false);
            area.allRoles.Add(role);
            area.allRoleResetToStuffs.Add(Mark(s));
            area.allRoleStartValA.Add(1);
            area.allRoleStartValB.Add(1);
            area.IdleRoles.Add(stand);
            area.rolePoses.Add(seat.transform);
        }
    }
}

/// <summary>Keeps a studio's plan with its life, for the cleaners' points and for checks.</summary>
public sealed class StudioPlanHolder : Component
{
    /// <summary>
    /// Set by Dress as the component is added; a holder made elsewhere has null here.
    /// </summary>
    public StudioPlan? plan;
}
