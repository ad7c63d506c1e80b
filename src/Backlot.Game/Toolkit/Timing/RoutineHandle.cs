namespace Backlot.Game.Toolkit.Timing;

/// <summary>
/// The value by which callers refer to a scheduler routine: bits 0-4 of the id are the key of the scheduler instance
/// that owns it, the bits above count that instance's handles. Key 0 marks a lock key, never a routine.
/// </summary>
public readonly struct RoutineHandle : IEquatable<RoutineHandle>
{
    public const byte ReservedSpace = 31;

    readonly int _id;

    public static readonly RoutineHandle Empty = default;

    /// <summary>A new handle for the instance key <paramref name="ind"/> (keys above 31 lose 31 first).</summary>
    public RoutineHandle(byte ind)
    {
        if (ind > ReservedSpace) ind -= ReservedSpace;
        var next = NextIndex;
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(ind, next.Length);
        _id = next[ind] + ind;
        next[ind] += ReservedSpace + 1;
    }

    /// <summary>Per instance key, what the next handle adds to the key. The runtime's, so ids never repeat in a game.</summary>
    public static int[] NextIndex => TimingState.Current.nextIndex;

    public byte Key => (byte)(_id & ReservedSpace);
    public bool IsValid => Key != 0;
    public int id => _id;

    public bool Equals(RoutineHandle other) => _id == other._id;
    public override bool Equals(object? obj) => obj is RoutineHandle h && h._id == _id;
    public override int GetHashCode() => _id;
    public static bool operator ==(RoutineHandle a, RoutineHandle b) => a._id == b._id;
    public static bool operator !=(RoutineHandle a, RoutineHandle b) => a._id != b._id;
    public override string ToString() => $"routine {_id} (instance {Key})";
}
