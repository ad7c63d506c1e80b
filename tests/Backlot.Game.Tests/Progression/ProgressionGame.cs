/*
 * Boots a headless game with the managers that the progression tests share. Host fills in the
 * platform services and a boot action that installs the content, then creates the data managers,
 * and then the profit manager. The caller's own setup runs last, so it can already use everything
 * created before it. Tests pass their own clock or HTTP client when they need to control time or
 * the network.
 */
using Backlot.Content;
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

namespace Backlot.Game.Tests.Progression;

/// <summary>The shipped content with the wallet, tables and studio managers, and no lot: enough for progression.</summary>
static class ProgressionGame
{
    /// <summary>
    /// Without a clock of its own a test gets a fixed noon UTC, so wall time stands still while
    /// frames run; http stays null unless given.
    /// </summary>
    public static HeadlessHost Host(Action<Runtime>? more = null, Func<DateTime>? utcNow = null, HttpClient? http = null) =>
        new(new HostOptions
        {
            fps = 10,
            platform = new Engine.Platform.PlatformServices { utcNow = utcNow ?? (() => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)), http = http },
            boot = runtime =>
            {
                Catalog.Install(runtime);
                _ = DataManager.instance;
                new SceneObject("GameData").AddComponent<GameData>();
                new SceneObject("GameDataManager").AddComponent<GameDataManager>();
                new SceneObject("GuideStateManager").AddComponent<GuideStateManager>();
                _ = StaffDataManager.instance;
                _ = MovieRecordManager.instance;
                _ = PhotoStudioItemDataManager.instance;
                _ = PhotostudioStatesManager.instance;
                _ = PhotostudioScriptManager.instance;
                new SceneObject("ProfitManager").AddComponent<ProfitManager>();
                more?.Invoke(runtime);
            },
        });
}
