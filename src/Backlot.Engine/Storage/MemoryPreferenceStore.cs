namespace Backlot.Engine.Storage;

/// <summary>A store with the same rules as the saved one and no disk, for tests and developer scenes.</summary>
public sealed class MemoryPreferenceStore : PreferenceStoreBase
{
    public override void Commit()
    {
    }

    public override void Flush()
    {
    }
}
