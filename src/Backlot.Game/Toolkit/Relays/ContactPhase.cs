namespace Backlot.Game.Toolkit.Relays;

/// <summary>
/// One phase (enter, stay or exit) of a contact relay: raised only for other objects on a layer of its mask, and
/// once only when asked. The flag is set before the raise, so a listener that causes a new contact cannot raise a
/// once-only phase twice.
/// </summary>
static class ContactPhase
{
    public static bool Passes(bool triggered, bool hasEvent, int layerMask, int otherLayer) =>
        !triggered && hasEvent && otherLayer is >= 0 and < 32 && (layerMask & (1 << otherLayer)) != 0;
}
