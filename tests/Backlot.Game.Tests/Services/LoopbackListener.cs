using System.Net;
using System.Net.Sockets;

namespace Backlot.Game.Tests.Services;

/// <summary>An HTTP listener started on a free loopback port.</summary>
static class LoopbackListener
{
    /// <summary>
    /// A free port is found by a probe and let go before the listener takes it, so another process may take it in
    /// between: a few tries, each on a new port. <paramref name="root"/> is the address the listener answers at.
    /// </summary>
    public static HttpListener Start(out string root)
    {
        for (int attempt = 1; ; attempt++)
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            var listener = new HttpListener();
            root = $"http://127.0.0.1:{port}/";
            listener.Prefixes.Add(root);
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                listener.Close();
            }
        }
    }
}
