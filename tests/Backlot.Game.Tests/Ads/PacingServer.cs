/*
 * Stands in for the pacing service: a background loop takes one request at a time, records its raw
 * URL and replies with the current status and body. The loop starts in the constructor, yet
 * initialisers may still set the reply, because a client can't call before it has the address.
 * Dispose ends the loop by closing the listener.
 */
using System.Net;
using System.Text;

namespace Backlot.Game.Tests.Ads;

/// <summary>A real HTTP server on the loopback address that answers every request as told, or never.</summary>
sealed class PacingServer : IDisposable
{
    readonly HttpListener listener;
    readonly CancellationTokenSource stop = new();
    public readonly List<string> requests = [];
    public int status = 200;
    public string body = "";
    public bool hang;

    public PacingServer()
    {
        Services.ServerThreads.Ensure();
        listener = Services.LoopbackListener.Start(out var root);
        address = root.TrimEnd('/');
        _ = Task.Run(Serve);
    }

    public string address { get; }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            // Closing the listener makes the pending wait throw, which is the normal way out of
            // the loop.
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            // Recorded before any reply, so a test can also wait for a request that is left
            // hanging.
            lock (requests) requests.Add(context.Request.RawUrl ?? "");
            if (hang) continue; // keeps the connection open and says nothing
            var bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = status;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }
}
