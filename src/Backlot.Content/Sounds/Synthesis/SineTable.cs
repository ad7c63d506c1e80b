using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Backlot.Content.Sounds.Synthesis;

/// <summary>One cycle of sine, read with linear interpolation; far cheaper than a call per sample.</summary>
public sealed class SineTable
{
    const int Size = 4096;
    readonly float[] table = new float[Size + 1];

    public SineTable()
    {
        for (int i = 0; i <= Size; i++)
            table[i] = (float)Math.Sin(2 * Math.PI * i / Size);
    }

    /// <summary>The sine of a phase given in cycles; any real phase, negative included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(double cycles)
    {
        double p = cycles * Size;
        double whole = Math.Floor(p);
        int i = (int)((long)whole & (Size - 1));
        float f = (float)(p - whole);
        // The mask keeps i in [0, Size), and the table holds Size + 1 entries, so both reads are in bounds.
        ref float at = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(table), i);
        return at + (Unsafe.Add(ref at, 1) - at) * f;
    }
}
