/*
 * Checks that generated posters are distinct within a genre, repeatable for equal arguments and
 * drawn on an upright 200 by 300 canvas. Posters are compared as SVG text and parsed to prove that
 * they can be drawn.
 */
using Backlot.Content.Art;
using SkiaSharp;

namespace Backlot.Game.Tests.Art;

public sealed class PosterArtTests
{
    [Theory]
    [InlineData(PosterGenre.Fallback)]
    [InlineData(PosterGenre.Feature)]
    [InlineData(PosterGenre.Suspense)]
    [InlineData(PosterGenre.Prison)]
    [InlineData(PosterGenre.Zombie)]
    public void Each_genre_gives_a_distinct_upright_poster_per_index(PosterGenre genre)
    {
        // As many as the game draws from: a studio's whole set, or the fallback's one per composition.
        int count = genre == PosterGenre.Fallback ? PosterArt.Compositions : Backlot.Content.Templates.StudioManagers.PostersPerStudio;
        // The seed is held at 42, so the differences must come from the index alone.
        var posters = Enumerable.Range(0, count).Select(i => PosterArt.Svg(genre, i, seed: 42)).ToArray();
        Assert.Equal(posters.Length, posters.Distinct().Count());
        foreach (var svg in posters)
        {
            using var parsed = SvgRaster.Parse(svg);
            Assert.Equal(new SKRect(0, 0, 200, 300), parsed.Picture!.CullRect);
        }
    }

    [Fact]
    public void The_same_arguments_give_the_same_poster_other_seeds_vary_it_and_any_index_is_drawn()
    {
        Assert.Equal(PosterArt.Svg(PosterGenre.Zombie, 2, 9), PosterArt.Svg(PosterGenre.Zombie, 2, 9));
        Assert.NotEqual(PosterArt.Svg(PosterGenre.Zombie, 2, 9), PosterArt.Svg(PosterGenre.Zombie, 2, 10));
        // Nothing is asserted on these two: the test passes if a negative index, an undefined
        // genre and an index of 1001 all yield SVG that parses.
        using var wrapped = SvgRaster.Parse(PosterArt.Svg(PosterGenre.Prison, -1, 0));
        using var unknown = SvgRaster.Parse(PosterArt.Svg((PosterGenre)99, 1001, 0));
    }
}
