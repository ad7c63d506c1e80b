namespace Backlot.Engine.Geometry;

/// <summary>An integer rectangle: minimum corner plus width and height. Holds a cell when xMin ≤ x &lt; xMax and yMin ≤ y &lt; yMax.</summary>
public readonly record struct RectInt(int x, int y, int width, int height)
{
    public int xMin => x;
    public int yMin => y;
    public int xMax => x + width;
    public int yMax => y + height;
    public Vector2Int position => new(x, y);
    public Vector2Int size => new(width, height);

    public bool Contains(Vector2Int p) => p.x >= xMin && p.x < xMax && p.y >= yMin && p.y < yMax;

    public bool Overlaps(RectInt other) => other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

    public Rect ToRect() => new(x, y, width, height);
}
