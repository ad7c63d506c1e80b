/*
 * Gives tween properties the arithmetic for float, vector and colour values: Diff is taken when a
 * property starts, and Lerp then adds the eased share of that difference to the start value on a
 * tick.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Reflection;

namespace Backlot.Game.Toolkit.Tweening;

public sealed class FloatTweenable : ITweenable<float>
{
    public float Diff(float start, float end) => end - start;
    /// <summary>
    /// Time is not clamped: start 2, diff 4 and time 1.5 give 8.
    /// </summary>
    public float Lerp(float start, float diff, float time) => diff * time + start;
}

public sealed class Vector2Tweenable : ITweenable<Vector2>
{
    public Vector2 Diff(Vector2 start, Vector2 end) => end - start;
    public Vector2 Lerp(Vector2 start, Vector2 diff, float time) => start + diff * time;
}

public sealed class Vector3Tweenable : ITweenable<Vector3>
{
    public Vector3 Diff(Vector3 start, Vector3 end) => end - start;
    public Vector3 Lerp(Vector3 start, Vector3 diff, float time) => start + diff * time;
}

/// <summary>Channel by channel, unclamped: an overshooting ease may leave 0..1.</summary>
public sealed class ColorTweenable : ITweenable<Color>
{
    public Color Diff(Color start, Color end) => end - start;
    public Color Lerp(Color start, Color diff, float time) => start + diff * time;
}
