/*
 * Builds the gold arrow that points down at a place: parts go into one mesh on a child of the
 * parent, and the object is returned switched off for its holder to show.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot.Marks;

/// <summary>A lesson's pointer arrow: a gold arrow head-down over a place, bobbing; hidden until a lesson shows it.</summary>
public static class PointerArrow
{
    public static SceneObject Build(SceneObject parent, string name, Vector3 at, float scale = 1)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = at;
        o.transform.localScale = new Vector3(scale, scale, scale);
        var b = new MeshBuilder();
        // The head fills heights 0 to 1.3 and the shaft 1.3 to 2.9, so the tip sits at the
        // object's own origin.
        b.Cylinder(MeshBuilder.Place(new Vector3(0, 0.65f, 0), new Vector3(1.8f, 1.3f, 1.8f)), Gold, 10, 0f, 0.5f, Bulb);
        b.Box(new Vector3(0, 2.1f, 0), new Vector3(0.7f, 1.6f, 0.7f), Gold, 45, Bulb);
        o.AddComponent<MeshRenderer>(r =>
        {
            r.mesh = b.Build();
            r.castShadows = false;
        });
        o.AddComponent<Bobbing>();
        o.SetActive(false);
        return o;
    }
}
