/*
 * Wraps HttpFetch for callers that want the answer as text, and logs each outcome. The Get with a
 * time-out tells a time-out apart from an error; the other Get and the Post forms end up in
 * Untimed, which reports both as an error. None of these methods is an iterator itself: the first
 * log line is written at the call, but the request is built and sent only once a routine steps the
 * returned enumerator.
 */
using System.Globalization;
using System.Net.Http.Headers;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Services.Rest;

/// <summary>
/// Small HTTP routines for a component to run. Each ends in exactly one of its callbacks (an absent one is skipped).
/// A request without a time-out of its own still ends after <see cref="HttpFetch.DefaultTimeout"/>, as an error.
/// </summary>
public static class VxRestApi
{
    public static IEnumerator<object?> Get(string url, Action<string>? onSuccess, Action<string>? onError) =>
        Untimed(url, client => HttpRequest.Get(client, url, 0), onSuccess, onError);

    /// <summary>
    /// A time-out of zero or less means no limit, since HttpFetch tests only positive ones; the
    /// default does not step in here.
    /// </summary>
    public static IEnumerator<object?> Get(string url, float timeout, Action<string>? onSuccess, Action<string>? onError, Action? onTimeout)
    {
        Log.Info("Requesting url: " + url);
        return HttpFetch.Get(url, timeout, r =>
        {
            if (r.timedOut)
            {
                // The invariant culture keeps 2.5 from being logged as "2,5" on some devices.
                Log.Warning("Reqest timeout: " + timeout.ToString(CultureInfo.InvariantCulture) + " seconds of url: " + url);
                onTimeout?.Invoke();
            }
            else if (r.error != null)
            {
                Log.Warning("Request error: " + r.error);
                onError?.Invoke(r.error);
            }
            else if (onSuccess != null)
            {
                Log.Info("Request success: " + r.text);
                onSuccess(r.text);
            }
        });
    }

    /// <summary>
    /// Posts a form with the single field "url", which holds the address itself.
    /// </summary>
    public static IEnumerator<object?> Post(string url, Action<string>? onSuccess, Action<string>? onError) =>
        Post(url, new Dictionary<string, string> { ["url"] = url }, onSuccess, onError);

    /// <summary>
    /// The message is built inside the start function, so an invalid address or argument that
    /// throws there is caught by HttpFetch and reaches onError.
    /// </summary>
    public static IEnumerator<object?> Post(string url, IReadOnlyDictionary<string, string> args, Action<string>? onSuccess, Action<string>? onError) =>
        Untimed(url, client => HttpRequest.Send(client, new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new FormUrlEncodedContent(args),
        }, 0), onSuccess, onError);

    public static IEnumerator<object?> Post(string url, byte[] data, Action<string>? onSuccess, Action<string>? onError) =>
        Post(url, data, new Dictionary<string, string>(), onSuccess, onError);

    public static IEnumerator<object?> Post(string url, byte[] data, IReadOnlyDictionary<string, string> headers,
        Action<string>? onSuccess, Action<string>? onError) =>
        Untimed(url, client =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(data) };
            foreach (var (key, value) in headers)
            {
                // Content-Type describes the body, and .NET does not accept it among the message's
                // own headers: TryAddWithoutValidation would return false and the type would be
                // lost.
                if (key.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                    message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(value);
                else
                    message.Headers.TryAddWithoutValidation(key, value);
            }
            return HttpRequest.Send(client, message, 0);
        }, onSuccess, onError);

    /// <summary>
    /// The default time-out is read at the call, not at the first step, so a runtime must already
    /// be current.
    /// </summary>
    static IEnumerator<object?> Untimed(string url, Func<HttpClient, HttpRequest> start, Action<string>? onSuccess, Action<string>? onError)
    {
        Log.Info("Requesting url: " + url);
        return HttpFetch.Send(start, HttpFetch.DefaultTimeout(Runtime.Current!), r =>
        {
            var error = r.timedOut ? "The request timed out" : r.error;
            if (error != null)
            {
                Log.Warning("Request error: " + error + " of url: " + url);
                onError?.Invoke(error);
            }
            else if (onSuccess != null)
            {
                Log.Info("Request success: " + r.text);
                onSuccess(r.text);
            }
        });
    }
}
