namespace Backlot.Game.Toolkit.Timing;

/// <summary>Something a routine can wait for: the wait lasts while <see cref="keepWaiting"/> is true.</summary>
public interface ICustomWait
{
    bool keepWaiting { get; }
}
