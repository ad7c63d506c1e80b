using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Art.Trophies;

/// <summary>
/// The fifteen trophies, "Trophies/Festival{f}Rank{r}", each with its grey twin ("...Grey") for a slot not yet won.
/// Each festival has its own figure on a shared plinth: a cup with a film reel (box office), a star held high
/// (audience) and a laurel with a quill (critics). The rank sets the finish and the number of gems on the plinth.
/// </summary>
public static class TrophyArt
{
    public const int Festivals = 3, Ranks = 5;

    public static string Path(int festival, int rank, bool grey = false) =>
        string.Format(CultureInfo.InvariantCulture, "Trophies/Festival{0}Rank{1}{2}", festival, rank, grey ? "Grey" : "");

    public static IEnumerable<(string path, string svg)> All()
    {
        for (int f = 1; f <= Festivals; f++)
            for (int r = 1; r <= Ranks; r++)
            {
                yield return (Path(f, r), Svg(f, r, TrophyMetal.Ranks[r - 1], TrophyMetal.Ink));
                yield return (Path(f, r, grey: true), Svg(f, r, TrophyMetal.Grey, TrophyMetal.GreyInk));
            }
    }

    static readonly HashSet<string> paths = [.. All().Select(a => a.path)];

    public static bool Has(string path) => paths.Contains(path);

    public static void Install(Runtime runtime)
    {
        foreach (var (path, svg) in All())
        {
            var text = svg;
            runtime.Resources.RegisterAsset(path, () => Sprite.FromSvg(text, path));
        }
    }

    public static string Svg(int festival, int rank, TrophyMetal m, string ink)
    {
        var figure = festival switch
        {
            1 => TrophyFigures.Cup(m, ink),
            2 => TrophyFigures.Star(m, ink),
            _ => TrophyFigures.Laurel(m, ink),
        };
        return "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 128 128\" width=\"128\" height=\"128\">"
            + figure + TrophyFigures.Plinth(m, ink, rank) + "</svg>";
    }
}
