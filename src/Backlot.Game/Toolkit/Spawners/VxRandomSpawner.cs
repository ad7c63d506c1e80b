namespace Backlot.Game.Toolkit.Spawners;

/// <summary>A timed spawner over a weighted set of pools: every object comes from a pool drawn by its chance.</summary>
public abstract class VxRandomSpawner<T, P> : VxPoolsSpawner<T, P> where T : class where P : VxRandomSpawner<T, P>
{
    public float probability = 1f;

    public override bool CanSpawn() => base.CanSpawn() && runtime.Random.value < probability;

    protected override T? Take() => CreateRandom<T>();
}
