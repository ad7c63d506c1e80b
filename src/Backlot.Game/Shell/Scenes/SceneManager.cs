using Backlot.Engine.Routines;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Timing;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Shell.Scenes;

/// <summary>
/// The one way to change scenes: at once, or behind the loading screen with its progress bar. While a loading-screen
/// load runs every other load is ignored; a load that fails, or a name no scene has, leaves it idle again.
/// </summary>
public sealed class SceneManager : BaseManager<SceneManager>
{
    public const string LoadingScreenName = "LoadingScreen";

    /// <summary>How long the bar takes to reach the held-back 0.9, since a scene here is built in one go.</summary>
    public float fakeLoadSeconds = 0.6f;

    public bool loadingScene;
    public string? targetScene { get; set; }
    readonly Dictionary<string, Action> sceneActions = new();

    public string currentScene => runtime.Scenes.currentScene;

    public void LoadScene(string name, bool useLoadingScreen)
    {
        if (loadingScene) return;
        if (!runtime.Scenes.Has(name))
        {
            Engine.Diagnostics.Log.Error("Scene " + name + " is not registered");
            return;
        }
        if (!useLoadingScreen)
        {
            runtime.Scenes.Load(name);
            VxAnalytics.LogScreen(name);
            return;
        }
        StartRoutine(LoadBehindScreen(name));
    }

    public void ReloadScene(bool useLoadingScreen) => LoadScene(currentScene, useLoadingScreen);

    public void LoadTargetScene()
    {
        if (targetScene != null) LoadScene(targetScene, false);
    }

    public void SwitchScene(string name, bool useLoadingScreen)
    {
        if (currentScene != name) LoadScene(name, useLoadingScreen);
    }

    /// <summary>The first action registered for a scene stays.</summary>
    public void AddSceneAction(string name, Action action) => sceneActions.TryAdd(name, action);

    public void OnStartScene()
    {
        if (sceneActions.TryGetValue(currentScene, out var action)) action();
    }

    IEnumerator<object?> LoadBehindScreen(string name)
    {
        loadingScene = true;
        try
        {
            VxTiming.KillRoutines();
            var bar = Panel.Open(LoadingScreenName)?.owner.GetComponentInChildren<ProgressBar>(includeInactive: true);
            if (bar != null)
            {
                bar.progress = 0;
                bar.Snap();
            }
            float progress = 0;
            while (progress < 0.9f)
            {
                if (bar != null) bar.progress = progress;
                yield return null;
                progress = MathF.Min(0.9f, progress + 0.9f * (float)runtime.Clock.deltaTime / MathF.Max(fakeLoadSeconds, 1e-3f));
            }
            if (bar != null) bar.progress = 1;
            yield return Wait.Seconds(1);
            VxAnalytics.LogScreen(name);
        }
        finally
        {
            loadingScene = false;
        }
        runtime.Scenes.Load(name);
    }
}
