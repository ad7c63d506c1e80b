using Backlot.Content.Lot;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Studio;

/// <summary>
/// The studio managers over the game's own tables, the lot behind the screens (its grounds, areas and main building,
/// without its people), the panel root and the HUD: what the studio screens stand on in play, for the gallery to
/// draw them in a realistic state.
/// </summary>
static class StudioStage
{
    public const string ScriptPath = "Tables/GalleryScripts";

    public static readonly PhotoStudioConfig[] Areas =
    [
        new("Scenes1Studio1Config", 3), new("Scenes1Studio2Config", 3), new("Scenes1Studio3Config", 3), new("Scenes1Studio4Config", 3),
        new("Scenes1Group1Config", 2), new("Scenes1Group2Config", 2), new("Scenes1CleanGroupConfig", 2), new("Scenes1LoungeGroupConfig", 4),
    ];

    /// <summary>The managers, with the tutorials done, <paramref name="coins"/> and <paramref name="diamonds"/> in the wallet.</summary>
    public static void Boot(HeadlessHost host, double coins, double diamonds = 120)
    {
        var runtime = host.runtime;
        runtime.Resources.RegisterAsset(ScriptPath, Scripts);
        HomeLot.Build(LotState.HalfBuilt());
        Make<GameData>();
        Make<GameDataManager>();
        Make<DataManager>();
        Make<GuideStateManager>();
        TutorialsDone(GuideStateManager.instance!);
        Make<StaffDataManager>();
        new SceneObject("MovieRecordManager").AddComponent<MovieRecordManager>(m =>
        {
            m.photoStudioNamePrefixCounts = [1, 1, 1, 1];
            m.photoStudioNamePostfixCounts = [1, 1, 1, 1];
            m.spritesByPhotosudios = [new(), new(), new(), new(), new()];
        });
        new SceneObject("PhotoStudioItemDataManager").AddComponent<PhotoStudioItemDataManager>(m => m.studioConfigs = Areas);
        Make<PhotostudioStatesManager>();
        new SceneObject("PhotostudioScriptManager").AddComponent<PhotostudioScriptManager>(m => m.scriptConfigPath = ScriptPath);
        Make<PhotostudioTimeManager>();
        Make<ProfitManager>();
        _ = AudioManager.instance;
        _ = PanelController.instance;
        DataManager.instance!.dCoins.Value = coins;
        DataManager.instance.diamonds.Value = diamonds;
        _ = MainPanel.instance;
        host.Step();
    }

    /// <summary>Takes the lot away, for a screen drawn on a 3D stage of its own that the lot would stand in front of.</summary>
    public static void WithoutLot(HeadlessHost host)
    {
        foreach (var root in new[] { "Lot", LotAreas.Controller, "PhotoStudioOperate", "Sun", LotCamera.RigName })
            host.runtime.FindObject(root)?.Destroy();
    }

    static void Make<T>() where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    public static void TutorialsDone(GuideStateManager g)
    {
        foreach (var flag in new[]
        {
            g.UnlockPhotoStudioGuideFinish, g.UpDirGuideFinish, g.firstStartGuide5, g.closeFilmDetaiWindows, g.guide6Finish,
            g.Guide3Finish, g.Guide4Finish, g.Guide5, g.guide7Finish, g.guide8Finish, g.guide9Finish, g.guide10Finish,
            g.guide11Finish, g.guideRestRoomFinish, g.guideFollowDirectorRestFinish,
        })
            flag.Value = true;
    }

    /// <summary>Two scripts a studio, as the script table has them.</summary>
    const string Scripts = """
        {"id":[1,2,11,12,21,22,31,32],"type":[1,1,2,2,3,3,4,4],"index":[0,1,0,1,0,1,0,1],
         "tag1":["a","a","a","a","a","a","a","a"],"tag2":["b","b","b","b","b","b","b","b"],"tag3":["c","c","c","c","c","c","c","c"],
         "value":[1.2,1.5,1.2,1.5,1.2,1.5,1.2,1.5],"quality":[3,4,3,4,3,4,3,4]}
        """;
}
