using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Rendering;

/// <summary>
/// A line of text pinned to a point of the world and painted over the view, upright and facing the screen, at a size
/// in UI units; it is a label, so geometry never hides it. Its size follows the object's world scale along Z, the axis
/// a label lying on the lot grows along, so that a scale tween pops it in and out.
/// </summary>
public sealed class WorldText : Component
{
    public string text = "";
    public float size = 40f;
    public Color color = Color.white;

    /// <summary>Drawn around the letters when its alpha is above zero.</summary>
    public Color outline = Color.clear;

    /// <summary>The widest the line may run, in UI units at its full size; a longer line is drawn smaller. 0: no limit.</summary>
    public float maxWidth;

    /// <summary>From the object's position, in world units.</summary>
    public Vector3 offset;

    protected internal override void OnShown() => runtime.Services.Get<WorldLabels>().Add(this);
    protected internal override void OnHidden() => runtime.Services.Get<WorldLabels>().Remove(this);
}
