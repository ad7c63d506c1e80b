namespace Backlot.Engine.Ui;

/// <summary>Where content sits inside a box.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AlignExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float X(this Align a) => (int)a % 3 * 0.5f;

    /// <summary>0 top, 0.5 middle, 1 bottom: the share of spare height above the content.</summary>
    public static float FromTop(this Align a) => (int)a / 3 * 0.5f;
}

/// <summary>Space inside a box's edges, in canvas units.</summary>
public struct Padding(float left, float right, float top, float bottom)
{
    public float left = left, right = right, top = top, bottom = bottom;

    public Padding(float all) : this(all, all, all, all) { }

    public readonly float horizontal => left + right;
    public readonly float vertical => top + bottom;
}
