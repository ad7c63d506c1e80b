/*
 * Converts levels to experience totals and back, inverting the power and flooring to a whole
 * level.
 */
namespace Backlot.Game.Core.Util;

/// <summary>The experience curve 10·n^1.6, all in single precision.</summary>
public static class VxLevelExp
{
    public const float levelExpPower = 1.6f;
    public const float levelExpMultiple = 10f;

    public static float GetExpAtLevel(int level) => levelExpMultiple * MathF.Pow(level, levelExpPower);

    /// <summary>
    /// At level 1 this is about 30.3 - 10 = 20.3.
    /// </summary>
    public static float GetExpForNextLevel(int level) => GetExpAtLevel(level + 1) - GetExpAtLevel(level);

    public static int GetLevelAtExp(float exp) => (int)MathF.Floor(MathF.Pow(exp / levelExpMultiple, 1f / levelExpPower));
}
