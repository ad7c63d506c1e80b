using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Studio.Areas;

/// <summary>The scene's pool of puffs shown wherever a character shows up or vanishes.</summary>
public sealed class NewRoleParPool : VxPool<PlayOnceAndHide, NewRoleParPool>
{
    /// <summary>A puff at <paramref name="at"/>; nothing when the scene has no pool.</summary>
    public static void Show(Runtime runtime, Vector3 at)
    {
        if (runtime.Services.Find<InstanceHolder>()?.pool is not { isActiveAndEnabled: true } pool)
        {
            pool = runtime.FindObjectOfType<NewRoleParPool>();
            if (pool == null) return;
            runtime.Services.Get<InstanceHolder>().pool = pool;
        }
        if (pool.Create() is { } puff) puff.transform.position = at;
    }

    sealed class InstanceHolder
    {
        public NewRoleParPool? pool;
    }
}
