using System.Globalization;
using System.Text;

namespace Backlot.Engine.Platform;

/// <summary>
/// One HTTP exchange run in the background and read by polling from the frame thread. Results are published before
/// <see cref="isDone"/> turns true; read nothing else until then. A request that outlasts its time-out is aborted with
/// an error, and so is an answer whose body is larger than the request's limit: the body is held whole in memory, so
/// every use says how much it can take.
/// </summary>
public sealed class HttpRequest : IDisposable
{
    private readonly CancellationTokenSource cancel = new();
    private volatile bool done;
    private volatile float received;
    private string? failure;
    private byte[] body = [];
    private string? decoded;
    private bool aborted;

    /// <summary>The limit of a body when the use names none: enough for any settings or text answer.</summary>
    public const long DefaultMaxBytes = 4 << 20;

    private HttpRequest(HttpClient client, HttpRequestMessage message, double timeout, long maxBytes)
    {
        this.timeout = timeout;
        this.maxBytes = maxBytes;
        if (timeout > 0)
            cancel.CancelAfter(TimeSpan.FromSeconds(timeout));
        _ = Task.Run(() => RunAsync(client, message));
    }

    /// <summary>Seconds after which the request is aborted; zero or less waits for as long as the client does.</summary>
    public double timeout { get; }

    /// <summary>The most bytes of body this request takes; a longer answer ends in an error.</summary>
    public long maxBytes { get; }

    public bool isDone => done;

    /// <summary>Null on success; otherwise what went wrong, including an HTTP status outside 2xx.</summary>
    public string? error => done ? failure : null;

    public long responseCode { get; private set; }

    /// <summary>From 0 to 1 while the body arrives (0 until done when its length is unknown).</summary>
    public float progress => done ? 1f : received;

    public byte[] bytes => done ? body : [];

    public string text => done ? decoded ??= Encoding.UTF8.GetString(body) : "";

    /// <summary>The response's headers by name (several values joined by ", "); empty until done or without a response.</summary>
    public IReadOnlyDictionary<string, string> headers => done ? receivedHeaders : Empty;

    private static readonly IReadOnlyDictionary<string, string> Empty = new Dictionary<string, string>();
    private IReadOnlyDictionary<string, string> receivedHeaders = Empty;

    public static HttpRequest Get(HttpClient client, string url, double timeout, long maxBytes = DefaultMaxBytes) =>
        Send(client, new HttpRequestMessage(HttpMethod.Get, url), timeout, maxBytes);

    public static HttpRequest Post(HttpClient client, string url, string content, string mediaType, double timeout,
        long maxBytes = DefaultMaxBytes) =>
        Send(client, new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new StringContent(content, Encoding.UTF8, mediaType),
        }, timeout, maxBytes);

    public static HttpRequest Send(HttpClient client, HttpRequestMessage message, double timeout,
        long maxBytes = DefaultMaxBytes) =>
        new(client, message, timeout, maxBytes);

    public void Abort()
    {
        if (done)
            return;
        aborted = true;
        cancel.Cancel();
    }

    public void Dispose()
    {
        if (done)
            cancel.Dispose();
        else
            Abort();
    }

    private async Task RunAsync(HttpClient client, HttpRequestMessage message)
    {
        try
        {
            using (message)
            using (var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token))
            {
                responseCode = (long)response.StatusCode;
                var names = new Dictionary<string, string>(StringComparer.Ordinal);
                foreach (var (name, values) in response.Headers) names[name] = string.Join(", ", values);
                receivedHeaders = names;
                var read = await ReadBodyAsync(response.Content, response.Content.Headers.ContentLength);
                body = read ?? [];
                if (!response.IsSuccessStatusCode)
                    failure = $"HTTP {responseCode} {response.ReasonPhrase}";
                else if (read == null)
                    failure = $"The answer is larger than {BoundedFile.Size(maxBytes)}.";
            }
        }
        catch (OperationCanceledException)
        {
            failure = aborted
                ? "The request was aborted."
                : string.Create(CultureInfo.InvariantCulture, $"The request timed out after {timeout} s.");
        }
        catch (Exception e)
        {
            // Whatever the failure (a bad address, a refused connection, a broken body), the frame thread sees it.
            failure = e.Message;
        }
        finally
        {
            done = true;
        }
    }

    /// <summary>The whole body, or none as soon as it is known to pass <see cref="maxBytes"/>.</summary>
    private async Task<byte[]?> ReadBodyAsync(HttpContent content, long? length)
    {
        if (length > maxBytes)
            return null;
        await using var source = await content.ReadAsStreamAsync(cancel.Token);
        using var target = new MemoryStream((int)Math.Min(length ?? 0, Math.Min(maxBytes, int.MaxValue)));
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await source.ReadAsync(chunk, cancel.Token)) > 0)
        {
            if (target.Length + read > maxBytes)
                return null;
            target.Write(chunk, 0, read);
            if (length > 0)
                received = Math.Min(1f, (float)target.Length / length.Value);
        }
        return target.ToArray();
    }
}
