using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Films;

public sealed partial class ReportManager
{
    /// <summary>
    /// The critics and the audience score of the film a studio has just shot, each 0..100 with one decimal:
    /// F x (item + director term + actor term), F = 1 + the film-skill sums of director and actors, item = levels over
    /// maximum levels x 50. A term whose divisor is 0 counts 0.
    /// </summary>
    public (float critics, float audience) GetSocres(string configName)
    {
        var directors = castDirectors;
        var actors = castActors;
        PhotostudioStatesManager.instance!.FillStudioCurrentCast(configName, directors, actors);
        var studio = PhotoStudioItemDataManager.instance!.GetConfigData(configName) as Shell.Tables.StudioConfig;
        var studioName = studio?.studioName ?? "";
        int slotCount = studio?.GetTotalActorCount() ?? 0;
        float factor = GetFactor(directors, studioName) + 1 + GetFactor(actors, studioName);
        float item = GetItemScore(configName);
        float critics = factor * (item + GetDirectorCriticsScore(directors) + GetActorCriticsScore(actors, slotCount));
        float audience = factor * (item + GetDirectorAudienceScore(directors) + GetActorAudienceScore(actors, slotCount));
        return (OneDecimal(critics), OneDecimal(audience));
    }

    // The cast of the film being scored, read into lists kept here.
    readonly List<StaffModel?> castDirectors = new(), castActors = new();

    public float GetFactor(List<StaffModel?>? models, string studioName) =>
        models == null || models.Count == 0 ? 0 : (float)FilmSkillSum.Of(models, studioName);

    public float GetItemScore(string configName)
    {
        int levels = 0, maxLevels = 0;
        foreach (var item in PhotoStudioItemDataManager.instance!.GetData(configName) ?? [])
        {
            levels += item.level;
            maxLevels += item.maxLevel;
        }
        return maxLevels == 0 ? 0 : levels / (float)maxLevels * 50;
    }

    /// <summary>Over present staff: rating x level x 0.5 + rating x 10.</summary>
    public float BaseScore(List<StaffModel?>? models)
    {
        float sum = 0;
        foreach (var staff in models ?? [])
            if (staff != null) sum += staff.rating * staff.level * 0.5f + staff.rating * 10;
        return sum;
    }

    public float GetDirectorCriticsScore(List<StaffModel?>? models) => BaseScore(models) / 50 * 30;

    public float GetActorCriticsScore(List<StaffModel?>? models, int slotCount) =>
        slotCount == 0 ? 0 : BaseScore(models) / (slotCount * 50) * 20;

    public float GetDirectorAudienceScore(List<StaffModel?>? models) => BaseScore(models) / 50 * 10;

    public float GetActorAudienceScore(List<StaffModel?>? models, int slotCount) =>
        slotCount == 0 ? 0 : BaseScore(models) / (slotCount * 50) * 40;

    /// <summary>Clamped to 0..100, then x 10 rounded half to even and / 10.</summary>
    internal static float OneDecimal(float score) => MathF.Round(Math.Clamp(score, 0, 100) * 10, MidpointRounding.ToEven) / 10;
}
