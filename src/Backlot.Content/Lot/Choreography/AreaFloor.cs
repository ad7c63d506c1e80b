using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The floor plan of a built area: its scenery and every milestone of every item block the floor, so a way stays clear whatever is bought.</summary>
public static class AreaFloor
{
    public static FloorPlan Of(SceneObject area, Vector2 halfSize, float floor)
    {
        var meshes = new List<Mesh>();
        if (area.Find("Scenery")?.GetComponent<MeshRenderer>()?.mesh is { } scenery) meshes.Add(scenery);
        if (area.Find("Items") is { } items)
            foreach (var item in items.children)
                if (item.GetComponent<ItemVisual>()?.recipe is { } recipe)
                    for (int m = 0; m < ItemVisual.MilestoneCount; m++)
                    {
                        var b = new MeshBuilder();
                        recipe(b, m);
                        meshes.Add(b.Build());
                    }
        return new FloorPlan(-halfSize, halfSize, floor, meshes);
    }
}
