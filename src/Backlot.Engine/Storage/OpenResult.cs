namespace Backlot.Engine.Storage;

public enum OpenStatus
{
    /// <summary>There was no store; an empty one was made.</summary>
    Fresh,

    /// <summary>The store opened cleanly.</summary>
    Opened,

    /// <summary>The store was damaged or missing; the copy kept at the last clean start took its place.</summary>
    Restored,

    /// <summary>The store was damaged and no good copy was left; an empty one was made.</summary>
    RestoredFailed,
}

/// <summary>How a store came to be open, with the file a damaged store was moved to, for the player and the log.</summary>
public sealed record OpenResult(OpenStatus Status, string? SetAsidePath = null, string? Problem = null)
{
    public string Message => Status switch
    {
        OpenStatus.Fresh => "A new save was started.",
        OpenStatus.Opened => "The save was opened.",
        OpenStatus.Restored when SetAsidePath is null =>
            "The save was missing; the copy from the last clean start was restored.",
        OpenStatus.Restored =>
            $"The save could not be read ({Problem}) and was kept as '{SetAsidePath}'; "
            + "the copy from the last clean start was restored.",
        _ => $"The save could not be read ({Problem}) and was kept as '{SetAsidePath}'; "
            + "no good copy was left, so a new save was started.",
    };
}

/// <summary>The store could not be opened for a reason other than damage (no access, no space, a device error).</summary>
public sealed class StoreOpenException(string message, Exception? inner = null) : IOException(message, inner);
