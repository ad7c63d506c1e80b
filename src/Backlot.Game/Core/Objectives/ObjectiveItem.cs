using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Core.Objectives;

/// <summary>One objective as a row: its description, its progress text and a bar that fills as it goes.</summary>
public class ObjectiveItem : Component
{
    public UiText? descText;
    public UiText? progressText;
    public UiImage? progressBar;
    ObjectiveDatum? objective;

    public ObjectiveDatum? datum => objective;

    public virtual void Load(ObjectiveDatum datum)
    {
        objective = datum;
        if (descText != null) descText.text = datum.desc;
        if (progressText != null) progressText.text = datum.progress;
        if (datum.objective is not { } o) return;
        if (progressBar != null) progressBar.fillAmount = o.progress.Value;
        o.progress.AddObserver(UpdateProgress);
    }

    public virtual void Unload()
    {
        objective?.objective?.progress.RemoveObserver(UpdateProgress);
        objective = null;
    }

    /// <summary>The progress text and bar follow; the description stays as loaded.</summary>
    public void UpdateProgress(float p)
    {
        if (progressText != null && objective != null) progressText.text = objective.progress;
        if (progressBar != null) progressBar.fillAmount = p;
    }
}

/// <summary>
/// A list of objective rows: the rows under <see cref="objectiveItemParent"/> are reused in order, and copies of
/// <see cref="objectiveItemTemplate"/> (by default the first row) are made for the rest, named "1", "2", ...
/// Rows beyond the list stay as they are.
/// </summary>
public class ObjectivePackItem : Component
{
    public SceneObject? objectiveItemParent;
    public SceneObject? objectiveItemTemplate;

    SceneObject parent => objectiveItemParent ?? owner;

    public virtual void Load(ObjectiveDatum[] rows)
    {
        var p = parent;
        var template = objectiveItemTemplate ?? (p.childCount > 0 ? p.GetChild(0) : null);
        for (int i = 0; i < rows.Length; i++)
        {
            var name = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (i < p.childCount)
            {
                if (p.GetChild(i).GetComponent<ObjectiveItem>() is { } row)
                {
                    row.owner.name = name;
                    row.Load(rows[i]);
                }
                continue;
            }
            if (template == null || runtime.Resources.Copy(template, p) is not { } copy) continue;
            if (copy.GetComponent<ObjectiveItem>() is not { } made) continue;
            copy.name = name;
            copy.transform.localPosition = template.transform.localPosition;
            made.Load(rows[i]);
        }
    }

    public virtual void Unload()
    {
        var p = parent;
        for (int i = 0; i < p.childCount; i++) p.GetChild(i).GetComponent<ObjectiveItem>()?.Unload();
    }
}
