/*
 * Keeps the trophies won for each award type in memory and in storage. InitDelay waits for the
 * film records and the wall's config, then fills two dictionaries keyed by award type: the stored
 * string and the model parsed from it. AddWallOfFameRecord and SetWallOfFameModelHaveGotReward
 * change a model in place and call Write, which stores the whole model again. Until initFinish is
 * true a type may still be missing, in which case reads see an empty model and changes are not
 * kept, so callers check it first. The lists of a model share one index, the trophy rank.
 */
using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Engine.Storage;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Films;

/// <summary>
/// The trophies won, at most five per award type in the order won, each type stored as JSON under
/// "WallOfFameRecordByType" + the smallest type + its index at every change; and the nominee lists built from them.
/// </summary>
public sealed partial class WallOfFameRecordManager : BaseManager<WallOfFameRecordManager>
{
    public const int maxRewardCountPerType = 5;
    public const string RecordKeyPrefix = "WallOfFameRecordByType";

    public readonly Dictionary<int, StringPersistentProperty> wallOfFameRecordsByTypes = new();
    public readonly Dictionary<int, WallOfFameModelByRewardType> wallOfFameModelByTypes = new();
    public bool initFinish;

    public override void Initialize()
    {
        base.Initialize();
        StartRoutine(InitDelay());
    }

    public bool InitFinish() => initFinish;

    IEnumerator<object?> InitDelay()
    {
        // The config gives the range of types read below. Waiting for the film records too means
        // that initFinish here implies both managers are ready.
        yield return Wait.Until(() => MovieRecordManager.instance is { initFinish: true } && WallOfFameConfigManager.instance is { initFinish: true });
        var config = WallOfFameConfigManager.instance!;
        long now = FileTimeNow();
        // Both ends of the range count: smallest 0 and largest 2 give three types.
        for (int i = 0; i <= config.maxRewardType - config.minRewardType; i++)
        {
            int type = config.minRewardType + i;
            // The key ends in the smallest type and then the index, not in the type itself: with a
            // smallest type of 1, type 3 is stored under "WallOfFameRecordByType12". Another
            // format would no longer find the saved trophies.
            var key = RecordKeyPrefix + config.minRewardType.ToString(CultureInfo.InvariantCulture) + i.ToString(CultureInfo.InvariantCulture);
            var stored = new StringPersistentProperty(key, "", false);
            wallOfFameRecordsByTypes[type] = stored;
            // Parse returns a model with all four lists present, which the loop below relies on.
            // It pads missing dates with the current time, so 3 films with 1 date gain 2; the
            // padding reaches storage with the type's next Write.
            var model = Parse(stored.Value);
            while (model.rewardedMovieGotDate!.Count < model.rewardedMovieSeriesIds!.Count) model.rewardedMovieGotDate.Add(now);
            wallOfFameModelByTypes[type] = model;
        }
        initFinish = true;
    }

    static WallOfFameModelByRewardType Parse(string? json)
    {
        WallOfFameModelByRewardType? model = null;
        if (!string.IsNullOrEmpty(json))
        {
            try { model = RecordJson.FromJson<WallOfFameModelByRewardType>(json); }
            catch (RecordJsonException e) { Log.Warning("Wall of fame record cannot be read: " + e.Message); }
        }
        // Empty or unreadable text arrives here as null. The new model has null lists, so the next
        // check replaces it with an empty one.
        model ??= new WallOfFameModelByRewardType();
        // One missing list drops the other three as well, since the ranks could no longer be
        // matched across them.
        if (model.rewardedMovieSeriesIds == null || model.rewardedMovieSeqs == null || model.rewardedMovieGotReward == null || model.rewardedMovieGotDate == null)
        {
            model = WallOfFameModelByRewardType.Empty();
        }
        return model;
    }

    /// <summary>
    /// ToFileTime converts local time to UTC, and the info page converts it back when it shows the
    /// date.
    /// </summary>
    long FileTimeNow() => runtime.platform.localNow.ToFileTime();

