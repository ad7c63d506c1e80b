using System.Globalization;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Game.Core;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Services.Ads;

/// <summary>
/// Asks the ad-pacing server once, when its scene starts, for the nine pacing thresholds, and on a complete answer
/// replaces them for the run. The server's address is a setting ("adPacingUrl"), empty by default: then no request is
/// made and the defaults stand. Errors, junk and silence all leave the defaults.
/// </summary>
public sealed partial class UserCategoryConfigurator : Component
{
    public const string Path = "/v1/config";

    /// <summary>The full request address; set from the settings when empty.</summary>
    public string url = "";

    public readonly List<KeyValuePair<string, string>> param = [];

    protected override void OnFirstFrame()
    {
        if (url.Length == 0)
        {
            var address = (runtime.Services.Find<Settings>() ?? Settings.Defaults).AdPacingUrl;
            if (string.IsNullOrWhiteSpace(address)) return;
            url = address.TrimEnd('/') + Path;
        }
        param.Clear();
        param.Add(new("packagename", VxIds.bundleID));
        param.Add(new("os", "android"));
        param.Add(new("appver", CoreServices.identity.version));
        param.Add(new("channel", Channel()));
        var request = WebRequest.instance;
        if (request == null)
        {
            var o = new SceneObject("WebRequest");
            request = o.AddComponent<WebRequest>();
        }
        VxAnalytics.LogEvent("IntervalConfig", "Get", "Begin");
        request.Get(url, param, OnAnswer);
    }

    string Channel()
    {
        int n = runtime.Random.Range(1, int.MaxValue);
        var letters = new Random(CoreServices.NewGuid().GetHashCode());
        return n.ToString(CultureInfo.InvariantCulture) + (char)('A' + letters.Next(26));
    }

    void OnAnswer(string? text)
    {
        if (string.IsNullOrEmpty(text) || UserCategoryManager.instance is not { } manager) return;
        if (PacingAnswer.Read(text) is not { } answer) return;
        if (answer.Parse() is not { } values)
        {
            VxAnalytics.LogEvent("IntervalConfig", "Get", "Error");
            return;
        }
        values.ApplyTo(manager);
        VxAnalytics.LogEvent("IntervalConfig", "Get", "Success");
    }
}
