using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Spawners;

/// <summary>
/// A random spawner that puts every object on a free marker point (the children of <see cref="positions"/>),
/// picking among the first few free points so that a freed point waits its turn.
/// </summary>
public abstract class VxRandomPositionSpawner<T, P> : VxRandomSpawner<T, P> where T : Component where P : VxRandomPositionSpawner<T, P>
{
    public SceneObject? positions;
    public List<Vector3> spawnPositions = new();

    protected override void OnFirstFrame()
    {
        positions ??= owner.Find("Positions");
        int points = positions?.childCount ?? 0;
        if (maxCount <= 0 || points - 2 < maxCount)
        {
            Log.Warning("maxCount must between 0 and positions.childCount - 2");
            return;
        }
        spawnPositions.Clear();
        for (int i = 0; i < points; i++) spawnPositions.Add(positions!.GetChild(i).transform.position);
        base.OnFirstFrame();
    }

    public override void OnSpawn(T obj)
    {
        int k = ((positions?.childCount ?? 0) - maxCount) / 2;
        int index = runtime.Random.Range(0, k);
        obj.transform.position = spawnPositions[index];
        spawnPositions.RemoveAt(index);
        base.OnSpawn(obj);
    }

    public override void Recycle(SceneObject child)
    {
        spawnPositions.Add(child.transform.position);
        base.Recycle(child);
    }
}
