/*
 * Copies each Spot record into a live Stuff component on its own scene object, so that
 * choreography can be written as plain data. Build walks the spots in order, opens groups as they
 * are needed and appends what Make returns; a later call on the same area adds to the groups
 * already there. Make creates the point's child objects first, because the component takes their
 * transforms while it is being added.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Choreography;

/// <summary>Turns written points into the area's interaction points, each in its group.</summary>
public static class Spots
{
    public static void Build(Photostudio area, SceneObject parent, IEnumerable<Spot> spots)
    {
        // Group numbers are list indexes: a spot of group 4 in an empty area first opens groups 0
        // to 4, and the skipped ones stay empty until a spot names them.
        foreach (var spot in spots)
        {
            while (area.stuffGroups.Count <= spot.group) area.stuffGroups.Add(new StuffGroup());
            area.stuffGroups[spot.group].stuffs.Add(Make(area, parent, spot));
        }
    }

    static string Text(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static Stuff Make(Photostudio area, SceneObject parent, Spot s)
    {
        var o = new SceneObject("Point" + Text(s.id), parent);
        o.transform.localPosition = s.at;
        var box = new SceneObject("Stop", o);
        box.transform.localScale = new Vector3(s.box.X, 0, s.box.Y);
        // Face and sit are written in area coordinates but a marker hangs under its point, so the
        // point's position is subtracted: at (1, 0, 2) facing (1, 0, -1) gives (0, 0, -3).
        var face = s.face is { } f ? Marker(o, "Face", f - s.at) : null;
        var sit = s.sit is { } d ? Marker(o, "Sit", d - s.at) : null;
        // Keeps one animation entry even when max is 0.
        int seats = Math.Max(1, s.max);
        return o.AddComponent<Stuff>(p =>
        {
            p.stuffId = s.id;
            p.photostudio = area;
            p.stopPoint = box.transform;
            p.triggerProbability = s.chance;
            p.triggerCheckInterval = s.every;
            p.maxTriggerCount = p.remainTriggerCount = s.maxTriggers;
            p.canInfluenceRoleIds = [.. s.roles];
            p.minInfluenceRoleCount = s.min;
            p.maxInfluenceRoleCount = s.max;
            p.mulPeopleStrictAsCanInflulenceRoleId = s.strict;
            p.canOverrideTriggerId = [.. s.from];
            p.allowReprepareWhenTriggered = s.reprepare;
            p.aroundCenterDist = s.spread;
            p.aroundCenterAngle = s.angle;
            p.specificCenterStartAngle = s.startAngle;
            p.faceToPos = face?.transform;
            p.mulPeopleFaceToCenter = s.faceCentre;
            p.destination = sit?.transform;
            p.moveSpeed = s.speed;
            p.waitToMoveDuration = s.wait;
            p.waitOtherRoleOvertime = s.overtime;
            p.keepDuration = s.keep;
            p.mulPeopleRoleAnimIds = [.. Enumerable.Range(0, seats).Select(s.ActOf)];
            p.stuffAnimIds = [.. Enumerable.Range(0, seats).Select(s.ActOf)];
            p.arrivedEmoticonNames = [.. s.emotes];
            p.gainOnFinishStr = s.gain;
            // One next point fills all three fields, so the role goes to the same place whichever
            // of them applies.
            p.swapToOnFinish = p.swapToOnFinishWhenALe0 = p.swapToOnFinishWhenBLe0 = s.next;
            p.mulPeopleSwapToOnFinish = [.. s.nextBySeat];
            p.forceOtherStuffHappenOnThisHappen = [.. s.fireOnStart];
            p.forceOtherStuffHappenWhenRoleArrived = [.. s.fireOnArrive];
        });
    }

    static SceneObject Marker(SceneObject parent, string name, Vector3 local)
    {
        var m = new SceneObject(name, parent);
        m.transform.localPosition = local;
        return m;
    }
}
