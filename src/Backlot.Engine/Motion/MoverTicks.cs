using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Motion;

/// <summary>Walking agents and path followers, run at <see cref="FrameStage.Movers"/>.</summary>
public sealed class MoverTicks : TickGroup
{
    public static MoverTicks Of(Runtime runtime) => Of<MoverTicks>(runtime, FrameStage.Movers);
}
