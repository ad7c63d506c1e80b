/*
 * Starts a game from the save with the tutorials done, clicks through a purchase and a tap on the
 * first studio, and prints the visible labels and active buttons; with no assertion, it fails just
 * when a step throws.
 */
using Backlot.Content.Lot;
using Xunit.Abstractions;
namespace Backlot.Game.Tests.Playthrough;

public class ZDiag(ITestOutputHelper o)
{
    [Fact]
    public void Diag()
    {
        using var game = Playthrough.From(Saves.AfterTutorials);
        game.Click(LotAreas.MainBuilding).RunFor(1).Click("500").RunFor(6);
        o.WriteLine("after buy: " + string.Join(" | ", game.Labels()));
        game.Click(LotAreas.PathOf(LotAreas.Studio1)).RunFor(2);
        o.WriteLine("after tap: " + string.Join(" | ", game.Labels()));
        foreach (var p in game.runtime.FindObjectsOfType<Backlot.Engine.Ui.UiButton>())
            if (p.owner.activeInHierarchy) o.WriteLine("btn " + p.owner.name + " @" + p.owner.parent?.name);
    }
}
