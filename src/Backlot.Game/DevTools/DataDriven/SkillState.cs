/*
 * Init binds the badge to one skill's running duration, OnDuration redraws it on each change, and
 * Release unbinds it. A null datum means unbound, and the badge hides itself when the skill is
 * unknown or its time runs out.
 */
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>A skill badge over a unit: the skill's colour, a cover that empties and the seconds left, while the skill runs.</summary>
public sealed class SkillState : Engine.Scenes.Component
{
    public FloatText? timeText;
    public UiImage? coverImage;
    public UiImage? image;
    public UiText? title;
    public SkillManager.Datum? datum;

    public void Init(string skillName)
    {
        // Must come before datum is replaced, because Release unsubscribes through the old record;
        // otherwise a reused badge would keep following its previous skill.
        Release();
        datum = SkillManager.instance?.skills.GetValueOrDefault(skillName);
        if (datum == null)
        {
            owner.SetActive(false);
            return;
        }
        datum.durationTime.AddObserver(OnDuration);
        if (image != null) image.color = datum.color;
        if (title != null) title.text = datum.name;
        if (coverImage != null) coverImage.fillAmount = 1;
        timeText?.SetValue(datum.durationTime.Value);
    }

    void OnDuration(float value)
    {
        if (datum == null) return;
        if (coverImage != null) coverImage.fillAmount = datum.duration > 0 ? value / datum.duration : 0;
        if (timeText != null) timeText.targetValue = value;
        // The zero value is drawn first, then the badge unsubscribes and hides.
        if (!datum.finished) return;
        Release();
        owner.SetActive(false);
    }

    void Release()
    {
        datum?.durationTime.RemoveObserver(OnDuration);
        datum = null;
    }

    protected override void OnRemoved() => Release();
}
