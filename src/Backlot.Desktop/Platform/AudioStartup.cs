using Backlot.Desktop.Audio;
using Backlot.Engine.Audio;
using Backlot.Engine.Scenes;

namespace Backlot.Desktop.Platform;

/// <summary>
/// Opens the sound device once the window stands and hands it to the runtime as its <see cref="IAudioDevice"/>.
/// With no sound device it reports not ready and the game plays on silently.
/// </summary>
static class AudioStartup
{
    public static RaylibAudioDevice Start(Runtime runtime)
    {
        var device = new RaylibAudioDevice();
        runtime.Services.Set<IAudioDevice>(device);
        return device;
    }
}
