namespace Backlot.Game.Films;

/// <summary>
/// The rival films of every nomination: each row is one rival of the trophy of (type, rank). Its value is coins for
/// type 0 (compared with a film's profit before the income multiplier) and a 0..100 score for types 1 and 2.
/// </summary>
public sealed class RankConfig
{
    public List<int>? ID;
    public List<int>? type;
    public List<int>? rank;
    public List<int>? value;
}

/// <summary>The diamonds each trophy pays; the sprite names the trophy's art and is not read by the game.</summary>
public sealed class RewardConfig
{
    public List<int>? type;
    public List<int>? rank;
    public List<string>? sprite;
    public List<int>? reward;
}
