namespace Backlot.Dev;

static class Program
{
    static int Main() => 0;
}
