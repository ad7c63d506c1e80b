using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Notifications;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Shell;

/// <summary>A bare runtime with the wallet, the notification bus and the registry, and tables given as JSON text.</summary>
sealed class ShellFixture : IDisposable
{
    public readonly TestRuntime t;
    public readonly List<(string category, bool any)> redPoints = [];

    public ShellFixture(double coins = 0, FakeStore? store = null)
    {
        t = new TestRuntime(store);
        new SceneObject("DataManager").AddComponent<DataManager>(d => d.initDCoins = coins);
        var bus = new SceneObject("NotifyEventManager").AddComponent<NotifyEventManager>();
        bus.AddEventListener(NotifyEventType.RedPoint, e => redPoints.Add(((string)e.arguments[GameData.SkillCategoryKey]!, (bool)e.sender!)));
        new SceneObject("GameData").AddComponent<GameData>();
    }

    public Runtime runtime => t.runtime;

    /// <summary>The shipped tables, loaded and registered as at start-up.</summary>
    public ShellFixture WithTables()
    {
        Backlot.Content.EmbeddedAssets.Install(t.runtime);
        new SceneObject("GameDataManager").AddComponent<Backlot.Game.Shell.Tables.GameDataManager>();
        return this;
    }
    public GameData registry => GameData.instance!;
    public DataManager wallet => DataManager.instance!;

    public void Frame() => t.runtime.Frame(1 / 60.0);

    /// <summary>The same store in a new runtime: a restart.</summary>
    public ShellFixture Restart(double coins = 0)
    {
        t.runtime.Dispose();
        return new ShellFixture(coins, t.store);
    }

    public void Dispose() => t.Dispose();
}
