using System.Text;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Engine.Routines;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Services.Ads;

/// <summary>
/// Small HTTP requests as routines on this component: the callback runs once, with the response text, or with null
/// after an HTTP or network error. It keeps no time-out of its own beyond the platform client's.
/// </summary>
public sealed class WebRequest : Singleton<WebRequest>
{
    public enum RequestMethod { Get = 0, Post = 1 }

    readonly StringBuilder builder = new(1024);

    public void Get(string url, IReadOnlyList<KeyValuePair<string, string>>? parameters, Action<string?> callback) =>
        StartRoutine(Send(RequestMethod.Get, url, parameters, callback));

    public void Post(string url, IReadOnlyList<KeyValuePair<string, string>>? parameters, Action<string?> callback) =>
        StartRoutine(Send(RequestMethod.Post, url, parameters, callback));

    /// <summary>The URL, "?", then key=value pairs joined by "&amp;" in order; keys and values are escaped.</summary>
    public string Join(string url, IReadOnlyList<KeyValuePair<string, string>>? parameters)
    {
        if (parameters == null) return url;
        builder.Clear().Append(url).Append('?');
        for (int i = 0; i < parameters.Count; i++)
        {
            if (i > 0) builder.Append('&');
            builder.Append(Uri.EscapeDataString(parameters[i].Key)).Append('=').Append(Uri.EscapeDataString(parameters[i].Value));
        }
        return builder.ToString();
    }

    IEnumerator<object?> Send(RequestMethod method, string url, IReadOnlyList<KeyValuePair<string, string>>? parameters, Action<string?> callback)
    {
        if (runtime.platform.http is not { } client)
        {
            Log.Warning("No HTTP client: the request to " + url + " is not sent");
            callback(null);
            yield break;
        }
        HttpRequest request;
        try
        {
            request = method == RequestMethod.Get
                ? HttpRequest.Get(client, Join(url, parameters), 0)
                : HttpRequest.Send(client, new HttpRequestMessage(HttpMethod.Post, url) { Content = Form(parameters) }, 0);
        }
        catch (Exception e) when (e is UriFormatException or InvalidOperationException or ArgumentException)
        {
            Log.Warning("The request to " + url + " could not start: " + e.Message);
            callback(null);
            yield break;
        }
        using (request)
        {
            yield return Wait.Until(() => request.isDone);
            if (request.error != null) Log.Warning("The request to " + url + " failed: " + request.error);
            callback(request.error == null ? request.text : null);
        }
    }

    static FormUrlEncodedContent Form(IReadOnlyList<KeyValuePair<string, string>>? parameters) => new(parameters ?? []);
}
