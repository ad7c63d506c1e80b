/*
 * Lays out a bar whRate units long, centred on its own origin, and stretches its fill. SetPos
 * places the fixed pieces on the first frame and must run again if whRate changes; SetProgressFill
 * may be called every frame.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Studio.Areas;

/// <summary>A bar built of 3D pieces: two end caps, a stretched middle and a fill that grows from the left, with its percentage.</summary>
public sealed class Progress3D : Component
{
    public SceneObject? left, middle, right, fill;
    public float frameEdge = 0.05f;
    public float fillYDiff = -0.01f;
    public float whRate = 5;
    public WorldText? rateText;

    /// <summary>
    /// Starts at -1 so that the first call writes the text even for 0 percent.
    /// </summary>
    int shownPercent = -1;

    protected override void OnFirstFrame() => SetPos();

    public void SetPos()
    {
        float m = whRate - 1;
        if (left != null) Place(left, new Vector3(-0.5f * m, 0, 0), Vector3.One);
        if (right != null) Place(right, new Vector3(0.5f * m, 0, 0), Vector3.One);
        if (middle != null) Place(middle, Vector3.Zero, new Vector3(1, 1, m));
    }

    public void SetProgressFill(float fillAmount)
    {
        float e = 2 * frameEdge;
        // With whRate 5, frameEdge 0.05 and fillAmount 0.5, w is 2.45 and the centre -1.225, so
        // the left edge stays at -2.45.
        float w = Math.Clamp((whRate - e) * fillAmount, 0, whRate);
        float h = Math.Clamp(1 - e, 0, 1);
        if (fill != null) Place(fill, new Vector3(0.5f * w + frameEdge - 0.5f * whRate, fillYDiff, 0), new Vector3(w, 1, h));
        int percent = (int)MathF.Round(fillAmount * 100);
        if (rateText == null || percent == shownPercent) return;
        shownPercent = percent;
        rateText.text = PercentTexts.Spaced(percent);
    }

    static void Place(SceneObject o, Vector3 at, Vector3 scale)
    {
        o.transform.localPosition = at;
        o.transform.localScale = scale;
    }
}
