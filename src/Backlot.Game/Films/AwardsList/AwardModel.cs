namespace Backlot.Game.Films;

public enum AwardType
{
    BestFilm = 0,
}

/// <summary>One row of the awards list: a category and its award-winning films.</summary>
public sealed class AwardModel
{
    public AwardType awardType;
    public string awardName = "";
    public int awardCount;
    public List<AwardInfo> infos = [];
}

/// <summary>One award-winning film: its tile and the card behind it.</summary>
public sealed class AwardInfo
{
    public AwardType type;
    public string awardName = "";
    public string filmName = "";
    public string directorName = "";
    public string actors = "";
    public double boxOffice;
    public string iconPath = "";

    /// <summary>Critics' rating in whole percent, and how many critics reviewed it.</summary>
    public int criticsGrade;
    public double criticsCount;

    /// <summary>Audience rating in whole percent, and how many viewers rated it.</summary>
    public int audienceGrade;
    public double audienceScore;
}
