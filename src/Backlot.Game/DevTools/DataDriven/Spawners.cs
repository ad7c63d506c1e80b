using System.Numerics;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>The pool of floating damage numbers.</summary>
public sealed class HurtTextSpawner : VxPool<HurtText, HurtTextSpawner>
{
    public HurtText? Spawn(Vector2 position, float damage)
    {
        var text = Create();
        text?.Init(position, damage);
        return text;
    }
}

/// <summary>The pool of hit flashes.</summary>
public sealed class PunchSpawner : VxPool<Punch, PunchSpawner>
{
    public Punch? Spawn(Vector2 position)
    {
        var punch = Create();
        punch?.Init(position);
        return punch;
    }
}

/// <summary>The pool of skill badges over one unit.</summary>
public sealed class SkillStateSpawner : VxPool<SkillState, SkillStateSpawner>
{
    public SkillState? Spawn(string skillName)
    {
        var badge = Create();
        badge?.Init(skillName);
        return badge;
    }
}
