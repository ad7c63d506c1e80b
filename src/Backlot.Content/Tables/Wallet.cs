namespace Backlot.Content.Tables;

/// <summary>What a new player starts with: enough for the first studio and the first lessons, not for the second studio.</summary>
public static class Wallet
{
    public const double initDCoins = 1_000;
    public const double initDiamonds = 60;
    public const int initICoins = 0;
}
