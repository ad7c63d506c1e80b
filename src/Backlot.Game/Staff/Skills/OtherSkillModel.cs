using System.Globalization;

namespace Backlot.Game.Staff;

/// <summary>A skill bound to no genre: shown on cards, counted by no sum.</summary>
public abstract class OtherSkillModel(string localization, SkillType type, double value) : SkillModel(localization, type, value)
{
    public override string GetSkillName() => string.Format(CultureInfo.InvariantCulture, Text(m_Localization), PercentText(skillValue));
}

public sealed class AudienceScoreIncreasedSkillModel(double value) : OtherSkillModel("Buff5Name", SkillType.AudienceScoreIncrease, value);

public sealed class CriticsScoreIncreasedSkillModel(double value) : OtherSkillModel("Buff4Name", SkillType.CriticsScoreIncrease, value);

/// <summary>The empty skill of a staff member who has none.</summary>
public sealed class NoneSkill(double value = 0) : SkillModel("Buff0Name", SkillType.None, value)
{
    public override string GetSkillName() => Text(m_Localization);
}
