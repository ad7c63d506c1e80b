/*
 * Runs the lot-life rules over the dressed lot, once as it stands, where no fault may come back,
 * and once with faults put in on purpose. For the second case Faults builds a fresh lot in its own
 * runtime, lets the caller change the parts, runs the rules on them and returns each fault as
 * text. The test matches that text by area, point number and a phrase, so new wording or numbering
 * breaks it.
 */
using Backlot.Content.Checks;
using Backlot.Content.Lot;
using Backlot.Content.Lot.Choreography;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Tests.Areas;

public class LotLifeCheckTests
{
    [Fact]
    public void The_shipped_lot_keeps_every_rule()
    {
        var faults = ContentCheck.Run([new LotLifeCheck()]);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(30)));
    }

    static List<string> Faults(Action<LotLifeParts> spoil)
    {
        using var runtime = new Runtime(new RuntimeOptions { store = new MemoryPreferenceStore() });
        Backlot.Content.Kit.KitArt.Install(runtime);
        LotLife.Install(runtime);
        var parts = LotLife.Dress(HomeLot.Build(LotState.Complete()));
        spoil(parts);
        var faults = new List<ContentFault>();
        new LotLifeRules("lot life", runtime, parts, faults).Run();
        return [.. faults.Select(f => f.ToString())];
    }

    /// <summary>
    /// Takes the first point with the id across the area's groups in order, and throws when there
    /// is none, so a renumbered point fails here rather than in the assertions.
    /// </summary>
    static Stuff Point(Photostudio area, int id) => area.stuffGroups.SelectMany(g => g.stuffs).First(s => s.stuffId == id);

    [Fact]
    public void Faults_name_their_area_and_point()
    {
        var faults = Faults(p =>
        {
            var studio = p.studios[0];
            Point(studio, StudioIds.Beat(0)).stopDist = 0.1f;
            var beat = Point(studio, StudioIds.Beat(1));
            // Point 21 is spoiled in two ways and must give two separate faults, one about values
            // A and B and one with "by firing".
            beat.swapToOnFinishWhenALe0 = beat.swapToOnFinishWhenBLe0 = 0;
            beat.swapToOnFinish = StudioIds.Duet(0);
            Point(studio, StudioIds.Mark(0)).canInfluenceRoleIds = [];
            Point(p.yard, CleanerIds.GoTo(2)).keepDuration = 5;
            // The fault appears only when no point pays the item, so each paying point is emptied;
            // one left over would hide it.
            foreach (var s in p.lounge.stuffGroups.SelectMany(g => g.stuffs).Where(s => s.gainOnFinishStr.EndsWith("Upgrade2Effect", StringComparison.Ordinal))) s.gainOnFinishStr = "";
            p.groups[0].photoStudioConfigFormater = "Scenes1Studio{0}Config";
        });
        Assert.Contains(faults, f => f.Contains("Scenes1Studio1Config point 20") && f.Contains("stop distance"));
        Assert.Contains(faults, f => f.Contains("Scenes1Studio1Config point 21") && f.Contains("values A and B"));
        Assert.Contains(faults, f => f.Contains("Scenes1Studio1Config point 21") && f.Contains("by firing"));
        Assert.Contains(faults, f => f.Contains("Scenes1Studio1Config point 10") && f.Contains("role 1 can be sent here"));
        Assert.Contains(faults, f => f.Contains("Scenes1CleanGroupConfig point 721") && f.Contains("endless"));
        Assert.Contains(faults, f => f.Contains("no point pays lounge item 2"));
        Assert.Contains(faults, f => f.Contains("area 5 must use its table name"));
    }
}
