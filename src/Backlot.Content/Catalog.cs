using Backlot.Engine.Scenes;

namespace Backlot.Content;

/// <summary>Everything a designer authored, registered into a runtime: scenes, templates, art, tables, texts and sounds.</summary>
public static class Catalog
{
    public static void Install(Runtime runtime)
    {
        // The icons first: as sprites they take the paths that the embedded files would take as texts.
        Kit.KitArt.Install(runtime);
        EmbeddedAssets.Install(runtime);
        Localization.LanguageFiles.Install(runtime);
        Templates.Toolkit.ToolkitTemplates.Install(runtime);
        Lot.HomeLot.Register(runtime);
        Lot.Choreography.LotLife.Install(runtime);
        Templates.StudioManagers.Install(runtime);
        Screens.Studio.StudioScreens.Install(runtime);
        Screens.Hiring.HiringScreens.Install(runtime);
        Screens.Audition.AuditionScreens.Install(runtime);
        Screens.Progression.ProgressionScreens.Install(runtime);
        Screens.Films.FilmScreens.Install(runtime);
        Screens.Rewards.RewardScreens.Install(runtime);
        Screens.Dormant.DormantScreens.Install(runtime);
        Screens.Scripts.ScriptScreens.Install(runtime);
        Templates.Ads.HouseReelTemplate.Register(runtime);
        Templates.Services.ServiceTemplates.Install(runtime);
        Tables.TableArt.Install(runtime);
        // The drawn item icons take the place of the tables' stand-in milestone tiles.
        Screens.Studio.ItemArt.Install(runtime);
        Art.Trophies.TrophyArt.Install(runtime);
        Screens.Awards.AwardScreens.Install(runtime);
        Guides.GuideArt.Install(runtime);
        Guides.GuideOverlay.Install(runtime);
        Guides.GuideHints.Install(runtime);
        Guides.TutorialTemplates.Install(runtime);
        Scenes.ShellManagers.Install(runtime);
        Scenes.SplashScene.Register(runtime);
        Scenes.HomeScene.Register(runtime);
    }
}
