/*
 * Loads the rank and reward tables at start-up and answers lookups by award type and trophy rank.
 * Initialize reads both through Read and, from the rank table, works out the range of types and
 * the lowest and highest rank of each type. The tables are stored as parallel columns, so one
 * index makes a row and loops stop at the shortest column they need. Lookups scan the rows on each
 * call.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Films;

/// <summary>The two award tables: the rival scores of every trophy and the diamonds each trophy pays.</summary>
public sealed class WallOfFameConfigManager : BaseManager<WallOfFameConfigManager>
{
    public string rankConfigPath = GameDataManager.TableFolder + nameof(RankConfig);
    public string rewardConfigPath = GameDataManager.TableFolder + nameof(RewardConfig);
    public bool initFinish;
    /// <summary>
    /// Starts at the largest int so that the first type read replaces it; an empty type column sets
    /// it to 0 instead.
    /// </summary>
    public int minRewardType = int.MaxValue;
    public int maxRewardType;
    public readonly Dictionary<int, int> minRewardRankByTypeId = new();
    public readonly Dictionary<int, int> maxRewardRankByTypeId = new();
    public RankConfig rankConfig = new();
    public RewardConfig rewardConfig = new();

    public override void Initialize()
    {
        base.Initialize();
        InitRankConfig();
        InitRewardConfig();
        // Set even if a table failed to load, since an empty one takes its place; it tells that
        // loading has run, not that rows exist.
        initFinish = true;
    }

    public bool InitFinish() => initFinish;

    void InitRankConfig()
    {
        rankConfig = Read<RankConfig>(rankConfigPath) ?? new RankConfig();
        var types = rankConfig.type ?? [];
        var ranks = rankConfig.rank ?? [];
        if (types.Count == 0) minRewardType = 0;
        for (int i = 0; i < types.Count && i < ranks.Count; i++)
        {
            int t = types[i], r = ranks[i];
            minRewardType = Math.Min(minRewardType, t);
            maxRewardType = Math.Max(maxRewardType, t);
            // The first rank of a type is stored as it is, later ones only widen the range. Types
            // 0, 0, 1 with ranks 2, 0, 1 give type 0 the range 0 to 2 and type 1 the range 1 to 1.
            minRewardRankByTypeId[t] = minRewardRankByTypeId.TryGetValue(t, out var lo) ? Math.Min(lo, r) : r;
            maxRewardRankByTypeId[t] = maxRewardRankByTypeId.TryGetValue(t, out var hi) ? Math.Max(hi, r) : r;
        }
    }

    void InitRewardConfig() => rewardConfig = Read<RewardConfig>(rewardConfigPath) ?? new RewardConfig();

    /// <summary>
    /// Returns null after logging when the text is missing or raises a FormatException; the callers
    /// then use an empty table. Other exceptions pass through.
    /// </summary>
    T? Read<T>(string path) where T : class, new()
    {
        if (runtime.Resources.Load<string>(path) is not { } text)
        {
            Log.Error("The table " + path + " is missing");
            return null;
        }
        try { return TableJson.Read<T>(text); }
        catch (FormatException e)
        {
            Log.Error("The table " + path + " does not read: " + e.Message);
            return null;
        }
    }

    /// <summary>The diamonds of the trophy; a missing row pays 1.</summary>
    public int GetRewardDiamond(int type, int rank)
    {
        var types = rewardConfig.type ?? [];
        var ranks = rewardConfig.rank ?? [];
        var rewards = rewardConfig.reward ?? [];
        // The first matching row wins, so a later duplicate of the same type and rank has no
        // effect.
        for (int i = 0; i < types.Count && i < ranks.Count && i < rewards.Count; i++)
            if (types[i] == type && ranks[i] == rank) return rewards[i];
        Log.Error("未知奖励类型:" + type + ", 顺序:" + rank);
        return 1;
    }

    /// <summary>One (value, ID) per rival of the trophy, in table order.</summary>
    public List<(int value, int id)> GetPoints(int type, int rank)
    {
        var points = new List<(int, int)>();
        var types = rankConfig.type ?? [];
        var ranks = rankConfig.rank ?? [];
        var values = rankConfig.value ?? [];
        var ids = rankConfig.ID ?? [];
        // Goes through the whole table because a trophy has several rivals. The ID column does not
        // limit the loop: a row beyond its end gets ID 0. No match gives an empty list.
        for (int i = 0; i < types.Count && i < ranks.Count && i < values.Count; i++)
            if (types[i] == type && ranks[i] == rank) points.Add((values[i], i < ids.Count ? ids[i] : 0));
        return points;
    }

    /// <summary>
    /// An unknown type gives 0, which looks the same as a real lowest rank of 0.
    /// </summary>
    public int GetMinRewardRank(int typeId) => minRewardRankByTypeId.GetValueOrDefault(typeId);

    public int GetMaxRewardRank(int typeId) => maxRewardRankByTypeId.GetValueOrDefault(typeId);
}
