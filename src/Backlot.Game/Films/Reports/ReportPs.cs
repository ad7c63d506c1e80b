using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Films;

/// <summary>A burst of particles that reports back 3 s after it starts.</summary>
public sealed class ReportPs : Component
{
    public const float Lifetime = 3;

    public ParticleEmitter? ps;

    public void Play(Action? onComplete)
    {
        (ps ??= GetComponent<ParticleEmitter>())?.Play();
        runtime.Timers.After(Lifetime, () => onComplete?.Invoke(), owner);
    }
}
