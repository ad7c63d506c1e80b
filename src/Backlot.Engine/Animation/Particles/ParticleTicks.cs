using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// Live particle emitters, run at <see cref="FrameStage.Layout"/>: after the after-frame hooks, so the quads face
/// the camera where it ended the frame.
/// </summary>
public sealed class ParticleTicks : TickGroup
{
    public static ParticleTicks Of(Runtime runtime) => Of<ParticleTicks>(runtime, FrameStage.Layout);
}
