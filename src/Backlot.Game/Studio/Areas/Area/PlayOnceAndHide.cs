using Backlot.Engine.Animation;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Studio.Areas;

/// <summary>A one-shot effect: each time it is shown it plays its particles and hides itself after <see cref="seconds"/>, back to its pool.</summary>
public sealed class PlayOnceAndHide : VxRecyclable
{
    public float seconds = 1.2f;

    readonly List<ParticleEmitter> emitters = new();

    protected override void OnShown()
    {
        emitters.Clear();
        owner.GetComponentsInChildren(emitters);
        foreach (var e in emitters)
        {
            e.Clear();
            e.Play();
        }
        RecycleAfter(seconds);
    }
}
