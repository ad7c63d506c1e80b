using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

/// <summary>A plain object with members of every tweenable kind.</summary>
sealed class Dial
{
    public float value;
    public float other = 0f;
    public int count = 0;
    public Vector2 flat = Vector2.Zero;
    public Vector3 spot = Vector3.Zero;
    public Color tint = Color.white;
    public float Level { get; set; }
}

/// <summary>A runtime with the tween manager's passes driven by hand, and a record of a tween's events.</summary>
sealed class Tweens : IDisposable
{
    public readonly TestRuntime t = new();
    public readonly List<string> events = new();

    public void Step(float dt, int times = 1)
    {
        for (int i = 0; i < times; i++) VxTweenManager.HandleUpdateOfType(VxUpdateType.Update, dt);
    }

    /// <summary>A config whose six callbacks write their names to <see cref="events"/>.</summary>
    public VxTweenConfig Recorded() => new VxTweenConfig()
        .OnInit(_ => events.Add("init")).OnStart(_ => events.Add("start")).OnLoopBegin(_ => events.Add("begin"))
        .OnUpdate(x => events.Add("update " + ((VxTween)x).loopTime.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)))
        .OnLoopEnd(_ => events.Add("end")).OnComplete(_ => events.Add("complete"));

    public bool Listed(VxTweenBase tween) => VxTweenManager.tweens.Contains(tween);

    public void Dispose() => t.Dispose();
}
