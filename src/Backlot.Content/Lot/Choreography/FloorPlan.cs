using System.Numerics;
using Backlot.Engine.Rendering;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// Where a figure can stand in one area, worked out from the area's own meshes: every part of the scenery or of any
/// milestone of its items that reaches into a person's height blocks the floor beneath it. Local units of the area,
/// cells of <see cref="Cell"/>.
/// </summary>
public sealed class FloorPlan
{
    public const float Cell = 0.1f;

    /// <summary>How far from anything solid the middle of a figure keeps.</summary>
    public const float Clearance = 0.28f;

    readonly bool[] blocked;
    readonly float[] room;

    public FloorPlan(Vector2 min, Vector2 max, float floor, IEnumerable<Mesh> meshes)
    {
        this.min = min;
        this.floor = floor;
        width = (int)MathF.Ceiling((max.X - min.X) / Cell);
        depth = (int)MathF.Ceiling((max.Y - min.Y) / Cell);
        blocked = new bool[width * depth];
        // Low rails and thresholds (under a hand high) are stepped over.
        float lo = floor + 0.12f, hi = floor + 1.7f;
        foreach (var mesh in meshes) Rasterise(mesh, lo, hi);
        room = DistanceField();
    }

    public Vector2 min { get; }

    /// <summary>The height of the floor the plan lies on.</summary>
    public float floor { get; }
    public int width { get; }
    public int depth { get; }

    /// <summary>The free distance around a point of the floor (0 inside anything solid, and off the plan).</summary>
    public float Room(Vector3 local)
    {
        int x = (int)MathF.Floor((local.X - min.X) / Cell), z = (int)MathF.Floor((local.Z - min.Y) / Cell);
        return x < 0 || z < 0 || x >= width || z >= depth ? 0 : room[z * width + x];
    }

    public bool Clear(Vector3 local, float clearance = Clearance) => Room(local) >= clearance;

    /// <summary>Whether a figure walks from a to b without brushing anything.</summary>
    public bool ClearLine(Vector3 a, Vector3 b, float clearance = Clearance)
    {
        float length = Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
        int steps = Math.Max(1, (int)MathF.Ceiling(length / (Cell * 0.5f)));
        for (int i = 0; i <= steps; i++)
            if (!Clear(Vector3.Lerp(a, b, i / (float)steps), clearance)) return false;
        return true;
    }

