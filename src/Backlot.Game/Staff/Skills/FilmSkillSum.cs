namespace Backlot.Game.Staff;

/// <summary>
/// The genre sum that income and scores share: the values of every film skill, over a group of staff, whose genre is
/// the studio's or every genre. Absent staff are skipped; decrease skills already hold negated values.
/// </summary>
public static class FilmSkillSum
{
    public static double Of(IReadOnlyList<StaffModel?>? staff, string studioName)
    {
        double sum = 0;
        if (staff == null) return 0;
        for (int i = 0; i < staff.Count; i++) sum += Of(staff[i], studioName);
        return sum;
    }

    public static double Of(StaffModel? staff, string studioName)
    {
        double sum = 0;
        if (staff == null) return 0;
        foreach (var skill in staff.skills)
            if (skill is FilmSkillModel film && film.CountsFor(studioName)) sum += film.skillValue;
        return sum;
    }
}
