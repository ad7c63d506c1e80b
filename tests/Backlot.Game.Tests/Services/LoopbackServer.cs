/*
 * Answers HTTP requests on loopback for tests of downloads, where the first path segment picks how
 * the answer ends. The constructor starts the listener and the Serve loop; Serve hands each
 * request to its own Answer task, which counts the path and then runs the route. Tests set bundle
 * or body before they send a request, and read Hits afterwards. Dispose ends the loop and releases
 * the routes that are still waiting.
 */
using System.Net;
using System.Text;

namespace Backlot.Game.Tests.Services;

/// <summary>
/// A real HTTP server on loopback with one route per way a download can end. It counts the requests of each path,
/// so a test can tell a cache hit from a download.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener;
    readonly CancellationTokenSource stop = new();
    readonly Dictionary<string, int> hits = new();
    public readonly string root;

    public static readonly byte[] Png = MakePng();

    public LoopbackServer()
    {
        ServerThreads.Ensure();
        listener = LoopbackListener.Start(out root);
        _ = Task.Run(Serve);
    }

    public string this[string path] => root + path;

    /// <summary>
    /// Takes the path as the indexer does, without a leading slash, and drops a query, since
    /// requests are counted by path alone: "json/remote?a=1" looks up "/json/remote". A path not
    /// requested yet gives 0.
    /// </summary>
    public int Hits(string path)
    {
        lock (hits) return hits.GetValueOrDefault("/" + path.Split('?')[0]);
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            // Closing the listener makes this pending wait throw, which is how the loop ends on
            // Dispose.
            try { context = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            // Not awaited, so a route that hangs does not keep the next request from being
            // accepted.
            _ = Task.Run(() => Answer(context));
        }
    }

    async Task Answer(HttpListenerContext c)
    {
        var path = c.Request.Url!.AbsolutePath;
        // Counted before the answer is sent, so requests that hang or break off count too. Answers
        // run in parallel on pool threads, hence the lock.
        lock (hits) hits[path] = hits.GetValueOrDefault(path) + 1;
        var response = c.Response;
        try
        {
            // The path starts with a slash, so element 0 is empty and element 1 is the route:
            // "/hang/remote" gives "hang".
            switch (path.Split('/')[1])
            {
                case "ok": await Send(response, 200, Encoding.UTF8.GetBytes("hello")); break;
                case "png": await Send(response, 200, Png); break;
                case "bundle": await Send(response, 200, bundle); break;
                case "json": await Send(response, 200, Encoding.UTF8.GetBytes(c.Request.Url.Query.Contains("res=") ? "" : body)); break;
                case "404": await Send(response, 404, Encoding.UTF8.GetBytes("missing")); break;
                case "500": await Send(response, 500, Encoding.UTF8.GetBytes("broken")); break;
                case "junk": await Send(response, 200, [0x7b, 0xff, 0x00, 0x13, 0x37]); break;
                case "empty": await Send(response, 200, []); break;
                case "cut":
                    // Promises 10,000 bytes, sends 40 and drops the connection, so the client sees
                    // a body cut short.
                    response.ContentLength64 = 10_000;
                    await response.OutputStream.WriteAsync(Png.AsMemory(0, 40));
                    await response.OutputStream.FlushAsync();
                    response.Abort();
                    break;
                // Ends only when Dispose cancels the token; the exception then leads to the abort
                // below.
                case "hang": await Task.Delay(Timeout.Infinite, stop.Token); break;
                case "endless":
                    // Zeros without a declared length until the client hangs up.
                    response.SendChunked = true;
                    var zeros = new byte[64 * 1024];
                    while (!stop.IsCancellationRequested) await response.OutputStream.WriteAsync(zeros, stop.Token);
                    break;
                default: await Send(response, 404, []); break;
            }
        }
        catch (Exception) { response.Abort(); }
    }

    /// <summary>What "/bundle" answers.</summary>
    public volatile byte[] bundle = [];

    /// <summary>What "/json" answers.</summary>
    public volatile string body = "{}";

    static async Task Send(HttpListenerResponse response, int status, byte[] bytes)
    {
        response.StatusCode = status;
        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
        response.Close();
    }

    static byte[] MakePng()
    {
        using var bitmap = new SkiaSharp.SKBitmap(8, 4);
        bitmap.Erase(new SkiaSharp.SKColor(200, 60, 40));
        using var data = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }
}
