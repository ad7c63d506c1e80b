using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Services.Rest;

/// <summary>How one request ended: exactly one of a body, an error text or a time-out.</summary>
public readonly record struct FetchResult(string? error, bool timedOut, byte[] body, string text)
{
    public bool ok => error == null && !timedOut;

    /// <summary>The response's headers, when the exchange got that far.</summary>
    public IReadOnlyDictionary<string, string>? headers { get; init; }
}

/// <summary>
/// One HTTP exchange polled once a frame from a routine, never blocking the frame. The time-out runs on the runtime's
/// unscaled clock, so a hang ends for certain even when the client waits for ever. Without an HTTP client (nothing
/// configured) the request ends at once with an error and no socket is opened.
/// </summary>
public static class HttpFetch
{
    /// <summary>Seconds a request without a time-out of its own may take: the setting "requestTimeout", 30 by default.</summary>
    public static double DefaultTimeout(Runtime runtime) =>
        (runtime.Services.Find<Settings>() ?? Settings.Defaults).GetNumber("requestTimeout", 30);

    /// <summary>A GET whose body may hold at most <paramref name="maxBytes"/>; a longer answer is an error.</summary>
    public static IEnumerator<object?> Get(string url, double timeout, Action<FetchResult> done, Action<float>? onProgress = null,
        long maxBytes = BodyLimits.Text) =>
        Send(client => HttpRequest.Get(client, url, 0, maxBytes), timeout, done, onProgress);

    public static IEnumerator<object?> Send(Func<HttpClient, HttpRequest> start, double timeout, Action<FetchResult> done,
        Action<float>? onProgress = null)
    {
        var runtime = Runtime.Current!;
        if (runtime.platform.http is not { } client)
        {
            done(new FetchResult("No HTTP client is configured", false, [], ""));
            yield break;
        }
        HttpRequest request;
        try { request = start(client); }
        catch (Exception e) when (e is UriFormatException or InvalidOperationException or ArgumentException)
        {
            done(new FetchResult(e.Message, false, [], ""));
            yield break;
        }
        using (request)
        {
            double began = runtime.Clock.unscaledTime;
            while (!request.isDone)
            {
                if (timeout > 0 && runtime.Clock.unscaledTime - began > timeout)
                {
                    request.Abort();
                    done(new FetchResult(null, true, [], ""));
                    yield break;
                }
                onProgress?.Invoke(request.progress);
                yield return null;
            }
            done(request.error is { } error
                ? new FetchResult(error, false, [], "")
                : new FetchResult(null, false, request.bytes, request.text) { headers = request.headers });
        }
    }
}
