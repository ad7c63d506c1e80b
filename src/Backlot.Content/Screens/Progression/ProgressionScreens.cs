/*
 * Pairs each progression template path with the method that builds it, so the runtime can make the
 * object when the path is asked for. Builders are handed over as method groups, so registering one
 * here does not run it. Small pieces such as the wheel's slices, prizes and bulbs have paths of
 * their own, because their panel fetches them by path instead of calling the builder.
 */
using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Progression;

/// <summary>The progression screens' templates, registered into a runtime.</summary>
public static class ProgressionScreens
{
    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterTemplate(TaskCellTemplate.Name, TaskCellTemplate.Build);
        r.RegisterTemplate(TaskPanelTemplate.Name, TaskPanelTemplate.Build);
        r.RegisterTemplate(MissionCompleteTemplate.Name, MissionCompleteTemplate.Build);
        ProgressionArt.Install(runtime);
        r.RegisterTemplate(DailyTemplates.ChipPath, DailyTemplates.RewardChip);
        r.RegisterTemplate(DailyTemplates.GoalPath, DailyTemplates.Goal);
        r.RegisterTemplate(SpinTemplate.SlicePath, SpinTemplate.Slice);
        r.RegisterTemplate(SpinTemplate.PrizePath, SpinTemplate.Prize);
        r.RegisterTemplate(SpinTemplate.BulbPath, SpinTemplate.Bulb);
        r.RegisterTemplate(MultiplierTemplates.StopPath, MultiplierTemplates.Stop);
        ProgressionManagers.Install(runtime);
        BuffTemplates.Install(runtime);
        BuffScreensTemplates.Install(runtime);
        r.RegisterTemplate(MultiplierTemplates.Name, MultiplierTemplates.BuildPanel);
        r.RegisterTemplate(OfflineTemplates.Earnings, OfflineTemplates.BuildEarnings);
        r.RegisterTemplate(OfflineTemplates.Income, OfflineTemplates.BuildIncome);
        r.RegisterTemplate(DailyTemplates.CheckIn, DailyTemplates.BuildCheckIn);
        r.RegisterTemplate(DailyTemplates.Quests, DailyTemplates.BuildQuests);
        r.RegisterTemplate(SpinTemplate.Name, SpinTemplate.Build);
        r.RegisterTemplate(InvestTemplates.Name, InvestTemplates.BuildPanel);
        // These two keys are constants of InvestPanel, not of the template class, so renaming them
        // there moves the registration along with it.
        r.RegisterTemplate(Game.Progression.Invest.InvestPanel.BG, InvestTemplates.BuildBackdrop);
        r.RegisterTemplate(Game.Progression.Invest.InvestPanel.Details, InvestTemplates.BuildDetails);
    }
}
