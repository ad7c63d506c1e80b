using System.Globalization;

namespace Backlot.Game.Staff;

/// <summary>A skill bound to a genre: its value counts toward the income and scores of that genre's studio.</summary>
public abstract class FilmSkillModel : SkillModel
{
    public readonly FilmType filmType;

    protected FilmSkillModel(string localization, SkillType type, double value) : base(localization, type, value) =>
        filmType = GenreOf(type);

    public FilmType GetFilmType() => filmType;

    /// <summary>The genre's shown name; empty for a skill of every genre.</summary>
    public string GetFilmName() => filmType == FilmType.All ? "" : Text(filmType.ToString());

    public override string GetSkillName() =>
        string.Format(CultureInfo.InvariantCulture, Text(m_Localization), GetFilmName(), PercentText(skillValue));

    /// <summary>True when the skill counts for the studio of that genre name.</summary>
    public bool CountsFor(string studioName) => filmType == FilmType.All || NameOf(filmType) == studioName;

    // The enum's own names, without boxing the value to ask it: every film's income and scores test each skill.
    static string NameOf(FilmType type) => type switch
    {
        FilmType.FeatureFilm => nameof(FilmType.FeatureFilm),
        FilmType.SuspenseFilm => nameof(FilmType.SuspenseFilm),
        FilmType.ZombieFilm => nameof(FilmType.ZombieFilm),
        FilmType.PrisonFilm => nameof(FilmType.PrisonFilm),
        _ => type.ToString(),
    };

    static FilmType GenreOf(SkillType type) => (int)type switch
    {
        >= 10 and <= 12 => FilmType.FeatureFilm,
        >= 20 and <= 22 => FilmType.SuspenseFilm,
        >= 30 and <= 32 => FilmType.PrisonFilm,
        >= 40 and <= 42 => FilmType.ZombieFilm,
        _ => FilmType.All,
    };
}

public sealed class AllFilmValueIncreaseSkillModel(double value)
    : FilmSkillModel("Buff6Name", SkillType.AllFilmTypesValueIncrease, value);

public sealed class FilmValueIncreaseSkillModel(SkillType type, double value) : FilmSkillModel("Buff1Name", type, value);

public sealed class FilmValueDecreaseSkillModel(SkillType type, double value) : FilmSkillModel("Buff2Name", type, value);

public sealed class FilmUpgradeCostDecreaseSkillModel(SkillType type, double value) : FilmSkillModel("Buff3Name", type, value);
