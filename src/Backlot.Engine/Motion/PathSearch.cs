/*
 * Finds the shortest route between two nodes, measured by the straight length of each link. Run
 * expands nodes in order of cost so far plus straight-line distance to the goal, then Collect
 * walks the cameFrom links back. The per-node arrays and the queue belong to the instance, so one
 * instance can run only one search at a time.
 */
using System.Numerics;

namespace Backlot.Engine.Motion;

/// <summary>A* over a walkways graph, with buffers kept between searches.</summary>
sealed class PathSearch
{
    float[] cost = [];
    int[] cameFrom = [];
    int[] stamp = [];
    bool[] closed = [];
    readonly PriorityQueue<int, float> open = new();
    int round;

    public bool Run(Walkways graph, int from, int to, List<int> route)
    {
        // Cleared before the range check, so a false result leaves the route empty.
        route.Clear();
        int n = graph.nodeCount;
        if (from < 0 || to < 0 || from >= n || to >= n) return false;
        Grow(n);
        // A new round number makes the old stamps stale, which saves clearing the arrays; Touch
        // resets each node when it is met.
        round++;
        open.Clear();
        // Room for every entry a search can queue, so the longest route of a game grows no buffer in its middle.
        open.EnsureCapacity(graph.linkCount + 1);
        Touch(from);
        cost[from] = 0;
        open.Enqueue(from, Heuristic(graph, from, to));
        while (open.TryDequeue(out int node, out _))
        {
            // A node is queued again when a cheaper way to it turns up; the dearer entries left
            // behind are dropped here.
            if (closed[node]) continue;
            if (node == to) { Collect(to, route); return true; }
            closed[node] = true;
            var next = graph.Links(node);
            for (int i = 0; i < next.Count; i++)
            {
                int m = next[i];
                // Must come before closed and cost are read, or they would hold values from an
                // earlier search.
                Touch(m);
                if (closed[m]) continue;
                float c = cost[node] + Vector3.Distance(graph.Position(node), graph.Position(m));
                if (c >= cost[m]) continue;
                cost[m] = c;
                cameFrom[m] = node;
                open.Enqueue(m, c + Heuristic(graph, m, to));
            }
        }
        return false;
    }

    /// <summary>
    /// Never more than the length of any route along the links, so a closed node already has its
    /// lowest cost, apart from rounding.
    /// </summary>
    static float Heuristic(Walkways g, int a, int b) => Vector3.Distance(g.Position(a), g.Position(b));

    /// <summary>Resets a node's entries the first time a search meets it.</summary>
    void Touch(int node)
    {
        if (stamp[node] == round) return;
        stamp[node] = round;
        cost[node] = float.MaxValue;
        cameFrom[node] = -1;
        closed[node] = false;
    }

    void Collect(int to, List<int> route)
    {
        // The start node's cameFrom stays -1, which ends the walk; the route includes both ends.
        for (int at = to; at >= 0; at = cameFrom[at]) route.Add(at);
        route.Reverse();
    }

    void Grow(int n)
    {
        if (cost.Length >= n) return;
        int size = Math.Max(n, cost.Length * 2);
        Array.Resize(ref cost, size);
        Array.Resize(ref cameFrom, size);
        Array.Resize(ref stamp, size);
        Array.Resize(ref closed, size);
    }
}
