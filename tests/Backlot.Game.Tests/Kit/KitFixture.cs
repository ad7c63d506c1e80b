/*
 * Boots a headless game for a kit test and disposes of it afterwards. The boot callback sets the
 * language and a recording sound sink before it installs the content, and tests then move time
 * through Step or the host.
 */
using Backlot.Content;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Kit;

/// <summary>A headless game with the content installed, in one language, whose widget sounds are written down.</summary>
sealed class KitWorld : IDisposable
{
    public readonly HeadlessHost host;
    public readonly List<string> sounds = new();

    public KitWorld(SystemLanguage language = SystemLanguage.English, int width = 540, int height = 960)
    {
        host = new HeadlessHost(new HostOptions
        {
            windowWidth = width,
            windowHeight = height,
            boot = r =>
            {
                r.Services.Set(new LanguageSettings { testLanguage = language });
                // Names are kept in the order played, repeats included, so tests can count them.
                r.Services.Set(new UiSoundSink((name, _) => sounds.Add(name)));
                Catalog.Install(r);
            },
        });
    }

    public Runtime runtime => host.runtime;

    public KitWorld Step(int frames = 1)
    {
        host.Step(frames);
        return this;
    }

    public void Dispose() => host.Dispose();
}
