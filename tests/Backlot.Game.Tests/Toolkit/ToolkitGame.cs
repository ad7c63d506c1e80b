using System.Numerics;
using Backlot.Content;
using Backlot.Content.Sounds;
using Backlot.Engine.Audio;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Toolkit;

/// <summary>
/// The game's content in a headless host, with a HUD canvas named "Canvas" and the audio manager made at boot, as
/// the start-up does. Clicks go by position through the real input path.
/// </summary>
sealed class ToolkitGame : IDisposable
{
    // One library for every test: the sounds are the same in each runtime and take a while to make.
    static readonly SoundLibrary sounds = new();

    public readonly HeadlessHost host;

    public ToolkitGame(Action<Runtime>? scene = null, string? language = null, int width = 540)
    {
        host = new HeadlessHost(new HostOptions
        {
            windowWidth = width,
            windowHeight = width * 16 / 9,
            boot = rt =>
            {
                rt.Services.Set(sounds);
                if (language != null) rt.Services.Set(new Game.Shell.Languages.LanguageSettings { testLanguage = Languages.Of(language) });
                Catalog.Install(rt);
                UiBuild.Canvas("Canvas");
                _ = AudioManager.instance;
                scene?.Invoke(rt);
            },
        });
    }

    public Runtime runtime => host.runtime;

    public NullAudioDevice device => (NullAudioDevice)AudioPlayer.Device(runtime);

    /// <summary>Where an object's rectangle has its centre, in view pixels.</summary>
    public static Vector2 At(SceneObject o) => o.GetComponent<UiRect>()!.viewRect.center;

    public ToolkitGame Click(SceneObject o)
    {
        host.Click(At(o));
        return this;
    }

    /// <summary>Two clicks as fast as a hand can: press, release, press, release on four frames running.</summary>
    public ToolkitGame DoubleClick(SceneObject o)
    {
        var at = At(o);
        host.Click(at).Click(at);
        return this;
    }

    public ToolkitGame Wait(double seconds)
    {
        host.RunFor(seconds);
        return this;
    }

    public T? Panel<T>(string name) where T : Panel => Backlot.Game.Toolkit.Panels.Panel.GetExist<T>(name);

    public void Dispose() => host.Dispose();
}

static class Languages
{
    public static Game.Shell.Languages.SystemLanguage Of(string code) => code switch
    {
        "CN" => Game.Shell.Languages.SystemLanguage.ChineseSimplified,
        "CT" => Game.Shell.Languages.SystemLanguage.ChineseTraditional,
        _ => Game.Shell.Languages.SystemLanguage.English,
    };
}
