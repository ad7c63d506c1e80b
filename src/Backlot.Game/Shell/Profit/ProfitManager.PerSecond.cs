namespace Backlot.Game.Shell.Profit;

public sealed partial class ProfitManager
{
    /// <summary>A studio's income a second: its film without the script over one shoot and one cleaning.</summary>
    public double GetProfitPerSecondWithoutScript(string configName) =>
        GetPhotostudioUnlocked(configName) * GetExpectedProfitPerMovieIfUnlocked(configName) / CycleSeconds(configName);

    /// <summary>All studios' income a second; locked studios add nothing.</summary>
    public double GetAllProfitPerSecond()
    {
        var studios = Studio.Cycle.PhotostudioStatesManager.instance!;
        double sum = 0;
        for (int seq = 0; seq < studios.TotalPhotostudioCount(); seq++)
            sum += GetProfitPerSecondWithoutScript("Scenes1Studio" + studios.PhotostudioSeqToPhotostudioId(seq) + "Config");
        return sum;
    }

    /// <summary>
    /// By panel id: a studio (below 5) its film with the script a second, whether unlocked or not; a group (5, 6) the
    /// share its two items add; the cleaning area (7) its second item; anything else 0.
    /// </summary>
    public double GetProfitPerSecond(string configName, int id)
    {
        if (id < 5) return GetScriptFactor(configName) * GetExpectedProfitPerMovieIfUnlocked(configName) / CycleSeconds(configName);
        if (id <= 6) return EffectTimesBonus(configName, 1) + EffectTimesBonus(configName, 2);
        if (id == 7) return EffectTimesBonus(configName, 2);
        return 0;
    }

    double CycleSeconds(string configName)
    {
        var data = m_StudioDataMgr ?? Studio.Cycle.PhotoStudioItemDataManager.instance!;
        double shoot = data.GetCompleteTime(configName);
        var studios = Studio.Cycle.PhotostudioStatesManager.instance!;
        double clean = Studio.Cycle.PhotostudioTimeManager.instance is { initialized: true } times
            ? times.GetPhotostudioCleanTime(studios.StudioConfigNameToPhotostudioId(configName, true))
            : data.GetCleaningTime(configName);
        return shoot + clean;
    }
}
