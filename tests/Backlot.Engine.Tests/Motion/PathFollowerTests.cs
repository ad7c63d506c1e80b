/*
 * Checks how a PathFollower walks a SplinePath: when it reports nodes and arrival, where it ends
 * up, and how a path turns a fraction into a point. Walker returns a follower with one log that
 * both of its events write to, so a single comparison covers content and order. A test sets the
 * speed, calls Follow and steps the runtime by hand. One step is an eighth of a second, and the
 * expected positions and frame numbers follow from that.
 */
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Engine.Tests.Animation;

namespace Backlot.Engine.Tests.Motion;

public sealed class PathFollowerTests
{
    readonly AnimTestRuntime game = new();
    readonly SplinePath line = new([Vector3.Zero, new Vector3(1, 0, 0), new Vector3(2, 0, 0)], curved: false);

    (PathFollower follower, List<string> log) Walker()
    {
        var o = new SceneObject("Walker", runtime: game.runtime);
        var f = o.AddComponent<PathFollower>();
        var log = new List<string>();
        f.onArrived.AddListener(() => log.Add($"arrived {game.runtime.Clock.frameCount}"));
        f.onWaypoint.AddListener(i => log.Add($"node {i}"));
        return (f, log);
    }

    /// <summary>
    /// At speed 1000 a frame covers 125 units and the path is 2 long, so the nodes all fall in
    /// frame 3 and only the arrival waits for frame 4.
    /// </summary>
    [Fact]
    public void Arrival_comes_once_and_in_a_later_frame_even_when_the_path_is_done_at_once()
    {
        var (f, log) = Walker();
        f.speed = 1000;
        var hook = f.owner.AddComponent<FrameHook>();
        hook.onFrame = () => { if (game.runtime.Clock.frameCount == 3) f.Follow(line); };
        game.Step(6);
        Assert.Equal(["node 0", "node 1", "node 2", "arrived 4"], log);
        Assert.Equal(new Vector3(2, 0, 0), f.transform.position);
        Assert.False(f.isMoving);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("new path")]
    [InlineData("stop from a waypoint")]
    public void No_arrival_follows_a_stop_or_comes_from_a_replaced_path(string how)
    {
        var (f, log) = Walker();
        f.speed = 1;
        f.Follow(line);
        // Node 2 is the last one, so this stop comes at the path's end, between the final waypoint
        // and the arrival still due.
        if (how == "stop from a waypoint") f.onWaypoint.AddListener(i => { if (i == 2) f.Stop(); });
        game.Step(4);                                             // halfway
        if (how == "stop") f.Stop();
        if (how == "new path") f.Follow(new SplinePath([new Vector3(0, 0, 5), new Vector3(0, 0, 6)]));
        game.Step(40);
        int arrivals = log.Count(l => l.StartsWith("arrived"));
        Assert.Equal(how == "new path" ? 1 : 0, arrivals);
        if (how == "new path") Assert.Equal(new Vector3(0, 0, 6), f.transform.position);
        // Four frames at speed 1 cover 0.5 of a length of 2, hence 0.25; the 40 frames after the
        // stop added nothing.
        if (how == "stop") Assert.Equal(0.25f, f.progress, 3);
    }

    [Fact]
    public void A_named_path_is_followed_at_even_speed_and_an_unknown_name_changes_nothing()
    {
        var arc = new SplinePath([new Vector3(0, 0, 0), new Vector3(2, 0, 3), new Vector3(6, 0, 3), new Vector3(8, 0, 0)]);
        PathRegistry.Of(game.runtime).Register("Lounge", arc);
        var (f, log) = Walker();
        Assert.False(f.Follow("Nowhere"));
        Assert.False(f.isMoving);

        f.speed = arc.length / 2;                                 // two seconds, 16 frames
        Assert.True(f.Follow("Lounge"));
        var points = new List<Vector3>();
        for (int i = 0; i < 16; i++) { game.Step(); points.Add(f.transform.position); }
        // The step into the last point is left out. The distances are straight chords of a curve,
        // so they are compared to one decimal.
        for (int i = 1; i < 15; i++)
            Assert.Equal(arc.length / 16, Vector3.Distance(points[i - 1], points[i]), 1);
        Assert.True(Vector3.Distance(new Vector3(8, 0, 0), points[^1]) < 1e-3f);
        game.Step(2);
        Assert.Single(log, l => l.StartsWith("arrived"));
        Assert.True(Vector3.Dot(f.transform.forward, Vector3.Normalize(new Vector3(1, 0, -1.5f))) > 0.9f);
    }

    [Fact]
    public void Starting_from_the_current_position_walks_to_the_path_first()
    {
        var (f, log) = Walker();
        f.transform.position = new Vector3(0, 0, -1);
        f.startFromCurrentPosition = true;
        f.speed = 1;
        f.Follow(line);
        game.Step(4);
        Assert.Equal(new Vector3(0, 0, -0.5f), f.transform.position);
        Assert.Empty(log);
        // One unit to the path and two along it make 24 frames at 0.125 each.
        game.Step(40);
        Assert.Equal(["node 0", "node 1", "node 2", "arrived 24"], log);
    }

    [Fact]
    public void Closed_paths_wrap_once_and_open_ones_clamp()
    {
        var square = new SplinePath([Vector3.Zero, new Vector3(1, 0, 0), new Vector3(1, 0, 1), new Vector3(0, 0, 1)], curved: false, closed: true);
        Assert.Equal(4f, square.length, 4);
        // 1.375 wraps to 0.375 of a length of 4, which is 1.5: halfway along the second side.
        // Likewise -0.125 becomes 0.875, or 3.5, halfway along the last.
        Assert.Equal(new Vector3(1, 0, 0.5f), square.PointAt(1.375f));
        Assert.Equal(new Vector3(0, 0, 0.5f), square.PointAt(-0.125f));
        Assert.Equal(new Vector3(2, 0, 0), line.PointAt(3f));
        // The return to the start counts as a waypoint, so four corners give five.
        Assert.Equal(5, square.waypointCount);
    }
}
