/*
 * Identifies a slot by value, so that a ProcessIndex built afresh from segment and index finds the
 * same entry as a key of _indexToHandle.
 */
namespace Backlot.Game.Toolkit.Timing;

public sealed partial class VxTiming
{
    /// <summary>A routine's slot inside one scheduler instance: its segment and its index there.</summary>
    public readonly struct ProcessIndex(Segment seg, int idx) : IEquatable<ProcessIndex>
    {
        public readonly Segment seg = seg;
        public readonly int idx = idx;

        public bool Equals(ProcessIndex other) => seg == other.seg && idx == other.idx;
        public override bool Equals(object? obj) => obj is ProcessIndex p && Equals(p);
        /// <summary>
        /// Overflow simply wraps; within one segment, different indices give different hashes.
        /// </summary>
        public override int GetHashCode() => unchecked(((int)seg - 2) * 715827882 + idx);
        public static bool operator ==(ProcessIndex a, ProcessIndex b) => a.Equals(b);
        public static bool operator !=(ProcessIndex a, ProcessIndex b) => !a.Equals(b);
    }
}
