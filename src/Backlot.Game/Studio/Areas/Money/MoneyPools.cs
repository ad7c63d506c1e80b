using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Studio.Areas;

/// <summary>The named pool of money indicators ("MoneyIndicator"), published as <see cref="Instance"/>.</summary>
public sealed class MoneyIndicatorPool : PoolManager
{
    public static MoneyIndicatorPool? Instance => Runtime.Current?.Services.Find<Slot>()?.value;

    public override void Init()
    {
        base.Init();
        runtime.Services.Get<Slot>().value = this;
    }

    sealed class Slot
    {
        public MoneyIndicatorPool? value;
    }
}

/// <summary>The named pool of money bursts ("MoneyEffect"), published as <see cref="Instance"/>.</summary>
public sealed class MoneyEffectPool : PoolManager
{
    public static MoneyEffectPool? Instance => Runtime.Current?.Services.Find<Slot>()?.value;

    public override void Init()
    {
        base.Init();
        runtime.Services.Get<Slot>().value = this;
    }

    sealed class Slot
    {
        public MoneyEffectPool? value;
    }
}

/// <summary>Holds the scene's indicator pool for whoever needs it by reference.</summary>
public sealed class MoneyIndicatorManager : Component
{
    public PoolManager? pool;
}

/// <summary>A flying-money particle object; its template ends itself so that the pool can hand it out again.</summary>
public sealed class FlyMoneyPar : Component;

/// <summary>The component pool of flying-money particle objects.</summary>
public sealed class FlyMoneyParController : VxPool<FlyMoneyPar, FlyMoneyParController>;
