namespace Backlot.Game.Studio.Areas;

/// <summary>The start and end of timed buffs; the studio clock runs only for the skip-shooting one.</summary>
public interface IAreaBuffs
{
    event Action<object?>? buffStarted;
    event Action<object?>? buffEnded;
}

/// <summary>Marks the skip-shooting buff, and any buff derived from it.</summary>
public interface ISkipShootingTimeBuff;
