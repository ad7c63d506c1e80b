using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Studio.Areas;

/// <summary>The named pool of general countdown circles, published as <see cref="Instance"/> once made.</summary>
public sealed class CountdownCirclePool : PoolManager
{
    public static CountdownCirclePool? Instance => Runtime.Current?.Services.Find<Slot>()?.value;

    public override void Init()
    {
        base.Init();
        runtime.Services.Get<Slot>().value = this;
    }

    sealed class Slot
    {
        public CountdownCirclePool? value;
    }
}
