using System.Text.Json.Serialization;

namespace Backlot.Game.Films;

/// <summary>
/// The trophies of one award type, index = trophy rank, oldest first. A claim list shorter than the others means the
/// missing trophies are not claimed. Dates are file times (100 ns since 1601-01-01 UTC).
/// </summary>
public sealed class WallOfFameModelByRewardType
{
    // Left null by default, so that a stored model missing a list can be told from an empty one.
    public List<int>? rewardedMovieSeriesIds;
    public List<int>? rewardedMovieSeqs;
    public List<int>? rewardedMovieGotReward;
    public List<long>? rewardedMovieGotDate;

    public static WallOfFameModelByRewardType Empty() =>
        new() { rewardedMovieSeriesIds = [], rewardedMovieSeqs = [], rewardedMovieGotReward = [], rewardedMovieGotDate = [] };

    // Worked out, not stored: the stored record holds the four lists only (older ones that carry it still read).
    [JsonIgnore]
    public int count => Math.Min(rewardedMovieSeriesIds?.Count ?? 0, rewardedMovieSeqs?.Count ?? 0);
}

/// <summary>One film of a nomination: the player's (record 1) or a rival's (record 0).</summary>
public sealed class NomineeRecord
{
    public int record;
    public int movieSeriesId;
    public int movieSeq;
    public double rankPoint;
    public string movieName = "";

    public bool isPlayer => record == 1;
}
