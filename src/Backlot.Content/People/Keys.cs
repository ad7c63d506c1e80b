using System.Numerics;

namespace Backlot.Content.People;

/// <summary>Short forms for writing poses: a key is a time and three numbers.</summary>
static class Keys
{
    public static (float, Vector3) K(float t, float x, float y, float z) => (t, new Vector3(x, y, z));

    /// <summary>The same value at the start and end of a loop: a held pose.</summary>
    public static (float, Vector3)[] Hold(float length, float x, float y, float z) => [K(0, x, y, z), K(length, x, y, z)];

    public static (float, Vector3)[] Hold(float length, Vector3 v) => [(0, v), (length, v)];
}
