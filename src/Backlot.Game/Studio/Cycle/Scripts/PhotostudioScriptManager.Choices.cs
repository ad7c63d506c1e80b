using Backlot.Engine.Diagnostics;
using Backlot.Engine.Storage;
using Backlot.Game.Core;

namespace Backlot.Game.Studio.Cycle;

public sealed partial class PhotostudioScriptManager
{
    public int GetScriptState(int photostudioId) =>
        photostudioCurrentScriptIds[photostudioId - 1].Value != 0 ? scriptStateHaveScript : scriptStateNoScript;

    /// <summary>The first row with that id; an unknown id logs and reads as the first row.</summary>
    public ScriptConfigItem GetScriptConfigItem(int scriptConfigId)
    {
        int seq = Array.IndexOf(scriptConfig.id, scriptConfigId);
        if (seq < 0)
        {
            Log.Error("未找到剧本, id:" + scriptConfigId);
            seq = 0;
        }
        return scriptConfig.Row(seq);
    }

    public ScriptConfigItem GetScriptConfigItemBySeq(int scriptConfigSeq) => scriptConfig.Row(scriptConfigSeq);

    /// <summary>The value of a script id, 0 when the table has no such row; reads no row object.</summary>
    public float GetScriptValue(int scriptConfigId)
    {
        int seq = Array.IndexOf(scriptConfig.id, scriptConfigId);
        return seq < 0 ? 0 : scriptConfig.value[seq];
    }

    /// <summary>Every choice counts as a change, the director's automatic pick included.</summary>
    public void SetScript(int photostudioId, int newScriptId)
    {
        photostudioCurrentScriptIds[photostudioId - 1].Value = newScriptId;
        DiscountScriptChangeTimes(photostudioId);
        RecordScript(photostudioId, newScriptId);
    }

    /// <summary>No lower bound: the script panel decides whether a change is free.</summary>
    public void DiscountScriptChangeTimes(int photostudioId) => photostudioRemainFreeScriptChangeTimes[photostudioId - 1].Value--;

    public void RecordScript(int photostudioId, int willRecordScriptId)
    {
        var record = scriptSwapRecords[photostudioId - 1];
        record.records.Add(willRecordScriptId);
        scriptSwapRecordsStores[photostudioId - 1].Store(recordJson.Chars(record, out _));
        totalChangeScriptCount.Value++;
        StudioMissions.CheckComplete(StudioMissions.ChangeScript, 1, totalChangeScriptCount.Value);
    }

    readonly RecordJsonBuffer recordJson = new();

    /// <summary>After a shoot: no script, three free changes, an empty record.</summary>
    public void CleanCurrentScriptIdAndRecordsAndResetTimes(int photostudioId)
    {
        int i = photostudioId - 1;
        photostudioCurrentScriptIds[i].Value = 0;
        photostudioRemainFreeScriptChangeTimes[i].Value = photostudioMaxFreeScriptChangeTimes;
        scriptSwapRecords[i].records.Clear();
        scriptSwapRecordsStores[i].Store(recordJson.Chars(scriptSwapRecords[i], out _));
    }

    /// <summary>A script of the studio not chosen since its last shoot; any of its scripts once all were.</summary>
    public int GetRandomScriptIdNotRecorede(int photostudioId)
    {
        if (nonrandomScriptId >= 0) return nonrandomScriptId;
        var all = StudioScripts(photostudioId);
        var recorded = scriptSwapRecords[photostudioId - 1].records;
        // Counted, then the pick-th found again: the same choice as from a list of them, with no list.
        int count = 0;
        foreach (int id in all)
            if (!recorded.Contains(id)) count++;
        if (count > 0)
        {
            int pick = CoreServices.random.Range(0, count);
            foreach (int id in all)
                if (!recorded.Contains(id) && pick-- == 0) return id;
        }
        Log.Error("无法找到没被记录的剧本, photostudioId:" + photostudioId + ", 所有剧本数:" + all.Count + ", 已记录剧本数:" + recorded.Count);
        return all[CoreServices.random.Range(0, all.Count)];
    }

    /// <summary>
    /// A script at least as good as the best one chosen since the last shoot and not chosen yet; the best chosen one
    /// when nothing is left. Among equal values the latest chosen counts as the best.
    /// </summary>
    public int GetBetterScript(int photostudioId)
    {
        var recorded = scriptSwapRecords[photostudioId - 1].records;
        float bestValue = 0;
        int best = 0;
        bool haveBest = false;
        foreach (int id in recorded)
        {
            float value = GetScriptValue(id);
            if (value >= bestValue) (best, bestValue, haveBest) = (id, value, true);
        }
        var candidates = StudioScripts(photostudioId).FindAll(id => GetScriptValue(id) >= bestValue && !recorded.Contains(id));
        if (candidates.Count == 0 && haveBest) candidates.Add(best);
        return candidates.Count == 0 ? 0 : candidates[CoreServices.random.Range(0, candidates.Count)];
    }

    /// <summary>Every script of the studio holding the studio's highest value, in table order.</summary>
    public List<int> GetBestScriptId(int photostudioId)
    {
        var all = StudioScripts(photostudioId);
        float top = float.MinValue;
        foreach (int id in all) top = Math.Max(top, GetScriptValue(id));
        return all.FindAll(id => GetScriptValue(id) == top);
    }

    List<int> StudioScripts(int photostudioId) => scriptIdsByPhotostudioId.GetValueOrDefault(photostudioId) ?? [];
}
