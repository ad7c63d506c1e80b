using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>
/// A timed skill, added to a unit when cast and removed when its duration runs out. The class of a skill is named
/// by the skill: "Fury" is <see cref="SkillFury"/>.
/// </summary>
public abstract class Skill : Component
{
    public const string ClassPrefix = "TestDataDriven.Skill";

    public SkillManager.Datum? datum;
    public Role? role;

    protected override void OnCreate() => role = GetComponent<Role>();

    /// <summary>Casts the named skill on <paramref name="target"/>; an unknown skill, or a target with no unit, is logged and does nothing.</summary>
    public static Skill? Cast(SceneObject target, string skillName)
    {
        if (SkillManager.instance?.skills.GetValueOrDefault(skillName) is not { } datum)
        {
            Log.Warning("No skill called " + skillName);
            return null;
        }
        string className = ClassPrefix + skillName;
        Log.Info("datum.type=" + className);
        if (target.GetComponent<Role>() == null)
        {
            Log.Warning("Skill " + skillName + " cast on " + target.name + ", which is no unit");
            return null;
        }
        var skill = AddSkill(target, className);
        if (skill == null)
        {
            Log.Warning("No skill class " + className);
            return null;
        }
        skill.datum = datum;
        skill.Cast();
        return skill;
    }

    /// <summary>The registry of skill classes, by full name.</summary>
    static Skill? AddSkill(SceneObject target, string className) => className switch
    {
        ClassPrefix + "Fury" => target.AddComponent<SkillFury>(),
        ClassPrefix + "Smash" => target.AddComponent<SkillSmash>(),
        _ => null,
    };

    public virtual void Cast()
    {
        if (datum == null) return;
        datum.durationTime.AddObserver(OnDuration);
        datum.durationTime.Value = datum.duration;
        datum.cooldownTime.Value = datum.cooldown;
        role?.OnCastSkill(datum.name);
        OnCast();
    }

    protected abstract void OnCast();

    void OnDuration(float value)
    {
        if (value <= 0) Finish();
    }

    public virtual void Finish()
    {
        OnFinish();
        datum?.durationTime.RemoveObserver(OnDuration);
        if (!destroyed) owner.RemoveComponent(this);
    }

    protected abstract void OnFinish();
}

/// <summary>Fury: the unit attacks faster for a while, glowing.</summary>
public sealed class SkillFury : Skill
{
    public Engine.Ui.UiImage? holo;
    public Core.Properties.StateModifier? modifier;

    protected override void OnCast()
    {
        if (role?.datum == null || datum == null) return;
        modifier ??= new Core.Properties.StateModifier(Core.Properties.StateModifier.Type.PercentAdd, datum.effecity);
        role.datum.atkSpdGlobalFactor.AddModifier(modifier);
        holo = owner.Find("Holo")?.GetComponent<Engine.Ui.UiImage>();
        if (holo == null) return;
        holo.enabled = true;
        holo.owner.GetComponent<HoloPulse>()?.Play();
    }

    protected override void OnFinish()
    {
        if (modifier != null) role?.datum?.atkSpdGlobalFactor.RemoveModifier(modifier);
        if (holo == null) return;
        holo.enabled = false;
        holo.owner.GetComponent<HoloPulse>()?.Stop();
    }
}

/// <summary>Smash: the unit takes a blow and is stunned for the duration.</summary>
public sealed class SkillSmash : Skill
{
    protected override void OnCast()
    {
        if (role == null || datum == null) return;
        role.OnHit(datum.effecity);
        role.freezing = true;
    }

    protected override void OnFinish()
    {
        if (role != null) role.freezing = false;
    }
}
