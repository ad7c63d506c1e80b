using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot.Marks;

/// <summary>Bobs an object up and down about where it was placed, so a pointer arrow catches the eye.</summary>
public sealed class Bobbing : Component
{
    public float height = 0.6f;
    public float period = 0.9f;

    Vector3 home;

    protected override void OnFirstFrame() => home = transform.localPosition;

    protected override void OnFrame()
    {
        float t = (float)runtime.Clock.unscaledTime * MathF.Tau / period;
        transform.localPosition = home + new Vector3(0, height * 0.5f * (1 + MathF.Sin(t)), 0);
    }
}
