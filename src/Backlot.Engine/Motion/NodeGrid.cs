using System.Numerics;

namespace Backlot.Engine.Motion;

/// <summary>
/// The nodes of a walkways graph sorted into square cells of the ground plane, so that the node nearest a point is
/// found among the cells around it rather than among all of the lot's nodes. Made again whenever nodes are added.
/// </summary>
sealed class NodeGrid
{
    readonly float minX, minZ, cell;
    readonly int columns, rows;
    // The nodes of cell c are order[first[c]] to order[first[c + 1] - 1], in index order.
    readonly int[] first, order;

    public NodeGrid(List<Vector3> positions)
    {
        int n = positions.Count;
        float maxX = float.MinValue, maxZ = float.MinValue;
        minX = minZ = float.MaxValue;
        foreach (var p in positions)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Z)) continue;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minZ = MathF.Min(minZ, p.Z); maxZ = MathF.Max(maxZ, p.Z);
        }
        if (minX > maxX) minX = maxX = minZ = maxZ = 0;
        // About two nodes a cell when they spread evenly; the cells cover every node, however the nodes lie.
        float width = maxX - minX, depth = maxZ - minZ;
        cell = MathF.Max(MathF.Max(MathF.Sqrt(width * depth * 2 / n), MathF.Max(width, depth) * 2 / n), 1e-3f);
        columns = (int)(width / cell) + 1;
        rows = (int)(depth / cell) + 1;
        first = new int[columns * rows + 1];
        order = new int[n];
        foreach (var p in positions) first[Cell(p) + 1]++;
        for (int c = 0; c < columns * rows; c++) first[c + 1] += first[c];
        var fill = first[..^1];
        for (int i = 0; i < n; i++) order[fill[Cell(positions[i])]++] = i;
    }

    int Column(float x) => Math.Clamp((int)((x - minX) / cell), 0, columns - 1);
    int Row(float z) => Math.Clamp((int)((z - minZ) / cell), 0, rows - 1);
    int Cell(Vector3 p) => Row(p.Z) * columns + Column(p.X);

    /// <summary>
    /// The node nearest <paramref name="point"/> on the ground plane, the lowest index among equals. Looks at rings of
    /// cells round the point's cell until a found node is nearer than any cell of the next ring can hold.
    /// </summary>
    public int Nearest(List<Vector3> positions, Vector3 point)
    {
        int cx = Column(point.X), cz = Row(point.Z);
        // How far the point lies off the grid on each axis.
        float ox = MathF.Max(MathF.Max(minX - point.X, point.X - (minX + columns * cell)), 0);
        float oz = MathF.Max(MathF.Max(minZ - point.Z, point.Z - (minZ + rows * cell)), 0);
        int best = -1;
        float bestDistance = float.MaxValue;
        int rings = Math.Max(columns, rows);
        for (int ring = 0; ring <= rings; ring++)
        {
            for (int z = cz - ring; z <= cz + ring; z++)
            {
                if (z < 0 || z >= rows) continue;
                bool edge = z == cz - ring || z == cz + ring;
                for (int x = cx - ring; x <= cx + ring; x += edge ? 1 : 2 * ring)
                {
                    if (x >= 0 && x < columns) Search(positions, z * columns + x, point, ref best, ref bestDistance);
                    if (ring == 0) break;
                }
            }
            // Every cell of the next ring lies at least a ring's width of cells further along one axis.
            float reach = ring * cell * (ring * cell) + ox * ox + oz * oz;
            if (best >= 0 && bestDistance < reach * 0.999f) break;
        }
        return best;
    }

    void Search(List<Vector3> positions, int c, Vector3 point, ref int best, ref float bestDistance)
    {
        for (int k = first[c]; k < first[c + 1]; k++)
        {
            int i = order[k];
            var d = positions[i] - point;
            float sq = d.X * d.X + d.Z * d.Z;
            if (sq < bestDistance || (sq == bestDistance && i < best)) { bestDistance = sq; best = i; }
        }
    }
}
