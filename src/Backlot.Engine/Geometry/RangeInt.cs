namespace Backlot.Engine.Geometry;

/// <summary>A run of integers: the first one and how many there are; <see cref="end"/> is one past the last.</summary>
public readonly record struct RangeInt(int start, int length)
{
    public int end => start + length;

    public bool Contains(int i) => i >= start && i < end;
}