    /// <summary>The model of the type; an unknown type gets an empty one that is not stored.</summary>
    public WallOfFameModelByRewardType GetWallOfFameModelByRewardType(int rewardType) =>
        wallOfFameModelByTypes.TryGetValue(rewardType, out var model) ? model : WallOfFameModelByRewardType.Empty();

    /// <summary>-1 no trophy at that rank yet; 0 won and not claimed; 1 claimed.</summary>
    public int GetWallOfFameModelState(int rewardType, int rewardSeq)
    {
        var model = GetWallOfFameModelByRewardType(rewardType);
        if (rewardSeq < 0 || rewardSeq >= model.count) return -1;
        var claims = model.rewardedMovieGotReward!;
        // The claim list may be shorter than the trophies. With 3 trophies and claims [1], rank 0
        // gives 1, ranks 1 and 2 give 0, and rank 3 has already left with -1.
        return rewardSeq < claims.Count ? claims[rewardSeq] : 0;
    }

    public void SetWallOfFameModelHaveGotReward(int rewardType, int rewardSeq)
    {
        var model = GetWallOfFameModelByRewardType(rewardType);
        // The list is filled with 0 up to the rank so that the index exists: claiming rank 2 on an
        // empty list gives [0, 0, 1]. The rank must not be negative.
        var claims = model.rewardedMovieGotReward!;
        while (claims.Count <= rewardSeq) claims.Add(0);
        claims[rewardSeq] = 1;
        Write(rewardType);
    }

    public void AddWallOfFameRecord(int rewardType, int movieSeriesId, int movieSeq)
    {
        var model = GetWallOfFameModelByRewardType(rewardType);
        // A list of 4 still takes one more, so the fifth trophy is the last; a sixth is logged and
        // not added.
        if (model.rewardedMovieSeriesIds!.Count > 4 || model.rewardedMovieSeqs!.Count > 4 || model.rewardedMovieGotDate!.Count > 4)
            Log.Error("将要记录的奖励类型:" + rewardType + "超出最大数量, 未知的奖杯");
        else
        {
            // The three adds belong together, as they give the trophy the same rank in each list.
            // The claim list is left alone, and its missing entry reads as not claimed.
            model.rewardedMovieSeriesIds.Add(movieSeriesId);
            model.rewardedMovieSeqs.Add(movieSeq);
            model.rewardedMovieGotDate.Add(FileTimeNow());
            // count is read after the adds, so the first trophy of a type is reported as 1.
            VxAnalytics.LogEvent("HonorWall", "Type" + rewardType.ToString(CultureInfo.InvariantCulture), model.count);
        }
        Write(rewardType);
    }

    /// <summary>The trophies held by the type (0 for a type the table lacks).</summary>
    public int TrophyCount(int rewardType) => wallOfFameModelByTypes.TryGetValue(rewardType, out var m) ? m.count : 0;

    /// <summary>Whether any trophy won is still waiting for its diamonds to be claimed.</summary>
    public bool HasUnclaimedTrophy()
    {
        foreach (var (type, model) in wallOfFameModelByTypes)
            for (int seq = 0; seq < model.count; seq++)
                if (GetWallOfFameModelState(type, seq) == 0) return true;
        return false;
    }

    /// <summary>The trophies won over all types.</summary>
    public int totalTrophyCount
    {
        get
        {
            int n = 0;
            foreach (var model in wallOfFameModelByTypes.Values) n += model.count;
            return n;
        }
    }

    void Write(int rewardType)
    {
        // A type without a stored property is skipped: its model was a temporary empty one, and
        // changes to it are dropped.
        if (wallOfFameRecordsByTypes.TryGetValue(rewardType, out var stored))
            stored.Value = RecordJson.ToJson(GetWallOfFameModelByRewardType(rewardType));
    }
}
