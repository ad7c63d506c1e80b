using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Checks;

/// <summary>
/// The rules over a dressed lot, each fault named with its area and point. Points are checked per area; the
/// cleaners, the studios, the lounge and the areas' table names each have their own rules.
/// </summary>
public sealed partial class LotLifeRules(string check, Runtime runtime, Lot.Choreography.LotLifeParts parts, List<ContentFault> faults)
{
    /// <summary>A keep time this long or longer never ends.</summary>
    const float Endless = 1e8f;

    IEnumerable<Photostudio> areas => [.. parts.studios, parts.lounge, .. parts.groups, parts.yard];

    public void Run()
    {
        foreach (var area in areas) Points(area);
        CleanerRules();
        StudioRules();
        LoungeRules();
        TableNames();
        Pictures();
    }

    void Fault(string place, string message) => faults.Add(new ContentFault(check, place, message));

    static string Name(Photostudio area) => area.isStudio
        ? StudioCodes.StudioConfigName(area.photoStudioId)
        : string.IsNullOrEmpty(area.photoStudioConfigFormater) ? area.owner.path : area.photoStudioConfigFormater;

    static string Place(Photostudio area, int id) => Name(area) + " point " + id.ToString(CultureInfo.InvariantCulture);

    static IEnumerable<(Stuff stuff, int group)> All(Photostudio area) =>
        area.stuffGroups.SelectMany((g, n) => g.stuffs.Select(s => (s, n)));

    static IEnumerable<(FakeStuff stuff, int group)> Fakes(Photostudio area) =>
        area.stuffGroups.SelectMany((g, n) => g.fakeStuffs.Select(s => (s, n)));

    /// <summary>A group with no level to reach: on from the start and for ever.</summary>
    static bool Free(Photostudio area, int group) =>
        (group >= area.stuffGroupUnlockValNames.Count || string.IsNullOrEmpty(area.stuffGroupUnlockValNames[group])) &&
        (group >= area.stuffGroupUnlockValNames2.Count || string.IsNullOrEmpty(area.stuffGroupUnlockValNames2[group]));

    static Dictionary<int, (Stuff stuff, int group)> ById(Photostudio area)
    {
        var map = new Dictionary<int, (Stuff, int)>();
        foreach (var (s, g) in All(area)) map.TryAdd(s.stuffId, (s, g));
        return map;
    }
}
