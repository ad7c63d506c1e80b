using Backlot.Game.Studio.Staffing;
using static Backlot.Game.Studio.Staffing.StudioCodes;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// Watches a running lot once a second: how long each studio has stayed in its state, that every staff member has at
/// most one figure and is never shown in the rest room while on a set, and how many films each studio has made.
/// </summary>
sealed class LotWatch(StaffingWorld w)
{
    readonly double[] since = new double[4];
    readonly int[] last = [-1, -1, -1, -1];
    public double longestStay;
    public string longestWhere = "";

    public void Check()
    {
        var c = w.cycle;
        double now = w.runtime.Clock.time;
        for (int s = 0; s < 4; s++)
        {
            // A studio short of an actor waits for the player, which is no stall.
            if (c.states[s] != last[s] || (c.states[s] == WaitActorAndScript && !c.AllActorSlotIfFilled(s + 1)))
            {
                last[s] = c.states[s];
                since[s] = now;
            }
            // A shoot is as long as the test makes it; every other state must end soon.
            if (c.states[s] == Shooting || now - since[s] <= longestStay) continue;
            longestStay = now - since[s];
            longestWhere = $"studio {s + 1} in state {c.states[s]} (cleaner {c.cleaner[s]})";
        }
        var figures = new Dictionary<string, int>();
        foreach (var f in w.ActiveFigures()) figures[f.name] = figures.GetValueOrDefault(f.name) + 1;
        foreach (var (name, count) in figures) Assert.True(count == 1, $"{count} figures of {name} at {now:F1}s");
        var resting = w.RestRoom().Select(r => r.Split('#')[0]).ToList();
        Assert.Equal(resting.Count, resting.Distinct().Count());
        for (int s = 0; s < 4; s++)
        {
            if (c.states[s] != Shooting) continue;
            foreach (int a in c.actors[s].Where(a => a != 0))
                Assert.DoesNotContain(StaffKinds.Name(StaffKinds.OfActorId(a)) + a, resting);
        }
    }

    public void AssertCycling(int minFilms)
    {
        for (int s = 0; s < 4; s++) Assert.True(w.cycle.films[s] >= minFilms, $"studio {s + 1} made {w.cycle.films[s]} films");
        Assert.True(longestStay < 90, "longest stay: " + longestWhere + $" for {longestStay:F0}s");
    }
}
