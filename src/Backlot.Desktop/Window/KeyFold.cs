namespace Backlot.Desktop.Window;

/// <summary>
/// A key's presses as the window queued them, folded into one state a frame with the key's present state: a press
/// released before the frame looks is held for a frame and let go the next, and two presses between two frames are
/// two presses, each with a release between them.
/// </summary>
sealed class KeyFold
{
    /// <summary>More presses of one key than this between two frames are not a person typing.</summary>
    const int MostOwed = 8;

    int owed;
    bool releaseOwed, shown;

    public void Pressed()
    {
        if (owed < MostOwed) owed++;
    }

    /// <summary>This frame's state, given whether the key is down now.</summary>
    public bool Next(bool held)
    {
        if (releaseOwed)
        {
            releaseOwed = false;
            return shown = false;
        }
        if (owed > 0)
        {
            // A new press while the game still sees the last one down needs a frame up first.
            if (shown) return shown = false;
            owed--;
            releaseOwed = owed > 0 || !held;
            return shown = true;
        }
        return shown = held;
    }
}
