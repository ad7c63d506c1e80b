using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Game.Staff.Audition;

/// <summary>
/// The accept or reject wash over the résumé: "_Progress" grows it across the paper from its edge, "_Alpha" takes
/// its colour from faint to full.
/// </summary>
public sealed class OverlayMaterial(MeshRenderer renderer, Color colour)
{
    public const string Progress = "_Progress", Alpha = "_Alpha";
    readonly Vector3 fullScale = renderer.transform.localScale;

    public float progress { get; private set; }
    public float alpha { get; private set; }

    public void SetFloat(string name, float value)
    {
        if (name == Progress)
        {
            progress = Math.Clamp(value, 0, 1);
            renderer.transform.localScale = new Vector3(fullScale.X * Math.Max(0.02f, progress), fullScale.Y, fullScale.Z);
        }
        else if (name == Alpha)
        {
            alpha = Math.Clamp(value, 0, 1);
            renderer.tint = Color.Lerp(Color.white, colour, alpha);
        }
    }
}
