/*
 * Keeps the draw counts across runs of the game; DrawCardManager raises the one that Of picks and
 * reads Total for the missions.
 */
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Staff.Hiring;

/// <summary>The four persisted draw counts: directors and actors, free or video against diamond.</summary>
public sealed class DrawCounters
{
    public readonly IntPersistentProperty m_DrawCard_ActorCount_Normal = new("ActorCountNormal", 0, false);
    public readonly IntPersistentProperty m_DrawCard_ActorCount_Diamond = new("ActorCountDiamond", 0, false);
    public readonly IntPersistentProperty m_DrawCard_DirectorCount_Normal = new("DirectorCountNormal", 0, false);
    public readonly IntPersistentProperty m_DrawCard_DirectorCount_Diamond = new("DirectorCountDiamond", 0, false);

    /// <summary>
    /// Any type but Director counts as an actor, TempActor included.
    /// </summary>
    public IntPersistentProperty Of(StaffType type, bool isDiamond) => type == StaffType.Director
        ? isDiamond ? m_DrawCard_DirectorCount_Diamond : m_DrawCard_DirectorCount_Normal
        : isDiamond ? m_DrawCard_ActorCount_Diamond : m_DrawCard_ActorCount_Normal;

    /// <summary>
    /// Adds both kinds of draw: 5 normal and 2 diamond give 7.
    /// </summary>
    public int Total(StaffType type) => Of(type, false).Value + Of(type, true).Value;
}
