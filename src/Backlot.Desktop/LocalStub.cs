/*
 * Holds an empty Main that returns at once, doing nothing.
 */
namespace Backlot.Desktop;

static class LocalStub
{
    static void Main() { }
}
