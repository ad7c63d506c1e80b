using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// Frames a second, averaged over <see cref="updateInterval"/>, in its own text: red under 10, yellow under 20, else
/// green. Only its own text is tinted, and a frame of no time counts for nothing.
/// </summary>
public sealed class FPSHUD : Component
{
    public float updateInterval = 0.5f;
    float accum;
    int frames;
    float timeleft;
    UiText? text;

    protected override void OnFirstFrame()
    {
        text = owner.GetComponent<UiText>();
        if (text == null)
        {
            Log.Warning("FPSHUD needs a text component on its object");
            enabled = false;
            return;
        }
        timeleft = updateInterval;
    }

    protected override void OnFrame()
    {
        // Real frame time: a paused game still draws frames.
        float dt = (float)runtime.Clock.unscaledDeltaTime;
        if (dt <= 0 || text == null) return;
        timeleft -= dt;
        accum += 1f / dt;
        frames++;
        if (timeleft > 0) return;
        float rate = accum / frames;
        text.text = string.Format(runtime.platform.uiCulture, "{0:F2} FPS", rate);
        text.color = rate < 10 ? new Color(1, 0, 0) : rate < 20 ? new Color(1, 0.92f, 0.016f) : new Color(0, 1, 0);
        accum = 0;
        frames = 0;
        timeleft = updateInterval;
    }
}
