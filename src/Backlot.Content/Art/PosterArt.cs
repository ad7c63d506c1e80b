using Backlot.Game.Core.Util;

namespace Backlot.Content.Art;

/// <summary>
/// Film posters, 2:3 upright, with no lettering: the UI sets the title on top, over the calm upper third.
/// The index picks the composition (it cycles every <see cref="Compositions"/>) and, with the seed, the palette and details.
/// </summary>
public static class PosterArt
{
    public const int Compositions = 4;
    public const float Width = PosterKit.W, Height = PosterKit.H;
    const string Frame = "M14 3 H186 Q197 3 197 14 V286 Q197 297 186 297 H14 Q3 297 3 286 V14 Q3 3 14 3 Z";

    public static string Svg(PosterGenre genre, int index, int seed)
    {
        var w = new SvgWriter(Width, Height);
        var rng = SeedStream.Scattered(seed * 31 + index * 7919 + (int)genre * 104729);
        int composition = (index % Compositions + Compositions) % Compositions;
        w.BeginClip(Frame);
        switch (genre)
        {
            case PosterGenre.Feature: FeaturePosters.Draw(w, composition, ref rng); break;
            case PosterGenre.Suspense: SuspensePosters.Draw(w, composition, ref rng); break;
            case PosterGenre.Prison: PrisonPosters.Draw(w, composition, ref rng); break;
            case PosterGenre.Zombie: ZombiePosters.Draw(w, composition, ref rng); break;
            default: FallbackPosters.Draw(w, composition, ref rng); break;
        }
        w.End();
        w.Path(Frame, "none");
        return w.ToString();
    }
}
