using Backlot.Content.Templates;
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
        runtime.Resources.RegisterManager<MissionManager>(m => m.numberOfMissionRuns = 3);
        // The time server's address is a setting, empty by default: then the device clock is used.
        runtime.Resources.RegisterManager<OfflineTimeManager>(m => m.totalOfflineTimeObserables = ["OfflineEarningsTime"]);
        runtime.Resources.RegisterManager<OfflineEarnings>(c => c.offlinePanelName = "OfflineEarningsPanel");
        runtime.Resources.RegisterManager<RewardGainMultiplierManager>();
        runtime.Resources.RegisterManager<CheckInManager>(m =>
        {
            // The badge invites; the panel does not open by itself over whatever the player is doing.
            m.autoClaim = false;
            m.accumulative = true;
            m.dailyRewards = DailyContent.Week();
        });
        runtime.Resources.RegisterManager<QuestManager>(m => m.dailyQuests = DailyContent.Quests());
        runtime.Resources.RegisterManager<LuckyDrawManager>(m =>
        {
            m.luckyPrizes = DailyContent.Wheel();
            m.luckyDrawCooldownSeconds = 1800;
        });
    }
}
