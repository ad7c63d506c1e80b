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
    public float At(double cycles)
    {
        double p = (cycles - Math.Floor(cycles)) * Size;
        int i = (int)p;
        float f = (float)(p - i);
        float a = table[i];
        return a + (table[i + 1] - a) * f;
    }
}
