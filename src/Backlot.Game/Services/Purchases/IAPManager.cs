using Backlot.Game.Core.Managers;

namespace Backlot.Game.Services.Purchases;

/// <summary>The game sells nothing: every feature is there without a purchase, so the store manager has nothing to do.</summary>
public sealed class IAPManager : BaseManager<IAPManager>;

/// <summary>What a product does once bought; no product is sold, so neither outcome changes anything.</summary>
public static class IapConcreteAction
{
    public const int subscribe = 0;
    public const int item1 = 1;

    public static void OnProductPurchased(int index) { }

    public static void OnPurchaseFailed(int index) { }
}
