namespace Backlot.Game.Staff.XRandomUtility;

/// <summary>One row of a draw table: a star rating and its weight.</summary>
public readonly struct StaffProbability(int rank, int probability) : IXRandom
{
    public readonly int m_Rank = rank;
    public readonly int m_Probability = probability;

    public int Rank => m_Rank;
    public int Probability => m_Probability;
}