    void Rasterise(Mesh mesh, float lo, float hi)
    {
        var p = mesh.positions;
        var idx = mesh.indices;
        for (int t = 0; t + 2 < idx.Length; t += 3)
        {
            Vector3 a = p[idx[t]], b = p[idx[t + 1]], c = p[idx[t + 2]];
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < lo || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > hi) continue;
            Edge(a, b);
            Edge(b, c);
            Edge(c, a);
            Fill(a, b, c);
        }
    }

    void Mark(float x, float z)
    {
        int cx = (int)MathF.Floor((x - min.X) / Cell), cz = (int)MathF.Floor((z - min.Y) / Cell);
        if (cx >= 0 && cz >= 0 && cx < width && cz < depth) blocked[cz * width + cx] = true;
    }

    void Edge(Vector3 a, Vector3 b)
    {
        float length = Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
        int steps = Math.Max(1, (int)MathF.Ceiling(length / (Cell * 0.5f)));
        for (int i = 0; i <= steps; i++)
        {
            var q = Vector3.Lerp(a, b, i / (float)steps);
            Mark(q.X, q.Z);
        }
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        float x0 = MathF.Min(a.X, MathF.Min(b.X, c.X)), x1 = MathF.Max(a.X, MathF.Max(b.X, c.X));
        float z0 = MathF.Min(a.Z, MathF.Min(b.Z, c.Z)), z1 = MathF.Max(a.Z, MathF.Max(b.Z, c.Z));
        for (float z = MathF.Floor(z0 / Cell) * Cell + Cell / 2; z <= z1; z += Cell)
            for (float x = MathF.Floor(x0 / Cell) * Cell + Cell / 2; x <= x1; x += Cell)
                if (Inside(new(x, z), new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z))) Mark(x, z);
    }

    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(p, a, b), d2 = Cross(p, b, c), d3 = Cross(p, c, a);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    static float Cross(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>Distance to the nearest solid cell (or the plan's edge), by two passes of a chamfer transform.</summary>
    float[] DistanceField()
    {
        var d = new float[blocked.Length];
        const float big = 1e6f, diag = Cell * 1.41421356f;
        for (int z = 0; z < depth; z++)
            for (int x = 0; x < width; x++)
                d[z * width + x] = blocked[z * width + x] ? 0 : x == 0 || z == 0 || x == width - 1 || z == depth - 1 ? Cell : big;
        for (int z = 0; z < depth; z++)
            for (int x = 0; x < width; x++)
            {
                int i = z * width + x;
                if (x > 0) d[i] = MathF.Min(d[i], d[i - 1] + Cell);
                if (z > 0) d[i] = MathF.Min(d[i], d[i - width] + Cell);
                if (x > 0 && z > 0) d[i] = MathF.Min(d[i], d[i - width - 1] + diag);
                if (x < width - 1 && z > 0) d[i] = MathF.Min(d[i], d[i - width + 1] + diag);
            }
        for (int z = depth - 1; z >= 0; z--)
            for (int x = width - 1; x >= 0; x--)
            {
                int i = z * width + x;
                if (x < width - 1) d[i] = MathF.Min(d[i], d[i + 1] + Cell);
                if (z < depth - 1) d[i] = MathF.Min(d[i], d[i + width] + Cell);
                if (x < width - 1 && z < depth - 1) d[i] = MathF.Min(d[i], d[i + width + 1] + diag);
                if (x > 0 && z < depth - 1) d[i] = MathF.Min(d[i], d[i + width - 1] + diag);
            }
        return d;
    }

    int[]? rooms;

    /// <summary>The nearest point to <paramref name="local"/> with at least <paramref name="clearance"/> room, searched outwards; the point itself when none is near.</summary>
    public Vector3 NearestClear(Vector3 local, float clearance = Clearance)
    {
        if (Clear(local, clearance)) return local with { Y = 0 };
        for (float r = Cell; r < 3; r += Cell)
            for (int k = 0; k < 24; k++)
            {
                float a = k * MathF.PI / 12;
                var p = new Vector3(local.X + r * MathF.Cos(a), 0, local.Z + r * MathF.Sin(a));
                if (Clear(p, clearance)) return p;
            }
        return local with { Y = 0 };
    }

    /// <summary>Which walkable room a point lies in (cells with room for a figure, joined side to side); -1 for none.</summary>
    public int RoomOf(Vector3 local)
    {
        rooms ??= Label();
        int x = (int)MathF.Floor((local.X - min.X) / Cell), z = (int)MathF.Floor((local.Z - min.Y) / Cell);
        return x < 0 || z < 0 || x >= width || z >= depth ? -1 : rooms[z * width + x];
    }

    int[] Label()
    {
        var label = new int[room.Length];
        Array.Fill(label, -1);
        int next = 0;
        var stack = new Stack<int>();
        for (int i = 0; i < room.Length; i++)
        {
            if (label[i] >= 0 || room[i] < Clearance) continue;
            label[i] = next;
            stack.Push(i);
            while (stack.Count > 0)
            {
                int c = stack.Pop(), cx = c % width, cz = c / width;
                Visit(cx - 1, cz); Visit(cx + 1, cz); Visit(cx, cz - 1); Visit(cx, cz + 1);
            }
            next++;
        }
        return label;

        void Visit(int x, int z)
        {
            if (x < 0 || z < 0 || x >= width || z >= depth) return;
            int j = z * width + x;
            if (label[j] >= 0 || room[j] < Clearance) return;
            label[j] = next;
            stack.Push(j);
        }
    }
}
