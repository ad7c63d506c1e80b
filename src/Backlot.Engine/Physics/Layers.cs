/*
 * Numbers layers by bit position, so a set of them fits in one 32-bit mask. Everything is itself a
 * mask with all bits set, while the other constants are layer numbers that Mask turns into bits.
 */
namespace Backlot.Engine.Physics;

/// <summary>The named layers of objects, used by cameras and ray casts as bit masks.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Ground = 8;
    public const int Building = 9;
    public const int Figures = 10;
    public const int Everything = -1;

    static readonly string[] names = Names();

    static string[] Names()
    {
        var n = new string[32];
        n[Default] = "Default";
        n[IgnoreRaycast] = "Ignore Raycast";
        n[UI] = "UI";
        n[Ground] = "Ground";
        n[Building] = "Building";
        n[Figures] = "Figures";
        return n;
    }

    /// <summary>
    /// Gives -1 for a name not in the table.
    /// </summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    public static int Mask(params int[] layers)
    {
        int m = 0;
        // Mask(8, 9) gives 256 | 512 = 768.
        foreach (var l in layers) m |= 1 << l;
        return m;
    }
}
