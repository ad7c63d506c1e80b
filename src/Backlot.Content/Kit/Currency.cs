namespace Backlot.Content.Kit;

/// <summary>What a price is paid in: coins are gold, diamonds blue.</summary>
public enum Currency
{
    Coins,
    Diamonds,
}
