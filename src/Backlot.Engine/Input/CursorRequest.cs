namespace Backlot.Engine.Input;

/// <summary>What the pointer should look like: the UI sets <see cref="hand"/> each frame while something clickable is under it.</summary>
public sealed class CursorRequest
{
    public bool hand;
}
