using System.Numerics;
using Backlot.Engine.Motion;

namespace Backlot.Content.Lot;

public readonly record struct WalkwayNode(string name, Vector3 position);

public readonly record struct WalkwayLink(string from, string to, float width);

/// <summary>The lot's walkways as data: named nodes and the links between them, both ways. Walkers route over it.</summary>
public sealed class WalkwayGraph
{
    readonly List<WalkwayNode> nodeList = new();
    readonly List<WalkwayLink> linkList = new();
    readonly Dictionary<string, int> index = new();

    public IReadOnlyList<WalkwayNode> nodes => nodeList;
    public IReadOnlyList<WalkwayLink> links => linkList;

    public WalkwayGraph Node(string name, Vector3 position)
    {
        if (!index.TryAdd(name, nodeList.Count)) throw new ArgumentException($"Walkway node {name} is already there");
        nodeList.Add(new WalkwayNode(name, position));
        return this;
    }

    /// <summary>Links the named nodes in a chain: a-b, b-c and so on.</summary>
    public WalkwayGraph Link(float width, params string[] chain)
    {
        for (int i = 1; i < chain.Length; i++)
        {
            Position(chain[i - 1]);
            Position(chain[i]);
            linkList.Add(new WalkwayLink(chain[i - 1], chain[i], width));
        }
        return this;
    }

    public bool Has(string name) => index.ContainsKey(name);

    /// <summary>The same network as the engine's walkways, for walking agents and route searches.</summary>
    public Walkways ToWalkways()
    {
        var w = new Walkways();
        foreach (var n in nodeList) w.Node(n.name, n.position);
        foreach (var l in linkList) w.Link(l.from, l.to);
        return w;
    }

    /// <summary>The positions along the shortest route between two named nodes, both ends included.</summary>
    public List<Vector3> Route(Walkways walkways, string from, string to)
    {
        var nodes = new List<int>();
        if (!walkways.FindPath(walkways.IndexOf(from), walkways.IndexOf(to), nodes)) throw new InvalidOperationException($"No walkway from {from} to {to}");
        var points = new List<Vector3>(nodes.Count);
        foreach (var n in nodes) points.Add(walkways.Position(n));
        return points;
    }

    public Vector3 Position(string name) =>
        index.TryGetValue(name, out int i) ? nodeList[i].position : throw new KeyNotFoundException($"No walkway node named {name}");

    /// <summary>The names linked to <paramref name="name"/>.</summary>
    public IEnumerable<string> Neighbours(string name)
    {
        foreach (var l in linkList)
        {
            if (l.from == name) yield return l.to;
            else if (l.to == name) yield return l.from;
        }
    }
}
