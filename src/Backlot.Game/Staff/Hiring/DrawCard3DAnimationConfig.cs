namespace Backlot.Game.Staff.Hiring;

/// <summary>Which stage trigger a range of ratings plays.</summary>
public readonly record struct DrawCard3DAnimationConfig(int cardRankingMin, int cardRankingMax, string animationName)
{
    public bool InRange(int rating) => cardRankingMin <= rating && rating <= cardRankingMax;
}
