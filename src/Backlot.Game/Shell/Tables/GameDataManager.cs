using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Upgrades;

namespace Backlot.Game.Shell.Tables;

/// <summary>
/// Loads the configuration tables at start-up, registers each with the upgrade registry and keeps them for the run.
/// Also owns the stored state of investments, with the timer that makes a running one collectable.
/// </summary>
public sealed partial class GameDataManager : Singleton<GameDataManager>
{
    public const string TableFolder = "Tables/";

    // Authored on the scene's object.
    public bool clearPrefs;

    public Scenes1Studio1Config? m_Studio1_1;
    public Scenes1Studio2Config? m_Studio1_2;
    public Scenes1Studio3Config? m_Studio1_3;
    public Scenes1Studio4Config? m_Studio1_4;
    public Scenes1Group1Config? m_Group1_1;
    public Scenes1Group2Config? m_Group1_2;
    public DirectorConfig? m_DirectorConfig;
    public ActorConfig? m_ActorConfig;
    public MissionConfig? m_MissionConfig;
    public Scenes1CleanGroupConfig? m_CleanGroupConfig;
    public PasserbyConfig? m_PasserbyConfig;
    public Scenes1LoungeGroupConfig? m_LoungeGroupConfig;

    public Scenes1Studio1Config? Studio1_1 => m_Studio1_1;
    public Scenes1Studio2Config? Studio1_2 => m_Studio1_2;
    public Scenes1Studio3Config? Studio1_3 => m_Studio1_3;
    public Scenes1Studio4Config? Studio1_4 => m_Studio1_4;
    public PasserbyConfig? PasserbyConfig => m_PasserbyConfig;
    public Scenes1Group1Config? GetGroup1() => m_Group1_1;
    public Scenes1Group2Config? GetGroup2() => m_Group1_2;
    public Scenes1CleanGroupConfig? GetCleanGroup() => m_CleanGroupConfig;
    public Scenes1LoungeGroupConfig? GetLoungeGroup() => m_LoungeGroupConfig;

    protected override void OnCreated()
    {
        if (clearPrefs) VxPrefs.DeleteAll();
        CreateInvestState();
        m_Studio1_1 = Load<Scenes1Studio1Config>();
        m_Studio1_2 = Load<Scenes1Studio2Config>();
        m_Studio1_3 = Load<Scenes1Studio3Config>();
        m_Studio1_4 = Load<Scenes1Studio4Config>();
        m_Group1_1 = Load<Scenes1Group1Config>();
        m_Group1_2 = Load<Scenes1Group2Config>();
        m_DirectorConfig = Load<DirectorConfig>();
        m_DirectorConfig?.Initialization();
        m_ActorConfig = Load<ActorConfig>();
        m_ActorConfig?.Initialization();
        m_MissionConfig = Load<MissionConfig>();
        m_CleanGroupConfig = Load<Scenes1CleanGroupConfig>();
        m_PasserbyConfig = Load<PasserbyConfig>();
        m_LoungeGroupConfig = Load<Scenes1LoungeGroupConfig>();
    }

    /// <summary>The loaded table whose class has that name; null when none has.</summary>
    public object? GetMetaData(string typeName)
    {
        foreach (var table in Tables())
            if (table != null && table.GetType().Name == typeName) return table;
        return null;
    }

    /// <summary>Every table field, in loading order (absent ones as null).</summary>
    public IEnumerable<object?> Tables() =>
    [
        m_Studio1_1, m_Studio1_2, m_Studio1_3, m_Studio1_4, m_Group1_1, m_Group1_2, m_DirectorConfig, m_ActorConfig,
        m_MissionConfig, m_CleanGroupConfig, m_PasserbyConfig, m_LoungeGroupConfig,
    ];

    /// <summary>Reads the text resource named after the class and registers the table; a missing or broken one is logged.</summary>
    T? Load<T>() where T : class, new()
    {
        var path = TableFolder + typeof(T).Name;
        if (runtime.Resources.Load<string>(path) is not { } text)
        {
            Log.Error("The table " + path + " is missing");
            return null;
        }
        T table;
        try { table = TableJson.Read<T>(text); }
        catch (FormatException e)
        {
            Log.Error("The table " + path + " does not read: " + e.Message);
            return null;
        }
        if (table is BaseConfig config) GameData.instance?.RegeditGameData(config);
        return table;
    }
}
