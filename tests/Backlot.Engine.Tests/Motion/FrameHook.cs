using Backlot.Engine.Scenes;

namespace Backlot.Engine.Tests.Motion;

/// <summary>Runs a test's code in the frame hooks, before the movers.</summary>
sealed class FrameHook : Component
{
    public Action? onFrame;

    protected internal override void OnFrame() => onFrame?.Invoke();
}
