/*
 * Builds the mission dialog around a vertical list and wires it to a TaskPanel. Rows are not
 * created here: the panel receives the row template's name and height.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Missions;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>"TaskPanel": the three goals at hand, on cards, with an empty state once every goal is reached.</summary>
static class TaskPanelTemplate
{
    public const string Name = MissionManager.Panel_Mission;

    public static SceneObject Build()
    {
        var list = Studio.ListBuild.Vertical("Missions", Space.M);
        // Room for three rows of 210, which is 630, plus the two gaps between them and a small
        // margin.
        Sized(list, height: 3 * TaskCellTemplate.Height + 2 * Space.M + Space.S);
        var empty = EmptyState("check", "Missions_Empty");
        var body = Column(Space.L, list);
        var root = Dialog(Name, "Missions_Title", body, out var close, width: 1000);
        root.AddComponent<TaskPanel>(p =>
        {
            p.taskCellTemplate = TaskCellTemplate.Name;
            p.cellHeight = TaskCellTemplate.Height;
            p.m_CloseBtn = close;
            p.closeButton = close;
            p.emptyState = empty;
        });
        // Added after the list, so the empty state comes second in the column.
        body.Add(empty);
        return root;
    }
}
