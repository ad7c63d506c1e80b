/*
 * Sets up the yard as the cleaners' area and connects it to the studios they clean. Dress measures
 * the yard's floor, joins the lot's paths, the studios' floors and the yard into one walkway
 * graph, then builds the points and finally the scheduler that holds the cleaners, trash and
 * signs. The studios must be dressed first, because their areas, plans and Life children are read
 * here. Points and scheduler are tied together only by the ids from CleanerIds, so both sides must
 * keep using the same formulas.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Motion;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;
using static Backlot.Content.Lot.Choreography.CleanerIds;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// The cleaners and the points they use. They live in the yard (sweeping, at the cart, on the bench) and, when a
/// studio has shot, one walks there over the lot's walkways, waits by its door until the staff are out, sweeps the
/// trash and goes round the set until the cleaning is done, then walks home. The first cleaner comes with the yard;
/// the crew item brings up to three more.
/// </summary>
public static class CleanerLife
{
    const float F = 0.15f;
    /// <summary>
    /// Half the yard's size with 0.3 added on each side, so the floor plan reaches a little past
    /// the area's own edge.
    /// </summary>
    static readonly Vector2 half = new(CleaningArea.Width / 2 + 0.3f, CleaningArea.Depth / 2 + 0.3f);

    /// <summary>
    /// The level that unlocks each cleaner, by position: cleaner 7001 at 0, 7002 at 10, 7003 at 25
    /// and 7004 at 40. It needs one entry for each of the Cleaners.
    /// </summary>
    public static readonly int[] CrewLevels = [0, 10, 25, 40];

    /// <summary>Across the lot a cleaner hurries.</summary>
    const float Brisk = 5f;

    public static Photostudio Dress(SceneObject yard, LotMap map, IReadOnlyList<DressedStudio> studios, bool doorWest)
    {
        var floor = AreaFloor.Of(yard, half, F);
        var origin = yard.transform.position;
        // The door is in the yard's own space, on the west (negative x) or east edge.
        var door = new Vector3((doorWest ? -1 : 1) * CleaningArea.Width / 2, 0, -1.5f);
        // Subtracting the door's sign times 1.2 moves inwards from either side: a door at x = -5
        // gives -3.8, one at 5 gives 3.8. NearestClear then shifts the point off any scenery or
        // item.
        var inside = floor.NearestClear(door - new Vector3(MathF.Sign(door.X) * 1.2f, 0, 0), 0.6f);
        var walkways = Walkways(map, floor, origin, inside, studios);
        var area = AreaOf.Get(yard, a =>
        {
            a.photoStudioConfigFormater = StudioTables.Clean;
            a.clickId = 7;
            a.cameraMoveTo = yard.Find("CameraPoint")?.transform;
            a.walkways = walkways;
            // These are the same GoTo points the scheduler gets below, so a cleaner's arrival is
            // recognised at the point it was sent to.
            a.cleanerArrivePhotostudioStuffIds = [.. LotAreas.Studios.Select(GoTo)];
        });
        var life = new SceneObject("Life", yard);
        Spots.Build(area, new SceneObject("Points", life), Points(floor, origin, studios));
        Scheduler(yard, area, studios);
        return area;
    }

    /// <summary>The lot's walkways, each studio's floor joined at its door, and the yard's floor joined at its own.</summary>
    static Walkways Walkways(LotMap map, FloorPlan yard, Vector3 origin, Vector3 inside, IReadOnlyList<DressedStudio> studios)
    {
        // Nodes go in before links, because a link is given by two names that must already have an
        // index in the dictionary; an unknown name throws.
        var w = new Walkways();
        var named = new Dictionary<string, int>();
        foreach (var n in map.walkways.nodes) named[n.name] = w.AddNode(n.position, n.name);
        foreach (var l in map.walkways.links) w.Link(named[l.from], named[l.to]);
        foreach (var s in studios)
        {
            // Plans are in their stage's own space while the graph is in lot space, so the line
            // test below takes the origin off both ends before asking the plan.
            var stageOrigin = s.area.transform.position;
            var lattice = FloorGraph.Add(w, s.plan.floor, stageOrigin, [s.plan.inside]);
            FloorGraph.Join(w, named[LotWalkways.NameOf(s.area.photoStudioId) + ".In"], lattice,
                (a, b) => s.plan.floor.ClearLine(a - stageOrigin, b - stageOrigin, FloorPlan.Clearance * 0.8f), 3);
        }
        // The yard joins last in the same way, through its door node, which completes the route
        // from the yard to each dressed studio.
        var own = FloorGraph.Add(w, yard, origin, [inside]);
        FloorGraph.Join(w, named[LotWalkways.NameOf(LotAreas.Cleaning) + ".In"], own, (a, b) => yard.ClearLine(a - origin, b - origin, FloorPlan.Clearance * 0.8f), 3);
        return w;
    }

    /// <summary>
    /// The yard points form a ring, Home to Sweep to Cart to Bench and back to Home, so idle
    /// cleaners keep moving. A studio's points form a separate branch, entered through GoTo and
    /// left through GoBack.
    /// </summary>
    static IEnumerable<Spot> Points(FloorPlan yard, Vector3 origin, IReadOnlyList<DressedStudio> studios)
    {
        int[] crew = All();
        // The points a cleaner may be called from: the four in the yard and each studio's way
        // back, so one walking home can be sent out again.
        int[] resting = [Home, Sweep, Cart, Bench, .. studios.Select(s => GoBack(s.area.photoStudioId))];
        yield return new Spot(Home, yard.NearestClear(new Vector3(0.4f, 0, -1.4f), 0.9f)) { roles = crew, box = new(2.4f, 1.2f), reprepare = true, speed = Brisk, keep = 3, next = Sweep };
        yield return new Spot(Sweep, yard.NearestClear(new Vector3(-2.2f, 0, -2.6f), 0.8f)) { roles = crew, box = new(2.0f, 1.0f), reprepare = true, act = AnimIds.Sweep, keep = 6, next = Cart };
        yield return new Spot(Cart, yard.NearestClear(new Vector3(-2.4f, 0, 0.6f), 0.5f)) { roles = crew, act = AnimIds.Idle, face = new Vector3(-2.6f, 0, -0.8f), keep = 4, next = Bench };
        yield return new Spot(Bench, yard.NearestClear(new Vector3(2.4f, 0, -0.6f), 0.5f)) { roles = crew, act = AnimIds.Happy0, keep = 5, next = Home };
        foreach (var s in studios)
        {
            int id = s.area.photoStudioId;
            // Points hang under the yard, so a studio's place is made relative to it: a studio at
            // x = 30 with the yard at x = 10 gives 20, and an inside point at x = 2 lands on 22.
            var local = s.area.transform.position - origin;
            var plan = s.plan;
            // It leads to itself and its keep time is practically endless, so the cleaner waits by
            // the door until something else sends it on.
            yield return new Spot(GoTo(id), local + plan.inside) { roles = crew, from = resting, speed = Brisk, keep = 1e9f, next = GoTo(id), overtime = 1e9f };
            // CleanAt and TakeAround name each other as next, so sweeping goes back and forth
            // between the two crossing points and does not end by itself.
            yield return new Spot(CleanAt(id), local + plan.crossing[1]) { roles = crew, act = AnimIds.Sweep, keep = 5, next = TakeAround(id) };
            yield return new Spot(TakeAround(id), local + plan.crossing[0]) { roles = crew, act = AnimIds.Sweep, keep = 4, next = CleanAt(id) };
            // A brief stop at the door, after which next puts the cleaner back into the yard's
            // ring.
            yield return new Spot(GoBack(id), local + plan.inside) { roles = crew, keep = 0.3f, next = Home };
        }
    }

    /// <summary>The cleaning scheduler with the cleaners under it, the studios' trash and their wet-floor signs.</summary>
    static void Scheduler(SceneObject yard, Photostudio area, IReadOnlyList<DressedStudio> studios)
    {
        var o = new SceneObject(nameof(PhotostudioCleanScheduler), yard);
        var groups = new List<StaffRoleGroup>();
        for (int k = 0; k < Cleaners; k++)
        {
            // Cleaner k gets id 7001 + k and stands 0.8 further along x than the one before, from
            // -1 to 1.4.
            var role = AreaCast.Role(o, "Cleaner" + k, FirstCleaner + k, new Vector3(-1 + k * 0.8f, 0, -1.4f));
            AreaCast.Dress(role, Extras.Cleaner(8800 + k));
            // Each cleaner starts switched off, the first one included, although its unlock level
            // is 0.
            role.owner.SetActive(false);
            groups.Add(new StaffRoleGroup { roles = [role] });
        }
        // Groups, levels, ids and starting points are matched by position, so these four lists
        // must keep the same length and order.
        o.AddComponent<StaffRoles>(s =>
        {
            s.photostudio = area;
            s.staffRoleGroups = groups;
            s.staffRoleGroupLevelStr = StudioTables.Item(StudioTables.Clean, 1);
            s.staffRoleUnlockLevels = [.. CrewLevels];
            s.staffRoleIdByGroupSeq = [.. All()];
            s.staffRoleInitStuffIdBySeq = [.. Enumerable.Repeat(Home, Cleaners)];
        });
        var trash = new SceneObject("Trash", o);
        var pool = Enumerable.Range(0, 6).Select(k => Trash(trash, k)).ToArray();
        o.AddComponent<PhotostudioCleanScheduler>(s =>
        {
            s.photostudio = area;
            s.cleanerGoToPhotostudioStuffIds = [.. LotAreas.Studios.Select(GoTo)];
            s.cleanerCleanAtPhototstudioStuffIds = [.. LotAreas.Studios.Select(CleanAt)];
            s.cleanerTakeAroundAtPhotostudioStuffIds = [.. LotAreas.Studios.Select(TakeAround)];
            s.cleanerGoBackStuffIds = [.. LotAreas.Studios.Select(GoBack)];
            // The lists here follow the order of LotAreas.Studios. A studio that is not dressed
            // leaves a null in its place, which keeps the later entries lined up.
            s.trashPoses = [.. LotAreas.Studios.Select(id => TrashPlace(studios, id))];
            s.trashPool = pool;
            s.cleaningSigns = [.. LotAreas.Studios.Select(id => Sign(studios, id))];
        });
    }

    static SceneObject? TrashPlace(IReadOnlyList<DressedStudio> studios, int id)
    {
        if (studios.FirstOrDefault(s => s.area.photoStudioId == id) is not { } s) return null;
        var place = new SceneObject("TrashPlace", s.area.owner.Find("Life")!);
        // The trash lies half a unit in front of crossing[1], the point where CleanAt has the
        // cleaner sweep.
        place.transform.localPosition = s.plan.crossing[1] + new Vector3(0, StageShell.Floor, 0.5f);
        return place;
    }

    static Animator? Sign(IReadOnlyList<DressedStudio> studios, int id)
    {
        if (studios.FirstOrDefault(s => s.area.photoStudioId == id) is not { } s) return null;
        var sign = new SceneObject("WetFloorSign", s.area.owner.Find("Life")!);
        sign.transform.localPosition = s.plan.inside + new Vector3(0, StageShell.Floor, 1.1f);
        // The mesh sits on a child because the sign's clips scale the path "Board" from the
        // animator's object; renaming the child would leave the sign unanimated.
        var board = new SceneObject("Board", sign);
        board.AddComponent<MeshRenderer>(r => r.mesh = TrashArt.Sign());
        return sign.AddComponent<Animator>(a => a.controller = Controllers.Sign(sign.runtime));
    }

    static SceneObject Trash(SceneObject parent, int k)
    {
        var o = new SceneObject("Trash" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
        o.AddComponent<MeshRenderer>(r => r.mesh = TrashArt.Pile(k));
        // Piles wait hidden in the pool until one is needed.
        o.SetActive(false);
        return o;
    }
}

/// <summary>A dressed studio: its area and where its points went.</summary>
public sealed record DressedStudio(Photostudio area, StudioPlan plan);
