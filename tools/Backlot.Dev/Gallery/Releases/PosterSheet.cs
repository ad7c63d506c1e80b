/*
 * Lays out posters of four genres as small thumbnails, two rows to a genre, so eight rows in all.
 * All gathers the rows first and hands them to Screen together, while Poster loads and sizes one
 * image.
 */
using Backlot.Content.Art;
using Backlot.Content.Kit;
using Backlot.Content.Templates;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Dev.Gallery.Releases;

/// <summary>Every poster a studio's films draw from, a genre to two rows, to see that neighbours differ.</summary>
static class PosterSheet
{
    /// <summary>
    /// This is integer division, so the count per studio must be even or the last poster is left
    /// out.
    /// </summary>
    const int PerRow = StudioManagers.PostersPerStudio / 2;
    const float PosterWidth = 78;

    public static void All(HeadlessHost host)
    {
        var rows = new List<Node>();
        foreach (var genre in new[] { PosterGenre.Feature, PosterGenre.Suspense, PosterGenre.Prison, PosterGenre.Zombie })
            for (int half = 0; half < 2; half++)
            {
                var row = Row(Space.XS);
                // The first half covers 0 to PerRow - 1, and the second carries on from PerRow.
                for (int i = half * PerRow; i < (half + 1) * PerRow; i++) row.Add(Poster(host, genre, i));
                rows.Add(row);
            }
        Screen([.. rows]);
    }

    static SceneObject Poster(HeadlessHost host, PosterGenre genre, int index)
    {
        var image = UiBuild.Box("Poster").AddComponent<UiImage>(i =>
        {
            i.sprite = host.runtime.Resources.Load<Sprite>(StudioManagers.PosterPath(genre, index));
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        // Gives a 78 by 117 cell; preserveAspect keeps art of another shape undistorted inside it.
        return Sized(image.owner, PosterWidth, PosterWidth * 1.5f);
    }
}
