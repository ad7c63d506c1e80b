/*
 * Places the director's markers in a studio and gives the area its director settings. Place works
 * everything out from the stage's DirectorPoint, which must exist, and hangs the markers under the
 * Life object, so that object must share the stage's space.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The director's places in a studio: the chair and what it faces, the spot to stand at without it, and where the script circle hangs.</summary>
public static class Director
{
    static readonly Vector3 chairFromPoint = new(0, 0, -0.6f);
    static readonly Vector3 circleAbove = new(0, 2.7f, 0);

    public static void Place(Photostudio area, SceneObject stage, SceneObject life)
    {
        var point = stage.Find("DirectorPoint")!.transform.localPosition;
        var chair = point + chairFromPoint;
        var places = new SceneObject("Director", life);
        area.directorPos = Marker(places, "Chair", chair).transform;
        // Facing is given as a point to look at, three units down z from the chair: a chair at z =
        // -3.6 faces z = -6.6.
        area.directorLookAt = Marker(places, "ChairFaces", chair + new Vector3(0, 0, -3)).transform;
        area.directorStandPos = Marker(places, "Stand", point + new Vector3(-0.9f, 0, 0.4f)).transform;
        // Unlike the others, this target is fixed at the stage's middle line and takes only its
        // height from the point.
        area.directorStandLookAt = Marker(places, "StandFaces", new Vector3(0, point.Y, 2.5f)).transform;
        area.directorScriptCirclePos = Marker(places, "ScriptCircle", point + circleAbove).transform;
        area.diractorAnimCon = AreaControllers.Director(stage.runtime);
        area.directorAnimDurations = AreaControllers.DirectorDurations();
        area.directorChairUnlockStr = StudioTables.Unlock(area.photoStudioId);
        area.directorChairUnlockLevel = 1;
    }

    static SceneObject Marker(SceneObject parent, string name, Vector3 local)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = local;
        return o;
    }
}
