using Backlot.Game.Core.People;

namespace Backlot.Content.Tables;

/// <summary>
/// A director or an actor as a designer writes them: stars, sex (1 man, 0 woman), age (actors), the seed of their
/// look and up to three skills (code, value as a fraction). Names and descriptions are texts: "{Kind}{id}Name",
/// "{Kind}{id}Desc". Everyone starts locked.
/// </summary>
public sealed record PersonSource(int id, int rank, int sex, int age, int look, params (int code, double value)[] skills)
{
    public bool feminine => sex == 0;

    public Appearance appearance => Appearance.FromSeed(look, feminine).AtAge(age);

    /// <summary>Negative skills count against a genre, and so against every film of its studio.</summary>
    public double Penalty(string genre) => skills.Where(s => s.value < 0 || Skills.IsDecrease(s.code))
        .Where(s => Skills.Genre(s.code) == genre || Skills.Genre(s.code) == "All").Sum(s => -Math.Abs(s.value));

    public bool skilled => skills.Length > 0 && skills[0].code != 0;
}

/// <summary>The skill codes the tables may use: each does what its text says.</summary>
public static class Skills
{
    public const int None = 0, All = 1;
    public const int FeatureUp = 10, FeatureDown = 11, SuspenseUp = 20, SuspenseDown = 21;
    public const int PrisonUp = 30, PrisonDown = 31, ZombieUp = 40, ZombieDown = 41;

    public static readonly int[] Allowed = [None, All, FeatureUp, FeatureDown, SuspenseUp, SuspenseDown, PrisonUp, PrisonDown, ZombieUp, ZombieDown];

    public static bool IsDecrease(int code) => code is FeatureDown or SuspenseDown or PrisonDown or ZombieDown;

    public static string Genre(int code) => (code / 10) switch
    {
        1 => "FeatureFilm",
        2 => "SuspenseFilm",
        3 => "PrisonFilm",
        4 => "ZombieFilm",
        _ => "All",
    };
}
