using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Lot;

namespace Backlot.Content.Lot.Marks;

/// <summary>
/// What the lot says of itself: over every sound stage its shooting bar, its two hint marks and the lessons' two
/// arrows, and under "Hinters" the script and casting places that the next-action hint glides to; over the main
/// building its arrow and the mark shown when a studio is affordable; over the lounge its arrow. All of it hangs on
/// the areas' own objects, so it follows the lot whatever the view.
/// </summary>
public static class MarksWiring
{
    const float MarkHeight = 3.4f, ArrowHeight = 3.6f;

    static readonly Color actorTone = Palette.Coral, scriptTone = Palette.Blue, buildingTone = Palette.Green;

    public static void Attach(LotMap map)
    {
        var runtime = map.runtime;
        var layer = HintMarks.LayerOf(runtime);
        foreach (var id in LotAreas.Studios)
            if (map.Area(id) is { } area) Studio(area, id, layer);
        if (runtime.FindObject(LotAreas.LoungePath)?.GetComponent<Photostudio>() is { } lounge)
            lounge.arrow ??= PointerArrow.Build(lounge.owner, "Arrow", new Vector3(0, ArrowHeight, 0));
        if (runtime.FindObject(LotAreas.MainBuilding) is { } building) Building(building, layer);
    }

    static void Studio(SceneObject area, int id, SceneObject? layer)
    {
        var scene = area.GetComponent<Photostudio>();
        var script = area.Find("DirectorPoint")?.transform.localPosition ?? Vector3.Zero;
        var cast = CastingPlace(area);
        var hinters = new SceneObject("Hinters", area);
        var scriptPlace = Place(hinters, "MiniGames_scenario", script);
        var castPlace = Place(hinters, "MiniGames_Audition", cast);
        ShootingBar.Build(area, id, new Vector3(0, StageShell.TallWall + 1.4f, StageShell.Depth / 2 - 0.3f));
        if (scene != null)
        {
            // Over the middle of the set, clear of the two marks, which may show at the same time.
            scene.arrow ??= PointerArrow.Build(area, "Arrow", new Vector3(0, ArrowHeight, -1));
            scene.arrow2 ??= PointerArrow.Build(area, "Arrow2", script + new Vector3(0, ArrowHeight, 0));
        }
        if (layer == null) return;
        var spot = area.Find("ScriptSpot") ?? area;
        var actorMark = HintMarks.Build(layer, "ActorMark" + id, "actor", actorTone, Place(castPlace, "Mark", new Vector3(0, MarkHeight, 0)), area);
        var scriptMark = HintMarks.Build(layer, "ScriptMark" + id, "script", scriptTone, Place(scriptPlace, "Mark", new Vector3(0, MarkHeight, 0)), spot);
        hinters.AddComponent<PhotostudioHinter>(h =>
        {
            h.photostudioId = id;
            h.actorNotFullHinter = actorMark;
            h.scriptNotFillHinter = scriptMark;
        });
    }

    static void Building(SceneObject building, SceneObject? layer)
    {
        if (building.GetComponent<MainBuild>() is { } main)
            // On the roof beside the tower, inside the lesson's hole around the building.
            main.arrow ??= PointerArrow.Build(building, "Arrow", new Vector3(6.5f, 6.1f, -1), 1.5f);
        if (layer == null) return;
        var at = Place(building, "HintPoint", new Vector3(-4.5f, 6.4f, -MainBuilding.Depth / 2));
        var mark = HintMarks.Build(layer, "BuildingMark", "building", buildingTone, at, building);
        building.AddComponent<MainBuildHinter>(h => h.hinter = mark);
    }

    /// <summary>The middle of the studio's actor marks, where its cast works.</summary>
    static Vector3 CastingPlace(SceneObject area)
    {
        if (area.Find("Seats") is not { childCount: > 0 } seats) return Vector3.Zero;
        var sum = Vector3.Zero;
        foreach (var seat in seats.children) sum += seat.transform.localPosition;
        return sum / seats.childCount;
    }

    static Transform Place(SceneObject parent, string name, Vector3 at) => Place(parent.transform, name, at);

    static Transform Place(Transform parent, string name, Vector3 at)
    {
        var o = new SceneObject(name, parent.owner);
        o.transform.localPosition = at;
        return o.transform;
    }
}
