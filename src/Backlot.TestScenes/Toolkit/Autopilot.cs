using Backlot.Engine.Input;
using Backlot.Engine.Scenes;

namespace Backlot.TestScenes.Toolkit;

/// <summary>Holds the stick's axes on a slow loop until the first press, so that a scene shows its motion before anyone drives.</summary>
sealed class Autopilot : Component
{
    public float radius = 0.8f;
    bool handedOver;

    protected override void OnFrame()
    {
        if (handedOver) return;
        var axes = runtime.Services.Get<VirtualAxes>();
        if (runtime.Input.pointerPressed)
        {
            handedOver = true;
            axes.Find("Horizontal")?.Update(0);
            axes.Find("Vertical")?.Update(0);
            return;
        }
        float t = (float)runtime.Clock.time * 0.6f;
        Axis(axes, "Horizontal").Update(MathF.Cos(t) * radius);
        Axis(axes, "Vertical").Update(MathF.Sin(t) * radius);
    }

    static VirtualAxis Axis(VirtualAxes axes, string name)
    {
        if (axes.Find(name) is { } a) return a;
        var made = new VirtualAxis(name);
        axes.Register(made);
        return made;
    }
}
