/*
 * Boots a headless host for the panel tests, bringing up content, wallet, tables, guide flags,
 * roster, draw manager and panels in that order. A test may pass its own platform services, for
 * example to pin the clock.
 */
using Backlot.Content;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Hiring;

/// <summary>The shipped content with the wallet, the tables, the roster, the draw manager and the panels, the hiring lesson done.</summary>
static class CardHost
{
    /// <summary>
    /// At ten frames a second a test's Step(10) covers one second of game time.
    /// </summary>
    public static HeadlessHost Start(PlatformServices? platform = null) => new(new HostOptions
    {
        fps = 10,
        platform = platform ?? new PlatformServices(),
        boot = runtime =>
        {
            Catalog.Install(runtime);
            _ = DataManager.instance;
            new SceneObject("GameData").AddComponent<GameData>();
            new SceneObject("GameDataManager").AddComponent<GameDataManager>();
            new SceneObject("GuideStateManager").AddComponent<GuideStateManager>();
            // Needs the GuideStateManager added just above; a test that wants the lesson
            // unfinished sets the flag back after Start.
            GuideStateManager.instance!.guide7Finish.Value = true;
            _ = StaffDataManager.instance;
            new SceneObject("DrawCardManager").AddComponent<DrawCardManager>();
            _ = PanelController.instance;
        },
    });
}
