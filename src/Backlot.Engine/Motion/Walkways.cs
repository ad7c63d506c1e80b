using System.Numerics;

namespace Backlot.Engine.Motion;

/// <summary>
/// The lot's walkways as a graph: nodes at positions, linked both ways, authored as data. Routes are shortest paths
/// by A*. The search reuses its buffers, so routing allocates nothing once the graph is built.
/// </summary>
public sealed class Walkways
{
    readonly List<Vector3> positions = new();
    readonly List<List<int>> links = new();
    readonly Dictionary<string, int> named = new();
    readonly PathSearch search = new();
    NodeGrid? grid;

    public int nodeCount => positions.Count;

    /// <summary>Links counted one way each: a search queues a node at most once for each.</summary>
    public int linkCount { get; private set; }
    public Vector3 Position(int node) => positions[node];
    public IReadOnlyList<int> Links(int node) => links[node];

    public int AddNode(Vector3 position, string? name = null)
    {
        grid = null;
        positions.Add(position);
        links.Add(new List<int>());
        if (name != null) named[name] = positions.Count - 1;
        return positions.Count - 1;
    }

    /// <summary>Authoring form: adds a named node.</summary>
    public Walkways Node(string name, Vector3 position)
    {
        AddNode(position, name);
        return this;
    }

    /// <summary>Authoring form: links the named nodes in a chain (a, b, c links a-b and b-c).</summary>
    public Walkways Link(params string[] chain)
    {
        for (int i = 1; i < chain.Length; i++) Link(IndexOf(chain[i - 1]), IndexOf(chain[i]));
        return this;
    }

    public void Link(int a, int b)
    {
        if (a == b) return;
        if (!links[a].Contains(b))
        {
            links[a].Add(b);
            linkCount++;
        }
        if (!links[b].Contains(a))
        {
            links[b].Add(a);
            linkCount++;
        }
    }

    public int IndexOf(string name) =>
        named.TryGetValue(name, out int i) ? i : throw new KeyNotFoundException($"No walkway node named {name}");

    /// <summary>The node closest to <paramref name="point"/> on the ground plane, or -1 when there are none.</summary>
    public int NearestNode(Vector3 point)
    {
        if (positions.Count == 0) return -1;
        grid ??= new NodeGrid(positions);
        return grid.Nearest(positions, point);
    }

    /// <summary>Fills <paramref name="route"/> with the nodes of the shortest path, both ends included; false when none links them.</summary>
    public bool FindPath(int from, int to, List<int> route) => search.Run(this, from, to, route);
}
