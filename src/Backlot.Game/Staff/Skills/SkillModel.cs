using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Game.Core;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Staff;

/// <summary>A skill of a staff member: a code and a fractional value (0.1 is 10%). Immutable once made.</summary>
public abstract class SkillModel
{
    public const string RichTextFormat = "<color=#{0}>{1}</color>";
    public const string Folder_Skill = "Sprites/Skills";

    public readonly string m_Localization;
    public readonly string m_ColorHex = "25C369";
    public readonly SkillType skillType;
    public readonly double skillValue;

    protected SkillModel(string localization, SkillType type, double value)
    {
        m_Localization = localization;
        skillType = type;
        skillValue = value;
    }

    public abstract string GetSkillName();

    public string GetPercentRichText() => string.Format(CultureInfo.InvariantCulture, RichTextFormat, m_ColorHex, PercentText(skillValue));

    public Sprite? GetIcon() =>
        CoreServices.runtime.Resources.Load<Sprite>(Folder_Skill + "/" + ((int)skillType).ToString(CultureInfo.InvariantCulture));

    /// <summary>Value x 100 truncated toward zero, with "%"; the binary error is rounded off first, so 0.29 shows 29%.</summary>
    public static string PercentText(double value) =>
        ((long)Math.Truncate(Math.Round(value * 100, 6))).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The kind of skill a code stands for, decrease codes holding the negated value; none for an unknown code.</summary>
    public static SkillModel? GetSkillModel(int code, double value) => (SkillType)code switch
    {
        SkillType.None => new NoneSkill(value),
        SkillType.AllFilmTypesValueIncrease => new AllFilmValueIncreaseSkillModel(value),
        SkillType.FeatureFilmsValueIncrease or SkillType.SuspenseFilmsValueIncrease or SkillType.PrisonFilmsValueIncrease
            or SkillType.ZombieFilmsValueIncrease => new FilmValueIncreaseSkillModel((SkillType)code, value),
        SkillType.FeatureFilmsValueDecrease or SkillType.SuspenseFilmsValueDecrease or SkillType.PrisonFilmsValueDecrease
            or SkillType.ZombieFilmsValueDecrease => new FilmValueDecreaseSkillModel((SkillType)code, -value),
        SkillType.FeatureFilmsExpenseDecrease or SkillType.SuspenseFilmsExpenseDecrease or SkillType.PrisonFilmsExpenseDecrease
            or SkillType.ZombieFilmsExpenseDecrease => new FilmUpgradeCostDecreaseSkillModel((SkillType)code, value),
        SkillType.AudienceScoreIncrease => new AudienceScoreIncreasedSkillModel(value),
        SkillType.CriticsScoreIncrease => new CriticsScoreIncreasedSkillModel(value),
        _ => null,
    };

    protected static string Text(string key) => Localization.GetText(key);
}
