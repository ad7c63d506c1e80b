using System.Numerics;
using Backlot.Content;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.TestScenes.Autoplay;

namespace Backlot.Game.Tests.Playthrough;

/// <summary>
/// The shipped game with no window, driven as a player drives it: clicks land on the centre of what the player sees,
/// through the real input path. <c>Playthrough.From(save)</c> writes the save, then starts at the splash.
/// </summary>
public sealed class Playthrough : IDisposable
{
    public readonly HeadlessHost host;
    readonly Save save;
    bool written;

    readonly Game.Shell.Languages.SystemLanguage? language;

    Playthrough(Save save, int seed, double fps, Game.Shell.Languages.SystemLanguage? language = null, Engine.Platform.PlatformServices? platform = null)
    {
        this.save = save;
        this.language = language;
        host = new HeadlessHost(new HostOptions { seed = seed, fps = fps, boot = Boot, platform = platform ?? new() });
    }

    public static Playthrough From(Save save, int seed = 1, double fps = 30) => new Playthrough(save, seed, fps).RunFor(3);

    /// <summary>The same on a given platform, such as one whose wall clock the test moves.</summary>
    public static Playthrough On(Engine.Platform.PlatformServices platform, Save save) => new Playthrough(save, 1, 30, platform: platform).RunFor(3);

    /// <summary>The same in another language than the system's.</summary>
    public static Playthrough In(Game.Shell.Languages.SystemLanguage language, Save save) => new Playthrough(save, 1, 30, language).RunFor(3);

    void Boot(Runtime runtime)
    {
        if (language is { } l) runtime.Services.Set(new Game.Shell.Languages.LanguageSettings { testLanguage = l });
        Catalog.Install(runtime);
        if (!written) save.write(runtime);
        written = true;
        runtime.Scenes.LoadNow("Splash");
    }

    public Runtime runtime => host.runtime;

    public Playthrough RunFor(double seconds)
    {
        host.RunFor(seconds);
        return this;
    }

    /// <summary>Runs until <paramref name="condition"/> holds; fails with <paramref name="what"/> after <paramref name="limit"/> seconds.</summary>
    public Playthrough RunUntil(Func<bool> condition, string what, double limit = 300)
    {
        for (double t = 0; !condition(); t += 0.5)
        {
            Assert.True(t < limit, $"{what} did not happen within {limit} s of game time");
            host.RunFor(0.5);
        }
        return this;
    }

    /// <summary>
    /// Clicks the centre of a live object: one whose label reads <paramref name="textOrPath"/> (the button around it,
    /// if any), else the object at that scene path, on the interface or on the lot. A press is held a few frames.
    /// </summary>
    public Playthrough Click(string textOrPath)
    {
        var at = Where(textOrPath) ?? throw new InvalidOperationException($"Nothing live to click called \"{textOrPath}\"; labels: {string.Join(", ", Labels().Take(40))}");
        host.Press(at).Step(3).Release().Step(2);
        return this;
    }

    public bool Has(string textOrPath) => Where(textOrPath) != null;

    public Vector2? Where(string textOrPath) => ScreenTargets.Where(runtime, textOrPath);

    public IEnumerable<string> Labels() => runtime.FindObjectsOfType<UiText>().Where(t => t.owner.activeInHierarchy && t.text.Length > 0).Select(t => t.text);

    public Playthrough Kill()
    {
        host.Kill();
        return this;
    }

    public Playthrough Restart()
    {
        host.Restart();
        return RunFor(3);
    }

    public void Dispose() => host.Dispose();
}
