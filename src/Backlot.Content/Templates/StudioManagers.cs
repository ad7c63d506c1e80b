using Backlot.Content.Art;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Films;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Content.Templates;

/// <summary>
/// The templates of the studio, staff and film managers with their authored settings, and the posters the film
/// book draws from. A manager asked for before the scene has one is made from its template.
/// </summary>
public static class StudioManagers
{
    public const string ScriptTablePath = "Tables/ScriptConfig";

    /// <summary>Posters per studio; the fallback set has one per composition.</summary>
    public const int PostersPerStudio = 30;

    const int PosterSeed = 7;

    /// <summary>Per studio the forms, cast and places of its later films' titles, as authored in FilmTitles.tsv.</summary>
    public static FilmTitleParts[] TitleParts() => [new(10, 14, 14), new(10, 14, 14), new(10, 14, 14), new(10, 14, 14)];

    /// <summary>The area tables in the order studios 1-4, groups 1-2, cleaning, lounge, with their item counts.</summary>
    public static PhotoStudioConfig[] StudioConfigs() =>
    [
        new("Scenes1Studio1Config", 3), new("Scenes1Studio2Config", 3), new("Scenes1Studio3Config", 3), new("Scenes1Studio4Config", 3),
        new("Scenes1Group1Config", 2), new("Scenes1Group2Config", 2), new("Scenes1CleanGroupConfig", 2), new("Scenes1LoungeGroupConfig", 4),
    ];

    /// <summary>"Posters/{genre}_{index}", the fallback set first, then studios 1-4.</summary>
    public static SpritesByPhotosudioIds[] Posters() =>
    [
        .. Enum.GetValues<PosterGenre>().Select(genre => new SpritesByPhotosudioIds(
            Enumerable.Range(0, genre == PosterGenre.Fallback ? PosterArt.Compositions : PostersPerStudio).Select(i => PosterPath(genre, i)))),
    ];

    public static string PosterPath(PosterGenre genre, int index) => $"Posters/{genre}_{index}";

    /// <summary>"Scripts/{genre}_{variant}": the cover of a script of that genre.</summary>
    public static string ScriptCoverPath(PosterGenre genre, int variant) => $"Scripts/{genre}_{variant}";

    public static void Install(Runtime runtime)
    {
        var resources = runtime.Resources;
        foreach (var genre in Enum.GetValues<PosterGenre>())
            for (int i = 0; i < PostersPerStudio; i++)
            {
                var (g, n) = (genre, i);
                resources.RegisterAsset(PosterPath(g, n), () => Sprite.FromSvg(PosterArt.Svg(g, n, PosterSeed), PosterPath(g, n)));
            }
        foreach (var genre in Enum.GetValues<PosterGenre>())
            for (int i = 0; i < ScriptCoverArt.Variants; i++)
            {
                var (g, n) = (genre, i);
                resources.RegisterAsset(ScriptCoverPath(g, n), () => Sprite.FromSvg(ScriptCoverArt.Svg(g, n), ScriptCoverPath(g, n)));
            }
        runtime.Resources.RegisterManager<StaffDataManager>();
        runtime.Resources.RegisterManager<MovieRecordManager>(m =>
        {
            m.photoStudioNamePrefixCounts = [1, 1, 1, 1];
            m.photoStudioNamePostfixCounts = [1, 1, 1, 1];
            m.spritesByPhotosudios = Posters();
            m.titleParts = TitleParts();
        });
        runtime.Resources.RegisterManager<PhotoStudioItemDataManager>(m => m.studioConfigs = StudioConfigs());
        runtime.Resources.RegisterManager<PhotostudioStatesManager>(m => m.actorAutoLeavePhotostudio = true);
        runtime.Resources.RegisterManager<PhotostudioScriptManager>(m => m.scriptConfigPath = ScriptTablePath);
        runtime.Resources.RegisterManager<PhotostudioTimeManager>();
        runtime.Resources.RegisterManager<ReportManager>();
        runtime.Resources.RegisterManager<FilmDisplayManager>();
    }
}
