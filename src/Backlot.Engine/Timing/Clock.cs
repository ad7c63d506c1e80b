namespace Backlot.Engine.Timing;

/// <summary>The runtime's clocks, in seconds. The game's step is capped, so a long stall never runs the game ahead by more than a third of a second.</summary>
public sealed class Clock
{
    public const double MaxStep = 1.0 / 3.0;

    public double time { get; private set; }
    public double deltaTime { get; private set; }
    public double unscaledTime { get; private set; }
    public double unscaledDeltaTime { get; private set; }
    public double timeScale { get; set; } = 1;
    public double fixedDeltaTime { get; set; } = 1.0 / 50.0;
    public long frameCount { get; private set; }

    internal void Advance(double realStep)
    {
        double step = Math.Clamp(realStep, 0, MaxStep);
        unscaledDeltaTime = step;
        unscaledTime += step;
        deltaTime = step * timeScale;
        time += deltaTime;
        frameCount++;
    }
}
