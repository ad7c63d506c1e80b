/*
 * Sets the list's row count once, on the panel's first frame, from the number of daily quests, or
 * zero without a quest manager.
 */
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Progression.Quests;

/// <summary>"DailyQuestPanel": the day's quests, one row each.</summary>
public sealed class DailyQuestPanel : Panel
{
    public const string PanelName = "DailyQuestPanel";

    public ScrollList? questList;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (questList != null) questList.itemCount = QuestManager.instance?.dailyQuests.Length ?? 0;
    }
}
