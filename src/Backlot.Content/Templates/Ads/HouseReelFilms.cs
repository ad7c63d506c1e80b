using Backlot.Content.Art;

namespace Backlot.Content.Templates.Ads;

/// <summary>The invented films the house reel advertises: a poster family and seed, and their texts "AdReel_Film{n}…".</summary>
public static class HouseReelFilms
{
    public static readonly (PosterGenre genre, int index, int seed)[] Films =
    [
        (PosterGenre.Feature, 1, 401),
        (PosterGenre.Suspense, 2, 402),
        (PosterGenre.Prison, 0, 403),
        (PosterGenre.Zombie, 3, 404),
        (PosterGenre.Feature, 2, 405),
        (PosterGenre.Zombie, 1, 406),
    ];

    public static string TitleKey(int n) => "AdReel_Film" + (n + 1) + "Title";

    public static string TaglineKey(int n) => "AdReel_Film" + (n + 1) + "Tagline";
}
