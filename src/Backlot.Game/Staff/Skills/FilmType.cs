namespace Backlot.Game.Staff;

/// <summary>Film genres; the names equal the studios' names ("FeatureFilm" is studio 1) and are compared as text.</summary>
public enum FilmType
{
    FeatureFilm = 0,
    SuspenseFilm = 1,
    ZombieFilm = 2,
    PrisonFilm = 3,
    All = 4,
}
