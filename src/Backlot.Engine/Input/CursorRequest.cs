namespace Backlot.Engine.Input;

/// <summary>What the pointer's cursor should look like this frame; the host reads it after the frame.</summary>
public sealed class CursorRequest
{
    public bool hand;
}
