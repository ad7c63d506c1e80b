/*
 * Finds the skill's record by observed name and hands its cooldown property to the observer base,
 * which reports changes through UpdateValue. The cover doubles as the lock: OnClick refuses to
 * cast while it is active, and UpdateValue hides it again at zero.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Observers;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>A skill's button, bound to its cooldown (its observed name is the skill's): a tap casts the skill on <see cref="target"/>, and a cover empties while it cools down.</summary>
public sealed class SkillButton : Observer<float>
{
    public SceneObject? target;
    public UiText? text;
    public UiButton? button;
    public UiImage? cover;
    public SkillManager.Datum? datum;

    protected override ObservableProperty<float>? FindObservableProperty() =>
        (datum ??= SkillManager.instance?.skills.GetValueOrDefault(observableName))?.cooldownTime;

    protected override void OnCreate()
    {
        datum ??= SkillManager.instance?.skills.GetValueOrDefault(observableName);
        if (text != null) text.text = observableName;
        button ??= GetComponent<UiButton>();
        button?.onClick.AddListener(OnClick);
        if (datum != null && GetComponent<UiImage>() is { } image) image.color = datum.color;
        cover?.owner.SetActive(datum is { ready: false });
        base.OnCreate();
    }

    void OnClick()
    {
        if (target == null || cover is { owner.activeSelf: true }) return;
        Skill.Cast(target, observableName);
        // UpdateValue ignores values while the cover is hidden, so it must be active before the
        // cooldown can drain it.
        cover?.owner.SetActive(true);
        if (cover != null) cover.fillAmount = 1;
    }

    public override void UpdateValue(float value)
    {
        if (cover is not { owner.activeSelf: true } || datum == null) return;
        // The divisor follows the current level: at level 0 the default cooldown is 10, so 5
        // seconds left fill half the cover.
        cover.fillAmount = datum.cooldown > 0 ? value / datum.cooldown : 0;
        if (value <= 0) cover.owner.SetActive(false);
    }
}
