using Backlot.Engine.Scenes;

namespace Backlot.Game.Films;

/// <summary>Shows the awards list's button once the wall of fame holds a trophy; checked every half second.</summary>
public sealed class AwardsButtonGate : Component
{
    public SceneObject? target;
    public float interval = 0.5f;
    float remain;

    protected override void OnFrame()
    {
        remain -= (float)runtime.Clock.deltaTime;
        if (remain > 0) return;
        remain = interval;
        bool won = WallOfFameRecordManager.instance is { initFinish: true } wall && wall.totalTrophyCount > 0;
        if (target != null && target.activeSelf != won) target.SetActive(won);
    }
}
