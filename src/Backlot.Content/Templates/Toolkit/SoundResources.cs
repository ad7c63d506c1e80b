using Backlot.Content.Sounds;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>
/// The resource folder "Sounds": "Sounds/{name}" is the sound library's clip of that name, made on first load, and
/// "Sounds" itself the folder's index of names. The library is the runtime's (a host may hand in one to share).
/// </summary>
static class SoundResources
{
    public static void Install(Runtime runtime)
    {
        var names = SoundLibrary.Names.ToArray();
        runtime.Resources.RegisterAsset(AudioManager.SoundsFolder, (IReadOnlyList<string>)names);
        foreach (var name in names)
        {
            var n = name;
            runtime.Resources.RegisterAsset(AudioManager.SoundsFolder + "/" + n, () => Library(runtime).Get(n));
        }
    }

    static SoundLibrary Library(Runtime runtime) => runtime.Services.GetOrAdd(() => new SoundLibrary());
}
