namespace Backlot.Game.Staff;

/// <summary>The skill codes of the staff tables. Tens name the genre: 1x feature, 2x suspense, 3x prison, 4x zombie.</summary>
public enum SkillType
{
    None = 0,
    AllFilmTypesValueIncrease = 1,
    FeatureFilmsValueIncrease = 10,
    FeatureFilmsValueDecrease = 11,
    FeatureFilmsExpenseDecrease = 12,
    SuspenseFilmsValueIncrease = 20,
    SuspenseFilmsValueDecrease = 21,
    SuspenseFilmsExpenseDecrease = 22,
    PrisonFilmsValueIncrease = 30,
    PrisonFilmsValueDecrease = 31,
    PrisonFilmsExpenseDecrease = 32,
    ZombieFilmsValueIncrease = 40,
    ZombieFilmsValueDecrease = 41,
    ZombieFilmsExpenseDecrease = 42,
    AudienceScoreIncrease = 50,
    CriticsScoreIncrease = 51,
}
