namespace Backlot.Engine.Geometry;

/// <summary>An integer box: its minimum cell and its size; holds a cell when min ≤ p &lt; max on every axis.</summary>
public readonly record struct BoundsInt(Vector3Int position, Vector3Int size)
{
    public Vector3Int min => position;
    public Vector3Int max => position + size;

    public bool Contains(Vector3Int p)
    {
        Vector3Int lo = min, hi = max;
        return p.x >= lo.x && p.x < hi.x && p.y >= lo.y && p.y < hi.y && p.z >= lo.z && p.z < hi.z;
    }

    public Bounds ToBounds() => Bounds.MinMax(min.ToVector3(), max.ToVector3());
}
