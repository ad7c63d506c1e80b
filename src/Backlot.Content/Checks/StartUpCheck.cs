using Backlot.Content.Scenes;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Game.Core.Managers;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Content.Checks;

/// <summary>
/// The start-up: Home's manager list names a template for each manager, in dependency order (the queue, the wallet,
/// the notification bus, the registry, the tables, the tutorial flags, staff, the studios, profit), and every
/// long-lived manager that has a template, since routines that wait for a manager never make it. Neither clearPrefs is set,
/// and actors leave a finished studio by themselves from the start.
/// </summary>
public sealed class StartUpCheck : IContentCheck
{
    static readonly string[][] order =
    [
        ["MessageManager"], ["DataManager"], ["NotifyEventManager"], ["GameData"], ["GameDataManager"], ["GuideStateManager"], ["StaffDataManager"],
        ["PhotoStudioItemDataManager", "PhotostudioStatesManager", "PhotostudioScriptManager", "PhotostudioTimeManager", "MovieRecordManager"],
        ["ProfitManager"],
    ];

    public string name => "start-up";

    public void Run(List<ContentFault> faults)
    {
        var previous = Runtime.Current;
        using (var runtime = new Runtime(new RuntimeOptions { store = new MemoryPreferenceStore() }))
        {
            Catalog.Install(runtime);
            Check(runtime, faults);
        }
        previous?.MakeCurrent();
    }

    void Check(Runtime runtime, List<ContentFault> faults)
    {
        var list = HomeScene.Managers.ToList();
        foreach (var m in list)
            if (!runtime.Resources.HasTemplate(m)) faults.Add(new(name, "Home managers", $"no template named {m}"));
        foreach (var m in order.SelectMany(g => g))
            if (!list.Contains(m)) faults.Add(new(name, "Home managers", m + " is not listed"));
        for (int g = 0; g + 1 < order.Length; g++)
        {
            int latest = order[g].Max(m => list.IndexOf(m)), next = order[g + 1].Where(list.Contains).Select(m => list.IndexOf(m)).DefaultIfEmpty(int.MaxValue).Min();
            if (latest > next) faults.Add(new(name, "Home managers", $"{string.Join(", ", order[g + 1])} must come after {string.Join(", ", order[g])}"));
        }
        foreach (var type in typeof(DataManager).Assembly.GetTypes().Where(IsManager))
            if (runtime.Resources.HasTemplate(type.Name) && !list.Contains(type.Name))
                faults.Add(new(name, "Home managers", $"{type.Name} has a template but is not listed"));
        Settings<DataManager>(runtime, d => d.clearPrefs, "DataManager.clearPrefs is set: every start would erase the game", faults);
        Settings<GameDataManager>(runtime, d => d.clearPrefs, "GameDataManager.clearPrefs is set: every start would erase the game", faults);
        Settings<PhotostudioStatesManager>(runtime, s => !s.actorAutoLeavePhotostudio, "actorAutoLeavePhotostudio starts false", faults);
    }

    static bool IsManager(System.Type t)
    {
        if (t.IsAbstract || t.Name == "GameManager") return false;
        for (var b = t.BaseType; b != null; b = b.BaseType)
            if (b.IsGenericType && (b.GetGenericTypeDefinition() == typeof(BaseManager<>))) return true;
        return false;
    }

    void Settings<T>(Runtime runtime, Func<T, bool> wrong, string message, List<ContentFault> faults) where T : class
    {
        var made = runtime.Resources.Instantiate(typeof(T).Name)?.GetComponent<T>();
        if (made != null && wrong(made)) faults.Add(new(name, typeof(T).Name, message));
    }
}
