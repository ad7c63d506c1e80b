namespace Backlot.Engine.Scenes;

/// <summary>Where in a frame a system runs. The order is the frame's order.</summary>
public enum FrameStage
{
    Input,
    Physics,
    Timers,
    Tweens,
    Animators,
    Movers,
    Layout,
}

/// <summary>A part of the engine that runs once a frame at its stage (the physics stage: once per physics step).</summary>
public interface IFrameSystem
{
    void Tick(Runtime runtime);
}
