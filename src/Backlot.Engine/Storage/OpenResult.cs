namespace Backlot.Engine.Storage;

public enum OpenStatus
{
    /// <summary>There was no store; an empty one was made.</summary>
    Fresh,

    /// <summary>The store opened cleanly.</summary>
    Opened,

    /// <summary>The store was damaged or missing; the newest kept copy that opens took its place.</summary>
    Restored,

    /// <summary>The store was damaged and no good copy was left; an empty one was made.</summary>
    RestoredFailed,

    /// <summary>The store opened, but some of its entries did not read; they were taken from kept copies or dropped.</summary>
    Repaired,
}

/// <summary>
/// How a store came to be open, with the file the damaged store was kept as and the entries that did not read (by
/// their stored keys), for the player and the log.
/// </summary>
public sealed record OpenResult(OpenStatus Status, string? SetAsidePath = null, string? Problem = null)
{
    /// <summary>Entries that did not read and were taken from a kept copy.</summary>
    public IReadOnlyList<string> Recovered { get; init; } = [];

    /// <summary>Entries that did not read and that no copy held readably: dropped, so their owners start anew.</summary>
    public IReadOnlyList<string> Reset { get; init; } = [];

    /// <summary>Whether anything happened at this start that the player should be told of.</summary>
    public bool IsNews => Status is not (OpenStatus.Fresh or OpenStatus.Opened);

    public string Message => Status switch
    {
        OpenStatus.Fresh => "A new save was started.",
        OpenStatus.Opened => "The save was opened.",
        OpenStatus.Restored when SetAsidePath is null =>
            "The save was missing; the newest kept copy that could be read was restored." + Entries,
        OpenStatus.Restored =>
            $"The save could not be read ({Problem}) and was kept as '{SetAsidePath}'; "
            + "the newest kept copy that could be read was restored." + Entries,
        OpenStatus.Repaired =>
            $"Some saved values could not be read; the save as it was is kept as '{SetAsidePath}'." + Entries,
        _ => $"The save could not be read ({Problem}) and was kept as '{SetAsidePath}'; "
            + "no kept copy could be read, so a new save was started.",
    };

    private string Entries => Recovered.Count + Reset.Count == 0
        ? ""
        : $" Values taken from a kept copy: {Recovered.Count}; values reset: {Reset.Count}.";
}

/// <summary>The store could not be opened for a reason other than damage (no access, no space, a device error).</summary>
public sealed class StoreOpenException(string message, Exception? inner = null) : IOException(message, inner);
