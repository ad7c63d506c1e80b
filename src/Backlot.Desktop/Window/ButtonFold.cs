using System.Numerics;

namespace Backlot.Desktop.Window;

/// <summary>
/// A mouse button's presses and releases as the window reported them, folded into one state a frame: however many
/// land between two frames, each holds for a frame of its own, in order, at the place where it happened. A press and
/// its release a few milliseconds apart are then a click, not nothing, and a swipe as quick is still a drag.
/// </summary>
sealed class ButtonFold
{
    /// <summary>Sixteen clicks between two frames; past that, the newest pairs cancel out.</summary>
    const int Capacity = 32;

    readonly (bool down, Vector2 at)[] owed = new (bool, Vector2)[Capacity];
    int first, count;

    /// <summary>The state after everything reported so far.</summary>
    public bool down { get; private set; }

    public void Add(bool pressed, Vector2 at)
    {
        // A press while pressed (or a release while released) changes nothing the game can see.
        if (pressed == down) return;
        down = pressed;
        if (count == Capacity)
        {
            // The last owed state is the opposite of this one: dropping it keeps the order and ends on this state.
            count--;
            return;
        }
        // A press and a release that both wait here with the pointer moved between them are a swipe: the game sees
        // the button held where it was let go for a frame, so the drag happens, as it would over several frames.
        if (!pressed && count > 0 && count < Capacity - 1 && owed[(first + count - 1) % Capacity] is (true, var from) && from != at)
            Queue(true, at);
        Queue(pressed, at);
    }

    void Queue(bool state, Vector2 at)
    {
        owed[(first + count) % Capacity] = (state, at);
        count++;
    }

    /// <summary>
    /// This frame's state: the next one owed, with where it happened, or else the present state and no place (the
    /// pointer is wherever it is now).
    /// </summary>
    public bool Next(out Vector2? at)
    {
        if (count == 0)
        {
            at = null;
            return down;
        }
        var (state, where) = owed[first];
        first = (first + 1) % Capacity;
        count--;
        at = where;
        return state;
    }
}
