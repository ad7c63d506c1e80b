using Backlot.Engine.Resources;

namespace Backlot.Game.Films;

/// <summary>One finished film. Stored inside its series' JSON, fields in this order.</summary>
public sealed class MovieRecord
{
    public int diractorId;
    public int[] actorIds = [];
    public int posterId;
    public float rateA;
    public float rateT;

    /// <summary>The film's profit at the end of its shoot, before the income multiplier of its release.</summary>
    public double totalEarn;
}

/// <summary>The films of one name series, oldest first; a film's position is its sequence number.</summary>
public sealed class MovieRecordsByNameSeriesId
{
    public List<MovieRecord> moveiRecords = [];
}

/// <summary>The poster images of one studio (entry 0 of the list is the fallback).</summary>
public sealed class SpritesByPhotosudioIds
{
    public List<Sprite> sprites = [];
}
