using System.Net;
using System.Net.Sockets;
using Backlot.Engine.Scenes;

namespace Backlot.TestScenes.Services;

/// <summary>
/// A small file server on the loopback address that lives as long as its scene object: each path answers with the
/// bytes registered for it, anything else with 404.
/// </summary>
public sealed class LoopbackServer : Component
{
    readonly Dictionary<string, (byte[] body, string type)> files = [];
    HttpListener? listener;

    public int port { get; private set; }

    public string this[string path] => $"http://127.0.0.1:{port}/{path}";

    public void Serve(string path, byte[] body, string type)
    {
        lock (files) files["/" + path] = (body, type);
    }

    /// <summary>Starts listening; called by the scene before it hands out any address.</summary>
    public void Open()
    {
        if (listener != null) return;
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }
        listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        _ = Task.Run(() => Answer(listener));
    }

    async Task Answer(HttpListener l)
    {
        while (l.IsListening)
        {
            HttpListenerContext context;
            try { context = await l.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException) { return; }
            (byte[] body, string type) file;
            bool found;
            lock (files) found = files.TryGetValue(context.Request.Url?.AbsolutePath ?? "", out file);
            var response = context.Response;
            try
            {
                response.StatusCode = found ? 200 : 404;
                if (found)
                {
                    response.ContentType = file.type;
                    response.ContentLength64 = file.body.Length;
                    await response.OutputStream.WriteAsync(file.body);
                }
                response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or IOException) { }
        }
    }

    protected override void OnRemoved()
    {
        listener?.Close();
        listener = null;
    }
}
