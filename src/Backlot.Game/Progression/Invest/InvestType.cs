namespace Backlot.Game.Progression.Invest;

/// <summary>What an investment item pays.</summary>
public enum InvestType
{
    COIN1 = 0,
    COIN2 = 1,
    DIAMON1 = 2,
    DIAMON2 = 3,
    CARD1 = 4,
    CARD2 = 5,
}
