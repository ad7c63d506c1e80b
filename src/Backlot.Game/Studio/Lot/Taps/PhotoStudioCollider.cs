using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// Marks a click volume of the lot. Its meshes are switched off at the first frame, so the volume is invisible but
/// still hit by rays. A volume that does not lie inside its area (a locked plot's fence) names the area it stands for.
/// </summary>
public sealed class PhotoStudioCollider : Component
{
    public ISceneArea? area;

    /// <summary>Off for a volume that carries art of its own (a locked plot's fence), which must stay in view.</summary>
    public bool hideMeshes = true;

    protected override void OnFirstFrame()
    {
        if (!hideMeshes) return;
        var renderers = new List<MeshRenderer>();
        owner.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var r in renderers) r.enabled = false;
    }

    /// <summary>The area a volume answers for: the one it names, else the area it lies in.</summary>
    public static ISceneArea? AreaOf(SceneObject hit) => hit.GetComponent<PhotoStudioCollider>()?.area ?? hit.GetComponentInParent<ISceneArea>();
}
