namespace Backlot.Game.Tests.Services;

/// <summary>
/// The loopback servers answer on pool threads while many tests hold pool threads in frame loops. Without enough
/// threads ready the pool adds them slowly, and a request can sit unanswered past its time-out on a busy machine;
/// so the servers ask for enough up front.
/// </summary>
static class ServerThreads
{
    public static void Ensure()
    {
        ThreadPool.GetMinThreads(out int workers, out int io);
        if (workers < 64 || io < 64) ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(io, 64));
    }
}
