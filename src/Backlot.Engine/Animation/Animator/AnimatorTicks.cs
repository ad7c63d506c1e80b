using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>Live animators, run at <see cref="FrameStage.Animators"/>.</summary>
public sealed class AnimatorTicks : TickGroup
{
    public static AnimatorTicks Of(Runtime runtime) => Of<AnimatorTicks>(runtime, FrameStage.Animators);
}
