namespace Backlot.Engine.Resources;

/// <summary>A kept raster's place in a small cache, stamped each time it is used.</summary>
interface IKeptSlot
{
    long used { get; }
}

static class KeptSlots
{
    /// <summary>The first free slot, or with none free the one used longest ago.</summary>
    public static int FreeOrOldest<T>(T?[] slots) where T : class, IKeptSlot
    {
        int at = 0;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not { } slot) return i;
            if (slot.used < slots[at]!.used) at = i;
        }
        return at;
    }
}
