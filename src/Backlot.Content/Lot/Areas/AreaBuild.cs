using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>
/// Assembles one area's subtree: merged static scenery, item visuals under "Items/n", empty marks under "Seats/n",
/// named points and click volumes. Everything is authored in the area's local units, origin at its centre.
/// </summary>
public sealed class AreaBuild
{
    readonly SceneObject items;
    SceneObject? seats;

    public AreaBuild(SceneObject parent, string name, Vector3 position, int areaId, int layer = LotLayers.PhotoStudio)
    {
        root = new SceneObject(name, parent) { layer = layer };
        root.transform.localPosition = position;
        visuals = root.AddComponent<AreaVisuals>(v => v.areaId = areaId);
        items = new SceneObject("Items", root);
    }

    public SceneObject root { get; }
    public AreaVisuals visuals { get; }
    public MeshBuilder scenery { get; } = new();

    public void Item(Action<MeshBuilder, int> recipe, int milestone)
    {
        var o = new SceneObject((visuals.itemCount + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), items);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.castShadows = true;
        var item = o.AddComponent<ItemVisual>(i => i.recipe = recipe);
        visuals.Add(item);
        item.SetMilestone(milestone);
    }

    public void Seat(Vector3 at, float yaw = 0)
    {
        seats ??= new SceneObject("Seats", root);
        Marker(seats, seats.childCount.ToString(System.Globalization.CultureInfo.InvariantCulture), at, yaw);
    }

    public SceneObject Marker(string name, Vector3 at, float yaw = 0) => Marker(root, name, at, yaw);

    static SceneObject Marker(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = at;
        o.transform.localEulerAngles = new Vector3(0, yaw, 0);
        return o;
    }

    /// <summary>A click box standing on the ground, centred at <paramref name="center"/> (x, z).</summary>
    public Volume Click(string name, Vector3 center, Vector3 size, int layer)
    {
        var o = name == "" ? root : new SceneObject(name, root) { layer = layer };
        return o.AddComponent<Volume>(v => { v.center = center with { Y = size.Y / 2 }; v.size = size; });
    }

    public SceneObject Finish()
    {
        var o = new SceneObject("Scenery", root);
        o.AddComponent<MeshRenderer>(r => { r.mesh = scenery.Build(); r.isStatic = true; });
        return root;
    }
}
