/*
 * Checks that a WalkingAgent keeps to the walkway graph, arrives once, holds still when stopped,
 * forgets its goal on a warp, and has a lane that other scene objects do not shift. The route
 * tests put the Lot graph in the runtime's services, and the agents use it without being handed
 * one. Agent makes a walker that logs its name and the frame of its arrival, so the log's length
 * counts arrivals and its numbers time them. One step is an eighth of a second, or 0.25 m at the
 * speed of 2.
 */
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Engine.Tests.Animation;

namespace Backlot.Engine.Tests.Motion;

public sealed class WalkingAgentTests
{
    readonly AnimTestRuntime game = new();

    // An L of walkways round a building: gate (0,0) to corner (10,0) to studio (10,10), and a lawn off the corner.
    static Walkways Lot() => new Walkways()
        .Node("gate", new Vector3(0, 0, 0))
        .Node("mid", new Vector3(5, 0, 0))
        .Node("corner", new Vector3(10, 0, 0))
        .Node("studio", new Vector3(10, 0, 10))
        .Node("lawn", new Vector3(14, 0, -3))
        .Link("gate", "mid", "corner", "studio")
        .Link("corner", "lawn");

    WalkingAgent Agent(Vector3 at, List<string> log, string name)
    {
        var o = new SceneObject(name, runtime: game.runtime);
        o.transform.position = at;
        var a = o.AddComponent<WalkingAgent>();
        a.speed = 2;
        a.onArrived.AddListener(() => log.Add($"{name} {game.runtime.Clock.frameCount}"));
        return a;
    }

    [Fact]
    public void Agents_walk_the_walkways_both_ways_through_each_other_and_each_arrives_once()
    {
        game.runtime.Services.Set(Lot());
        var log = new List<string>();
        var there = Agent(new Vector3(0, 0, 0.5f), log, "there");
        var back = Agent(new Vector3(10, 0, 10), log, "back");
        var behind = Agent(new Vector3(-1, 0, 0), log, "behind");
        there.SetDestination(new Vector3(10.5f, 0, 10));
        back.SetDestination(new Vector3(-0.5f, 0, 0));
        behind.SetDestination(new Vector3(10, 0, 9));

        float closest = float.MaxValue, farthestFromWalk = 0;
        // The loop runs on past 92, the latest arrival allowed below, so a second arrival would
        // show in the log.
        for (int i = 0; i < 120; i++)
        {
            game.Step();
            closest = MathF.Min(closest, Vector3.Distance(there.transform.position, back.transform.position));
            var p = there.transform.position;
            // The route runs along z = 0 and then x = 10, so the smaller offset is the distance
            // from the walk. Start and goal each lie 0.5 off it, which the limit of 0.6 has to
            // allow for.
            farthestFromWalk = MathF.Max(farthestFromWalk, MathF.Min(MathF.Abs(p.Z), MathF.Abs(p.X - 10)));
        }

        // 20 m of walkway at 2 m/s: ten seconds, 80 frames, with a little for the lanes.
        Assert.Equal(["back", "behind", "there"], log.Select(l => l.Split(' ')[0]).Order());
        Assert.All(log, l => Assert.InRange(int.Parse(l.Split(' ')[1]), 78, 92));
        Assert.True(closest > 0.3f, $"agents overlapped: {closest}");
        Assert.True(farthestFromWalk < 0.6f, $"left the walkways by {farthestFromWalk}");
        Assert.Equal(new Vector3(10.5f, 0, 10), there.transform.position);
    }

    [Fact]
    public void A_stopped_agent_waits_and_a_warp_drops_the_destination_without_arrival()
    {
        game.runtime.Services.Set(Lot());
        var log = new List<string>();
        var a = Agent(Vector3.Zero, log, "a");
        a.SetDestination(new Vector3(14, 0, -3));
        game.Step(4);
        var held = a.transform.position;
        a.isStopped = true;
        game.Step(10);
        Assert.Equal(held, a.transform.position);
        a.isStopped = false;
        game.Step(100);
        // 15 m at 2 m/s is 60 frames, and ten frames held.
        Assert.InRange(int.Parse(Assert.Single(log).Split(' ')[1]), 70, 74);
        a.SetDestination(Vector3.Zero);
        game.Step(2);
        a.Warp(new Vector3(3, 0, 3));
        // The way back would take about 60 frames, so a destination kept through the warp would
        // bring a second arrival within these 100.
        game.Step(100);
        Assert.Single(log);
        Assert.Equal(new Vector3(3, 0, 3), a.transform.position);
    }

    sealed class Mark : Component;

    [Fact]
    public void Lanes_follow_the_order_agents_were_made_in_whatever_else_the_scene_gains()
    {
        float[] Lanes(AnimTestRuntime world, int others)
        {
            var agents = new List<WalkingAgent>();
            for (int i = 0; i < 4; i++)
            {
                // Other objects come before each walker, so a lane drawn from a count of
                // everything in the scene would differ from the plain run.
                for (int k = 0; k < others; k++) new SceneObject("Badge", runtime: world.runtime).AddComponent<Mark>();
                agents.Add(new SceneObject("Walker", runtime: world.runtime).AddComponent<WalkingAgent>());
            }
            world.Step();
            return [.. agents.Select(a => a.lane)];
        }

        var plain = Lanes(game, 0);
        Assert.Equal(4, plain.Distinct().Count());
        foreach (int others in (int[])[1, 3])
        {
            // Each count gets a new runtime, since agents already standing in a shared one would
            // come earlier in the order.
            using var busier = new AnimTestRuntime();
            Assert.Equal(plain, Lanes(busier, others));
        }
    }
}
