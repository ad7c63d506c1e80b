namespace Backlot.Game.Toolkit.Spawners;

/// <summary>A timed spawner that walks its pools in child order, starting from child 1 and wrapping to 0.</summary>
public abstract class VxSequenceSpawner<T, P> : VxPoolsSpawner<T, P> where T : class where P : VxSequenceSpawner<T, P>
{
    public int spawnIndex;

    protected override T? Take()
    {
        if (owner.childCount == 0) return null;
        spawnIndex = (spawnIndex + 1) % owner.childCount;
        return Create<T>(spawnIndex);
    }
}
