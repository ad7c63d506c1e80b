using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Motion;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Wiring;

/// <summary>
/// One area's scene component: its table's formatter (a studio's names the studio by id, the others are literal),
/// its click id, where the camera glides to, and the director's marks of a sound stage.
/// </summary>
public static class AreaWiring
{
    /// <summary>The click id of an area: 1-4 the studios, 5 and 6 the groups, 7 the cleaning area, 8 the lounge.</summary>
    public static int ClickId(int area) => area switch
    {
        LotAreas.Cleaning => 7,
        LotAreas.Lounge => 8,
        _ => area,
    };

    public static string Formatter(int area) => area switch
    {
        LotAreas.PostGroup => "Scenes1Group1Config",
        LotAreas.PropsGroup => "Scenes1Group2Config",
        LotAreas.Cleaning => "Scenes1CleanGroupConfig",
        LotAreas.Lounge => "Scenes1LoungeGroupConfig",
        _ => StudioCodes.StudioConfigFormat,
    };

    public static Photostudio Attach(SceneObject area, int id, Walkways? walkways)
    {
        var existing = area.GetComponent<Photostudio>();
        var scene = existing ?? area.AddComponent<Photostudio>();
        if (existing == null)
        {
            scene.photoStudioConfigFormater = Formatter(id);
            scene.photoStudioId = Array.IndexOf(LotAreas.Studios, id) >= 0 ? id : 0;
            scene.clickId = ClickId(id);
            scene.directorScale = Choreography.Cast.FigureScale;
        }
        scene.cameraMoveTo ??= area.transform;
        scene.walkways ??= walkways;
        if (area.Find("DirectorPoint") is { } director)
        {
            scene.directorPos ??= director.transform;
            scene.directorStandPos ??= director.transform;
            scene.directorScriptCirclePos ??= director.transform;
        }
        if (scene.isStudio && area.Find("ScriptSpot") is { } spot && spot.GetComponent<PhotostudioScriptResponser>() == null)
            spot.AddComponent<PhotostudioScriptResponser>(r => r.photostudioId = id);
        if (scene.isStudio && area.Find("ScriptMul") == null) ScriptLabel(area, id);
        return scene;
    }

    /// <summary>The script's multiplier, floating over the director's stand while the studio has a script.</summary>
    static void ScriptLabel(SceneObject area, int id)
    {
        var holder = new SceneObject("ScriptMul", area);
        var stand = area.Find("ScriptSpot") ?? area.Find("DirectorPoint");
        holder.transform.localPosition = (stand?.transform.localPosition ?? Vector3.Zero) + new Vector3(0, 4.4f, 0);
        var label = new SceneObject("Label", holder);
        var text = label.AddComponent<WorldText>(t =>
        {
            t.size = 46;
            t.color = Palette.GreenDeep;
            t.outline = Palette.Paper;
        });
        label.SetActive(false);
        holder.AddComponent<ScriptMulText>(m =>
        {
            m.targetPhotostudioId = id;
            m.labelBase = label;
            m.text = text;
        });
    }
}
