using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using static Backlot.Content.Lot.Choreography.LoungeIds;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// The lounge comes to life: resting staff mill about the open floor and, now and then, one of them takes a cushion,
/// a coffee, the television, the arcade or the massage chair. Each of those pays its item's earnings when its user
/// gets up; the furniture that later milestones bring joins when it is bought.
/// </summary>
public static class LoungeLife
{
    const float F = StageShell.Floor;
    static readonly Vector2 half = new(StageShell.Width / 2 + 0.4f, StageShell.Depth / 2 + 0.4f);

    /// <summary>Where staff placed straight in the lounge appear, local: an open stretch of floor.</summary>
    public static readonly Vector3 SpawnMin = new(-1.6f, 0, -3.2f), SpawnMax = new(2.2f, 0, -1.2f);

    public static Photostudio Dress(SceneObject lounge, bool doorEast)
    {
        var floor = AreaFloor.Of(lounge, half, F);
        var door = StageShell.Door(doorEast) with { Y = 0 };
        var inside = floor.NearestClear(door - new Vector3(MathF.Sign(door.X) * 1.4f, 0, 0), 0.6f);
        var walkways = new Walkways();
        FloorGraph.Add(walkways, floor, lounge.transform.position, [inside]);
        var area = AreaOf.Get(lounge, a =>
        {
            a.photoStudioConfigFormater = StudioTables.Lounge;
            a.clickId = 8;
            a.cameraMoveTo = lounge.Find("CameraPoint")?.transform;
            a.walkways = walkways;
            a.roleIdToBeginStuffId = All().ToDictionary(id => id, _ => Wander);
        });
        var life = new SceneObject("Life", lounge);
        var points = new SceneObject("Points", life);
        Spots.Build(area, points, Points(floor));
        for (int g = 1; g < area.stuffGroups.Count; g++)
        {
            while (area.stuffGroupUnlockValNames.Count < g) { area.stuffGroupUnlockValNames.Add(""); area.stuffGroupUnlockValLevels.Add(0); }
            var (item, level) = groupUnlocks[g - 1];
            area.stuffGroupUnlockValNames.Add(StudioTables.Item(StudioTables.Lounge, item));
            area.stuffGroupUnlockValLevels.Add(level);
            area.stuffGroups[g].autoPlay = true;
        }
        return area;
    }

    /// <summary>Groups 1 to 4 and the item level that brings each: the second sofa, the stools, the arcade, the second massage chair.</summary>
    static readonly (int item, int level)[] groupUnlocks = [(1, 25), (2, 25), (3, 25), (4, 40)];

    static string Gain(int item) => StudioTables.Item(StudioTables.Lounge, item);

    static IEnumerable<Spot> Points(FloorPlan floor)
    {
        int[] staff = All();
        Vector3 Near(float x, float z, float room = FloorPlan.Clearance) => floor.NearestClear(new Vector3(x, 0, z), room);
        yield return new Spot(Wander, Near(0.3f, -2.2f, 1.2f)) { roles = staff, box = new(3.6f, 1.8f), reprepare = true, keep = 4, next = Wander };
        yield return new Spot(Chat, Near(1.2f, 3.6f, 1.1f))
        {
            roles = staff, min = 2, max = 3, from = [Wander], chance = 0.2f, every = 3,
            spread = 0.55f, angle = 120, faceCentre = true, acts = [AnimIds.Happy1, AnimIds.Happy0, AnimIds.Amazed0],
            emotes = ["Music", "Happy", ""], keep = 7, next = Wander, overtime = Spot.NoLimit,
        };
        foreach (var (id, x) in new[] { (Sofa, -4.8f), (Sofa + 1, -3.6f) })
            yield return Seat(id, Near(x, 1.75f), new Vector3(x, 0, 1.05f), new Vector3(x, 0, 6), AnimIds.Sit, Gain(1), "Zzz", staff);
        foreach (var (id, z) in new[] { (SofaMore, 1.7f), (SofaMore + 1, 2.9f) })
            yield return Seat(id, Near(-5.5f, z), new Vector3(-6.2f, 0, z), new Vector3(2, 0, z), AnimIds.Sit, Gain(1), "Happy", staff) with { group = 1 };
        yield return Seat(Coffee, Near(3.6f, 4.1f), null, new Vector3(3.4f, 0, 6), AnimIds.Happy0, Gain(2), "Coffee", staff);
        foreach (var (id, x) in new[] { (Stools, 4.9f), (Stools + 1, 5.6f) })
            yield return Seat(id, Near(x, 3.6f), null, new Vector3(x, 0, 6), AnimIds.Happy1, Gain(2), "Coffee", staff) with { group = 2 };
        yield return Seat(Tv, Near(-4.2f, 3.3f), null, new Vector3(-4.2f, 0, 6), AnimIds.Amazed0, Gain(3), "Star", staff);
        yield return Seat(Arcade, Near(-1.9f, 4.2f), null, new Vector3(-1.9f, 0, 6), AnimIds.Dance0, Gain(3), "Game", staff) with { group = 3 };
        yield return Seat(Massage, Near(4.0f, -1.5f), new Vector3(4.0f, 0, -2.35f), new Vector3(4.0f, 0, -6), AnimIds.Sit, Gain(4), "Zzz", staff);
        yield return Seat(MassageMore, Near(5.7f, -1.5f), new Vector3(5.7f, 0, -2.35f), new Vector3(5.7f, 0, -6), AnimIds.Sit, Gain(4), "Star", staff) with { group = 4 };
    }

    /// <summary>One person's spot at a piece of furniture, taken now and then from the open floor.</summary>
    static Spot Seat(int id, Vector3 stop, Vector3? sit, Vector3 face, int act, string gain, string bubble, int[] staff) => new(id, stop)
    {
        roles = staff,
        from = [Wander],
        chance = 0.3f,
        every = 1.5f,
        sit = sit,
        face = face,
        act = act,
        emotes = [bubble],
        gain = gain,
        keep = 8,
        next = Wander,
    };
}
