using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Variants;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Caches;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Shell.Startup;

/// <summary>The frame rate the game asks the host for.</summary>
public sealed class TargetFrameRate
{
    public int value = 60;
}

/// <summary>
/// The first long-lived manager: it switches logging, brings up the language table, the download caches, the social
/// service, every manager of its list (in order: each starts its own), the settings and the ad facade, asks for the
/// frame rate and then starts the analytics service. It lives in Home, which is loaded once.
/// </summary>
public sealed partial class GameManager : BaseManager<GameManager>
{
    public bool debug = true;
    public int frameRate = 60;
    public SystemLanguage testLanguage = SystemLanguage.Unknown;

    /// <summary>Manager templates, by path, made in this order.</summary>
    public List<string> managers = [];

    public bool builtinTest;
    public string builtinWifiSSid = "Qelvo_7T";
    public bool isQuiting { get; private set; }
    public SceneObject? builtinCanvas;
    public SceneObject? debugText;

    public override void Initialize()
    {
        base.Initialize();
        runtime.Logger.enabled = debug;
        runtime.Services.Get<LanguageSettings>().testLanguage = testLanguage;
        Localization.Init();
        VxFileLoader.Init();
        VxImageLoader.Init();
        var sdks = runtime.Services.Get<AnalyticsServices>();
        sdks.social.Initialize();
        InitManagers();
        InitConfig();
        runtime.Services.Get<TargetFrameRate>().value = frameRate;
        sdks.analytics.Initialize();
        var ssid = GetWifiSSid();
        if (ssid != null && builtinWifiSSid != null && string.Equals(ssid, builtinWifiSSid, StringComparison.Ordinal)) builtinTest = true;
    }

    /// <summary>Makes every manager of the list; a manager whose type already has one destroys its copy.</summary>
    public void InitManagers()
    {
        foreach (var path in managers)
            if (runtime.Resources.Instantiate(path) == null) Log.Error("No manager template " + path);
    }

    /// <summary>Loads the settings asset (nothing keeps it), then the ad facade.</summary>
    public void InitConfig()
    {
        _ = runtime.Resources.Load<VxConfig>("Configs/RemoteConfig");
        OnInitConfig();
    }

    public void OnInitConfig() => VxAds.Initialize();

    /// <summary>The Wi-Fi network's name; a desktop has no such service, so none.</summary>
    public static string? GetWifiSSid() => null;

    protected override void OnQuit()
    {
        Log.Info("Application quit");
        isQuiting = true;
    }
}
