using Backlot.Content.Lot;
using Backlot.Content.Lot.Choreography;
using Backlot.Content.Lot.Wiring;
using Backlot.Engine.Scenes;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Crash;
using Backlot.Game.Shell.Startup;
using Backlot.Game.Staff.Audition;

namespace Backlot.Content.Scenes;

/// <summary>
/// The home scene, loaded once: the start-up manager and its list of managers (in dependency order, naming every
/// manager, since routines that wait for one never make it), the lot with its behaviours, and the interface.
/// </summary>
public static class HomeScene
{
    public const string Name = "Home";

    public static readonly string[] Managers =
    [
        "ResourceManager", "MessageManager", "DataManager", "NotifyEventManager", "GameData", "GameDataManager", "GuideStateManager",
        "StaffDataManager",
        "PhotoStudioItemDataManager", "PhotostudioStatesManager", "PhotostudioScriptManager", "PhotostudioTimeManager", "MovieRecordManager",
        "ProfitManager", "OfflineTimeManager", "CheckInManager", "QuestManager", "LuckyDrawManager",
        "UserCategoryManager", "ReportManager", "FilmDisplayManager", "MissionManager", "RewardGainMultiplierManager", "SceneManager", "AudioManager", "PanelController",
        "WallOfFameConfigManager", "WallOfFameRecordManager", "MovieRecordNomineeManager", "GuideManager",
    ];

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    public static void Build()
    {
        new SceneObject("GameManager").AddComponent<GameManager>(g =>
        {
            g.debug = true;
            g.frameRate = 60;
            g.managers = [.. Managers];
        });
        new SceneObject("CrashReportInit").AddComponent<CrashReportInit>();
        // Only a store on disk can be damaged or fail to save.
        if (Runtime.Current?.store is Engine.Storage.SqlitePreferenceStore)
            new SceneObject("SaveWatch").AddComponent<Game.Shell.Saves.SaveWatch>();
        new SceneObject("UserCategoryConfigurator").AddComponent<UserCategoryConfigurator>();
        if (Runtime.Current?.Resources.Instantiate(Screens.Audition.AuditionScreens.Manager) == null)
            new SceneObject("AuditionManager").AddComponent<AuditionGameManager>();
        HomeStaffing.Build();
        var map = HomeLot.Build(AreaUnlockWatch.StateNow());
        map.owner.AddComponent<AreaUnlockWatch>(w =>
        {
            w.map = map;
            w.camera = Lot.LotCamera.Find(map.runtime);
        });
        LotLife.Dress(map);
        LotWiring.Attach(map);
        HomeUi.Build(map.runtime);
        HomeBuffs.Build(map.runtime);
    }
}
