/*
 * Shows a set of objectives as rows under one parent. ObjectivePackItem matches rows to objectives
 * by position and passes each datum to the row's ObjectiveItem, which observes its progress until
 * Unload.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Objectives;
using Backlot.Game.Toolkit.Pools;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Progression.Quests;

/// <summary>A list of objective rows: each its goal, its progress text and bar, reusing the rows there and copying the first.</summary>
public sealed class ObjectivePackItem : Component
{
    public SceneObject? objectiveItemParent;
    public SceneObject? objectiveItemTemplate;

    SceneObject parent => objectiveItemParent ?? owner;

    public void Load(ObjectiveDatum[] objectives)
    {
        objectiveItemTemplate ??= parent.childCount > 0 ? parent.GetChild(0) : null;
        // Surplus rows are hidden, not removed, so a later, longer list can use them again. With 2
        // rows, 3 objectives reuse both and copy one; 1 objective hides the second.
        for (int i = 0; i < parent.childCount; i++) parent.GetChild(i).SetActive(i < objectives.Length);
        for (int i = 0; i < objectives.Length; i++)
        {
            SceneObject? row = i < parent.childCount ? parent.GetChild(i) : null;
            if (row == null && objectiveItemTemplate != null) row = PoolPlacement.Copy(objectiveItemTemplate, parent);
            if (row == null) return;
            row.SetActive(true);
            row.GetComponent<ObjectiveItem>()?.Load(objectives[i]);
        }
    }

    public void Unload()
    {
        for (int i = 0; i < parent.childCount; i++) parent.GetChild(i).GetComponent<ObjectiveItem>()?.Unload();
    }
}

/// <summary>One objective: what to do, how far along, and a bar that follows it.</summary>
public sealed class ObjectiveItem : Component
{
    public UiText? descText;
    public UiText? progressText;
    public ProgressBar? bar;
    ObjectiveDatum? datum;

    public void Load(ObjectiveDatum value)
    {
        // A reused row must drop its old objective first, or that one's progress would go on
        // redrawing it.
        Unload();
        datum = value;
        if (descText != null) descText.text = datum.desc;
        datum.objective?.progress.AddObserver(Show);
        // The first draw is made by hand, and before Snap, so the bar already holds this
        // objective's value when it snaps.
        Show(0);
        bar?.Snap();
    }

    void Show(float _)
    {
        if (datum?.objective is not { } o) return;
        if (progressText != null) progressText.text = datum.progress;
        // Completion overrides the measured progress, so a finished objective shows a full bar
        // whatever its progress value says.
        if (bar != null) bar.progress = o.completed.Value ? 1 : o.progress.Value;
    }

    public void Unload()
    {
        datum?.objective?.progress.RemoveObserver(Show);
        datum = null;
    }
}
