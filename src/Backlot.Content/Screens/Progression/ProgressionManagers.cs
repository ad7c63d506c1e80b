using Backlot.Engine.Scenes;
using Backlot.Game.Progression.CheckIn;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Progression.Multiplier;
using Backlot.Game.Progression.Offline;
using Backlot.Game.Progression.Quests;
using Backlot.Game.Progression.Spin;
using Backlot.Game.Shell.Time;

namespace Backlot.Content.Screens.Progression;

/// <summary>The templates of the progression managers, with their authored settings. Home lists each of them.</summary>
public static class ProgressionManagers
{
    public static void Install(Runtime runtime)
    {
        Template<MissionManager>(runtime, m => m.numberOfMissionRuns = 3);
        // The time server's address is a setting, empty by default: then the device clock is used.
        Template<OfflineTimeManager>(runtime, m => m.totalOfflineTimeObserables = ["OfflineEarningsTime"]);
        Template<OfflineEarnings>(runtime, c => c.offlinePanelName = "OfflineEarningsPanel");
        Template<RewardGainMultiplierManager>(runtime);
        Template<CheckInManager>(runtime, m =>
        {
            // The badge invites; the panel does not open by itself over whatever the player is doing.
            m.autoClaim = false;
            m.accumulative = true;
            m.dailyRewards = DailyContent.Week();
        });
        Template<QuestManager>(runtime, m => m.dailyQuests = DailyContent.Quests());
        Template<LuckyDrawManager>(runtime, m =>
        {
            m.luckyPrizes = DailyContent.Wheel();
            m.luckyDrawCooldownSeconds = 1800;
        });
    }

    static void Template<T>(Runtime runtime, Action<T>? settings = null) where T : Component, new()
    {
        var name = typeof(T).Name;
        runtime.Resources.RegisterTemplate(name, () =>
        {
            var made = new SceneObject(name);
            made.AddComponent<T>(m => settings?.Invoke(m));
            return made;
        });
    }
}
