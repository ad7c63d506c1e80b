using Backlot.Engine.Events;

namespace Backlot.Game.Films;

/// <summary>The event a row raises when one of its tiles is tapped; it carries the row.</summary>
public sealed class AwardCellEvent
{
    readonly EngineEvent<AwardCell> inner = new();

    public int listenerCount => inner.listenerCount;

    public void AddListener(Action<AwardCell> listener) => inner.AddListener(listener);

    public void RemoveAllListeners() => inner.RemoveAllListeners();

    public void Invoke(AwardCell cell) => inner.Invoke(cell);
}
