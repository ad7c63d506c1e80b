using Backlot.Game.Core.Util;

namespace Backlot.Content.Art;

/// <summary>
/// Film posters, 2:3 upright, with no lettering: the UI sets the title on top, over the calm upper third.
/// The index picks the composition and, with the seed, the palette and details. The first <see cref="FirstPosters"/> of a genre are drawn as they always were, so films already made keep
/// their picture; later ones cycle through six compositions, take each palette of the genre in turn, face either way and carry one of three finishes,
/// so a genre's posters side by side rarely look alike.
/// </summary>
public static class PosterArt
{
    /// <summary>The fallback set and the first posters of a genre have four compositions; later ones six.</summary>
    public const int Compositions = 4, GenreCompositions = 6, FirstPosters = 6, FirstPalettes = 4;
    public const float Width = PosterKit.W, Height = PosterKit.H;
    const string Frame = "M14 3 H186 Q197 3 197 14 V286 Q197 297 186 297 H14 Q3 297 3 286 V14 Q3 3 14 3 Z";

    public static string Svg(PosterGenre genre, int index, int seed)
    {
        var w = new SvgWriter(Width, Height);
        var rng = SeedStream.Scattered(seed * 31 + index * 7919 + (int)genre * 104729);
        bool first = index < FirstPosters;
        int compositions = first || genre == PosterGenre.Fallback ? Compositions : GenreCompositions;
        int composition = (index % compositions + compositions) % compositions;
        int round = index / compositions;
        int? palette = first ? null : round + composition;
        w.BeginClip(Frame);
        // A later poster is mirrored or carries a finish, so none can match one of the first, which have neither.
        bool mirrored = !first && round % 2 == 1;
        int finish = first ? 0 : mirrored ? (round + composition) % 3 : 1 + (round + composition) % 2;
        if (mirrored) w.BeginGroup("translate(200 0) scale(-1 1)");
        switch (genre)
        {
            case PosterGenre.Feature: FeaturePosters.Draw(w, composition, palette, ref rng); break;
            case PosterGenre.Suspense: SuspensePosters.Draw(w, composition, palette, ref rng); break;
            case PosterGenre.Prison: PrisonPosters.Draw(w, composition, palette, ref rng); break;
            case PosterGenre.Zombie: ZombiePosters.Draw(w, composition, palette, ref rng); break;
            default: FallbackPosters.Draw(w, composition, palette, ref rng); break;
        }
        if (mirrored) w.End();
        Finish(w, finish);
        w.End();
        w.Path(Frame, "none");
        return w.ToString();
    }

    /// <summary>Bare; a printed inner border; or a dark foot band with a rule, where billing would go.</summary>
    static void Finish(SvgWriter w, int finish)
    {
        switch (finish)
        {
            case 1:
                w.Rect(11, 11, Width - 22, Height - 22, 8, "none", weight: 0.5f);
                w.Rect(13, 13, Width - 26, Height - 26, 7, "none", outline: true, weight: 0.25f, opacity: 0.6f);
                break;
            case 2:
                w.Rect(-5, Height - 44, Width + 10, 50, 0, ArtPalette.Ink, outline: false, opacity: 0.55f);
                w.Rect(24, Height - 30, Width - 48, 2, 1, ArtPalette.Cream, outline: false, opacity: 0.7f);
                w.Rect(54, Height - 20, Width - 108, 2, 1, ArtPalette.Cream, outline: false, opacity: 0.5f);
                break;
        }
    }
}
