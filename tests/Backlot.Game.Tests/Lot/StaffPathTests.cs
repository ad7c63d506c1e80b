/*
 * Checks how the staff path manager moves figures between studio, lounge and exit, and how it
 * stores and reuses them. Each test makes a StaffWorld, calls the manager directly and lets the
 * host run for the length of a walk. Arrivals are read from the world's moves list, whose entries
 * name the destination, the kind, the id and, after an @, the frame. Figures are looked up by kind
 * and id together.
 */
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

public class StaffPathTests
{
    const int Actor = StaffKinds.Actor, Director = StaffKinds.Director, Temp = StaffKinds.TempActor;

    [Fact]
    public void A_walk_to_the_rest_room_starts_where_it_is_told_and_arrives_once_after_the_walk()
    {
        using var w = new StaffWorld();
        var from = new Vector3(0, 0, 6);
        w.manager.ToLounge(Actor, 7, StaffWorld.Studio1, from, isSplineMove: true);
        var figure = w.Figure(Actor, 7)!;
        // Checked before any time runs: the figure is placed by the call itself.
        Assert.Equal(from, figure.transform.position);
        w.host.RunFor(0.5);
        Assert.True(figure.transform.position.Z < from.Z, "walks from its own place onto the path first");
        w.host.RunFor(4.5);
        // The frame is taken from the entry itself, so this line checks the text before the @ and
        // that there is exactly one entry, not the moment of arrival.
        Assert.Equal(new[] { "Lounge Actor 7 @" + ArrivalFrame(w) }, w.moves);
        Assert.Equal(StaffWorld.Lounge, figure.transform.position);
        w.host.RunFor(2);
        Assert.Single(w.moves);

        // With no starting point given, the walk begins at the studio's door.
        w.manager.ToLounge(Actor, 8, StaffWorld.Studio1, null, isSplineMove: true);
        Assert.Equal(StaffWorld.Door, w.Figure(Actor, 8)!.transform.position);
        // Without a spline move the arrival is reported within the call, so its frame is the
        // current one.
        w.manager.ToLounge(Actor, 9, StaffWorld.Studio1, null, isSplineMove: false);
        Assert.Equal($"Lounge Actor 9 @{w.runtime.Clock.frameCount}", w.moves[^1]);
    }

    static string ArrivalFrame(StaffWorld w) => w.moves.Count > 0 ? w.moves[0].Split('@')[1] : "none";

    [Fact]
    public void A_figure_put_away_comes_back_as_the_same_object_and_no_serial_ever_gets_two()
    {
        using var w = new StaffWorld();
        w.manager.GenerateStaffInPlace(Actor, 3, new Vector3(40, 0, 1));
        var first = w.Figure(Actor, 3)!;
        w.manager.CacheStaff(Actor, 3);
        Assert.False(first.activeSelf);
        // The first call took the figure out of use, so the second finds none and only logs it.
        w.manager.CacheStaff(Actor, 3);
        Assert.True(w.host.log.Contains("Staff Was Not Found................type: Actor, id:3"));

        // Walking out takes the stored figure, switches it on and puts it at the given point
        // instead of making a new one.
        w.manager.ToTemp(Actor, 3, StaffWorld.Studio1, new Vector3(1, 0, 1), isSplineMove: true);
        Assert.Same(first, w.Figure(Actor, 3));
        Assert.True(first.activeSelf);
        Assert.Equal(new Vector3(1, 0, 1), first.transform.position);

        // Loaded again while it walks out: still the one figure.
        w.manager.ToLounge(Actor, 3, StaffWorld.Studio1, null, isSplineMove: false);
        Assert.Same(first, w.Figure(Actor, 3));
        Assert.Equal(1, w.manager.CountFigures(StaffPathManager.GetSerial(Actor, 3)));

        // An actor and a director with one id are two people.
        w.manager.GenerateStaffInPlace(Director, 3, StaffWorld.Lounge);
        Assert.NotSame(first, w.Figure(Director, 3));
    }

    [Fact]
    public void A_temporary_actor_figure_is_named_after_its_id_and_leaves_with_a_report()
    {
        using var w = new StaffWorld();
        w.manager.ToTemp(Temp, 12103, StaffWorld.Studio1, null, isSplineMove: true);
        Assert.Equal("TmpActor12103", w.Figure(Temp, 12103)!.name);
        // The key is the serial, here the id plus 1000, and not the bare id.
        Assert.True(w.manager.ContainsKeyTempStaff(12103 + 1000));
        w.host.RunFor(4.2);
        Assert.Single(w.moves, m => m.StartsWith("Temp TempActor 12103"));
    }

    [Fact]
    public void Slot_paths_are_looked_up_by_studio_and_slot()
    {
        using var w = new StaffWorld();
        foreach (int slot in new[] { 0, 1, 20 }) Assert.NotNull(w.manager.GetStudioPath(StaffWorld.Studio1, slot));
        // An unknown slot or studio config gives null and does not throw.
        Assert.Null(w.manager.GetStudioPath(StaffWorld.Studio1, 2));
        Assert.Null(w.manager.GetLoungePath("Scenes1Studio9Config"));
    }

    [Fact]
    public void A_walk_back_switches_a_put_away_figure_on_and_one_with_no_figure_does_nothing()
    {
        using var w = new StaffWorld();
        // Actor 5 has no figure yet, and ToStudio makes none: six seconds later there is still no
        // arrival.
        w.manager.ToStudio(Actor, 5, 0, StaffWorld.Studio1);
        w.host.RunFor(6);
        Assert.Empty(w.moves);

        w.manager.GenerateStaffInPlace(Actor, 5, StaffWorld.Lounge);
        var figure = w.Figure(Actor, 5)!;
        // Switched off directly and not through CacheStaff, so the manager still holds the figure
        // as in use.
        figure.SetActive(false);
        w.manager.ToStudio(Actor, 5, 0, StaffWorld.Studio1);
        Assert.True(figure.activeSelf);
        w.host.RunFor(6);
        Assert.Single(w.moves, m => m.StartsWith("Studio Actor 5"));
        // Once it has arrived, the figure is no longer held under its serial.
        Assert.False(w.manager.HasDirctor(StaffPathManager.GetSerial(Actor, 5)));

        // A slot with no path: the figure is there at once.
        w.manager.GenerateStaffInPlace(Actor, 6, StaffWorld.Lounge);
        w.manager.ToStudio(Actor, 6, 3, StaffWorld.Studio1);
        Assert.Single(w.moves, m => m.StartsWith("Studio Actor 6"));
    }

    [Fact]
    public void A_figure_put_away_mid_walk_never_reports_arrival()
    {
        using var w = new StaffWorld();
        w.manager.ToLounge(Actor, 1, StaffWorld.Studio1, null, isSplineMove: true);
        w.host.RunFor(1);
        w.manager.CacheStaff(Actor, 1);
        // Together with the first second this is longer than the whole walk, so an arrival that
        // was still pending would have shown.
        w.host.RunFor(6);
        Assert.Empty(w.moves);
        // 1001 is the serial of actor 1. The follower itself has to be stopped, or the walk could
        // go on when the figure is used again.
        Assert.False(w.manager.GetStaffFromCache(1001)!.GetComponent<PathFollower>()!.isMoving);
    }
}
